namespace quenlowDrive.World;

/// <summary>
/// The one place game code asks about the ground: its height under a point, and which of the first three ground
/// layers is strongest there. Without a sampler in the scene the ground is taken to be at the height asked from.
/// </summary>
public sealed class qTerrainHeightSampler : Component
{
    // Every tile of a scene is this many metres on a side, whatever its own size says.
    const float TileSize = 1000;

    static qTerrainHeightSampler() => GameStatics.OnReset(static () => instance = null);

    /// <summary>The main terrain of the scene.</summary>
    public Terrain terrain = null!;

    /// <summary>Every terrain of the scene, the tiles.</summary>
    public Terrain[] terrains = [];

    /// <summary>The main terrain's layer weights, [row, column, layer], read once on the first frame.</summary>
    public float[,,] splatData = new float[0, 0, 0];

    public int splatHeight;

    /// <summary>The live sampler; a newer one replaces it.</summary>
    public static qTerrainHeightSampler? instance;

    protected override void OnCreate()
    {
        if (instance && instance != this) instance.Remove();
        instance = this;
        terrains = [.. Scene.All<Terrain>()];
    }

    protected override void OnFirstFrame() => ReadLayers();

    /// <summary>The main terrain's surface height under a point, above its base; the point's own height without a sampler.</summary>
    public static float Sample(Vector3 point) => instance && instance.terrain ? HeightOn(instance.terrain, point) : point.Y;

    /// <summary>The point moved onto the main terrain's surface.</summary>
    public static Vector3 PointOnTerrain(Vector3 point) => point with { Y = Sample(point) };

    /// <summary>The surface height on the tile under a point. A point on no tile answers its own height.</summary>
    public static float SampleAll(Vector3 point)
    {
        if (!instance) return point.Y;
        var tile = FindClosestTerrain(point);
        Log.Info($"Sampling {(tile ? tile.Owner.Name : "no tile")}");
        return tile ? HeightOn(tile, point) : point.Y;
    }

    /// <summary>The tile whose square holds the point; the last such in the scene's list. Lower edges belong to the tile.</summary>
    public static Terrain? FindClosestTerrain(Vector3 point)
    {
        if (!instance) return null;
        Terrain? found = null;
        foreach (var tile in instance.terrains)
        {
            if (!tile) continue;
            var corner = tile.Position;
            if (corner.X <= point.X && point.X < corner.X + TileSize && corner.Z <= point.Z && point.Z < corner.Z + TileSize) found = tile;
        }

        return found;
    }

    /// <summary>
    /// Which of layers 0, 1 and 2 is strongest under a point, from the weights as they were on the first frame. Points
    /// beyond the terrain read its nearest edge; a tie goes to the lower layer.
    /// </summary>
    public static int SampleMaterial(Vector3 point)
    {
        var sampler = instance!;
        int cells = sampler.splatHeight;
        var main = sampler.terrain;
        var local = point - main.Position;
        int column = Math.Min((int)(Calc.Clamp01(local.X / main.Size.X) * cells), cells - 1);
        int row = Math.Min((int)(Calc.Clamp01(local.Z / main.Size.Z) * cells), cells - 1);

        int strongest = 0;
        for (int layer = 1; layer < 3; layer++)
        {
            if (sampler.splatData[row, column, layer] > sampler.splatData[row, column, strongest]) strongest = layer;
        }

        return strongest;
    }

    void ReadLayers()
    {
        splatHeight = terrain.AlphamapResolution;
        splatData = new float[splatHeight, splatHeight, Terrain.LayerCount];
        for (int row = 0; row < splatHeight; row++)
        {
            for (int column = 0; column < splatHeight; column++)
            {
                for (int layer = 0; layer < Terrain.LayerCount; layer++) splatData[row, column, layer] = terrain.GetWeight(column, row, layer);
            }
        }
    }

    static float HeightOn(Terrain tile, Vector3 point) => tile.SampleHeight(point) - tile.Position.Y;
}
