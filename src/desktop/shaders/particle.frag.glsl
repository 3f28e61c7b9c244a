#version 330 core
// A soft dot, blended or added, lit by the sky and the sun so that snow darkens with the day, and by the nearest
// lamps, so that flakes show in a headlight's beam and under a street lamp.
#include look.glsl

const int MaxLamps = 8;

in vec3 vWorld;
in vec2 vCorner;
in vec4 vColor;

uniform vec3 uLight;
uniform float uAdditive;
uniform float uLampLit;
uniform int uLampCount;
uniform vec4 uLampPosition[MaxLamps]; // xyz, range
uniform vec4 uLampColor[MaxLamps];    // rgb times intensity, 1 for a spot
uniform vec4 uLampAxis[MaxLamps];     // spot direction, cosine of half the cone

out vec4 fragColor;

// A flake has no side to turn away, so only the distance and the cone matter.
vec3 lamps()
{
    vec3 sum = vec3(0.0);
    for (int i = 0; i < uLampCount; i++)
    {
        vec3 toLamp = uLampPosition[i].xyz - vWorld;
        float range = uLampPosition[i].w;
        float d = length(toLamp);
        float fade = clamp(1.0 - (d * d) / (range * range), 0.0, 1.0);
        fade *= fade;
        if (uLampColor[i].w > 0.5)
        {
            float cosine = dot(-toLamp / max(d, 0.0001), uLampAxis[i].xyz);
            float edge = uLampAxis[i].w;
            fade *= smoothstep(edge, mix(edge, 1.0, 0.25), cosine);
        }
        sum += uLampColor[i].rgb * fade;
    }
    return sum;
}

void main()
{
    float edge = 1.0 - smoothstep(0.5, 1.0, length(vCorner));
    // Faded out right at the eye, where one flake would otherwise fill half the view.
    float alpha = vColor.a * edge * smoothstep(1.5, 5.0, distance(vWorld, uEye));
    if (alpha < 0.02) discard;
    vec3 light = uLight + (uLampLit > 0.5 ? lamps() : vec3(0.0));
    vec3 color = vColor.rgb * light;
    float seen = visibility(vWorld);
    color = uAdditive > 0.5 ? color * seen : mix(uFogColor, color, seen);
    fragColor = vec4(dithered(color, gl_FragCoord.xy), alpha);
}
