/*
 * Builds the terrain that the gallery's scenes stand on: heights first, then ground colours, then
 * trees. The order matters, because painting and planting both read surface normals that come from
 * the heights. RoadX ties it together: the height, paint and tree rules measure their distance
 * from that curve, and the props and cameras are placed by it, so changing it moves the whole
 * scene.
 */
namespace quenlowDrive.Devkit.Shots;

/// <summary>The gallery's valley: a 1000 m terrain of snowy hills with a road along its floor, and a fir forest.</summary>
internal static class GalleryGround
{
    /// <summary>
    /// 257 samples make 256 steps over 1000 m, about 3.9 m each.
    /// </summary>
    const int Samples = 257;
    const float RoadHalfWidth = 5;

    /// <summary>Where the road runs across z, as an x.</summary>
    public static float RoadX(float z) => 40 * MathF.Sin(z / 120) - 10;

    public static Terrain Build(SceneObject root)
    {
        var item = root.AddChild("Ground", new Vector3(-500, 0, -500));
        var terrain = item.Add(new Terrain { Size = new Vector3(1000, 400, 1000), DetailDistance = 80 });
        var heights = new float[Samples * Samples];
        for (int z = 0; z < Samples; z++)
        {
            // Sample 0 maps to -500 and sample 256 to 500, matching the offset of the Ground
            // object, so Height works in the same coordinates as RoadX. Rows run along z.
            for (int x = 0; x < Samples; x++) heights[z * Samples + x] = Height(x * 1000f / (Samples - 1) - 500, z * 1000f / (Samples - 1) - 500);
        }

        terrain.SetHeights(Samples, heights);
        Paint(terrain);
        Plant(terrain);
        return terrain;
    }

    static float Height(float x, float z)
    {
        float hills = 150 * Noise.Layered(x / 420 + 3.1f, z / 420 - 1.7f, 5);
        // Zero on the road's centre line and 1 from 260 m out. Hills therefore keep a quarter of
        // their height at the road, and reach full height plus a 90 m rise at the valley's sides.
        float valley = MathF.Min(1, MathF.Abs(x - RoadX(z)) / 260);
        float natural = 40 + hills * (0.25f + 0.75f * valley * valley) + 90 * valley * valley;
        float road = 46 + z * 0.02f + 6 * Noise.Perlin(z / 200);
        // Full road height up to 7 m from the centre, fading into the natural slope by 35 m. The
        // flat part is wider than the painted road, so its edges don't tilt.
        float onRoad = 1 - Calc.SmoothStep(RoadHalfWidth + 2, RoadHalfWidth + 30, MathF.Abs(x - RoadX(z)));
        return Calc.Lerp(natural, road, onRoad);
    }

    static void Paint(Terrain terrain)
    {
        const int cells = 256;
        terrain.SetAlphamapResolution(cells);
        for (int row = 0; row < cells; row++)
        {
            for (int column = 0; column < cells; column++)
            {
                var world = terrain.Position + new Vector3((column + 0.5f) * 1000 / cells, 0, (row + 0.5f) * 1000 / cells);
                float road = 1 - Calc.SmoothStep(RoadHalfWidth - 1, RoadHalfWidth + 2, MathF.Abs(world.X - RoadX(world.Z)));
                // The edges are given high to low, so rock grows as the slope steepens: none at a
                // normal Y of 0.82 (about 35 degrees), full at 0.7 (about 46 degrees).
                float rock = Calc.SmoothStep(0.82f, 0.7f, terrain.NormalAt(world).Y);
                // The three weights add up to 1, with the road taking precedence over rock. For
                // road 0.4 and rock 0.9, snow is 0 and rock is cut to 0.6.
                float snow = MathF.Max(0, 1 - road - rock);
                terrain.SetWeight(column, row, 0, snow);
                terrain.SetWeight(column, row, 1, road);
                terrain.SetWeight(column, row, 2, MathF.Min(rock, 1 - road));
            }
        }

        terrain.WeightsChanged();
        terrain.Layers[0].Color = Color.Hex(0xd8e0ea);
        terrain.Layers[1].Color = Color.Hex(0x8a93a3);
        terrain.Layers[2].Color = Color.Hex(0x57534f);
    }

    static void Plant(Terrain terrain)
    {
        var fir = new Material("Fir");
        terrain.TreePrototypes =
        [
            new TreePrototype { Mesh = Fir(detailed: true), FarMesh = Fir(detailed: false), Material = fir, FarDistance = 90 },
        ];

        // A fixed seed repeats the same forest. Size and turn are drawn only for accepted spots,
        // so changing a rejection rule also shifts the trees that follow.
        var random = new Rng(7);
        var trees = new List<TerrainTree>();
        // Many spots are refused, so the tries are bounded as well as the trees.
        for (int tries = 0; tries < 20000 && trees.Count < 4000; tries++)
        {
            var world = terrain.Position + new Vector3(random.Range(0, 1000f), 0, random.Range(0, 1000f));
            float fromRoad = MathF.Abs(world.X - RoadX(world.Z));
            // Keeps trees off the cabin, which GalleryProps puts at (20, 42).
            bool clearing = Vector2.Distance(world.XZ, new Vector2(18, 40)) < 22;
            float grove = Noise.Perlin(world.X / 90, world.Z / 90);
            if (fromRoad < 12 || clearing || grove < 0.45f || terrain.NormalAt(world).Y < 0.8f) continue;
            float size = random.Range(0.8f, 1.4f);
            trees.Add(new TerrainTree(terrain.TreePosition(world), size, size * random.Range(0.9f, 1.2f), random.Range(0, MathF.Tau), 0));
        }

        terrain.Trees = [.. trees];
    }

    /// <summary>A fir of stacked cones with snow on each tier; far away, one cone of few sides.</summary>
    static Mesh Fir(bool detailed)
    {
        var (needles, snow, bark) = (Color.Hex(0x25382f), Color.Hex(0xc9d3dd), Color.Hex(0x3b2d24));
        var shapes = new Shapes();
        if (!detailed) return shapes.Cone(Vector3.Zero, 2.2f, 0, 9.5f, 4, needles, Calc.Lerp(needles, snow, 0.3f)).Build("Far fir");

        shapes.Cone(Vector3.Zero, 0.3f, 0.25f, 1.2f, 5, bark);
        for (int tier = 0; tier < 3; tier++)
        {
            // The tiers start at 1, 3.4 and 5.8 m and end at 5, 6.8 and 8.6 m, so each cone's tip
            // is hidden inside the next one.
            float foot = 1 + tier * 2.4f, radius = 2.4f - tier * 0.6f;
            shapes.Cone(new Vector3(0, foot, 0), radius, 0, 4 - tier * 0.6f, 7, needles, tier == 2 ? snow : Calc.Lerp(needles, snow, 0.55f));
        }

        return shapes.Build("Fir");
    }
}
