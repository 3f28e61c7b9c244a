namespace quenlowDrive.Devkit.Check;

/// <summary>
/// The road graph as the rules need it: every node tagged and childless, its neighbours 10 to 20 m off and listing it
/// back, every drop-off and shop on the graph that the seed reaches, and every town with a shop to open it.
/// </summary>
static class RoadGraph
{
    const float Nearest = 10, Farthest = 20;

    public static void Check(List<string> faults)
    {
        var finder = Scene.FirstOrNull<qPathFinder>();
        var tagged = Scene.Tagged(Tags.Node);
        if (tagged.Count == 0) return;
        if (finder is null)
        {
            faults.Add("road nodes without a path finder");
            return;
        }

        var onGraph = new HashSet<qMapNode>(finder.nodes);
        foreach (var item in tagged)
        {
            if (item.GetOrNull<qMapNode>() is not { } node)
            {
                faults.Add($"'{item}' is tagged a node but has none");
                continue;
            }

            if (item.Children.Count > 0 && node != finder.dest) faults.Add($"node '{item.Name}' has children, and its first would be taken for a marker");
            if (!onGraph.Contains(node)) faults.Add($"node '{item.Name}' cannot be reached from the seed node");
            foreach (var next in node.connections)
            {
                float metres = Vector3.Distance(node.Position, next.Position);
                if (metres < Nearest || metres > Farthest) faults.Add($"nodes '{item.Name}' and '{next.Owner.Name}' are {metres:0.0} m apart, not 10 to 20");
                if (!next.connections.Contains(node)) faults.Add($"node '{next.Owner.Name}' does not list '{item.Name}' back");
            }
        }

        foreach (var node in finder.allDestinationNodes)
        {
            if (!onGraph.Contains(node)) faults.Add($"drop-off '{node.Owner.Name}' cannot be reached");
        }

        var shopTowns = new HashSet<SceneObject>();
        foreach (var shop in Scene.All<ShopInfo>())
        {
            if (shop.node is null || !onGraph.Contains(shop.node)) faults.Add($"shop '{shop.Owner.Name}' is not on the road graph");
            else if (!shop.node.destination) faults.Add($"shop '{shop.Owner.Name}' is not a drop-off point as well");
            if (shop.node?.town is { } town) shopTowns.Add(town);
        }

        // Asked of the shops rather than of the towns' switches, which the first morning's lessons turn off.
        foreach (var town in finder.towns)
        {
            if (!shopTowns.Contains(town)) faults.Add($"town '{town.Name}' has no shop on the road graph, so it gets no jobs");
        }
    }
}
