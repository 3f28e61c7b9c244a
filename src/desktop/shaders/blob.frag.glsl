#version 330 core
// Darkest in the middle and gone at the rim; the fog swallows it with the ground.
#include look.glsl

in vec3 vWorld;
in vec2 vCorner;
in float vStrength;

out vec4 fragColor;

void main()
{
    float r = length(vCorner);
    float shade = vStrength * (1.0 - smoothstep(0.35, 1.0, r)) * visibility(vWorld);
    // Dithered coverage instead of a smooth ramp, in keeping with the rest of the picture.
    shade = floor(shade * 8.0 + bayer(gl_FragCoord.xy)) / 8.0;
    if (shade <= 0.0) discard;
    fragColor = vec4(0.0, 0.0, 0.0, shade);
}
