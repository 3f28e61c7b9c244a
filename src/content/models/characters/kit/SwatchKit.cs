namespace quenlowDrive.Content.Models;

/// <summary>
/// The mesh kit for characters: shapes are added through <see cref="In"/>, which names the swatch that they take from
/// the palette. Corners stay white but for a faint mottle and any shade asked for, so that the palette gives the hue
/// and the corners give the wear.
/// </summary>
public sealed class SwatchKit
{
    readonly MeshBuilder kit;
    readonly List<(int Start, Swatch Swatch)> runs = [];

    /// <param name="seed">Picks the mottle, so that two characters in one coat colour still wear it differently.</param>
    public SwatchKit(int seed = 0)
    {
        kit = new MeshBuilder(seed);
    }

    public int TriangleCount => kit.TriangleCount;

    /// <summary>The builder, to go on in the swatch last chosen.</summary>
    public MeshBuilder Kit => kit;

    /// <summary>
    /// The shapes that follow take this swatch; <paramref name="shade"/> darkens their corners (1 leaves them white),
    /// and <paramref name="mottle"/> is how far patches of them darken.
    /// </summary>
    public MeshBuilder In(Swatch swatch, float shade = 1, float mottle = 0.12f)
    {
        runs.Add((kit.VertexCount, swatch));
        return kit.Paint(new Color(shade, shade, shade)).Vary(mottle, 0.18f);
    }

    /// <summary>For placing shapes: <c>using (parts.At(0, 1, 0)) parts.In(Swatch.Coat).Box(...)</c>.</summary>
    public MeshBuilder.Scope At(Vector3 offset) => kit.At(offset);

    public MeshBuilder.Scope At(float x, float y, float z) => kit.At(x, y, z);

    public MeshBuilder.Scope Turned(float x, float y, float z) => kit.Turned(x, y, z);

    public MeshBuilder.Scope Scaled(Vector3 scale) => kit.Scaled(scale);

    public MeshBuilder.Scope With(in Matrix4x4 transform) => kit.With(transform);

    /// <summary>Everything so far as one mesh, each corner pointing at its swatch's texel.</summary>
    public Mesh Build(string name)
    {
        var mesh = kit.Build(name);
        var uv = new Vector2[mesh.Positions.Length];
        for (int r = 0; r < runs.Count; r++)
        {
            int end = r + 1 < runs.Count ? runs[r + 1].Start : uv.Length;
            var at = SwatchPalette.Uv(runs[r].Swatch);
            for (int i = runs[r].Start; i < end; i++) uv[i] = at;
        }

        mesh.Set(mesh.Positions, mesh.Triangles, mesh.Normals, mesh.Colors, uv);
        return mesh;
    }
}
