namespace quenlowDrive.Devkit.Shots;

/// <summary>
/// A few hand-made low-polygon shapes for the gallery, flat-shaded with a colour at each corner. The game's own models
/// come from its mesh kit; these only have to show what the renderer does with such meshes.
/// </summary>
internal sealed class Shapes
{
    readonly List<Vector3> positions = [];
    readonly List<Color> colors = [];
    readonly List<int> triangles = [];

    /// <summary>A box centred at a point, optionally narrower at the top by <paramref name="taper"/>.</summary>
    public Shapes Box(Vector3 center, Vector3 size, Color color, float taper = 0)
    {
        var h = size / 2;
        var top = new Vector2(h.X * (1 - taper), h.Z * (1 - taper));
        Vector3 C(float x, float y, float z) => center + new Vector3(x, y, z);
        var (b0, b1, b2, b3) = (C(-h.X, -h.Y, -h.Z), C(h.X, -h.Y, -h.Z), C(h.X, -h.Y, h.Z), C(-h.X, -h.Y, h.Z));
        var (t0, t1, t2, t3) = (C(-top.X, h.Y, -top.Y), C(top.X, h.Y, -top.Y), C(top.X, h.Y, top.Y), C(-top.X, h.Y, top.Y));
        Quad(t0, t3, t2, t1, color.Shaded(1.06f));
        Quad(b0, b1, b2, b3, color.Shaded(0.7f));
        Quad(b0, t0, t1, b1, color);
        Quad(b1, t1, t2, b2, color.Shaded(0.95f));
        Quad(b2, t2, t3, b3, color);
        Quad(b3, t3, t0, b0, color.Shaded(0.95f));
        return this;
    }

    /// <summary>A roof of two slopes along z over a box of the given footprint, with snow on top.</summary>
    public Shapes Roof(Vector3 eaves, float width, float length, float rise, Color color, Color snow)
    {
        var (w, l) = (width / 2, length / 2);
        Vector3 P(float x, float y, float z) => eaves + new Vector3(x, y, z);
        var (ridgeBack, ridgeFront) = (P(0, rise, -l), P(0, rise, l));
        Quad(P(-w, 0, -l), P(-w, 0, l), ridgeFront, ridgeBack, snow);
        Quad(P(w, 0, l), P(w, 0, -l), ridgeBack, ridgeFront, snow.Shaded(0.92f));
        Triangle(P(-w, 0, -l), ridgeBack, P(w, 0, -l), color);
        Triangle(P(w, 0, l), ridgeFront, P(-w, 0, l), color);
        Quad(P(-w, 0, l), P(-w, 0, -l), P(w, 0, -l), P(w, 0, l), color.Shaded(0.6f));
        return this;
    }

    /// <summary>An upright cone or, with a top radius, a cut cone: firs, poles, a chimney.</summary>
    public Shapes Cone(Vector3 foot, float radius, float topRadius, float height, int sides, Color color, Color? topColor = null)
    {
        var top = topColor ?? color;
        for (int i = 0; i < sides; i++)
        {
            float a0 = MathF.Tau * i / sides, a1 = MathF.Tau * (i + 1) / sides;
            var (d0, d1) = (new Vector3(MathF.Sin(a0), 0, MathF.Cos(a0)), new Vector3(MathF.Sin(a1), 0, MathF.Cos(a1)));
            var (low0, low1) = (foot + d0 * radius, foot + d1 * radius);
            var (high0, high1) = (foot + d0 * topRadius + Vector3.UnitY * height, foot + d1 * topRadius + Vector3.UnitY * height);
            float shade = 0.85f + 0.15f * MathF.Cos(a0 - 0.8f);
            if (topRadius > 0) Quad(low1, high1, high0, low0, color.Shaded(shade), top.Shaded(shade));
            else Triangle(low1, high0, low0, color.Shaded(shade), top.Shaded(shade));
            Triangle(foot, low1, low0, color.Shaded(0.5f));
        }

        return this;
    }

    public Mesh Build(string name)
    {
        var mesh = new Mesh(name);
        mesh.Set([.. positions], [.. triangles], FlatNormals(), [.. colors]);
        return mesh;
    }

    void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color color, Color? topColor = null)
    {
        var top = topColor ?? color;
        Triangle(a, b, c, color, top);
        Triangle(a, c, d, color, color);
    }

    void Triangle(Vector3 a, Vector3 b, Vector3 c, Color color, Color? topColor = null)
    {
        int first = positions.Count;
        positions.AddRange([a, b, c]);
        colors.AddRange([color, topColor ?? color, color]);
        triangles.AddRange([first, first + 1, first + 2]);
    }

    Vector3[] FlatNormals()
    {
        var normals = new Vector3[positions.Count];
        for (int i = 0; i < triangles.Count; i += 3)
        {
            var (a, b, c) = (positions[triangles[i]], positions[triangles[i + 1]], positions[triangles[i + 2]]);
            var n = Vector3.Cross(b - a, c - a).Normalized;
            normals[triangles[i]] = normals[triangles[i + 1]] = normals[triangles[i + 2]] = n;
        }

        return normals;
    }
}
