#version 330 core
// The sky behind everything: the fog colour at the horizon, rising into the sky's own colour.
#include look.glsl

in vec2 vUv;

uniform mat4 uInverseViewProjection;
uniform vec3 uSkyTop;
uniform float uSkyHaze;

out vec4 fragColor;

void main()
{
    vec4 far = uInverseViewProjection * vec4(vUv * 2.0 - 1.0, 1.0, 1.0);
    vec3 direction = normalize(far.xyz / far.w - uEye);
    float height = max(direction.y, 0.0);
    float clear = 1.0 - exp(-height * 8.0 / max(uSkyHaze, 0.01));
    vec3 color = mix(uFogColor, uSkyTop, clear);
    fragColor = vec4(dithered(color, gl_FragCoord.xy), 1.0);
}
