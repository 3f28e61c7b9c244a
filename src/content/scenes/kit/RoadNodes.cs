namespace quenlowDrive.Content.Scenes.Kit;

/// <summary>
/// The road graph: a node every 10 to 20 m along each road, one shared node wherever roads meet, each listing its
/// neighbours both ways; shops, drop-offs and tunnel mouths on nodes of their own names; and the path finder over it all.
/// </summary>
internal static class RoadNodes
{
    /// <summary>Nodes stand this far apart, or as near to it as the spots they must stand on allow.</summary>
    public const float Spacing = 15, Nearest = 10, Farthest = 20;

    // Metres the line between two nodes may stray from the road's middle.
    const float MostStray = 0.9f;

    // Metres along the road between nodes, kept inside the limits so that the straight line between them, shorter on a
    // bend and longer on a climb, is inside them too.
    const float Shortest = Nearest + 0.5f, Longest = Farthest - 0.5f;

    public static void Build(BuiltRegion built)
    {
        var group = built.Group("Road nodes");
        var shared = new Dictionary<object, qMapNode>();
        foreach (var road in built.Plan.Roads)
        {
            var stops = Stops(road);
            qMapNode? previous = null;
            for (int k = 0; k < stops.Count; k++)
            {
                if (k > 0)
                {
                    float gap = stops[k].Metres - stops[k - 1].Metres;
                    if (gap < Nearest) built.Problems.Add($"{road.Name}: '{stops[k - 1].Name}' and '{stops[k].Name}' are {gap:0.0} m apart, nearer than road nodes may be");
                    foreach (float metres in Between(road, stops[k - 1].Metres, stops[k].Metres))
                    {
                        var way = Node(group, $"{road.Name} {metres:0}", road.SurfaceAt(metres));
                        Join(previous!, way);
                        previous = way;
                    }
                }

                var node = StopNode(built, group, shared, road, stops[k]);
                if (previous is not null) Join(previous, node);
                previous = node;
            }
        }

        foreach (var item in group.Children)
        {
            if (item.Get<qMapNode>() is { destination: true } drop) built.DropOffs.Add(drop);
        }

        foreach (var node in shared.Values) built.Nodes.TryAdd(node.Owner.Name, node);
        foreach (var node in group.AllInChildren<qMapNode>(includeInactive: true)) built.Nodes.TryAdd(node.Owner.Name, node);
        Navigation(built);
    }

    /// <summary>
    /// The nodes between two that must stand: about 15 m apart on straights, closer on bends, so that the straight line
    /// from node to node, which the computer driver follows, strays under a metre from the road's middle.
    /// </summary>
    static List<float> Between(Road road, float from, float to)
    {
        var steps = new List<float>();
        for (float at = from; to - at > Longest;)
        {
            float step = Spacing;
            while (step > Shortest && Stray(road, at, at + step) > MostStray) step = MathF.Max(Shortest, step - 1);
            while (step + 1 <= Longest && Stray(road, at, at + step + 1) <= MostStray && to - at - step - 1 > Spacing) step += 1;
            steps.Add(step);
            at += step;
        }

        // A last stretch too short to stand alone joins the step before it, or shares it out evenly.
        float left = to - from - steps.Sum();
        if (left < Shortest && steps.Count > 0)
        {
            float both = steps[^1] + left;
            steps.RemoveAt(steps.Count - 1);
            if (both > Longest) steps.Add(both / 2);
        }

        var nodes = new List<float>();
        float metres = from;
        foreach (float step in steps) nodes.Add(metres += step);
        return nodes;
    }

    // Metres the road strays from the straight line between two distances along it, at most.
    static float Stray(Road road, float from, float to)
    {
        var (a, b) = (road.Path.At(from), road.Path.At(to));
        var chord = b - a;
        float most = 0;
        for (float m = from + 1; m < to; m += 1)
        {
            var p = road.Path.At(m) - a;
            most = MathF.Max(most, MathF.Abs(p.X * chord.Y - p.Y * chord.X) / MathF.Max(chord.Length(), 1e-3f));
        }

        return most;
    }

