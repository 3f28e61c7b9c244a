namespace quenlowDrive.Content.Scenes.Kit;

/// <summary>A place where roads meet and share one road node.</summary>
public sealed class Junction(string name, Via point)
{
    public string Name { get; } = name;

    public Via Point { get; } = point;

    /// <summary>The surface height, pinned by the plan or taken from the lie of the land.</summary>
    public float Height { get; internal set; } = point.Height ?? float.NaN;
}

/// <summary>A place on a road, so many metres from its start.</summary>
public readonly record struct RoadSpot(Road Road, float Metres)
{
    public Vector2 Plan => Road.Path.At(Metres);

    /// <summary>The road surface here; known once the region is built.</summary>
    public Vector3 Surface => Road.SurfaceAt(Metres);

    /// <summary>Square to the road, to its right as it runs.</summary>
    public Vector2 Right
    {
        get
        {
            var d = Road.Path.DirectionAt(Metres);
            return new Vector2(d.Y, -d.X);
        }
    }

    /// <summary>The spot a little further on (or back, for a negative distance).</summary>
    public RoadSpot Ahead(float metres) => new(Road, Math.Clamp(Metres + metres, 0, Road.Length));
}

/// <summary>Where a road begins or ends: a free point, a junction, or a spot on a road planned before it.</summary>
public readonly struct RoadEnd
{
    RoadEnd(Via? point, Junction? junction, RoadSpot? spot) => (Point, Junction, Spot) = (point, junction, spot);

    public Via? Point { get; }

    public Junction? Junction { get; }

    public RoadSpot? Spot { get; }

    public Vector2 Plan => Junction?.Point.Plan ?? Spot?.Plan ?? Point!.Value.Plan;

    public static implicit operator RoadEnd(Via point) => new(point, null, null);

    public static implicit operator RoadEnd((float X, float Z) point) => new((Via)point, null, null);

    public static implicit operator RoadEnd((float X, float Z, float Height) point) => new((Via)point, null, null);

    public static implicit operator RoadEnd(Junction junction) => new(null, junction, null);

    public static implicit operator RoadEnd(RoadSpot spot) => new(null, null, spot);
}
