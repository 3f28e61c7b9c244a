#version 330 core
// The last pass, at the window's size: lens, colour fringes, frost, grading, vignette and the tube screen.
in vec2 vUv;

uniform sampler2D uPicture;
uniform vec2 uSize;          // pixels of the picture on the window
uniform float uLens;         // swell of the lens
uniform float uLensScale;
uniform float uAberration;
uniform float uFrost;
uniform float uExposure;
uniform float uContrast;
uniform float uSaturation;
uniform vec3 uFilter;
uniform float uVignette;
uniform float uVignetteSmoothness;
uniform vec3 uVignetteColor;
uniform float uCrt;

out vec4 fragColor;

float hash(vec2 p)
{
    p = fract(p * vec2(123.34, 456.21));
    p += dot(p, p + 45.32);
    return fract(p.x * p.y);
}

float noise(vec2 p)
{
    vec2 i = floor(p), f = fract(p);
    vec2 u = f * f * (3.0 - 2.0 * f);
    return mix(mix(hash(i), hash(i + vec2(1, 0)), u.x), mix(hash(i + vec2(0, 1)), hash(i + vec2(1, 1)), u.x), u.y);
}

float crystals(vec2 p)
{
    float sum = 0.0, weight = 0.5;
    for (int i = 0; i < 4; i++) { sum += noise(p) * weight; p = p * 2.03 + 7.1; weight *= 0.5; }
    return sum;
}

// Where a pixel of the window takes its colour from, bent by the lens.
vec2 bend(vec2 uv, float swell)
{
    vec2 d = uv - 0.5;
    float r2 = dot(d * vec2(uSize.x / uSize.y, 1.0), d * vec2(uSize.x / uSize.y, 1.0)) / 3.16;
    return 0.5 + d * (1.0 + swell * r2) / max(uLensScale, 0.01);
}

vec3 sampleAt(vec2 uv)
{
    if (uv.x < 0.0 || uv.y < 0.0 || uv.x > 1.0 || uv.y > 1.0) return vec3(0.0);
    return texture(uPicture, uv).rgb;
}

void main()
{
    float swell = uLens * 0.5 + uCrt * 0.08;
    vec2 uv = bend(vUv, swell);

    // Frost: a crust of crystals that grows inward from the edges; through it the world shows blurred and pale.
    vec2 fromCentre = vUv - 0.5;
    float edge = length(fromCentre * vec2(1.25, 1.7));
    vec2 grain = vUv * vec2(uSize.x / uSize.y, 1.0) * 26.0;
    float ice = crystals(grain * 0.35);
    float veins = 1.0 - abs(crystals(grain) * 2.0 - 1.0);
    veins = pow(veins, 4.0) * 0.7;
    float reach = 1.12 - uFrost * 0.8;
    float frozen = uFrost > 0.0 ? smoothstep(reach, reach + 0.05, edge + ice * 0.35 + veins * 0.06) : 0.0;
    uv += (vec2(ice, crystals(grain * 0.5 + 3.0)) - 0.5) * 0.03 * frozen;

    vec3 color;
    if (uAberration != 0.0)
    {
        vec2 shift = (uv - 0.5) * uAberration * 0.012;
        color = vec3(sampleAt(uv + shift).r, sampleAt(uv).g, sampleAt(uv - shift).b);
    }
    else color = sampleAt(uv);

    if (frozen > 0.0)
    {
        vec2 spread = vec2(0.012, 0.02);
        vec3 blurred = (sampleAt(uv + spread) + sampleAt(uv - spread) + sampleAt(uv + spread * vec2(1, -1)) + sampleAt(uv - spread * vec2(1, -1))) * 0.25;
        vec3 crust = mix(vec3(0.72, 0.8, 0.9), vec3(0.95, 0.98, 1.0), veins);
        color = mix(color, mix(blurred, crust, 0.45 + 0.45 * veins), frozen);
    }

    color *= exp2(uExposure);
    color = (color - 0.5) * (1.0 + uContrast) + 0.5;
    float luma = dot(color, vec3(0.299, 0.587, 0.114));
    color = mix(vec3(luma), color, 1.0 + uSaturation) * uFilter;

    // 0 at the centre, about 1 in the corners.
    float corner = length(fromCentre * vec2(uSize.x / uSize.y, 1.0));
    float inner = 1.1 - uVignette;
    float dark = smoothstep(inner - uVignetteSmoothness * 0.5, inner + uVignetteSmoothness * 0.5 + 0.001, corner);
    color = mix(color, uVignetteColor, dark * min(uVignette * 1.6, 0.9));

    if (uCrt > 0.0)
    {
        // Scanlines follow the rows of the world picture; the mask runs in threes across the window's pixels.
        float line = 0.5 + 0.5 * cos(uv.y * 256.0 * 6.2831853);
        vec3 mask = vec3(0.8);
        int triad = int(mod(gl_FragCoord.x, 3.0));
        mask[triad] = 1.1;
        vec3 tube = color * mix(1.0, 0.72 + 0.28 * line, 0.8) * mask * 1.12;
        color = mix(color, tube, uCrt);
    }

    fragColor = vec4(clamp(color, 0.0, 1.0), 1.0);
}
