namespace quenlowDrive.Content.Scenes.Kit;

/// <summary>A thin stretch of a river's ice, between two distances along it, that gives way under a lingering truck.</summary>
public sealed record ThinIce(River River, float From, float To);

/// <summary>A flag on its pole, in a field colour with a band across it.</summary>
public sealed record Flag(Vector2 At, Color Field, Color Band);

/// <summary>A run of split-rail fence along a road's edge that the bumper bar knocks loose.</summary>
public sealed record LooseFence(Road Along, float From, float To, int Side, float Setback);

public sealed partial class Region
{
    internal readonly List<(Railway Line, float Speed, float Hidden)> Trains = [];
    internal readonly List<ThinIce> ThinIces = [];
    internal readonly List<Flag> Flags = [];
    internal readonly List<LooseFence> LooseFences = [];
    internal readonly List<Vector2> DeerWoods = [];

    /// <summary>How many deer roam the woods, and how many ground birds the towns' roads have.</summary>
    public int DeerCount { get; set; } = 3;

    public int BirdCount { get; set; } = 40;

    /// <summary>
    /// A train that pulls out from the buffers at m/s and runs back into the line's tunnel, where it waits out of
    /// sight for so many metres of its run before it stands at the platform again.
    /// </summary>
    public Region Train(Railway line, float speed, float hidden = 500)
    {
        Trains.Add((line, speed, hidden));
        return this;
    }

    /// <summary>Makes a stretch of a river's ice thin: the lowest water of the region, with deep water under it.</summary>
    public Region Thin(River river, float from, float to)
    {
        ThinIces.Add(new ThinIce(river, from, to));
        return this;
    }

    public Region Flagpole(float x, float z, Color field, Color band)
    {
        Flags.Add(new Flag(new Vector2(x, z), field, band));
        return this;
    }

    /// <summary>Fence along a road's side (1 right, -1 left), so far from its edge, between two distances along it.</summary>
    public Region Fence(Road along, float from, float to, int side, float setback = 1.5f)
    {
        LooseFences.Add(new LooseFence(along, from, to, side, setback));
        return this;
    }

    /// <summary>Woods where deer wait for the truck: each point gives a few spawn points round it.</summary>
    public Region Deer(params Via[] woods)
    {
        foreach (var wood in woods) DeerWoods.Add(wood.Plan);
        return this;
    }
}
