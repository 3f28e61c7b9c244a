namespace quenlowDrive.Content.Scenes.Kit;

/// <summary>The terrain of a region, painted from the shaped ground: deep snow, trodden snow by the roads, rock where it is steep.</summary>
internal static class GroundTerrain
{
    // Layer weights along each side: one a height cell.
    const int Cells = Ground.Samples - 1;

    /// <summary>The three kinds of ground, in the order of the truck's ground rows.</summary>
    public static readonly Color DeepSnow = Color.Hex(0xbfc9d9), Trodden = Color.Hex(0x9ea7b5), Rock = Color.Hex(0x55545a);

    public static Terrain Make(SceneObject root, Ground ground, int seed)
    {
        var item = root.AddChild("Ground", new Vector3(Region.Corner, 0, Region.Corner));
        item.Tag = Tags.OffRoad;
        var terrain = item.Add(new Terrain { Size = new Vector3(Region.Side, 400, Region.Side), DetailDistance = 75 });
        terrain.SetHeights(Ground.Samples, ground.Heights);
        item.Add(new TerrainCollider { Field = new HeightField(Ground.Samples, Region.Side, ground.Heights) });
        terrain.Layers =
        [
            new TerrainLayer { Name = "Deep snow", Color = DeepSnow, Variation = 0.09f },
            new TerrainLayer { Name = "Trodden snow", Color = Trodden, Variation = 0.08f },
            new TerrainLayer { Name = "Rock", Color = Rock, Variation = 0.2f },
        ];
        Paint(terrain, ground, seed);
        root.AddChild("Height sampler").Add(new qTerrainHeightSampler { terrain = terrain });
        return terrain;
    }

    static void Paint(Terrain terrain, Ground ground, int seed)
    {
        terrain.SetAlphamapResolution(Cells);
        for (int row = 0; row < Cells; row++)
        {
            for (int column = 0; column < Cells; column++)
            {
                var world = terrain.Position + new Vector3((column + 0.5f) * Ground.Cell, 0, (row + 0.5f) * Ground.Cell);
                float trodden = MathF.Min(MathF.Min(Trod(ground, column, row), Trod(ground, column + 1, row)), MathF.Min(Trod(ground, column, row + 1), Trod(ground, column + 1, row + 1)));
                float packed = 1 - Calc.SmoothStep(0, 5, trodden);

                // Snow clings to gentle slopes and slides off steep ones; a little noise breaks the line between them.
                float steep = 1 - terrain.NormalAt(world).Y;
                float wobble = (Noise.Perlin(world.X / 17 + seed, world.Z / 17) - 0.5f) * 0.08f;
                float rock = Calc.SmoothStep(0.1f, 0.24f, steep + wobble) * (1 - packed);
                float snow = MathF.Max(0, 1 - packed - rock);
                terrain.SetWeight(column, row, 0, snow);
                terrain.SetWeight(column, row, 1, packed);
                terrain.SetWeight(column, row, 2, rock);
            }
        }

        terrain.WeightsChanged();
    }

    static float Trod(Ground ground, int i, int j) => ground.Trodden[Math.Min(j, Ground.Samples - 1) * Ground.Samples + Math.Min(i, Ground.Samples - 1)];
}
