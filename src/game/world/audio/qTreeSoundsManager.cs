namespace quenlowDrive.World;

/// <summary>
/// Puts the wind in the trees along the roads: an emitter over every third tree near a road, thinned so that no two
/// stand close, each heard only while the truck is near it.
/// </summary>
public sealed class qTreeSoundsManager : Component
{
    /// <summary>In metres: emitters float this far above their tree's foot, among the branches.</summary>
    const float AboveTheFoot = 10;

    public Terrain? terrain;
    public qPathFinder? navigation;

    /// <summary>In metres: trees this close to a road node count.</summary>
    public float distanceThreashold = 30;

    /// <summary>In metres: no two emitters stand closer than this.</summary>
    public float proximityCull = 15;

    /// <summary>An emitter, carrying a tree sound and its source.</summary>
    public Template? testingTemplate;

    /// <summary>The trees near the roads that carry an emitter.</summary>
    [NotCopied]
    public List<TerrainTree> relavantTrees = [];

    protected override void OnFirstFrame()
    {
        terrain ??= Scene.FirstOrNull<Terrain>();
        navigation ??= Scene.FirstOrNull<qPathFinder>();
        if (!terrain || !navigation || testingTemplate is null) return;
        relavantTrees = Thinned(NearRoads(terrain, navigation));
        var target = (navigation.car ?? Scene.FirstOrNull<qCarController>())?.Owner;
        foreach (var tree in relavantTrees)
        {
            var emitter = testingTemplate.Spawn(terrain.TreePoint(tree) + new Vector3(0, AboveTheFoot, 0), Quaternion.Identity, Owner);
            if (emitter.InChildren<qTreeSounds>() is { } sounds) sounds.target = target;
        }
    }

    /// <summary>Every tree that stands within reach of a road node, in the terrain's order.</summary>
    List<TerrainTree> NearRoads(Terrain terrain, qPathFinder navigation)
    {
        var nodes = navigation.nodes;
        var points = new Vector3[nodes.Length];
        for (int i = 0; i < nodes.Length; i++) points[i] = nodes[i].Position;
        float reach = distanceThreashold * distanceThreashold;
        var near = new List<TerrainTree>();
        foreach (var tree in terrain.Trees)
        {
            var point = terrain.TreePoint(tree);
            foreach (var node in points)
            {
                if (Vector3.DistanceSquared(point, node) >= reach) continue;
                near.Add(tree);
                break;
            }
        }

        return near;
    }

    /// <summary>Every third tree; then, from the last to the first, each kept tree clears the others too close to it.</summary>
    List<TerrainTree> Thinned(List<TerrainTree> near)
    {
        var kept = new List<TerrainTree>(near.Count / 3 + 1);
        for (int i = 0; i < near.Count; i += 3) kept.Add(near[i]);
        float cull = proximityCull * proximityCull;
        var points = new List<Vector3>(kept.Count);
        foreach (var tree in kept) points.Add(terrain!.TreePoint(tree));
        var gone = new bool[kept.Count];
        for (int i = kept.Count - 1; i >= 0; i--)
        {
            if (gone[i]) continue;
            for (int j = 0; j < kept.Count; j++)
            {
                if (j != i && !gone[j] && Vector3.DistanceSquared(points[i], points[j]) < cull) gone[j] = true;
            }
        }

        var left = new List<TerrainTree>(kept.Count);
        for (int i = 0; i < kept.Count; i++)
        {
            if (!gone[i]) left.Add(kept[i]);
        }

        return left;
    }
}
