namespace quenlowDrive.Content.Scenes.Kit;

/// <summary>
/// A region as it is planned: spot heights and ridges for the lie of the land, rivers and ponds, roads and their
/// junctions, towns with their shops and houses, tunnels and the railway. <see cref="Build"/> derives the scene from
/// it: the terrain with the roads cut and banked into it, road meshes and nodes, forest, poles, rails and the map.
/// </summary>
public sealed partial class Region(string name, int seed)
{
    /// <summary>The square every region stands on: its corner and its side, in metres.</summary>
    public const float Corner = -500, Side = 1000;

    internal readonly List<Vector3> Spots = [];
    internal readonly List<Road> Roads = [];
    internal readonly List<Junction> Junctions = [];
    internal readonly List<River> Rivers = [];
    internal readonly List<Pond> Ponds = [];
    internal readonly List<Town> Towns = [];
    internal readonly List<Tunnel> Tunnels = [];
    internal readonly List<Railway> Railways = [];
    internal readonly List<PowerLine> PowerLines = [];
    internal readonly List<Landmark> Landmarks = [];

    /// <summary>The region's name, as the towns beyond its tunnels know it.</summary>
    public string Name { get; } = name;

    public int Seed { get; } = seed;

    /// <summary>Pins the height of the ground at a plan point.</summary>
    public Region Height(float x, float z, float y)
    {
        Spots.Add(new Vector3(x, y, z));
        return this;
    }

    /// <summary>A crest or a valley line: the ground follows it, its heights running evenly between the points given.</summary>
    public Region Ridge(params Via[] line)
    {
        for (int i = 0; i + 1 < line.Length; i++)
        {
            var (a, b) = (line[i], line[i + 1]);
            float length = Vector2.Distance(a.Plan, b.Plan);
            int pieces = Math.Max(1, (int)MathF.Round(length / 70));
            for (int k = i == 0 ? 0 : 1; k <= pieces; k++)
            {
                float t = (float)k / pieces;
                var at = Vector2.Lerp(a.Plan, b.Plan, t);
                Spots.Add(new Vector3(at.X, Calc.Lerp(a.Height ?? 0, b.Height ?? 0, t), at.Y));
            }
        }

        return this;
    }

    /// <summary>A place where roads meet.</summary>
    public Junction Junction(string name, Via point)
    {
        var junction = new Junction(name, point);
        Junctions.Add(junction);
        return junction;
    }

    /// <summary>A road from one end to the other through the points given, at least 8 m wide, climbing no steeper than the grade.</summary>
    public Road Road(string name, RoadEnd from, RoadEnd to, Via[]? via = null, float width = 9, float grade = 0.09f)
    {
        if (from.Spot is { } a && !Roads.Contains(a.Road)) throw new ArgumentException($"Road '{name}' starts on '{a.Road}', which is not planned before it.");
        if (to.Spot is { } b && !Roads.Contains(b.Road)) throw new ArgumentException($"Road '{name}' ends on '{b.Road}', which is not planned before it.");
        var road = new Road(Roads.Count, name, from, to, via ?? [], width, grade);
        foreach (var end in (ReadOnlySpan<RoadEnd>)[from, to])
        {
            if (end.Spot is { } spot) spot.Road.StopAt(spot.Metres, $"{spot.Road.Name} at {name}", StopRole.Junction);
        }

        Roads.Add(road);
        return road;
    }

    /// <summary>A frozen river down the course given, each point carrying the height of its ice.</summary>
    public River River(string name, float width, params Via[] course)
    {
        var river = new River(name, width, course);
        Rivers.Add(river);
        return river;
    }

    /// <summary>A frozen pond, its ice at a level.</summary>
    public Pond Pond(string name, Via centre, float radius, float level)
    {
        var pond = new Pond(name, centre.Plan, radius, level);
        Ponds.Add(pond);
        return pond;
    }

    /// <summary>A town, its marker at a plan point. Towns are listed to the path finder in the order they are planned.</summary>
    public Town Town(string name, Via marker)
    {
        var town = new Town(this, name, marker);
        Towns.Add(town);
        return town;
    }

    /// <summary>A tunnel to another region at the end of a road; its road node carries that region's name.</summary>
    public Tunnel Tunnel(string leadsTo, RoadSpot mouth)
    {
        var tunnel = new Tunnel(leadsTo, mouth);
        mouth.Road.StopAt(mouth.Metres, leadsTo, StopRole.Tunnel);
        Tunnels.Add(tunnel);
        return tunnel;
    }

    /// <summary>A railway on its own bed, from a tunnel mouth at its first point to the buffers at its last.</summary>
    public Railway Railway(string name, params Via[] line)
    {
        var railway = new Railway(name, line);
        Railways.Add(railway);
        return railway;
    }

    /// <summary>A power line on wooden poles, following a road at a distance to one side.</summary>
    public PowerLine PowerLine(Road along, float from, float to, float offset)
    {
        var line = new PowerLine(along, from, to, offset);
        PowerLines.Add(line);
        return line;
    }

    /// <summary>Something of the land itself to see: a frozen waterfall, a cairn, a crag.</summary>
    public Region Landmark(string name, LandmarkKind kind, Via at, float size = 1, float facing = 0, string? words = null)
    {
        Landmarks.Add(new Landmark(name, kind, at, size, facing, words));
        return this;
    }
}
