namespace Engine.Graphics;

public sealed partial class MeshBuilder
{
    /// <summary>
    /// Turns a profile about the y axis: each point is a radius and a height, read from one end of the shape to the
    /// other. Ends off the axis are closed with a flat cap; a point on the axis is a tip. Bottles, lamps, firs.
    /// </summary>
    /// <param name="sides">Facets around; 6 to 12 read well at the size the world is drawn.</param>
    /// <param name="startAngle">Turns the facets about the axis, in degrees.</param>
    public MeshBuilder Lathe(ReadOnlySpan<Vector2> profile, int sides = 8, float startAngle = 0)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(profile.Length, 2);
        ArgumentOutOfRangeException.ThrowIfLessThan(sides, 3);

        // Walked with the axis on its left, the outside faces out; a profile written the other way is turned round.
        Span<Vector2> walk = stackalloc Vector2[profile.Length];
        profile.CopyTo(walk);
        if (SweptArea(walk) < 0) walk.Reverse();

        Span<float> along = stackalloc float[walk.Length];
        for (int i = 1; i < walk.Length; i++) along[i] = along[i - 1] + Vector2.Distance(walk[i], walk[i - 1]);

        BeginPart();
        Span<Vector3> corners = stackalloc Vector3[4];
        Span<Vector2> uv = stackalloc Vector2[4];
        for (int i = 0; i + 1 < walk.Length; i++)
        {
            for (int j = 0; j < sides; j++)
            {
                float u0 = (float)j / sides, u1 = (float)(j + 1) / sides;
                float v0 = along[i] / MathF.Max(along[^1], 1e-6f), v1 = along[i + 1] / MathF.Max(along[^1], 1e-6f);

                // Going round turns to the right of someone outside, and the walk goes up their view: so this is clockwise.
                (corners[0], uv[0]) = (Around(walk[i + 1], u0, startAngle), new(u0, 1 - v1));
                (corners[1], uv[1]) = (Around(walk[i + 1], u1, startAngle), new(u1, 1 - v1));
                (corners[2], uv[2]) = (Around(walk[i], u1, startAngle), new(u1, 1 - v0));
                (corners[3], uv[3]) = (Around(walk[i], u0, startAngle), new(u0, 1 - v0));
                Face(corners, uv, settings.Paint);
            }
        }

        Cap(walk[0], sides, startAngle, -Vector3.UnitY);
        Cap(walk[^1], sides, startAngle, Vector3.UnitY);
        return EndPart();
    }

    /// <summary>An upright cylinder standing on <paramref name="floor"/>.</summary>
    public MeshBuilder Cylinder(Vector3 floor, float radius, float height, int sides = 8) =>
        Frustum(floor, radius, radius, height, sides);

    /// <summary>An upright cone standing on <paramref name="floor"/>, its tip <paramref name="height"/> above.</summary>
    public MeshBuilder Cone(Vector3 floor, float radius, float height, int sides = 8) => Frustum(floor, radius, 0, height, sides);

    /// <summary>A cylinder whose top has another radius: a lampshade, a bucket, a chimney pot.</summary>
    public MeshBuilder Frustum(Vector3 floor, float bottomRadius, float topRadius, float height, int sides = 8)
    {
        using (At(floor)) return Lathe([new(bottomRadius, 0), new(topRadius, height)], sides);
    }

    /// <summary>A ball of <paramref name="rings"/> bands from pole to pole and twice as many facets round.</summary>
    public MeshBuilder Sphere(Vector3 center, float radius, int rings = 4)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(rings, 2);
        Span<Vector2> profile = stackalloc Vector2[rings + 1];
        for (int i = 0; i <= rings; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.PI * i / rings);
            profile[i] = new Vector2(i == 0 || i == rings ? 0 : radius * sin, -radius * cos);
        }

        using (At(center)) return Lathe(profile, 2 * rings);
    }

    void Cap(Vector2 edge, int sides, float startAngle, Vector3 outward)
    {
        if (edge.X <= Weld) return;
        Span<Vector3> rim = stackalloc Vector3[sides];
        Span<Vector2> uv = stackalloc Vector2[sides];
        for (int j = 0; j < sides; j++)
        {
            rim[j] = Around(edge, (float)j / sides, startAngle);
            uv[j] = new Vector2(0.5f + rim[j].X / (2 * edge.X), 0.5f - rim[j].Z / (2 * edge.X));
        }

        FaceToward(rim, uv, outward, settings.Paint);
    }

    static Vector3 Around(Vector2 point, float turn, float startAngle)
    {
        var (sin, cos) = MathF.SinCos(turn * MathF.Tau + startAngle * Calc.DegToRad);
        return new Vector3(point.X * cos, point.Y, point.X * sin);
    }

    /// <summary>Twice the area enclosed by the profile and the axis, positive when the axis lies on the left of the walk.</summary>
    static float SweptArea(ReadOnlySpan<Vector2> profile)
    {
        float area = 0;
        for (int i = 0; i < profile.Length; i++)
        {
            var (a, b) = (profile[i], i + 1 < profile.Length ? profile[i + 1] : new Vector2(0, profile[^1].Y));
            area += a.X * b.Y - b.X * a.Y;
        }

        var (top, bottom) = (new Vector2(0, profile[^1].Y), new Vector2(0, profile[0].Y));
        area += top.X * bottom.Y - bottom.X * top.Y + bottom.X * profile[0].Y - profile[0].X * bottom.Y;
        return area;
    }
}
