namespace quenlowDrive.Tests.Models;

/// <summary>One triangle of a model, in the model's own space, with the renderer it came from.</summary>
public readonly record struct ModelTriangle(Vector3 A, Vector3 B, Vector3 C, MeshRenderer Renderer)
{
    /// <summary>The side the triangle is drawn on: its corners run clockwise seen from there.</summary>
    public Vector3 Front => Vector3.Cross(B - A, C - A);

    public Vector3 Centre => (A + B + C) / 3;

    /// <summary>Where a ray meets the triangle, as a distance along it, from either side; none when it misses.</summary>
    public float? Hit(Vector3 origin, Vector3 direction)
    {
        var (e1, e2) = (B - A, C - A);
        var p = Vector3.Cross(direction, e2);
        float det = Vector3.Dot(e1, p);
        if (MathF.Abs(det) < 1e-12f) return null;
        var s = origin - A;
        float u = Vector3.Dot(s, p) / det;
        if (u < 0 || u > 1) return null;
        var q = Vector3.Cross(s, e1);
        float v = Vector3.Dot(direction, q) / det;
        if (v < 0 || u + v > 1) return null;
        float t = Vector3.Dot(e2, q) / det;
        return t > 1e-5f ? t : null;
    }
}

/// <summary>The triangles of an object tree, placed as the tree places them relative to its root.</summary>
public static class ModelTriangles
{
    /// <summary>Every renderer's triangles, those of switched-off objects too when asked.</summary>
    public static List<ModelTriangle> Of(SceneObject root, bool includeInactive = true, Func<SceneObject, bool>? skip = null)
    {
        var found = new List<ModelTriangle>();
        Matrix4x4.Invert(root.WorldMatrix, out var toRoot);
        foreach (var item in root.Tree())
        {
            if (skip?.Invoke(item) == true || !includeInactive && !ActiveUnder(item, root)) continue;
            if (item.GetOrNull<MeshRenderer>() is not { Mesh: { } mesh } renderer) continue;
            var place = item.WorldMatrix * toRoot;
            var p = mesh.Positions;
            var t = mesh.Triangles;
            for (int i = 0; i < t.Length; i += 3)
            {
                found.Add(new ModelTriangle(Vector3.Transform(p[t[i]], place), Vector3.Transform(p[t[i + 1]], place), Vector3.Transform(p[t[i + 2]], place), renderer));
            }
        }

        return found;
    }

    public static Bounds BoundsOf(List<ModelTriangle> triangles)
    {
        var bounds = Bounds.Empty;
        foreach (var t in triangles) bounds = bounds.Including(t.A).Including(t.B).Including(t.C);
        return bounds;
    }

    /// <summary>The nearest triangle a ray meets, and how far along it.</summary>
    public static (ModelTriangle Triangle, float Distance)? FirstHit(List<ModelTriangle> triangles, Vector3 origin, Vector3 direction)
    {
        (ModelTriangle, float)? best = null;
        foreach (var triangle in triangles)
        {
            if (triangle.Hit(origin, direction) is { } t && (best is null || t < best.Value.Item2)) best = (triangle, t);
        }

        return best;
    }

    /// <summary>
    /// Follows a ray as the renderer sees it, through the backs of faces (which it does not draw), to the first front.
    /// Returns where it went through a back and how far it then travelled before meeting a front (infinity: never).
    /// </summary>
    public static (ModelTriangle Back, float Behind)? DeepestBack(List<ModelTriangle> triangles, Vector3 origin, Vector3 direction)
    {
        var hits = new List<(ModelTriangle Triangle, float Distance)>();
        foreach (var triangle in triangles)
        {
            if (triangle.Hit(origin, direction) is { } t) hits.Add((triangle, t));
        }

        hits.Sort((a, b) => a.Distance.CompareTo(b.Distance));
        (ModelTriangle, float)? firstBack = null;
        foreach (var (triangle, distance) in hits)
        {
            // Seen edge on, a face hides nothing and shows nothing: it counts as the surface having been met.
            float facing = Vector3.Dot(triangle.Front.Normalized, direction);
            if (facing <= 0.03f) return firstBack is { } back ? (back.Item1, distance - back.Item2) : null;
            firstBack ??= (triangle, distance);
        }

        return firstBack is { } last ? (last.Item1, float.PositiveInfinity) : null;
    }

    static bool ActiveUnder(SceneObject item, SceneObject root)
    {
        for (var at = item; at is not null; at = at.Parent)
        {
            if (!at.Active) return false;
            if (at == root) return true;
        }

        return true;
    }
}
