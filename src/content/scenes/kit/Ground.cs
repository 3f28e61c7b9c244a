namespace quenlowDrive.Content.Scenes.Kit;

/// <summary>
/// The region's ground as a grid of heights while it is shaped: first the lie of the land through the plan's spot
/// heights, walled in by slopes at the edges, then cut and filled to the roads, rivers and plots, then roughened
/// wherever nothing was made.
/// </summary>
internal sealed partial class Ground
{
    /// <summary>Height samples along each side: one every 3.9 m, as fine as the terrain is drawn close up.</summary>
    public const int Samples = 257;

    public const float Cell = Region.Side / (Samples - 1);

    // The walls that close the square in: how far in from the edge they begin and how high they rise.
    const float WallReach = 95, WallHeight = 60;

    readonly ThinPlate lie;
    readonly int seed;

    /// <summary>The lowest and highest the finished ground may lie at each sample, from what was made there.</summary>
    public readonly float[] Low = new float[Samples * Samples], High = new float[Samples * Samples];

    /// <summary>Metres from each sample to the nearest made thing: road, railway, river or plot.</summary>
    public readonly float[] Clearance = new float[Samples * Samples];

    /// <summary>Metres from each sample to the nearest road or plot: where the snow is trodden.</summary>
    public readonly float[] Trodden = new float[Samples * Samples];

    /// <summary>The finished heights, rows of rising z.</summary>
    public readonly float[] Heights = new float[Samples * Samples];

    public Ground(IReadOnlyList<Vector3> spots, int seed)
    {
        lie = new ThinPlate(spots);
        this.seed = seed;
        Array.Fill(Low, float.NegativeInfinity);
        Array.Fill(High, float.PositiveInfinity);
        Array.Fill(Clearance, float.PositiveInfinity);
        Array.Fill(Trodden, float.PositiveInfinity);
    }

    /// <summary>The smooth lie of the land at a plan point, walls included, before anything is cut into it.</summary>
    public float Lie(float x, float z) => lie.HeightAt(x, z) + Wall(x, z);

    public static Vector2 PlanOf(int i, int j) => new(Region.Corner + i * Cell, Region.Corner + j * Cell);

    /// <summary>Shapes the finished heights from the lie, the roughness and everything stamped so far.</summary>
    public void Finish()
    {
        Parallel.For(0, Samples, j =>
        {
            for (int i = 0; i < Samples; i++)
            {
                int at = j * Samples + i;
                var plan = PlanOf(i, j);
                float natural = Lie(plan.X, plan.Y) + Roughness(plan, natural: lie.HeightAt(plan.X, plan.Y), Clearance[at]);
                float low = Low[at], high = High[at];
                Heights[at] = low <= high ? Math.Clamp(natural, low, high) : (low + high) / 2;
            }
        });
    }

    /// <summary>The finished height at a plan point, between samples as the terrain draws it.</summary>
    public float HeightAt(Vector2 plan)
    {
        float gx = Math.Clamp((plan.X - Region.Corner) / Cell, 0, Samples - 1), gz = Math.Clamp((plan.Y - Region.Corner) / Cell, 0, Samples - 1);
        int x = Math.Min((int)gx, Samples - 2), z = Math.Min((int)gz, Samples - 2);
        float fx = gx - x, fz = gz - z;
        float a = Heights[z * Samples + x], b = Heights[(z + 1) * Samples + x], c = Heights[(z + 1) * Samples + x + 1], d = Heights[z * Samples + x + 1];
        return fx > fz ? a + (d - a) * fx + (c - d) * fz : a + (b - a) * fz + (c - b) * fx;
    }

    // Steep and rising toward the edge, so that nothing leaves the square.
    static float Wall(float x, float z)
    {
        float edge = MathF.Min(Region.Side / 2 - MathF.Abs(x), Region.Side / 2 - MathF.Abs(z));
        float rise = Calc.Clamp01(1 - edge / WallReach);
        return WallHeight * rise * rise * (3 - 2 * rise);
    }

    // Hummocks in the valleys; spurs, gullies and crags up high; calm near anything made.
    float Roughness(Vector2 plan, float natural, float clearance)
    {
        float offset = seed * 13.7f;
        float high = Calc.Clamp01((natural - 55) / 100);
        float broad = Noise.Layered(plan.X / 300 + offset, plan.Y / 300 - offset, 3) - 0.5f;
        float spurs = Noise.Layered(plan.X / 85 - offset, plan.Y / 85 + offset, 3) - 0.5f;
        float crests = 0.5f - MathF.Abs(Noise.Layered(plan.X / 150 + offset * 0.5f, plan.Y / 150, 3) - 0.5f);
        float hummocks = Noise.Perlin(plan.X / 28 + offset, plan.Y / 28) - 0.5f;
        float calm = Calc.SmoothStep(4, 60, clearance);
        return calm * (broad * (8 + 44 * high) + spurs * (3 + 20 * high) + crests * 30 * high + hummocks * (2.5f + 2 * high));
    }
}
