#version 330 core
// Lit or unlit surfaces: vertex colour times the material's colour and texture, lit by sky, sun and the nearest lamps.
#include look.glsl

const int MaxLamps = 8;

in vec3 vWorld;
in vec3 vNormal;
in vec4 vColor;
in vec2 vTexCoord;

uniform vec4 uBaseColor;
uniform vec3 uEmission;
uniform sampler2D uTexture;
uniform float uTextured;
uniform float uFlipTexture;
uniform sampler2D uEmissionMap;
uniform float uGlowing;
uniform float uFlipEmissionMap;
uniform float uGrain;
uniform int uShading; // 0 lit, 1 unlit, 2 lit and blended, 3 added
uniform vec3 uAmbient;
uniform vec3 uSunDirection; // the way the light travels
uniform vec3 uSunColor;
uniform int uLampCount;
uniform vec4 uLampPosition[MaxLamps]; // xyz, range
uniform vec4 uLampColor[MaxLamps];    // rgb times intensity, 1 for a spot
uniform vec4 uLampAxis[MaxLamps];     // spot direction, cosine of half the cone

out vec4 fragColor;

vec3 lamps(vec3 normal)
{
    vec3 sum = vec3(0.0);
    for (int i = 0; i < uLampCount; i++)
    {
        vec3 toLamp = uLampPosition[i].xyz - vWorld;
        float range = uLampPosition[i].w;
        float d = length(toLamp);
        vec3 l = toLamp / max(d, 0.0001);
        float fade = clamp(1.0 - (d * d) / (range * range), 0.0, 1.0);
        fade *= fade;
        if (uLampColor[i].w > 0.5)
        {
            float cosine = dot(-l, uLampAxis[i].xyz);
            float edge = uLampAxis[i].w;
            fade *= smoothstep(edge, mix(edge, 1.0, 0.25), cosine);
        }
        // Wrapped a little, so that a lamp also softens the sides it does not face.
        sum += uLampColor[i].rgb * fade * clamp(dot(normal, l) * 0.8 + 0.2, 0.0, 1.0);
    }
    return sum;
}

// A value in 0..1 for a corner of the grain's lattice. Multiplies and fractions only: a sine costs many times more
// without a graphics card, and the ground under every pixel asks for eight of these.
float corner(vec2 i)
{
    vec3 p = fract(vec3(i.xyx) * 0.1031);
    p += dot(p, p.yzx + 33.33);
    return fract((p.x + p.y) * p.z);
}

// Value noise fixed in the world, in two sizes, for the grain of snow.
float speckle(vec2 p)
{
    vec2 i = floor(p), f = fract(p);
    vec2 u = f * f * (3.0 - 2.0 * f);
    float a = corner(i), b = corner(i + vec2(1, 0)), c = corner(i + vec2(0, 1)), d = corner(i + vec2(1, 1));
    return mix(mix(a, b, u.x), mix(c, d, u.x), u.y);
}

void main()
{
    vec2 uv = vec2(vTexCoord.x, mix(vTexCoord.y, 1.0 - vTexCoord.y, uFlipTexture));
    vec4 texel = uTextured > 0.5 ? texture(uTexture, uv) : vec4(1.0);
    vec4 albedo = vColor * uBaseColor * texel;
#ifdef CUTOUT
    // Only textured materials have holes to cut. A shader that can discard must shade every fragment before the
    // depth test; without it, hidden surfaces are skipped before they cost anything.
    if (albedo.a < 0.01 && uShading < 2) discard;
#endif

    vec3 color = albedo.rgb;
    if (uGrain > 0.0)
    {
        float grain = speckle(vWorld.xz * 0.9) * 0.6 + speckle(vWorld.xz * 0.23 + 17.0) * 0.4;
        color *= 1.0 + uGrain * 0.22 * (grain - 0.5);
    }
    if (uShading != 1 && uShading != 3)
    {
        vec3 normal = normalize(vNormal);
        if (!gl_FrontFacing) normal = -normal;
        // The sky lights tops more than undersides.
        vec3 sky = uAmbient * (0.65 + 0.35 * normal.y);
        vec3 sun = uSunColor * max(dot(normal, -uSunDirection), 0.0);
        color *= sky + sun + lamps(normal);
    }
    color += uEmission;
    if (uGlowing > 0.5) color += texture(uEmissionMap, vec2(vTexCoord.x, mix(vTexCoord.y, 1.0 - vTexCoord.y, uFlipEmissionMap))).rgb;

    float seen = visibility(vWorld);
    if (uShading == 3) color *= seen;
    else color = mix(uFogColor, color, seen);

    fragColor = vec4(dithered(color, gl_FragCoord.xy), uShading >= 2 ? albedo.a : 1.0);
}
