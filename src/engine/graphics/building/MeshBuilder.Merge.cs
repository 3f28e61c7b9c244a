namespace Engine.Graphics;

public sealed partial class MeshBuilder
{
    /// <summary>
    /// Adds a finished mesh, placed by the transform in force: the same fence post forty times, the trees of one
    /// stretch of road. Its colours are kept; a mesh without colours takes the paint.
    /// </summary>
    public MeshBuilder Include(Mesh mesh)
    {
        var m = settings.Transform;
        bool mirrored = m.GetDeterminant() < 0;
        Matrix4x4.Invert(m, out var inverse);
        var normalTransform = Matrix4x4.Transpose(inverse);

        int first = positions.Count;
        for (int i = 0; i < mesh.Positions.Length; i++)
        {
            var at = Vector3.Transform(mesh.Positions[i], m);
            positions.Add(at);
            normals.Add(Vector3.TransformNormal(mesh.Normals[i], normalTransform).Normalized);
            colors.Add(mesh.Colors.Length > 0 ? mesh.Colors[i] : Mottled(settings.Paint, at));
            texCoords.Add(mesh.TexCoords.Length > 0 ? mesh.TexCoords[i] : Vector2.Zero);
        }

        var cuts = mesh.Triangles;
        for (int i = 0; i < cuts.Length; i += 3)
        {
            triangles.Add(first + cuts[i]);
            triangles.Add(first + cuts[mirrored ? i + 2 : i + 1]);
            triangles.Add(first + cuts[mirrored ? i + 1 : i + 2]);
        }

        return this;
    }

    /// <summary>Many meshes as one, which draws in one go.</summary>
    public static Mesh Merge(string name, params ReadOnlySpan<Mesh> meshes)
    {
        var builder = new MeshBuilder();
        foreach (var mesh in meshes) builder.Include(mesh);
        return builder.Build(name);
    }
}
