using System.Diagnostics;

namespace quenlowDrive.Content.Scenes.Kit;

/// <summary>A region once built: its scene objects, its figures, and what the plan asked for that could not be done.</summary>
public sealed class BuiltRegion
{
    internal BuiltRegion(Region plan, SceneObject root) => (Plan, Root) = (plan, root);

    public Region Plan { get; }

    public SceneObject Root { get; }

    public Terrain Terrain { get; internal set; } = null!;

    /// <summary>Plan requests the ground or the roads could not meet, such as a climb steeper than its road allows.</summary>
    public List<string> Problems { get; } = [];

    /// <summary>The drop-off points in the order the path finder lists them, which numbers them across scenes.</summary>
    public List<qMapNode> DropOffs { get; } = [];

    /// <summary>Every road node, by the name of its object.</summary>
    public Dictionary<string, qMapNode> Nodes { get; } = [];

    public qPathFinder? PathFinder { get; internal set; }

    /// <summary>The map of the square with x mirrored, east on the left, as the computer shows it.</summary>
    public Texture? Map { get; internal set; }

    public float RoadMetres { get; internal set; }

    public TimeSpan BuildTime { get; private set; }

    internal Ground Ground { get; set; } = null!;

    /// <summary>
    /// The road metres from a node, such as a tunnel's, to every drop-off point, in the order the path finder lists
    /// them across scenes: the table that the region on the far side of a tunnel prices its offers by.
    /// </summary>
    public float[] DistancesFrom(string nodeName)
    {
        var from = Nodes[nodeName];
        var metres = new Dictionary<qMapNode, float> { [from] = 0 };
        var open = new PriorityQueue<qMapNode, float>();
        open.Enqueue(from, 0);
        while (open.TryDequeue(out var node, out float here))
        {
            if (here > metres[node]) continue;
            foreach (var next in node.connections)
            {
                float there = here + Vector3.Distance(node.Position, next.Position);
                if (metres.TryGetValue(next, out float known) && known <= there) continue;
                metres[next] = there;
                open.Enqueue(next, there);
            }
        }

        var table = new float[DropOffs.Count];
        for (int i = 0; i < table.Length; i++) table[i] = metres.GetValueOrDefault(DropOffs[i], float.PositiveInfinity);
        return table;
    }

    /// <summary>Metres from a plan point to the edge of the nearest road; negative on one.</summary>
    public float FromRoads(Vector2 plan)
    {
        float nearest = float.MaxValue;
        foreach (var road in Plan.Roads) nearest = MathF.Min(nearest, road.Path.Nearest(plan).Offset - road.Width / 2);
        return nearest;
    }

    /// <summary>The objects the parts of the region are grouped under, made on first use.</summary>
    internal SceneObject Group(string name) => Root.Find(name) is { Parent: var parent } found && parent == Root ? found : Root.AddChild(name);

    internal void Finish(Stopwatch clock)
    {
        foreach (var road in Plan.Roads) RoadMetres += road.Length;
        BuildTime = clock.Elapsed;
    }
}
