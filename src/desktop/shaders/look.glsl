// Shared by the world's fragment shaders: fog and the ordered dither that stands in for smooth gradients.
uniform vec3 uEye;
uniform vec3 uFogColor;
uniform float uFogDensity;
uniform float uDither;

// Exponential-squared: the share of a surface's own colour that survives the air between it and the eye.
float visibility(vec3 world)
{
    float thickness = distance(world, uEye) * uFogDensity;
    return exp(-thickness * thickness);
}

// A 4 × 4 Bayer threshold for this pixel, in 0..1.
float bayer(vec2 pixel)
{
    ivec2 p = ivec2(mod(pixel, 4.0));
    int index = p.x + p.y * 4;
    const float table[16] = float[16](0.0, 8.0, 2.0, 10.0, 12.0, 4.0, 14.0, 6.0, 3.0, 11.0, 1.0, 9.0, 15.0, 7.0, 13.0, 5.0);
    return (table[index] + 0.5) / 16.0;
}

// Rounds each channel to one of a few dozen levels, choosing up or down by the pattern.
vec3 dithered(vec3 color, vec2 pixel)
{
    const float levels = 31.0;
    vec3 rounded = floor(color * levels + bayer(pixel)) / levels;
    return mix(color, rounded, uDither);
}
