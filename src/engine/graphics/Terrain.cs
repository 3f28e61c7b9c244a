namespace Engine.Graphics;

/// <summary>
/// The ground of a region: a square height map whose corner is its object's position, painted with three layers and
/// planted with trees. It is drawn in chunks that coarsen with distance and disappear into the fog.
/// </summary>
public sealed partial class Terrain : Component, IPreloaded
{
    float[] heights = new float[4];
    int resolution = 2;

    /// <summary>How the ground is shaded; its colours come from the layers.</summary>
    public Material Material { get; set; } = MakeMaterial();

    /// <summary>Metres across in x, the greatest height in y, and metres along z.</summary>
    public Vector3 Size { get; set; } = new(1000, 400, 1000);

    /// <summary>Height samples along each side; the corners of the map hold the first and last.</summary>
    public int HeightResolution => resolution;

    /// <summary>Rises with every change of the heights.</summary>
    public int HeightsVersion { get; private set; }

    /// <summary>Metres between two neighbouring height samples.</summary>
    public Vector2 CellSize => new(Size.X / (resolution - 1), Size.Z / (resolution - 1));

    /// <summary>Replaces the heights: <paramref name="metres"/> holds rows of rising z, each of rising x, above the terrain's base.</summary>
    public void SetHeights(int samplesPerSide, float[] metres)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(samplesPerSide, 2);
        if (metres.Length != samplesPerSide * samplesPerSide) throw new ArgumentException($"A {samplesPerSide}² height map needs {samplesPerSide * samplesPerSide} heights, not {metres.Length}.");
        (resolution, heights) = (samplesPerSide, metres);
        HeightsChanged();
    }

    /// <summary>The height above the base of one sample; samples beyond the edge repeat the edge.</summary>
    public float HeightAt(int x, int z) => heights[Math.Clamp(z, 0, resolution - 1) * resolution + Math.Clamp(x, 0, resolution - 1)];

    /// <summary>Changes one sample; call <see cref="HeightsChanged"/> when done.</summary>
    public void SetHeightAt(int x, int z, float metres) => heights[z * resolution + x] = metres;

    public void HeightsChanged()
    {
        HeightsVersion++;
        MarkChunksStale();
    }

    /// <summary>Whether a point lies over the terrain, seen from above.</summary>
    public bool Covers(Vector3 world)
    {
        var local = world - Position;
        return local.X >= 0 && local.Z >= 0 && local.X <= Size.X && local.Z <= Size.Z;
    }

    /// <summary>
    /// The world height of the surface under a point, on the same triangles that are drawn closest up. A point beyond
    /// the edge takes the nearest edge.
    /// </summary>
    public float SampleHeight(Vector3 world)
    {
        var cell = CellSize;
        var local = world - Position;
        float gx = Math.Clamp(local.X / cell.X, 0, resolution - 1), gz = Math.Clamp(local.Z / cell.Y, 0, resolution - 1);
        int x = Math.Min((int)gx, resolution - 2), z = Math.Min((int)gz, resolution - 2);
        float fx = gx - x, fz = gz - z;
        float a = HeightAt(x, z), b = HeightAt(x, z + 1), c = HeightAt(x + 1, z + 1), d = HeightAt(x + 1, z);

        // Each cell is split from its least corner to its greatest, as the chunks are.
        float height = fx > fz ? a + (d - a) * fx + (c - d) * fz : a + (b - a) * fz + (c - b) * fx;
        return Position.Y + height;
    }

    /// <summary>
    /// The lowest world height of the surface anywhere over a box's footprint: no point of the surface there lies
    /// lower, since each cell's triangles lie between its corners.
    /// </summary>
    public float LowestUnder(in Bounds box)
    {
        var cell = CellSize;
        var (min, max) = (box.Min - Position, box.Max - Position);
        int x0 = Math.Clamp((int)MathF.Floor(min.X / cell.X), 0, resolution - 1), x1 = Math.Clamp((int)MathF.Ceiling(max.X / cell.X), 0, resolution - 1);
        int z0 = Math.Clamp((int)MathF.Floor(min.Z / cell.Y), 0, resolution - 1), z1 = Math.Clamp((int)MathF.Ceiling(max.Z / cell.Y), 0, resolution - 1);
        float lowest = float.PositiveInfinity;
        for (int z = z0; z <= z1; z++)
        {
            for (int x = x0; x <= x1; x++) lowest = MathF.Min(lowest, heights[z * resolution + x]);
        }

        return Position.Y + lowest;
    }

    /// <summary>The point moved up or down onto the surface.</summary>
    public Vector3 PointOnSurface(Vector3 world) => world with { Y = SampleHeight(world) };

    /// <summary>The smoothed upward direction of the surface under a point.</summary>
    public Vector3 NormalAt(Vector3 world)
    {
        var cell = CellSize;
        var local = world - Position;
        return SampleNormal(Calc.RoundToInt(local.X / cell.X), Calc.RoundToInt(local.Z / cell.Y));
    }

    /// <summary>Builds the chunks while the scene loads, off the main thread.</summary>
    public void Preload() => BuildAllChunks();

    static Material MakeMaterial()
    {
        var ground = new Material("Ground");
        ground.SetFloat(MaterialValues.Grain, 0.5f);
        return ground;
    }

    internal Vector3 SampleNormal(int x, int z)
    {
        var cell = CellSize;
        float dx = (HeightAt(x + 1, z) - HeightAt(x - 1, z)) / (2 * cell.X);
        float dz = (HeightAt(x, z + 1) - HeightAt(x, z - 1)) / (2 * cell.Y);
        return Vector3.Normalize(new Vector3(-dx, 1, -dz));
    }
}
