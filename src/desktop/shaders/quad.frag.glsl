#version 330 core
// Overlays and the enlarged world: sampled without smoothing, tinted, with black left out where asked.
in vec2 vUv;

uniform sampler2D uTexture;
uniform float uTextured;
uniform float uFlip;
uniform float uBlackIsClear;
uniform vec4 uTint;

out vec4 fragColor;

void main()
{
    vec2 uv = vec2(vUv.x, mix(vUv.y, 1.0 - vUv.y, uFlip));
    vec4 color = uTextured > 0.5 ? texture(uTexture, uv) : vec4(1.0);
    if (uBlackIsClear > 0.5 && color.a > 0.0 && max(color.r, max(color.g, color.b)) <= 0.0) discard;
    color *= uTint;
    if (color.a <= 0.0) discard;
    fragColor = color;
}
