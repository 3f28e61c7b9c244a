namespace quenlowDrive.World;

/// <summary>
/// Where small things stand: on the road's surface where there is road, which lies a little above the levelled ground
/// under it, and on the terrain elsewhere.
/// </summary>
public static class GroundLevel
{
    /// <summary>Metres above the terrain from which the road is looked for, and how far down.</summary>
    const float Above = 1.5f, Reach = 2;

    /// <summary>The height of the surface under a point.</summary>
    public static float At(Vector3 point)
    {
        float terrain = qTerrainHeightSampler.Sample(point);
        var from = point with { Y = terrain + Above };
        return Physics.Raycast(from, -Vector3.UnitY, out var hit, Reach, Layers.Road) ? MathF.Max(terrain, hit.Point.Y) : terrain;
    }

    /// <summary>The point moved onto the surface under it.</summary>
    public static Vector3 On(Vector3 point) => point with { Y = At(point) };
}
