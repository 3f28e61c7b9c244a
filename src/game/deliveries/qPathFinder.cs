namespace quenlowDrive.Deliveries;

/// <summary>
/// The scene's road graph: collects the nodes reachable from a seed, finds shortest routes, follows the truck from node
/// to node and keeps the route from there to the current destination.
/// </summary>
/// <remarks>
/// The truck's half of this class (its <c>car</c> field, <c>ResetCar</c>, <c>DoResetCar</c>, <c>InvokeResetCar</c> and
/// the write into the truck's <c>navigation</c> at creation) lives with the truck, and answers <see cref="LocateTruck"/>.
/// </remarks>
public sealed partial class qPathFinder : Component
{
    const string GraphChanged = "Node graph changed and / or incomplete";

    /// <summary>The node from which the graph is collected; it must be on the road network.</summary>
    public qMapNode seedNode = null!;

    /// <summary>The town markers; left empty, every object tagged "Town" when the scene starts.</summary>
    public SceneObject[] towns = [];

    /// <summary>Raised by one each time a toll is paid; nothing reads it.</summary>
    public int nTowns = 1;

    public SceneObject? directionGuide;

    /// <summary>Placed under the destination node while it is the destination.</summary>
    public Template? destinationMarker;

    /// <summary>The graph, in the order of the depth-first collection from the seed.</summary>
    public qMapNode[] nodes = [];

    public List<ShopInfo> shopNodes = [];

    /// <summary>The drop-off points of the graph, in <see cref="nodes"/> order.</summary>
    public List<qMapNode> destinationNodes = [];

    /// <summary>Every tagged drop-off point, on the graph or not. Its indices name drop-offs across scenes.</summary>
    public List<qMapNode> allDestinationNodes = [];

    public qMapNode? start;
    public qMapNode? dest;

    /// <summary>The route from the truck's closest node to <see cref="dest"/>.</summary>
    public List<Link> currentPath = [];

    public qMapNode? currentClosestNode;
    public qMapNode? previousClosestNode;
    public bool resettingCar;

    /// <summary><see cref="resettingCar"/> as it stood at the end of this frame's tracking.</summary>
    public bool carResetTriggered;

    /// <summary>Where the truck is, answered by the truck's half of the class; without a truck nothing is followed.</summary>
    partial void LocateTruck(ref bool found, ref Vector3 position, ref bool airborne);

    protected override void OnCreate()
    {
        var tagged = Scene.Tagged(Tags.Node);
        var found = new List<qMapNode>(tagged.Count);
        foreach (var item in tagged)
        {
            if (item.GetOrNull<qMapNode>() is { } node) found.Add(node);
        }

        nodes = [.. found];
        if (towns.Length == 0) towns = [.. Scene.Tagged(Tags.Town)];

        shopNodes.Clear();
        destinationNodes.Clear();
        if (allDestinationNodes.Count == 0)
        {
            foreach (var node in nodes)
            {
                if (node.destination) allDestinationNodes.Add(node);
            }
        }

        foreach (var node in nodes) node.town = ClosestTown(node.Position);
        RefactorNetwork();
        GetRandomPath();
    }

    protected override void OnFrame()
    {
        bool found = false, airborne = false;
        var position = Vector3.Zero;
        LocateTruck(ref found, ref position, ref airborne);
        if (found) TrackTruck(position, airborne);
        carResetTriggered = resettingCar;
    }

    /// <summary>Follows a truck at a point: a new closest node moves the route on, unless the truck is in the air.</summary>
    public void TrackTruck(Vector3 position, bool airborne)
    {
        var closest = ClosestPointOnGraph(position).node;
        if (closest == currentClosestNode || airborne) return;
        previousClosestNode = currentClosestNode ?? closest;
        currentClosestNode = closest;
        PathTowardsDestination();
    }

    /// <summary>Collects the graph again from the seed; a town without a reachable shop is switched off.</summary>
    public void RefactorNetwork()
    {
        int before = nodes.Length;
        var collected = new List<qMapNode>(before);
        var seen = new HashSet<qMapNode>();
        if (seedNode) Collect(seedNode, collected, seen);
        nodes = [.. collected];

        destinationNodes.Clear();
        shopNodes.Clear();
        var open = new HashSet<SceneObject>();
        foreach (var node in nodes)
        {
            if (node.destination) destinationNodes.Add(node);
            if (node.Owner.GetOrNull<ShopInfo>() is not { } shop) continue;
            shop.node = node;
            shopNodes.Add(shop);
            if (node.town) open.Add(node.town);
        }

        foreach (var town in towns)
        {
            if (town) town.Active = open.Contains(town);
        }

        if (nodes.Length != before) Log.Info(GraphChanged);

        bool found = false, airborne = false;
        var position = Vector3.Zero;
        LocateTruck(ref found, ref position, ref airborne);
        if (!found) return;
        currentClosestNode = previousClosestNode = ClosestPointOnGraph(position).node;
        PathTowardsDestination();
    }

    static void Collect(qMapNode node, List<qMapNode> into, HashSet<qMapNode> seen)
    {
        seen.Add(node);
        into.Add(node);
        foreach (var next in node.connections)
        {
            if (next && seen.Add(next)) Collect(next, into, seen);
        }
    }
}
