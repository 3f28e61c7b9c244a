namespace quenlowDrive.Content.Models;

/// <summary>Drifted snow that a storm lays across a road: a long wind-sculpted bank, sharp on its lee side.</summary>
public static class Hazards
{
    /// <summary>A bank across the road along x, 11 m long and 1.3 m high, its crest leaning toward +z.</summary>
    public static Sketch SnowDrift()
    {
        var s = new Sketch("Snow drift", 211);
        var b = s.Body.Vary(0.08f, 1.5f, Tints.SnowShade);
        var crest = new Vector2[] { new(-2.2f, 0), new(-1.2f, 0.55f), new(-0.2f, 1.15f), new(0.35f, 1.3f), new(0.8f, 1.0f), new(1.3f, 0.35f), new(1.6f, 0) };
        var path = new List<Vector3>();
        for (int i = 0; i <= 8; i++)
        {
            float x = -5.5f + 11 * i / 8f;
            path.Add(new Vector3(x, 0, 0.15f * MathF.Sin(i * 1.3f)));
        }

        // The cross-section shrinks toward the ends, where the bank thins out onto the verge.
        for (int i = 0; i + 1 < path.Count; i++)
        {
            float size = 0.45f + 0.55f * MathF.Sin(MathF.PI * (i + 0.5f) / (path.Count - 1));
            var outline = new Vector2[crest.Length];
            for (int k = 0; k < crest.Length; k++) outline[k] = new Vector2(crest[k].X * (0.7f + 0.3f * size), crest[k].Y * size);
            b.Paint(i % 2 == 0 ? Tints.Snow : Calc.Lerp(Tints.Snow, Tints.SnowShade, 0.25f)).Sweep(outline, [path[i], path[i + 1]]);
        }

        b.Paint(Tints.Snow).Sphere(new Vector3(-5.4f, 0.1f, 0.1f), 0.5f, 2).Sphere(new Vector3(5.4f, 0.1f, 0), 0.55f, 2);
        return s;
    }
}
