namespace quenlowDrive.Content.Scenes.Kit;

/// <summary>The kinds of building a plot can hold; each comes with a footprint of its own.</summary>
public enum Building
{
    House,
    Chalet,
    Bakery,
    PostOffice,
    Station,
    Bunkhouse,
    SignalBox,
    WaterTower,
    Hardware,
    Chapel,
    Farm,
    Windmill,
    Garage,
    Sawmill,
    Canteen,
    Barn,
    Shed,
    RowHouse,
    Shelter,
    BoatShed,
}

/// <summary>
/// A town of the plan: its marker (which the onboarding switches off, so it is the parent of nothing), the shops and
/// houses on its streets, its drop-off points and street lamps.
/// </summary>
public sealed class Town
{
    internal readonly List<Plot> Plots = [];
    internal readonly List<(Road Street, float From, float To, float Every, int Side)> LampRuns = [];

    internal Town(Region region, string name, Via marker) => (Region, Name, Marker) = (region, name, marker);

    public string Name { get; }

    public Via Marker { get; }

    internal Region Region { get; }

    /// <summary>
    /// A pickup shop on the south side of an east-west street, its front facing north across the street: its road node
    /// is a drop-off point too, and carries the shop.
    /// </summary>
    /// <param name="keeper">The shopkeeper's place in the roster.</param>
    /// <param name="sends">The payloads it sends, by their place in the payload table.</param>
    public Plot PickupShop(string name, RoadSpot front, int keeper, int[] sends, Building kind, string? sign = null)
    {
        var direction = front.Road.Path.DirectionAt(front.Metres);
        if (MathF.Abs(direction.X) < 0.8f) throw new ArgumentException($"Shop '{name}' needs an east-west street in front of it, so that it can face north.");
        var plot = new Plot(this, name, front, 0, kind) { Keeper = keeper, Sends = sends, DropOff = name, Sign = sign };
        front.Road.StopAt(front.Metres, name, StopRole.Shop);
        Plots.Add(plot);
        return plot;
    }

    /// <summary>A building beside a road, on its right (1) or left (-1), facing the road.</summary>
    public Plot House(string name, RoadSpot front, int side, Building kind, float setback = 0, string? sign = null)
    {
        var plot = new Plot(this, name, front, side, kind) { Setback = setback, Sign = sign };
        Plots.Add(plot);
        return plot;
    }

    /// <summary>A drop-off point on the road at a spot, named after the place.</summary>
    public Town DropOff(string name, RoadSpot spot)
    {
        spot.Road.StopAt(spot.Metres, name, StopRole.DropOff);
        return this;
    }

    /// <summary>Street lamps every so many metres along a stretch, on its right (1) or left (-1).</summary>
    public Town StreetLamps(Road street, float from, float to, float every, int side)
    {
        LampRuns.Add((street, from, Math.Min(to, street.Length), every, side));
        return this;
    }
}

/// <summary>A plot for one building: it is levelled, kept clear of trees and faces its road.</summary>
public sealed class Plot
{
    internal Plot(Town town, string name, RoadSpot front, int side, Building kind) => (Town, Name, Front, Side, Kind) = (town, name, front, side, kind);

    public string Name { get; }

    public Building Kind { get; }

    /// <summary>The spot of the road it fronts.</summary>
    public RoadSpot Front { get; }

    /// <summary>Right (1) or left (-1) of the road; 0 for a shop, which stands south of its street facing north.</summary>
    public int Side { get; }

    public float Setback { get; init; }

    internal Town Town { get; }

    internal int Keeper { get; init; } = -1;

    internal int[] Sends { get; init; } = [];

    /// <summary>The name of the drop-off point in front of it, if it has one.</summary>
    internal string? DropOff { get; set; }

    /// <summary>Makes the road in front of it a drop-off point, named after it unless named here.</summary>
    public Plot WithDropOff(string? name = null)
    {
        DropOff = name ?? Name;
        Front.Road.StopAt(Front.Metres, DropOff, StopRole.DropOff);
        return this;
    }

    /// <summary>The words on its sign, for a building that has one.</summary>
    public string? Sign { get; init; }

    internal int Seed => Name.Length * 31 + Name[0];

    /// <summary>The box round its model, in the model's own space: its front toward +z.</summary>
    internal Bounds Extent => BuildingModels.Model(Kind, Seed, Sign).Bounds;

    /// <summary>
    /// Where the model stands and which way it faces, once the roads are built: its front a few metres back from the
    /// road's edge, its floor a little above the road.
    /// </summary>
    internal (Vector3 Origin, float Facing) Place()
    {
        var front = Front.Surface;
        float reach = Front.Road.Width / 2 + 3.5f + Setback + Extent.Max.Z;
        if (Side == 0) return (front + new Vector3(0, 0.25f, -reach), 0);
        var away = Front.Right * Side;
        var centre = new Vector2(front.X, front.Z) + away * reach;
        float facing = MathF.Atan2(-away.X, -away.Y) * Calc.RadToDeg;
        return (new Vector3(centre.X, front.Y + 0.25f, centre.Y), facing);
    }

    /// <summary>The middle of the ground it covers, and how far round it the ground is levelled.</summary>
    internal (Vector2 Centre, float Reach) Ground()
    {
        var (origin, facing) = Place();
        var box = Extent;
        var turn = Quaternion.Euler(0, facing, 0);
        var middle = origin + turn * new Vector3(box.Center.X, 0, box.Center.Z);
        return (middle.XZ, new Vector2(box.Size.X, box.Size.Z).Length() / 2 + 1.5f);
    }
}
