namespace Engine.Graphics;

public sealed partial class MeshBuilder
{
    // Corners closer than this, in metres, are one corner: a cone's tip, a wedge's ridge.
    const float Weld = 1e-5f;

    int partStart;

    /// <summary>One flat face, its corners clockwise seen from the front. It has no back.</summary>
    public MeshBuilder Triangle(Vector3 a, Vector3 b, Vector3 c)
    {
        BeginPart();
        Face([a, b, c], [new(0, 1), new(0.5f, 0), new(1, 1)], settings.Paint);
        return EndPart();
    }

    /// <summary>One flat face of four corners, clockwise seen from the front, from its top left. It has no back.</summary>
    public MeshBuilder Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        BeginPart();
        Face([a, b, c, d], [new(0, 0), new(1, 0), new(1, 1), new(0, 1)], settings.Paint);
        return EndPart();
    }

    void BeginPart() => partStart = positions.Count;

    MeshBuilder EndPart()
    {
        if (settings.Crease > 0) SmoothNormals(partStart, MathF.Cos(settings.Crease * Calc.DegToRad));
        return this;
    }

    /// <summary>A convex face through local corners, reordered if need be so that its front looks along <paramref name="outward"/>.</summary>
    void FaceToward(Span<Vector3> corners, Span<Vector2> uv, Vector3 outward, Color color)
    {
        var normal = Vector3.Zero;
        for (int i = 1; i < corners.Length - 1; i++) normal += Vector3.Cross(corners[i] - corners[0], corners[i + 1] - corners[0]);
        if (Vector3.Dot(normal, outward) < 0)
        {
            corners.Reverse();
            uv.Reverse();
        }

        Face(corners, uv, color);
    }

    /// <summary>A convex face through local corners, clockwise seen from the front, as a fan.</summary>
    void Face(ReadOnlySpan<Vector3> corners, ReadOnlySpan<Vector2> uv, Color color)
    {
        Span<int> fan = stackalloc int[3 * (corners.Length - 2)];
        for (int i = 0; i < corners.Length - 2; i++) (fan[3 * i], fan[3 * i + 1], fan[3 * i + 2]) = (0, i + 1, i + 2);
        Face(corners, uv, fan, color);
    }

    /// <summary>A flat face through local corners, cut into the given triangles, each clockwise seen from the front.</summary>
    void Face(ReadOnlySpan<Vector3> corners, ReadOnlySpan<Vector2> uv, ReadOnlySpan<int> cuts, Color color)
    {
        var m = settings.Transform;
        bool mirrored = m.GetDeterminant() < 0;
        Span<Vector3> placed = stackalloc Vector3[corners.Length];
        for (int i = 0; i < corners.Length; i++) placed[i] = Vector3.Transform(corners[i], m);

        var normal = Vector3.Zero;
        for (int i = 0; i < cuts.Length; i += 3) normal += Vector3.Cross(placed[cuts[i + 1]] - placed[cuts[i]], placed[cuts[i + 2]] - placed[cuts[i]]);
        if (mirrored) normal = -normal;
        if (normal.LengthSquared() < Weld * Weld) return;
        normal = Vector3.Normalize(normal);

        // Only the corners of triangles with an area: a quad with two corners at a cone's tip is a triangle.
        Span<int> index = stackalloc int[placed.Length];
        index.Fill(-1);
        for (int i = 0; i < cuts.Length; i += 3)
        {
            var (a, b, c) = (placed[cuts[i]], placed[cuts[i + 1]], placed[cuts[i + 2]]);
            if (Vector3.Cross(b - a, c - a).LengthSquared() < Weld * Weld * Weld) continue;
            for (int k = 0; k < 3; k++)
            {
                int corner = cuts[mirrored && k > 0 ? i + 3 - k : i + k];
                if (index[corner] < 0) index[corner] = AddCorner(placed[corner], normal, color, uv[corner]);
                triangles.Add(index[corner]);
            }
        }
    }

    int AddCorner(Vector3 at, Vector3 normal, Color color, Vector2 uv)
    {
        positions.Add(at);
        normals.Add(normal);
        colors.Add(Mottled(color, at));
        texCoords.Add(uv);
        return positions.Count - 1;
    }

    Color Mottled(Color color, Vector3 at)
    {
        if (settings.VaryAmount <= 0) return color;
        var p = at / settings.VarySize + noiseOffset;
        float noise = (Noise.Perlin(p.X, p.Z) + Noise.Perlin(p.Y + 31.7f, p.X - p.Z)) / 2;

        // Two layers averaged crowd around a half; stretched back out, patches show.
        float patch = Calc.Clamp01(0.5f + (noise - 0.5f) * 1.8f);
        return Calc.Lerp(color, settings.VaryToward with { A = color.A }, patch * settings.VaryAmount);
    }

    /// <summary>Gives each corner of the part the mean normal of the faces meeting there, unless they meet at a crease.</summary>
    void SmoothNormals(int start, float creaseCosine)
    {
        Dictionary<(int, int, int), List<int>> meeting = [];
        for (int i = start; i < positions.Count; i++)
        {
            var key = Cell(positions[i]);
            if (!meeting.TryGetValue(key, out var corners)) meeting[key] = corners = [];
            corners.Add(i);
        }

        var smoothed = new Vector3[positions.Count - start];
        foreach (var corners in meeting.Values)
        {
            foreach (int i in corners)
            {
                var sum = Vector3.Zero;
                foreach (int j in corners)
                {
                    if (Vector3.Dot(normals[i], normals[j]) >= creaseCosine - 1e-4f) sum += normals[j];
                }

                smoothed[i - start] = sum.Normalized;
            }
        }

        for (int i = 0; i < smoothed.Length; i++) normals[start + i] = smoothed[i];
    }

    // A tenth of a millimetre: corners that meet were placed by the same arithmetic, and land far closer than that.
    static (int, int, int) Cell(Vector3 p) => (Calc.RoundToInt(p.X * 1e4f), Calc.RoundToInt(p.Y * 1e4f), Calc.RoundToInt(p.Z * 1e4f));
}
