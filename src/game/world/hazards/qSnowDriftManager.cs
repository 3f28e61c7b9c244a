namespace quenlowDrive.World;

/// <summary>
/// Piles snow drifts across the roads in a full storm: copies of a drift placed at road nodes away from the truck, a
/// few at a time. Each melts in time, or is shovelled away, and the manager clears up what is gone.
/// </summary>
public sealed class qSnowDriftManager : Component
{
    /// <summary>Storms stronger than this pile drifts.</summary>
    public const float StormLevel = 0.95f;

    /// <summary>Seconds of game time between drifts, counted from the last placed or gone.</summary>
    public const float Interval = 5;

    /// <summary>Metres: drifts never pile up this close to the truck, where it would be seen.</summary>
    public const float AwayFromTruck = 100;

    /// <summary>Nodes drawn at random before the search looks at every node.</summary>
    const int RandomTries = 32;

    public Template? snowDriftTemplate;
    public List<SceneObject> snowDrifts = [];

    /// <summary>The most drifts standing at once.</summary>
    public int count = 3;

    public qPathFinder? navigation;
    public qCarController? car;
    public qWeatherSystem? weather;

    /// <summary>Game time of the last drift placed or gone.</summary>
    public float spawnTimer;

    readonly List<qMapNode> candidates = [];

    protected override void OnFirstFrame()
    {
        navigation ??= Scene.FirstOrNull<qPathFinder>();
        car ??= Scene.FirstOrNull<qCarController>();
        weather ??= qWeatherSystem.instance;
    }

    protected override void OnFrame()
    {
        for (int i = snowDrifts.Count - 1; i >= 0; i--)
        {
            if (snowDrifts[i] && snowDrifts[i].Active) continue;
            if (snowDrifts[i]) snowDrifts[i].Remove();
            snowDrifts.RemoveAt(i);
            spawnTimer = Clock.Now;
        }

        if (!weather || weather.intensity <= StormLevel || snowDrifts.Count >= count || Clock.Now - spawnTimer <= Interval) return;
        spawnTimer = Clock.Now;
        if (PlaceDrift() is { } drift) snowDrifts.Add(drift);
    }

    /// <summary>A drift across the road at a node that is no drop-off, 100 m or more from the truck; none when no node will do.</summary>
    public SceneObject? PlaceDrift()
    {
        if (snowDriftTemplate is null || !navigation || FindNode() is not { } node) return null;
        var drift = snowDriftTemplate.Spawn(node.Owner);
        drift.LookAt(node.connections[0].Position);
        drift.SetParent(Owner, keepWorldPose: true);
        drift.Name = "obstruction";
        return drift;
    }

    /// <summary>
    /// A node drawn at random until one qualifies; after a few misses, a random one of every node that qualifies, so the
    /// search ends, with none when no node does. A node without connections cannot turn a drift, so it never does.
    /// </summary>
    public qMapNode? FindNode()
    {
        var nodes = navigation!.nodes;
        if (nodes.Length == 0) return null;
        for (int i = 0; i < RandomTries; i++)
        {
            var node = nodes[Rng.Shared.Range(0, nodes.Length)];
            if (Qualifies(node)) return node;
        }

        candidates.Clear();
        foreach (var node in nodes)
        {
            if (Qualifies(node)) candidates.Add(node);
        }

        return candidates.Count > 0 ? Rng.Shared.Pick(candidates) : null;
    }

    bool Qualifies(qMapNode node)
    {
        if (!node || node.connections.Count == 0 || navigation!.destinationNodes.Contains(node)) return false;
        return !car || Vector3.Distance(node.Position, car.MyTransform.Position) >= AwayFromTruck;
    }
}
