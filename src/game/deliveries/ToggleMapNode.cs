namespace quenlowDrive.Deliveries;

/// <summary>Takes a node out of the road graph and puts it back, by hand or following whether another object is active.</summary>
public sealed class ToggleMapNode : Component
{
    public qMapNode nodeToToggle = null!;
    public bool nodeActive = true;

    /// <summary>Follows <see cref="match"/>: the node is on the graph while it is active, or while it is not when inverted.</summary>
    public bool matchState;

    public SceneObject? match;
    public bool invert;

    /// <summary>The node's neighbours as they were when the scene started.</summary>
    public List<qMapNode> connections = [];

    public qPathFinder? navigation;
    public bool wasActive;

    protected override void OnCreate()
    {
        connections = [.. nodeToToggle.connections];
        navigation ??= Scene.FirstOrNull<qPathFinder>(includeInactive: true);
        wasActive = nodeActive;
    }

    protected override void OnFrame()
    {
        if (matchState && match) nodeActive = match.ActiveInScene != invert;
        if (nodeActive != wasActive) SetState(nodeActive);
        wasActive = nodeActive;
    }

    /// <summary>Joins the node to its neighbours both ways, or cuts it off from them, and collects the graph again.</summary>
    public void SetState(bool active)
    {
        nodeToToggle.connections = active ? [.. connections] : [];
        foreach (var neighbour in connections)
        {
            if (!neighbour) continue;
            if (active) neighbour.connections.Add(nodeToToggle);
            else neighbour.connections.Remove(nodeToToggle);
        }

        navigation?.RefactorNetwork();
    }
}
