namespace quenlowDrive.Deliveries;

/// <summary>
/// A road node at a tunnel. Its object is named after the town behind the tunnel, and <see cref="distances"/> holds the
/// far side's road length from the tunnel to each of that scene's drop-off points.
/// </summary>
public sealed class TunnelNode : Component
{
    /// <summary>Metres through the tunnel.</summary>
    public float distanceToOtherTown = 10;

    /// <summary>The longest far-side distance an offer may use, in metres.</summary>
    public float distanceCutoff = 10000;

    /// <summary>Metres from the far side's entry to each of that scene's drop-offs, indexed as its drop-off list.</summary>
    public float[] distances = [];

    /// <summary>Measures <see cref="distances"/> in this scene instead, to author the table of the scene beyond.</summary>
    public bool generate;

    public qPathFinder? navigation;
    public qMapNode? node;

    protected override void OnFirstFrame()
    {
        navigation ??= Scene.FirstOrNull<qPathFinder>();
        if (generate && navigation)
        {
            var all = navigation.allDestinationNodes;
            distances = new float[all.Count];
            for (int i = 0; i < all.Count; i++) distances[i] = navigation.DistanceOnGraph(Position, all[i].Position);
        }

        node = Owner.GetOrNull<qMapNode>();
    }

    /// <summary>Whether its node is on the road graph now.</summary>
    public bool OnGraph => node && navigation && Array.IndexOf(navigation.nodes, node) >= 0;
}
