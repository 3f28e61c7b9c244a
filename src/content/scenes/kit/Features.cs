namespace quenlowDrive.Content.Scenes.Kit;

/// <summary>A frozen river: ice between snowy banks, its height falling along its course.</summary>
public sealed class River
{
    internal River(string name, float width, IReadOnlyList<Via> course)
    {
        (Name, Width) = (name, width);
        Path = PlanPath.Through(course);

        // The ice height of each sample, running evenly between the points that give one.
        List<(float Metres, float Height)> pins = [];
        foreach (var point in course)
        {
            if (point.Height is { } height) pins.Add((Path.Nearest(point.Plan).Metres, height));
        }

        if (pins.Count == 0) throw new ArgumentException($"River '{name}' needs the height of its ice somewhere.");
        Ice = new float[Path.Count];
        for (int i = 0; i < Path.Count; i++) Ice[i] = Pinned(pins, Path.MetresAt(i));
    }

    public string Name { get; }

    /// <summary>Metres across the ice.</summary>
    public float Width { get; }

    internal PlanPath Path { get; }

    internal float[] Ice { get; }

    static float Pinned(List<(float Metres, float Height)> pins, float metres)
    {
        if (metres <= pins[0].Metres) return pins[0].Height;
        for (int k = 0; k + 1 < pins.Count; k++)
        {
            if (metres <= pins[k + 1].Metres) return Calc.Lerp(pins[k].Height, pins[k + 1].Height, Calc.InverseLerp(pins[k].Metres, pins[k + 1].Metres, metres));
        }

        return pins[^1].Height;
    }
}

/// <summary>A round frozen pond.</summary>
public sealed record Pond(string Name, Vector2 Centre, float Radius, float Level);

/// <summary>A tunnel's mouth at the end of a road, leading to another region.</summary>
public sealed record Tunnel(string LeadsTo, RoadSpot Mouth);

/// <summary>A railway line; trains come in from a tunnel at its first point and stop at the buffers at its last.</summary>
public sealed class Railway(string name, IReadOnlyList<Via> line)
{
    public string Name { get; } = name;

    /// <summary>The levelled bed the track lies on, worked out as a road is.</summary>
    internal Road Bed { get; } = new(-1, name, line[0], line[^1], [.. line.Skip(1).Take(line.Count - 2)], Road.NarrowestWidth, 0.03f);

    internal List<(float From, float To, int Side)> Platforms { get; } = [];

    /// <summary>A platform beside the track between two distances along it, on its right (1) or left (-1).</summary>
    public Railway Platform(float from, float to, int side)
    {
        Platforms.Add((from, to, side));
        return this;
    }

    /// <summary>The distance along the line nearest a plan point.</summary>
    public float Nearest(float x, float z) => Bed.Nearest(x, z).Metres;
}

/// <summary>Wooden poles and sagging wires beside a road.</summary>
public sealed record PowerLine(Road Along, float From, float To, float Offset);

public enum LandmarkKind
{
    /// <summary>A waterfall frozen down a rock face.</summary>
    FrozenWaterfall,

    /// <summary>A pile of stones by the road.</summary>
    Cairn,

    /// <summary>A face of bare rock.</summary>
    Crag,

    /// <summary>A stone by the road that counts the distance.</summary>
    Milestone,

    /// <summary>A radio mast of steel lattice, its lamp at the top.</summary>
    Mast,

    /// <summary>A harbour lighthouse, banded red and white, lit at night.</summary>
    Lighthouse,

    /// <summary>A fisher's hut on runners, out on the ice.</summary>
    IceHut,
}

/// <summary>Something of the land itself, placed by the plan.</summary>
internal sealed record Landmark(string Name, LandmarkKind Kind, Via At, float Size, float Facing, string? Words = null);
