namespace quenlowDrive.Deliveries;

/// <summary>A point of the road graph, with the nodes it leads to. Its object is tagged "Node" and has no children.</summary>
public sealed class qMapNode : Component
{
    public SceneObject? _transform;

    /// <summary>The nodes this one leads to. The search follows them as listed; roads list each edge at both ends.</summary>
    public List<qMapNode> connections = [];

    /// <summary>A drop-off point.</summary>
    public bool destination;

    /// <summary>The town it belongs to, set by the path finder when the scene starts.</summary>
    public SceneObject? town;

    // Scratch of the route search: a node is in one search at a time.
    public qMapNode? previous;
    public bool explored;
    public float distance;

    /// <summary>The node's own object, fetched once.</summary>
    public SceneObject Transform => _transform ??= Owner;
}
