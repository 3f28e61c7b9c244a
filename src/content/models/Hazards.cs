namespace quenlowDrive.Content.Models;

/// <summary>Drifted snow that a storm lays across a road: a long wind-sculpted bank, sharp on its lee side.</summary>
public static class Hazards
{
    const float Length = 11.5f, Depth = 4.2f, Crest = 1.3f;
    const int Across = 16, Deep = 8;

    /// <summary>A bank across the road along x, its crest leaning toward +z, thinning out onto the verges at both ends.</summary>
    public static Sketch SnowDrift()
    {
        var s = new Sketch("Snow drift", 211);
        var b = s.Body.Smooth(80);
        var points = new Vector3[Across + 1, Deep + 1];
        for (int i = 0; i <= Across; i++)
        {
            for (int j = 0; j <= Deep; j++)
            {
                float x = -Length / 2 + Length * i / Across, z = -Depth / 2 + Depth * j / Deep;
                points[i, j] = new Vector3(x, Height(x, z), z);
            }
        }

        for (int i = 0; i < Across; i++)
        {
            for (int j = 0; j < Deep; j++)
            {
                float shade = Calc.Clamp01(points[i, j + 1].Y - points[i, j].Y + 0.35f);
                b.Paint(Calc.Lerp(Tints.SnowShade, Tints.Snow, 0.55f + 0.45f * shade));
                b.Quad(points[i, j], points[i, j + 1], points[i + 1, j + 1], points[i + 1, j]);
            }
        }

        return s;
    }

    /// <summary>
    /// The bank's height: a slow rise on the windward side (-z), a steep fall on the lee side, lower toward the ends and
    /// lumped by the gusts that built it. It meets the ground all round, a little below it.
    /// </summary>
    static float Height(float x, float z)
    {
        float across = z < 0.4f ? Calc.SmoothStep(-Depth / 2, 0.4f, z) : 1 - Calc.SmoothStep(0.4f, Depth / 2 - 0.3f, z);
        float ends = MathF.Max(0, MathF.Sin(MathF.PI * Calc.Clamp01(x / Length + 0.5f)));
        float lumps = 0.85f + 0.3f * Noise.Perlin(x * 0.45f + 3, z * 0.6f);
        return Crest * across * MathF.Pow(ends, 0.6f) * lumps - 0.05f;
    }
}
