namespace quenlowDrive.Content.Scenes.Kit;

/// <summary>The great lakes of a region: their beds dug out of the ground, and their sheets of ice.</summary>
internal static class LakeIce
{
    // Metres of one square of the ice's grid.
    const float Square = 4;

    // How far the ice reaches past the shoreline, to tuck under the snow of the bank.
    const float Tuck = 3;

    // How far under the ice the bed lies even at the shore, so that a truck through the ice falls clear, in metres.
    const float Clear = 6;

    // How far the bank stands above the ice at the shoreline, in metres.
    const float Above = 0.3f;

    /// <summary>Digs each lake's bed: a steep bank under the shoreline, then falling to the bed a few metres out.</summary>
    public static void Dig(Region plan, Ground ground)
    {
        foreach (var lake in plan.Lakes)
        {
            for (int j = 0; j < Ground.Samples; j++)
            {
                for (int i = 0; i < Ground.Samples; i++)
                {
                    var at = Ground.PlanOf(i, j);
                    if (!lake.Holds(at) || lake.UnderIsland(at)) continue;
                    float depth = MathF.Max(lake.Bed, lake.Level - Clear - lake.ShoreDistance(at));
                    ground.Carve(at, depth, 2, 6);
                }
            }
        }
    }

    /// <summary>
    /// Lowers the finished ground inside each shoreline to the bed's depth there, wherever a road's embankment or a yard
    /// pulled it up toward the ice: no bank lies within reach of a truck that breaks through.
    /// </summary>
    public static void Settle(Region plan, Ground ground)
    {
        foreach (var lake in plan.Lakes)
        {
            for (int j = 0; j < Ground.Samples; j++)
            {
                for (int i = 0; i < Ground.Samples; i++)
                {
                    var at = Ground.PlanOf(i, j);
                    int index = j * Ground.Samples + i;
                    bool island = lake.UnderIsland(at);
                    if (lake.Holds(at) && !island)
                    {
                        ground.Heights[index] = MathF.Min(ground.Heights[index], MathF.Max(lake.Bed, lake.Level - Clear - lake.ShoreDistance(at)));
                    }
                    else if (island || lake.ShoreDistance(at) < Tuck + Ground.Cell)
                    {
                        // The bank and the island's rim stand just above the ice, so that its edge tucks under them.
                        ground.Heights[index] = MathF.Max(ground.Heights[index], lake.Level + Above);
                    }
                }
            }
        }
    }

    /// <summary>A grid of ice squares over each lake, wherever the ground lies below the ice.</summary>
    public static void Build(BuiltRegion built)
    {
        if (built.Plan.Lakes.Count == 0) return;
        var group = built.Group("Ice");
        foreach (var lake in built.Plan.Lakes)
        {
            var mesh = Sheet(lake, built.Ground);
            var sheet = group.AddChild(SheetName(lake));
            sheet.Tag = Tags.Ice;
            sheet.Add(new MeshRenderer { Mesh = mesh, SharedMaterial = Looks.Grained, CastsBlob = false });
            sheet.Add(new MeshCollider { Mesh = mesh });
        }
    }

    /// <summary>The name of a lake's sheet of ice, thin all over.</summary>
    public static string SheetName(Lake lake) => $"{lake.Name} ice";

    static Mesh Sheet(Lake lake, Ground ground)
    {
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var p in lake.Shore) (low, high) = (Vector2.Min(low, p), Vector2.Max(high, p));
        var positions = new List<Vector3>();
        var colors = new List<Color>();
        var triangles = new List<int>();
        for (float z = low.Y - Tuck; z < high.Y + Tuck; z += Square)
        {
            for (float x = low.X - Tuck; x < high.X + Tuck; x += Square)
            {
                var middle = new Vector2(x + Square / 2, z + Square / 2);
                bool wet = lake.Holds(middle) || lake.ShoreDistance(middle) < Tuck;
                if (!wet || ground.HeightAt(middle) > lake.Level + Above) continue;
                int first = positions.Count;
                foreach (var corner in (ReadOnlySpan<Vector2>)[new(x, z), new(x + Square, z), new(x + Square, z + Square), new(x, z + Square)])
                {
                    positions.Add(new Vector3(corner.X, lake.Level, corner.Y));
                    float deep = Calc.Clamp01(lake.ShoreDistance(corner) / 60);
                    float streak = Noise.Perlin(corner.X / 23, corner.Y / 23);
                    colors.Add(Calc.Lerp(Looks.Ice, Looks.IceDeep, deep * (0.55f + 0.45f * streak)));
                }

                triangles.AddRange([first, first + 2, first + 1, first, first + 3, first + 2]);
            }
        }

        var normals = new Vector3[positions.Count];
        Array.Fill(normals, Vector3.Up);
        var mesh = new Mesh($"{lake.Name} ice");
        mesh.Set([.. positions], [.. triangles], normals, [.. colors]);
        return mesh;
    }
}
