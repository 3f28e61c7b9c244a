/*
 * Turns a block of height samples into a grid of painted triangles, then hangs walls from its
 * border to cover gaps beside a neighbour of another detail. Build stores the surface vertices row
 * by row and the skirt vertices after them, and the triangle steps rely on that order. Paint
 * colours each surface vertex from the layer weights there. Positions are measured from the
 * terrain's corner, not the chunk's.
 */
namespace Engine.Graphics;

/// <summary>Builds the mesh of one terrain chunk at one level of detail, with its colours and a skirt around its edge.</summary>
internal static class TerrainChunkMesh
{
    // Metres across one patch of colour variation.
    const float VariationScale = 23;

    /// <summary>
    /// Both ends of each sample range are included. The steps divide by quads, so it must be at
    /// least 1.
    /// </summary>
    public static Mesh Build(Terrain terrain, int x0, int x1, int z0, int z1, int quads, float skirt)
    {
        int side = quads + 1, surface = side * side, edge = quads * 4;
        var positions = new Vector3[surface + edge];
        var normals = new Vector3[positions.Length];
        var colors = new Color[positions.Length];
        var cell = terrain.CellSize;

        for (int j = 0; j < side; j++)
        {
            int sz = z0 + (z1 - z0) * j / quads;
            for (int i = 0; i < side; i++)
            {
                // Whole-number steps land on real samples and end exactly on x1: 0 to 16 in 4
                // quads takes 0, 4, 8, 12, 16.
                int sx = x0 + (x1 - x0) * i / quads, at = j * side + i;
                positions[at] = new Vector3(sx * cell.X, terrain.HeightAt(sx, sz), sz * cell.Y);
                // The slope comes from the full height map, so a coarse chunk is shaded like a
                // fine one at shared samples.
                normals[at] = terrain.SampleNormal(sx, sz);
                colors[at] = Paint(terrain, positions[at]);
            }
        }

        var triangles = new List<int>(quads * quads * 6 + edge * 6);
        for (int j = 0; j < quads; j++)
        {
            for (int i = 0; i < quads; i++)
            {
                // The diagonal a to c must match the split in SampleHeight, or things placed by it
                // would float or sink.
                int a = j * side + i, b = a + side, c = b + 1, d = a + 1;
                triangles.AddRange([a, b, c, a, c, d]);
            }
        }

        // The rim, walked anticlockwise as seen from above, so that each skirt quad below it can face outward.
        int ring = 0;
        Span<int> rim = stackalloc int[edge];
        // Each run leaves out its last corner, which the next run starts with, so the rim holds
        // exactly quads * 4 vertices.
        for (int i = 0; i < quads; i++) rim[ring++] = i;
        for (int j = 0; j < quads; j++) rim[ring++] = j * side + quads;
        for (int i = quads; i > 0; i--) rim[ring++] = quads * side + i;
        for (int j = quads; j > 0; j--) rim[ring++] = j * side;
        for (int k = 0; k < edge; k++)
        {
            int top = rim[k], at = surface + k;
            positions[at] = positions[top] - new Vector3(0, skirt, 0);
            (normals[at], colors[at]) = (normals[top], colors[top]);
        }

        for (int k = 0; k < edge; k++)
        {
            int next = (k + 1) % edge;
            int topA = rim[k], topB = rim[next], lowA = surface + k, lowB = surface + next;
            triangles.AddRange([topA, lowB, lowA, topA, topB, lowB]);
        }

        var mesh = new Mesh($"{terrain.Owner?.Name} chunk");
        mesh.Set(positions, [.. triangles], normals, colors);
        return mesh;
    }

    static Color Paint(Terrain terrain, Vector3 local)
    {
        var weights = terrain.BlendedWeights(local.X, local.Z);
        float total = weights.X + weights.Y + weights.Z;
        // Unpainted ground takes the first layer, which also avoids dividing by zero.
        if (total <= 0) (weights, total) = (Vector3.UnitX, 1);

        float wander = Noise.Layered(local.X / VariationScale, local.Z / VariationScale, 2) * 2 - 1;
        var sum = Vector3.Zero;
        for (int layer = 0; layer < Terrain.LayerCount; layer++)
        {
            var paint = terrain.Layers[layer];
            float weight = layer == 0 ? weights.X : layer == 1 ? weights.Y : weights.Z;
            sum += paint.Color.Rgb * (weight / total) * (1 + paint.Variation * wander);
        }

        return new Color(sum.X, sum.Y, sum.Z);
    }
}
