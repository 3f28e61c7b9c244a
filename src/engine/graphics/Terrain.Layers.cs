namespace Engine.Graphics;

public sealed partial class Terrain
{
    /// <summary>Kinds of ground the terrain is painted with.</summary>
    public const int LayerCount = 3;

    float[] weights = [1, 0, 0];
    int alphamapResolution = 1;

    /// <summary>The three kinds of ground, each with the colour it is drawn in.</summary>
    public TerrainLayer[] Layers { get; set; } =
    [
        new() { Name = "Snow", Color = Color.Hex(0xdfe6ef) },
        new() { Name = "Packed snow", Color = Color.Hex(0xb9c2cc) },
        new() { Name = "Rock", Color = Color.Hex(0x5d5a57) },
    ];

    /// <summary>Cells of the layer weights along each side; the map is square.</summary>
    public int AlphamapResolution => alphamapResolution;

    /// <summary>Rises with every change of the weights.</summary>
    public int WeightsVersion { get; private set; }

    /// <summary>Starts a weight map of a size, all of layer 0.</summary>
    public void SetAlphamapResolution(int cellsPerSide)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(cellsPerSide, 1);
        alphamapResolution = cellsPerSide;
        weights = new float[cellsPerSide * cellsPerSide * LayerCount];
        for (int i = 0; i < weights.Length; i += LayerCount) weights[i] = 1;
        WeightsChanged();
    }

    /// <summary>How much of a layer a cell holds, 0 to 1; row runs along z, column along x.</summary>
    public float GetWeight(int column, int row, int layer) => weights[Index(column, row) + layer];

    /// <summary>Sets one weight; call <see cref="WeightsChanged"/> when done. Keeping a cell's weights summing to 1 is the painter's task.</summary>
    public void SetWeight(int column, int row, int layer, float weight) => weights[Index(column, row) + layer] = weight;

    public void WeightsChanged()
    {
        WeightsVersion++;
        MarkChunksStale();
    }

    /// <summary>The cell under a point, as (column, row); points beyond the edge take the edge cell.</summary>
    public (int Column, int Row) CellAt(Vector3 world)
    {
        var local = world - Position;
        int column = (int)(Calc.Clamp01(local.X / Size.X) * alphamapResolution);
        int row = (int)(Calc.Clamp01(local.Z / Size.Z) * alphamapResolution);
        return (Math.Min(column, alphamapResolution - 1), Math.Min(row, alphamapResolution - 1));
    }

    /// <summary>The layer with the greatest weight in the cell under a point; a tie goes to the lower layer.</summary>
    public int StrongestLayer(Vector3 world)
    {
        var (column, row) = CellAt(world);
        int at = Index(column, row), strongest = 0;
        for (int layer = 1; layer < LayerCount; layer++)
        {
            if (weights[at + layer] > weights[at + strongest]) strongest = layer;
        }

        return strongest;
    }

    /// <summary>The three weights blended smoothly between cell centres, at a point given in the terrain's own metres.</summary>
    internal Vector3 BlendedWeights(float localX, float localZ)
    {
        float gx = Math.Clamp(localX / Size.X * alphamapResolution - 0.5f, 0, alphamapResolution - 1);
        float gz = Math.Clamp(localZ / Size.Z * alphamapResolution - 0.5f, 0, alphamapResolution - 1);
        int x = (int)gx, z = (int)gz;
        int x1 = Math.Min(x + 1, alphamapResolution - 1), z1 = Math.Min(z + 1, alphamapResolution - 1);
        float fx = gx - x, fz = gz - z;
        var near = Vector3.Lerp(Cell(x, z), Cell(x1, z), fx);
        var far = Vector3.Lerp(Cell(x, z1), Cell(x1, z1), fx);
        return Vector3.Lerp(near, far, fz);
    }

    Vector3 Cell(int column, int row)
    {
        int at = Index(column, row);
        return new Vector3(weights[at], weights[at + 1], weights[at + 2]);
    }

    int Index(int column, int row) => (row * alphamapResolution + column) * LayerCount;
}
