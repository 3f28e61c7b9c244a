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

// A 4 × 4 Bayer threshold for this pixel, in 0..1: the 2 × 2 pattern (0 2 / 3 1) of the low bits, four times over,
// plus the same pattern of the next bits. Worked out with bits rather than looked up in a table, which costs a
// gather of sixteen values for every pixel without a graphics card.
float bayer(vec2 pixel)
{
    ivec2 p = ivec2(pixel) & 3;
    ivec2 low = p & 1, high = p >> 1;
    int fine = ((low.x ^ low.y) << 1) | low.y, coarse = ((high.x ^ high.y) << 1) | high.y;
    return (float(fine * 4 + coarse) + 0.5) / 16.0;
}

// Rounds each channel to one of a few dozen levels, choosing up or down by the pattern.
vec3 dithered(vec3 color, vec2 pixel)
{
    const float levels = 31.0;
    vec3 rounded = floor(color * levels + bayer(pixel)) / levels;
    return mix(color, rounded, uDither);
}
