namespace quenlowDrive.Content.Scenes.Kit;

/// <summary>What a stretch of road is made of, and so how the truck's wheels take it.</summary>
public enum Surface
{
    /// <summary>Packed snow over gravel: the road proper.</summary>
    Packed,

    /// <summary>Unploughed snow that only snow tyres climb.</summary>
    DeepSnow,

    /// <summary>Glare ice.</summary>
    Ice,
}

/// <summary>
/// A road of the plan: a centre line through points from one end to the other, at least 8 m wide, its height found
/// from the lie of the land and cut into it. Stretches of it can be bridges, deep snow or ice.
/// </summary>
public sealed partial class Road
{
    /// <summary>Roads are never narrower than this: the computer driver keeps 3.5 m to each side of the line.</summary>
    public const float NarrowestWidth = 8;

    internal readonly List<(float From, float To, Surface Kind)> Surfaces = [];
    internal readonly List<BridgeSpan> Bridges = [];
    internal readonly List<(float From, float To, float Level)> Levels = [];
    internal readonly List<Stop> Stops = [];
    internal readonly List<Sight> Sights = [];
    internal readonly List<(string Name, float Metres)> Gates = [];
    internal readonly List<(float From, float To, int Side)> RailRuns = [];
    internal float[] Heights = [];

    internal Road(int index, string name, RoadEnd from, RoadEnd to, IReadOnlyList<Via> via, float width, float grade)
    {
        if (width < NarrowestWidth) throw new ArgumentException($"Road '{name}' is {width} m wide; roads are {NarrowestWidth} m or more.");
        (Index, Name, From, To, Width, MaxGrade, SignText) = (index, name, from, to, width, grade, name.ToUpperInvariant());
        List<Via> corners = [EndPoint(from), .. via, EndPoint(to)];
        Corners = corners;
        Path = PlanPath.Through(corners);
    }

    public string Name { get; }

    public float Width { get; }

    /// <summary>The steepest the road may climb, as a fraction: the truck manages 0.12.</summary>
    public float MaxGrade { get; }

    /// <summary>The words on the signs that point down it: where it leads.</summary>
    public string SignText { get; private set; } = "";

    /// <summary>Names where the road leads, for the signs at its junctions.</summary>
    public Road Leads(string words)
    {
        SignText = words;
        return this;
    }

    /// <summary>A street of a town: lamps and houses along it rather than snow poles.</summary>
    public bool IsStreet { get; set; }

    public float Length => Path.Length;

    public RoadEnd From { get; }

    public RoadEnd To { get; }

    internal int Index { get; }

    internal IReadOnlyList<Via> Corners { get; }

    internal PlanPath Path { get; }

    public RoadSpot Start => new(this, 0);

    public RoadSpot End => new(this, Length);

    /// <summary>The spot so many metres from the road's start.</summary>
    public RoadSpot At(float metres)
    {
        if (metres < 0 || metres > Length) throw new ArgumentOutOfRangeException(nameof(metres), $"Road '{Name}' is {Length:0} m long, not {metres:0}.");
        return new RoadSpot(this, metres);
    }

    /// <summary>The spot of the road nearest a plan point.</summary>
    public RoadSpot Nearest(float x, float z) => new(this, Path.Nearest(new Vector2(x, z)).Metres);

    /// <summary>All of it, or a stretch, is deep snow.</summary>
    public Road DeepSnow(float from = 0, float to = float.MaxValue) => Made(Surface.DeepSnow, from, to);

    /// <summary>A stretch of glare ice, such as a ford across a frozen river; given a level, the road lies flat on it.</summary>
    public Road Ice(float from, float to, float? level = null)
    {
        if (from > to) (from, to) = (to, from);
        if (level is { } flat) Levels.Add((from, to, flat));
        return Made(Surface.Ice, from, to);
    }

    /// <summary>Guard rails along a stretch, on the right (1), the left (-1) or both (0). Drops get them unasked.</summary>
    public Road Rails(float from, float to, int side = 0)
    {
        if (from > to) (from, to) = (to, from);
        RailRuns.Add((from, Math.Min(to, Length), side));
        return this;
    }

    /// <summary>A bridge centred over a plan point, its deck level at a height.</summary>
    public Road Bridge(string name, (float X, float Z) over, float length, float deck, bool covered = false)
    {
        float middle = Path.Nearest(new Vector2(over.X, over.Z)).Metres;
        Bridges.Add(new BridgeSpan(name, middle - length / 2, middle + length / 2, deck, covered));
        return this;
    }

    /// <summary>A barred gate across the road at a distance along it, its bar lowered until something lifts it.</summary>
    public Road Gate(string name, float metres)
    {
        Gates.Add((name, metres));
        return this;
    }

    /// <summary>Something worth seeing at a spot beside the road, on its right (1) or left (-1), so far from the edge.</summary>
    public Road Sees(string what, float metres, int side, float setback = 3)
    {
        Sights.Add(new Sight(what, metres, side, setback));
        return this;
    }

    /// <summary>The road surface at a distance along it; known once the region is built.</summary>
    public Vector3 SurfaceAt(float metres)
    {
        if (Heights.Length == 0) throw new InvalidOperationException($"Road '{Name}' has no heights until the region is built.");
        var (i, t) = Path.Locate(metres);
        var plan = Path.At(metres);
        return new Vector3(plan.X, Calc.Lerp(Heights[i], Heights[i + 1], t), plan.Y);
    }

    /// <summary>The way the road runs at a distance along it, in plan.</summary>
    public Vector2 DirectionAt(float metres) => Path.DirectionAt(metres);

    /// <summary>What the surface is made of at a distance along the road.</summary>
    public Surface SurfaceKindAt(float metres)
    {
        var kind = Surface.Packed;
        foreach (var (from, to, made) in Surfaces)
        {
            if (metres >= from && metres <= to) kind = made;
        }

        return kind;
    }

    internal BridgeSpan? BridgeAt(float metres)
    {
        foreach (var span in Bridges)
        {
            if (metres >= span.From && metres <= span.To) return span;
        }

        return null;
    }

    /// <summary>Asks for a road node at a spot; the first name given for a spot stands.</summary>
    internal Stop StopAt(float metres, string name, StopRole role)
    {
        foreach (var stop in Stops)
        {
            if (MathF.Abs(stop.Metres - metres) < 0.5f) return stop;
        }

        var made = new Stop(metres, name, role);
        Stops.Add(made);
        return made;
    }

    Road Made(Surface kind, float from, float to)
    {
        if (from > to) (from, to) = (to, from);
        Surfaces.Add((from, Math.Min(to, Length), kind));
        return this;
    }

    static Via EndPoint(RoadEnd end) => end.Junction?.Point ?? (end.Spot is { } spot ? new Via(spot.Plan.X, spot.Plan.Y) : end.Point!.Value);

    public override string ToString() => Name;
}

/// <summary>A stretch of road carried over a gap, with its deck at one level.</summary>
internal sealed record BridgeSpan(string Name, float From, float To, float Deck, bool Covered);

/// <summary>Something a driver sees beside the road.</summary>
internal sealed record Sight(string What, float Metres, int Side, float Setback);

internal enum StopRole
{
    Way,
    End,
    Junction,
    Shop,
    DropOff,
    Tunnel,
}

/// <summary>A road node that must stand at one spot: a road's end, a junction, a shop, a drop-off or a tunnel mouth.</summary>
internal sealed class Stop(float metres, string name, StopRole role)
{
    public float Metres { get; } = metres;

    public string Name { get; set; } = name;

    public StopRole Role { get; set; } = role;

    public Junction? Junction { get; set; }
}
