namespace quenlowDrive.Deliveries;

public sealed partial class qPathFinder
{
    // The first route of a scene starts here, or at the first shop.
    const int FirstStartIndex = 50;

    /// <summary>
    /// The first route of the scene, from a shop to the third drop-off point. A graph of fewer than three drop-offs has
    /// no such target, and then no route.
    /// </summary>
    public void GetRandomPath()
    {
        start = nodes.Length > 0 ? nodes[Math.Min(nodes.Length - 1, FirstStartIndex)] : null;
        if (shopNodes.Count > 0 && shopNodes[0].node is { } shop) start = shop;
        dest = destinationNodes.Count > 2 ? destinationNodes[2] : null;
        currentPath = dest ? FindPath(start, dest) : [];
    }

    /// <summary>Routes again from the truck's closest node, unless the truck is already at the destination.</summary>
    public void PathTowardsDestination()
    {
        if (dest && dest != currentClosestNode) currentPath = FindPath(currentClosestNode, dest);
    }

    /// <summary>
    /// Moves the destination and its marker. The route follows at the next change of the closest node or at a reset.
    /// </summary>
    public void SetDestination(qMapNode? node)
    {
        if (node == dest) return;
        if (dest && dest.Owner.Children.Count > 0) dest.Owner.Children[0].Remove();
        dest = node;
        if (node && destinationMarker is not null) destinationMarker.Spawn(node.Owner);
    }
}
