namespace quenlowDrive.Content.Scenes.Kit;

/// <summary>
/// Plants the region's forest on its terrain: dark firs in groves on the slopes, thinning out on the flats, never on a
/// road, a plot, the ice or bare rock, and sparse in the towns.
/// </summary>
internal static class Forest
{
    // Tries at a tree on each 4 m square, and the metres kept clear of anything made.
    const float Spacing = 4.2f, Clear = 2.5f;

    // A town keeps its trees this far off its marker.
    const float TownRadius = 70;

    public static void Plant(BuiltRegion built)
    {
        var terrain = built.Terrain;
        var ground = built.Ground;
        var random = new Rng(built.Plan.Seed * 7919 + 17);
        terrain.TreePrototypes = TreeShapes.Prototypes();
        var streets = Streets(built.Plan);
        var trees = new List<TerrainTree>();
        int across = (int)(Region.Side / Spacing);
        for (int j = 0; j < across; j++)
        {
            for (int i = 0; i < across; i++)
            {
                var plan = new Vector2(Region.Corner + (i + random.Value()) * Spacing, Region.Corner + (j + random.Value()) * Spacing);
                float chance = Density(built, plan) * (streets[Cell(plan.Y) * StreetCells + Cell(plan.X)] ? 0.12f : 1);
                if (chance <= 0 || !random.Chance(chance)) continue;
                if (ClearanceAt(ground, plan) < Clear) continue;

                var world = new Vector3(plan.X, 0, plan.Y);
                if (terrain.NormalAt(world).Y < 0.72f) continue;
                int kind = Kind(built, plan, random);
                float size = random.Range(0.75f, 1.35f);
                trees.Add(new TerrainTree(terrain.TreePosition(world), size, size * random.Range(0.85f, 1.2f), random.Range(0, MathF.Tau), kind));
            }
        }

        terrain.Trees = [.. trees];

        // Every tree stands in the way: a trunk of a capsule, tagged so that a bumper bar knows what it has hit.
        var trunk = new SceneObject("Tree") { Tag = Tags.Tree };
        trunk.Add(new CapsuleCollider { Center = new Vector3(0, 2.5f, 0), Radius = 0.4f, Height = 5 });
        built.Group("Tree colliders").Add(new TerrainTreeManager { treeTemplate = new Template(trunk) });
    }

    // The squares, 8 m a side, near enough a town's street to keep its trees thin.
    const int StreetCells = 125;
    const float StreetReach = 28;

    static bool[] Streets(Region plan)
    {
        var near = new bool[StreetCells * StreetCells];
        float size = Region.Side / StreetCells;
        foreach (var road in plan.Roads)
        {
            if (!road.IsStreet) continue;
            for (int i = 0; i < road.Path.Count; i += 4)
            {
                var p = road.Path[i];
                for (int z = Cell(p.Y - StreetReach); z <= Cell(p.Y + StreetReach); z++)
                {
                    for (int x = Cell(p.X - StreetReach); x <= Cell(p.X + StreetReach); x++)
                    {
                        var centre = new Vector2(Region.Corner + (x + 0.5f) * size, Region.Corner + (z + 0.5f) * size);
                        if (Vector2.Distance(centre, p) < StreetReach) near[z * StreetCells + x] = true;
                    }
                }
            }
        }

        return near;
    }

    static int Cell(float metres) => Math.Clamp((int)((metres - Region.Corner) / (Region.Side / StreetCells)), 0, StreetCells - 1);

    /// <summary>The chance of a tree at a plan point: groves by the noise, thicker up the slopes, none in the towns.</summary>
    static float Density(BuiltRegion built, Vector2 plan)
    {
        float seed = built.Plan.Seed * 31.7f;
        float grove = Noise.Layered(plan.X / 150 + seed, plan.Y / 150 - seed, 3);
        float patch = Noise.Perlin(plan.X / 40 - seed, plan.Y / 40);
        float chance = Calc.SmoothStep(0.4f, 0.62f, grove) * 0.75f + Calc.SmoothStep(0.55f, 0.8f, patch) * 0.25f;

        float height = built.Ground.HeightAt(plan);
        chance *= 0.55f + 0.45f * Calc.SmoothStep(45, 110, height);

        // A lake's low shores stay open to the ice: reeds and boats, not firs.
        foreach (var lake in built.Plan.Lakes) chance *= Calc.SmoothStep(lake.Level + 4, lake.Level + 12, height);
        foreach (var town in built.Plan.Towns)
        {
            chance *= Calc.SmoothStep(TownRadius * 0.6f, TownRadius * 1.4f, Vector2.Distance(plan, town.Marker.Plan)) * 0.9f + 0.1f;

            // Yards round the buildings, and nothing tall in front of a shop.
            foreach (var plot in town.Plots)
            {
                var (centre, reach) = plot.Ground();
                float facing = plot.Place().Facing * Calc.DegToRad;
                var front = new Vector2(MathF.Sin(facing), MathF.Cos(facing));
                float yard = reach + 7;
                if (Vector2.Distance(plan, centre) < yard || Vector2.Distance(plan, centre + front * yard) < yard) return 0;
            }
        }

        return chance;
    }

    static int Kind(BuiltRegion built, Vector2 plan, Rng random)
    {
        var larchwood = built.Plan.Towns.Find(town => town.Name == "Larchwood");
        if (larchwood is not null && Vector2.Distance(plan, larchwood.Marker.Plan) < 220 && random.Chance(0.4f)) return 2;
        return random.Chance(0.3f) ? 1 : 0;
    }

    static float ClearanceAt(Ground ground, Vector2 plan)
    {
        float gx = (plan.X - Region.Corner) / Ground.Cell, gz = (plan.Y - Region.Corner) / Ground.Cell;
        int x = Math.Clamp((int)MathF.Round(gx), 0, Ground.Samples - 1), z = Math.Clamp((int)MathF.Round(gz), 0, Ground.Samples - 1);
        return ground.Clearance[z * Ground.Samples + x] - Ground.Cell * 0.5f;
    }
}
