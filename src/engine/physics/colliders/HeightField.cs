namespace Engine.Physics;

/// <summary>
/// Ground heights on a square grid. Each cell is split into two triangles along the diagonal from its corner nearest
/// the grid's origin to the opposite corner; whatever draws the ground should split it the same way.
/// </summary>
public sealed class HeightField : IAsset
{
    /// <param name="resolution">Samples along each side, at least 2.</param>
    /// <param name="size">Metres along each side.</param>
    /// <param name="heights">In metres, row by row along x, the rows running along z: index = z × resolution + x.</param>
    public HeightField(int resolution, float size, float[] heights)
    {
        if (resolution < 2) throw new ArgumentOutOfRangeException(nameof(resolution), "A height field needs at least two samples a side.");
        if (heights.Length != resolution * resolution) throw new ArgumentException($"A height field of {resolution}² samples was given {heights.Length} heights.");
        if (!(size > 0)) throw new ArgumentOutOfRangeException(nameof(size), "A height field needs a size.");
        (Resolution, Size, Heights, Spacing) = (resolution, size, heights, size / (resolution - 1));
        (Lowest, Highest) = (float.MaxValue, float.MinValue);
        foreach (float h in heights) (Lowest, Highest) = (MathF.Min(Lowest, h), MathF.Max(Highest, h));
    }

    public int Resolution { get; }

    public float Size { get; }

    /// <summary>Metres between neighbouring samples.</summary>
    public float Spacing { get; }

    public float[] Heights { get; }

    public float Lowest { get; }

    public float Highest { get; }

    /// <summary>The sample at grid column x and row z.</summary>
    public float this[int x, int z] => Heights[z * Resolution + x];

    /// <summary>The height and upward normal of the surface at a point of the grid's plane, in metres from its corner.</summary>
    /// <returns>False outside the grid.</returns>
    public bool Sample(float x, float z, out float height, out Vector3 normal)
    {
        float gx = x / Spacing, gz = z / Spacing;
        int cells = Resolution - 1;
        if (!(gx >= 0 && gz >= 0 && gx <= cells && gz <= cells))
        {
            (height, normal) = (0, Vector3.UnitY);
            return false;
        }

        int cx = Math.Min((int)gx, cells - 1), cz = Math.Min((int)gz, cells - 1);
        float fx = gx - cx, fz = gz - cz;
        float h00 = this[cx, cz], h10 = this[cx + 1, cz], h01 = this[cx, cz + 1], h11 = this[cx + 1, cz + 1];
        float slopeX, slopeZ;
        if (fx >= fz) (slopeX, slopeZ) = (h10 - h00, h11 - h10);
        else (slopeX, slopeZ) = (h11 - h01, h01 - h00);
        height = h00 + fx * slopeX + fz * slopeZ;
        normal = Vector3.Normalize(new Vector3(-slopeX, Spacing, -slopeZ));
        return true;
    }

    /// <summary>The height at a point of the grid's plane, clamped to the grid's edge.</summary>
    public float HeightAt(float x, float z)
    {
        float edge = Size;
        Sample(Math.Clamp(x, 0, edge), Math.Clamp(z, 0, edge), out float height, out _);
        return height;
    }
}
