#version 330 core
// The computer's glass over the whole picture, HUD and computer included: the lens, and with TUBE the tube's
// scanlines and colour mask. Drawn only while there is a lens or a tube to show.
in vec2 vUv;

uniform sampler2D uPicture;
uniform vec2 uSize;          // pixels of the picture on the window
uniform float uLens;         // swell of the lens
uniform float uLensScale;
uniform float uCrt;

out vec4 fragColor;

// Where a pixel of the window takes its colour from, bent by the lens.
vec2 bend(vec2 uv, float swell)
{
    vec2 d = uv - 0.5;
    float r2 = dot(d * vec2(uSize.x / uSize.y, 1.0), d * vec2(uSize.x / uSize.y, 1.0)) / 3.16;
    return 0.5 + d * (1.0 + swell * r2) / max(uLensScale, 0.01);
}

void main()
{
    float swell = uLens * 0.5 + uCrt * 0.08;
    vec2 uv = bend(vUv, swell);
    if (uv.x < 0.0 || uv.y < 0.0 || uv.x > 1.0 || uv.y > 1.0)
    {
        fragColor = vec4(0.0, 0.0, 0.0, 1.0);
        return;
    }

    vec3 color = texture(uPicture, uv).rgb;

#ifdef TUBE
    // Scanlines follow the rows of the world picture; the mask runs in threes across the window's pixels.
    float line = 0.5 + 0.5 * cos(uv.y * 256.0 * 6.2831853);
    vec3 mask = vec3(0.8);
    int triad = int(mod(gl_FragCoord.x, 3.0));
    mask[triad] = 1.1;
    vec3 tube = color * mix(1.0, 0.72 + 0.28 * line, 0.8) * mask * 1.12;
    color = mix(color, tube, uCrt);
#endif

    fragColor = vec4(clamp(color, 0.0, 1.0), 1.0);
}
