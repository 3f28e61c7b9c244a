#version 330 core
// A soft dot, blended or added, lit only by the sky and the sun so that snow darkens with the day.
#include look.glsl

in vec3 vWorld;
in vec2 vCorner;
in vec4 vColor;

uniform vec3 uLight;
uniform float uAdditive;

out vec4 fragColor;

void main()
{
    float edge = 1.0 - smoothstep(0.5, 1.0, length(vCorner));
    float alpha = vColor.a * edge;
    if (alpha < 0.02) discard;
    vec3 color = vColor.rgb * uLight;
    float seen = visibility(vWorld);
    color = uAdditive > 0.5 ? color * seen : mix(uFogColor, color, seen);
    fragColor = vec4(dithered(color, gl_FragCoord.xy), alpha);
}
