namespace quenlowDrive.Content.Models;

/// <summary>Small changes to finished meshes.</summary>
public static class MeshShapes
{
    /// <summary>The same mesh seen from inside: every triangle turned round and every normal reversed. Linings, a cab's inner skin.</summary>
    public static Mesh Inverted(Mesh mesh)
    {
        var triangles = (int[])mesh.Triangles.Clone();
        for (int i = 0; i < triangles.Length; i += 3) (triangles[i + 1], triangles[i + 2]) = (triangles[i + 2], triangles[i + 1]);
        var normals = new Vector3[mesh.Normals.Length];
        for (int i = 0; i < normals.Length; i++) normals[i] = -mesh.Normals[i];
        var inside = new Mesh($"{mesh.Name} inside");
        inside.Set((Vector3[])mesh.Positions.Clone(), triangles, normals, (Color[])mesh.Colors.Clone(), (Vector2[])mesh.TexCoords.Clone());
        return inside;
    }

    /// <summary>The mesh with only the triangles whose corners pass a test: a lining without its open end.</summary>
    public static Mesh Keep(Mesh mesh, Func<Vector3, Vector3, Vector3, bool> keep)
    {
        var p = mesh.Positions;
        var kept = new List<int>();
        for (int i = 0; i < mesh.Triangles.Length; i += 3)
        {
            var (a, b, c) = (mesh.Triangles[i], mesh.Triangles[i + 1], mesh.Triangles[i + 2]);
            if (keep(p[a], p[b], p[c])) kept.AddRange([a, b, c]);
        }

        var trimmed = new Mesh(mesh.Name);
        trimmed.Set(p, [.. kept], mesh.Normals, mesh.Colors, mesh.TexCoords);
        return trimmed;
    }

    /// <summary>Points every corner of a run of vertices at one place of a texture: a texel of a palette strip.</summary>
    public static void MapTo(Mesh mesh, int from, int to, Vector2 texCoord)
    {
        for (int i = from; i < to; i++) mesh.TexCoords[i] = texCoord;
        mesh.Changed();
    }
}
