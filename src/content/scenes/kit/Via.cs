namespace quenlowDrive.Content.Scenes.Kit;

/// <summary>
/// A point of a plan in the region's square: x east, z north, in metres. It may pin the ground's height there, and on a
/// road it may ask for a bend of a given radius; a road's points without one bend as widely as their legs allow.
/// </summary>
public readonly record struct Via(float X, float Z, float? Height = null, float? Radius = null)
{
    public Vector2 Plan => new(X, Z);

    public static implicit operator Via((float X, float Z) point) => new(point.X, point.Z);

    public static implicit operator Via(Vector2 plan) => new(plan.X, plan.Y);

    public static implicit operator Via((float X, float Z, float Height) point) => new(point.X, point.Z, point.Height);

    /// <summary>A point where a road turns on a bend of this radius, as tight as a hairpin.</summary>
    public static Via Bend(float x, float z, float radius, float? height = null) => new(x, z, height, radius);

    /// <summary>
    /// A hairpin whose outermost point is at (x, z), for a road that climbs across a slope in zigzags making headway
    /// along <paramref name="progress"/>: two bends side by side that turn it round on a half circle of the radius.
    /// </summary>
    public static Via[] Hairpin(float x, float z, Vector2 progress, float radius = 14)
    {
        var across = progress.Normalized * radius;
        return [Bend(x - across.X, z - across.Y, radius), Bend(x + across.X, z + across.Y, radius)];
    }
}