    /// <summary>The spots along a road where nodes must stand, in order, its two ends among them.</summary>
    static List<Stop> Stops(Road road)
    {
        var stops = new List<Stop>(road.Stops);
        if (!stops.Exists(stop => stop.Metres < 0.5f)) stops.Add(EndStop(road.From, 0, $"{road.Name} start"));
        if (!stops.Exists(stop => stop.Metres > road.Length - 0.5f)) stops.Add(EndStop(road.To, road.Length, $"{road.Name} end"));
        stops.Sort((a, b) => a.Metres.CompareTo(b.Metres));
        return stops;
    }

    static Stop EndStop(RoadEnd end, float metres, string name) => end.Junction is { } junction
        ? new Stop(metres, junction.Name, StopRole.Junction) { Junction = junction }
        : new Stop(metres, name, StopRole.End);

    static qMapNode StopNode(BuiltRegion built, SceneObject group, Dictionary<object, qMapNode> shared, Road road, Stop stop)
    {
        // A road's end on another road is that road's own node there; a junction's node is shared by all its roads.
        object key = stop.Junction is not null ? stop.Junction : (object)(road, stop.Metres);
        var end = stop.Metres < 0.5f ? road.From : stop.Metres > road.Length - 0.5f ? road.To : default;
        if (end.Spot is { } spot) key = (spot.Road, MatchingStop(spot).Metres);
        if (shared.TryGetValue(key, out var node)) return node;

        node = Node(group, stop.Name, road.SurfaceAt(stop.Metres));
        node.destination = stop.Role is StopRole.DropOff or StopRole.Shop;
        if (stop.Role == StopRole.Shop) node.Owner.Add(new ShopInfo());
        shared[key] = node;
        return node;
    }

    static Stop MatchingStop(RoadSpot spot) => spot.Road.Stops.Find(stop => MathF.Abs(stop.Metres - spot.Metres) < 0.5f)!;

    static qMapNode Node(SceneObject group, string name, Vector3 at)
    {
        var item = group.AddChild(name, at);
        item.Tag = Tags.Node;
        return item.Add(new qMapNode());
    }

    static void Join(qMapNode a, qMapNode b)
    {
        if (a == b) return;
        if (!a.connections.Contains(b)) a.connections.Add(b);
        if (!b.connections.Contains(a)) b.connections.Add(a);
    }

    static void Navigation(BuiltRegion built)
    {
        var towns = new List<SceneObject>();
        var markers = built.Group("Towns");
        foreach (var town in built.Plan.Towns)
        {
            var marker = markers.AddChild(town.Name, built.Terrain.PointOnSurface(new Vector3(town.Marker.X, 0, town.Marker.Z)));
            marker.Tag = Tags.Town;
            towns.Add(marker);
        }

        if (built.Plan.Roads.Count == 0) return;
        var first = built.Plan.Roads[0];
        var seed = built.Nodes.Values.First(node => Vector3.DistanceSquared(node.Position, first.SurfaceAt(0)) < 1);
        var navigation = built.Group("Navigation");
        built.PathFinder = navigation.Add(new qPathFinder { seedNode = seed, towns = [.. towns], destinationMarker = Marker() });
        navigation.Add(new ActionCallback { Action = "Reset", Method = nameof(qPathFinder.InvokeResetCar) });
    }

    /// <summary>A tall amber post with a light at its head, over the current destination.</summary>
    static Template Marker()
    {
        var shape = new MeshBuilder().Paint(Color.Hex(0xffb347));
        shape.Cylinder(new Vector3(0, 0.2f, 0), 0.12f, 3.2f, 5).Sphere(new Vector3(0, 3.7f, 0), 0.45f, 3);
        var marker = new SceneObject("Destination marker");
        marker.Add(new MeshRenderer { Mesh = shape.Build("Destination marker"), SharedMaterial = Looks.Glowing, CastsBlob = false });
        return new Template(marker);
    }
}
