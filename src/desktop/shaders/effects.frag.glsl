#version 330 core
// The world picture enlarged without smoothing onto the window, through the effects that belong to the world:
// colour fringes, frost, grading and vignette. The HUD and the computer are laid over this afterwards. Each effect
// is built in only when its define is given, so that a frame pays for the effects it shows and no more. With OVERLAY
// the lowest overlay, when it covers the whole picture (the HUD, mostly), is laid on here rather than in a pass of
// its own.
in vec2 vUv;

uniform sampler2D uWorld;
uniform vec2 uSize;          // pixels of the picture on the window
uniform float uAberration;
uniform float uFrost;
uniform float uExposure;
uniform float uContrast;
uniform float uSaturation;
uniform vec3 uFilter;
uniform float uVignette;
uniform float uVignetteSmoothness;
uniform vec3 uVignetteColor;
uniform sampler2D uOverlay;
uniform vec4 uOverlayTint;
uniform float uOverlayTextured;
uniform float uOverlayFlip;
uniform float uOverlayBlackIsClear;

out vec4 fragColor;

vec3 sampleAt(vec2 uv)
{
    if (uv.x < 0.0 || uv.y < 0.0 || uv.x > 1.0 || uv.y > 1.0) return vec3(0.0);
    return texture(uWorld, uv).rgb;
}

#ifdef FROST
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
#endif

void main()
{
    vec2 uv = vUv;
    vec2 fromCentre = vUv - 0.5;

#ifdef FROST
    // A crust of crystals that grows inward from the edges; through it the world shows blurred and pale.
    float edge = length(fromCentre * vec2(1.25, 1.7));
    vec2 grain = vUv * vec2(uSize.x / uSize.y, 1.0) * 26.0;
    float ice = crystals(grain * 0.35);
    float veins = pow(1.0 - abs(crystals(grain) * 2.0 - 1.0), 4.0) * 0.7;
    float reach = 1.12 - uFrost * 0.8;
    float frozen = smoothstep(reach, reach + 0.05, edge + ice * 0.35 + veins * 0.06);
    uv += (vec2(ice, crystals(grain * 0.5 + 3.0)) - 0.5) * 0.03 * frozen;
#endif

#ifdef ABERRATION
    vec2 shift = (uv - 0.5) * uAberration * 0.012;
    vec3 color = vec3(sampleAt(uv + shift).r, sampleAt(uv).g, sampleAt(uv - shift).b);
#else
    vec3 color = sampleAt(uv);
#endif

#ifdef FROST
    if (frozen > 0.0)
    {
        vec2 spread = vec2(0.012, 0.02);
        vec3 blurred = (sampleAt(uv + spread) + sampleAt(uv - spread) + sampleAt(uv + spread * vec2(1, -1)) + sampleAt(uv - spread * vec2(1, -1))) * 0.25;
        vec3 crust = mix(vec3(0.72, 0.8, 0.9), vec3(0.95, 0.98, 1.0), veins);
        color = mix(color, mix(blurred, crust, 0.45 + 0.45 * veins), frozen);
    }
#endif

#ifdef GRADING
    color *= exp2(uExposure);
    color = (color - 0.5) * (1.0 + uContrast) + 0.5;
    float luma = dot(color, vec3(0.299, 0.587, 0.114));
    color = mix(vec3(luma), color, 1.0 + uSaturation) * uFilter;
#endif

#ifdef VIGNETTE
    // 0 at the centre, about 1 in the corners.
    float corner = length(fromCentre * vec2(uSize.x / uSize.y, 1.0));
    float inner = 1.1 - uVignette;
    float dark = smoothstep(inner - uVignetteSmoothness * 0.5, inner + uVignetteSmoothness * 0.5 + 0.001, corner);
    color = mix(color, uVignetteColor, dark * min(uVignette * 1.6, 0.9));
#endif

    color = clamp(color, 0.0, 1.0);

#ifdef OVERLAY
    // As the overlay pass would draw it: rows from the top, black left out where asked, blended by its opacity.
    vec4 over = uOverlayTextured > 0.5 ? texture(uOverlay, vec2(vUv.x, mix(1.0 - vUv.y, vUv.y, uOverlayFlip))) : vec4(1.0);
    bool clear = uOverlayBlackIsClear > 0.5 && over.a > 0.0 && max(over.r, max(over.g, over.b)) <= 0.0;
    over *= uOverlayTint;
    if (!clear && over.a > 0.0) color = mix(color, clamp(over.rgb, 0.0, 1.0), min(over.a, 1.0));
#endif

    fragColor = vec4(color, 1.0);
}
