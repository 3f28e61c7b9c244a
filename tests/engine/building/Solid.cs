namespace Engine.Tests.Building;

/// <summary>Measures of a mesh as a solid: is it closed, which way do its faces look, how much does it hold.</summary>
internal static class Solid
{
    /// <summary>By the divergence theorem: positive when every face looks outward.</summary>
    public static float Volume(Mesh mesh)
    {
        double sum = 0;
        var (p, t) = (mesh.Positions, mesh.Triangles);
        for (int i = 0; i < t.Length; i += 3) sum += Vector3.Dot(p[t[i]], Vector3.Cross(p[t[i + 1]], p[t[i + 2]]));
        return (float)(sum / 6);
    }

    /// <summary>Every edge, with corners in one place taken as one, is crossed once each way: no holes, no face turned round.</summary>
    public static void AssertClosed(Mesh mesh)
    {
        Dictionary<((int, int, int), (int, int, int)), int> edges = [];
        var (p, t) = (mesh.Positions, mesh.Triangles);
        for (int i = 0; i < t.Length; i += 3)
        {
            for (int k = 0; k < 3; k++)
            {
                var edge = (Cell(p[t[i + k]]), Cell(p[t[i + (k + 1) % 3]]));
                edges[edge] = edges.GetValueOrDefault(edge) + 1;
            }
        }

        foreach (var ((from, to), count) in edges)
        {
            Assert.True(edges.GetValueOrDefault((to, from)) == count, $"'{mesh.Name}': the edge {from} to {to} is not matched by one the other way.");
        }
    }

    /// <summary>Each corner's normal looks the way its triangle is wound: exactly for faceted shading, roughly for smooth.</summary>
    public static void AssertNormalsFollowWinding(Mesh mesh, float least = 0.999f)
    {
        var (p, t, n) = (mesh.Positions, mesh.Triangles, mesh.Normals);
        Assert.NotEmpty(t);
        for (int i = 0; i < t.Length; i += 3)
        {
            Assert.All(t.AsSpan(i, 3).ToArray(), index => Assert.InRange(index, 0, p.Length - 1));
            var face = Vector3.Normalize(Vector3.Cross(p[t[i + 1]] - p[t[i]], p[t[i + 2]] - p[t[i]]));
            for (int k = 0; k < 3; k++) Assert.True(Vector3.Dot(face, n[t[i + k]]) >= least, $"'{mesh.Name}': triangle {i / 3} faces {face}, its corner {n[t[i + k]]}.");
        }
    }

    public static void AssertBounds(Mesh mesh, Vector3 min, Vector3 max, float tolerance = 1e-3f)
    {
        Assert.True(Vector3.Distance(mesh.Bounds.Min, min) < tolerance, $"'{mesh.Name}' starts at {mesh.Bounds.Min}, not {min}.");
        Assert.True(Vector3.Distance(mesh.Bounds.Max, max) < tolerance, $"'{mesh.Name}' ends at {mesh.Bounds.Max}, not {max}.");
    }

    /// <summary>A stack of n-sided frustums, one for each step of a profile of radii and heights.</summary>
    public static float LatheVolume(int sides, params (float R, float Y)[] profile)
    {
        float sum = 0;
        for (int i = 0; i + 1 < profile.Length; i++)
        {
            float a = Polygon(sides, profile[i].R), b = Polygon(sides, profile[i + 1].R);
            sum += MathF.Abs(profile[i + 1].Y - profile[i].Y) / 3 * (a + b + MathF.Sqrt(a * b));
        }

        return sum;
    }

    static float Polygon(int sides, float radius) => sides / 2f * radius * radius * MathF.Sin(MathF.Tau / sides);

    static (int, int, int) Cell(Vector3 v) => ((int)MathF.Round(v.X * 1e4f), (int)MathF.Round(v.Y * 1e4f), (int)MathF.Round(v.Z * 1e4f));
}
