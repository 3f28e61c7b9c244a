/*
 * Places one copy of the template between two neighbouring samples and gathers the copies into one
 * mesh. Generate must fill templateVertices and both edge lists before it calls AppendSegment for
 * each pair; Into then hands over the gathered lists.
 */
namespace quenlowDrive.World;

public sealed partial class SplineMeshExtrude
{
    readonly record struct Sample(Vector3 Position, Vector3 Tangent, Vector3 Up);

    void AppendSegment(Sections into, in Sample a, in Sample b, List<int> back, List<int> front)
    {
        var turnA = Quaternion.Facing(Level(a.Tangent), useWorldUp ? Vector3.Up : a.Up);
        var turnB = Quaternion.Facing(Level(b.Tangent), useWorldUp ? Vector3.Up : b.Up);
        // Summing both tangents gives one shared turn, so with smoothFaces off both edges are lit
        // alike.
        var middle = Quaternion.Facing(Level(a.Tangent + b.Tangent), useWorldUp ? Vector3.Up : a.Up + b.Up);

        var template = extrusionTemplateMesh;
        // Taken before the vertices are added: with 24 already there, template corner 5 becomes
        // index 29.
        int first = into.Positions.Count;
        var positions = new Vector3[templateVertices.Length];
        var normals = new Vector3[templateVertices.Length];
        foreach (int v in back)
        {
            // The length coordinate is already 0, so the gap between the samples alone sets the
            // segment's length.
            positions[v] = a.Position + turnA * templateVertices[v];
            normals[v] = (smoothFaces ? turnA : middle) * template.Normals[v];
        }

        foreach (int v in front)
        {
            positions[v] = b.Position + turnB * templateVertices[v];
            normals[v] = (smoothFaces ? turnB : middle) * template.Normals[v];
        }

        into.Positions.AddRange(positions);
        into.Normals.AddRange(normals);
        into.TexCoords.AddRange(template.TexCoords);
        into.Colors.AddRange(template.Colors);
        foreach (int corner in template.Triangles) into.Triangles.Add(first + corner);
    }

    /// <summary>
    /// Dropping Y keeps a slope from pitching the section: (3, 4, 0) becomes (3, 0, 0).
    /// </summary>
    Vector3 Level(Vector3 direction) => useWorldUp ? direction with { Y = 0 } : direction;

    /// <summary>The mesh as it grows, one section after another.</summary>
    sealed class Sections(Mesh template)
    {
        public readonly List<Vector3> Positions = [], Normals = [];
        public readonly List<Vector2> TexCoords = [];
        public readonly List<Color> Colors = [];
        public readonly List<int> Triangles = [];

        public void Into(Mesh mesh)
        {
            // A template without colours or texture coordinates passes null, not an empty array.
            bool textured = template.TexCoords.Length > 0, coloured = template.Colors.Length > 0;
            mesh.Set([.. Positions], [.. Triangles], [.. Normals], coloured ? [.. Colors] : null, textured ? [.. TexCoords] : null);
        }
    }
}
