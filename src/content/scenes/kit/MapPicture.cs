namespace quenlowDrive.Content.Scenes.Kit;

/// <summary>
/// The region's map as the computer shows it: the square at 256 px, x mirrored so that east is on the left, the ground
/// shaded by its slopes and heights, rivers and ponds as ice, forest as dark specks, the railway in brown, roads in
/// ink and the towns' buildings in red.
/// </summary>
internal static class MapPicture
{
    public const int Size = 256;

    static readonly Color Low = Color.Hex(0xd9e1ea), High = Color.Hex(0xf4f7fa), Shadow = Color.Hex(0x8795aa);
    static readonly Color Water = Color.Hex(0x8fb4cc), Wood = Color.Hex(0x51685e), Ink = Color.Hex(0x3a3530), Rails = Color.Hex(0x6b5d54), Town = Color.Hex(0xb8432f);

    public static Texture Paint(BuiltRegion built)
    {
        var map = new Texture($"{built.Plan.Name} map", Size, Size) { Repeat = false };
        var ground = built.Ground;
        for (int y = 0; y < Size; y++)
        {
            for (int x = 0; x < Size; x++)
            {
                var plan = PlanAt(x + 0.5f, y + 0.5f);
                float h = ground.HeightAt(plan);
                float east = ground.HeightAt(plan + new Vector2(4, 0)) - ground.HeightAt(plan - new Vector2(4, 0));
                float north = ground.HeightAt(plan + new Vector2(0, 4)) - ground.HeightAt(plan - new Vector2(0, 4));

                // Lit from the north-west, as maps are.
                float light = Calc.Clamp01(0.6f + (east - north) * 0.06f);
                var color = Calc.Lerp(Low, High, Calc.InverseLerp(30, 200, h));
                color = Calc.Lerp(Shadow, color, light);
                if (Calc.Wrap(h, 20) < 0.9f) color = color.Shaded(0.93f);
                foreach (var lake in built.Plan.Lakes)
                {
                    if (h < lake.Level + 0.4f && lake.Holds(plan)) color = Water;
                }

                map[x, y] = Rgba.From(color);
            }
        }

        foreach (var tree in built.Terrain.Trees) Dot(map, built.Terrain.TreePoint(tree).XZ, Wood);
        foreach (var river in built.Plan.Rivers) Line(map, river.Path, river.Width / 2, Water);
        foreach (var pond in built.Plan.Ponds) Disc(map, pond.Centre, pond.Radius, Water);
        foreach (var railway in built.Plan.Railways) Line(map, railway.Bed.Path, 1.5f, Rails);
        foreach (var road in built.Plan.Roads) Line(map, road.Path, road.Width / 2, Ink);
        foreach (var town in built.Plan.Towns)
        {
            foreach (var plot in town.Plots) Disc(map, plot.Ground().Centre, 4, Town);
        }

        map.Changed();
        return map;
    }

    /// <summary>The map pixel of a plan point: x mirrored, north at the bottom as the sheet rows run.</summary>
    public static Vector2 PixelOf(Vector2 plan) => new((-plan.X - Region.Corner) / Region.Side * Size, (plan.Y - Region.Corner) / Region.Side * Size);

    static Vector2 PlanAt(float px, float py) => new(-(px / Size * Region.Side + Region.Corner), py / Size * Region.Side + Region.Corner);

    static void Line(Texture map, PlanPath path, float halfWidth, Color color)
    {
        for (int i = 0; i < path.Count; i += 2) Disc(map, path[i], halfWidth, color);
    }

    static void Disc(Texture map, Vector2 plan, float radius, Color color)
    {
        var centre = PixelOf(plan);
        float r = MathF.Max(0.7f, radius / Region.Side * Size);
        for (int y = (int)(centre.Y - r); y <= (int)(centre.Y + r); y++)
        {
            for (int x = (int)(centre.X - r); x <= (int)(centre.X + r); x++)
            {
                if ((uint)x < Size && (uint)y < Size && Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), centre) <= r) map[x, y] = Rgba.From(color);
            }
        }
    }

    static void Dot(Texture map, Vector2 plan, Color color)
    {
        var p = PixelOf(plan);
        int x = (int)p.X, y = (int)p.Y;
        if ((uint)x < Size && (uint)y < Size) map[x, y] = Rgba.From(Calc.Lerp(map[x, y].ToColor(), color, 0.5f));
    }
}
