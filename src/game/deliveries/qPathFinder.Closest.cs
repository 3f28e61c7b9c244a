namespace quenlowDrive.Deliveries;

public sealed partial class qPathFinder
{
    // Segments shorter than this have no direction.
    const float ShortestSegment = 0.00001f;

    static readonly Vector3 Nowhere = new(float.PositiveInfinity, float.PositiveInfinity, float.PositiveInfinity);

    /// <summary>
    /// The nearest point to <paramref name="point"/> on the segments from a node to its connections, and the node that
    /// stands for it: the node itself up to half way along the segment, the connection from there on.
    /// </summary>
    public PointAndNode ClosestPointOnNodePath(Vector3 point, qMapNode node)
    {
        var from = node.Position;
        var best = new PointAndNode(Nowhere, node);
        float bestSquared = float.PositiveInfinity;
        foreach (var next in node.connections)
        {
            if (!next) continue;
            var segment = next.Position - from;
            float length = segment.Length();
            var direction = length <= ShortestSegment ? Vector3.Zero : segment / length;
            var offset = (point - from).Along(direction).LimitedTo(length);
            if (Vector3.Dot(offset, direction) < 0) offset = Vector3.Zero;

            var candidate = from + offset;
            float squared = Vector3.DistanceSquared(candidate, point);
            if (squared >= bestSquared) continue;
            bestSquared = squared;
            best = new PointAndNode(candidate, offset.Length() < length * 0.5f ? node : next);
        }

        return best;
    }

    /// <summary>The nearest point on the whole graph; its node is empty only when no node has a connection.</summary>
    public PointAndNode ClosestPointOnGraph(Vector3 point)
    {
        var best = new PointAndNode(Nowhere, null);
        float bestSquared = float.PositiveInfinity;
        foreach (var node in nodes)
        {
            var candidate = ClosestPointOnNodePath(point, node);
            float squared = Vector3.DistanceSquared(candidate.point, point);
            if (squared < bestSquared) (best, bestSquared) = (candidate, squared);
        }

        return best;
    }

    /// <summary>The road distance between the nodes closest to two points; 0 when it is one node.</summary>
    public float DistanceOnGraph(Vector3 point1, Vector3 point2)
    {
        var a = ClosestPointOnGraph(point1).node;
        var b = ClosestPointOnGraph(point2).node;
        return a == b ? 0 : PathLength(FindPath(a, b));
    }

    /// <summary>Metres left from the truck to the destination along the route.</summary>
    public float DistanceToDestination()
    {
        bool found = false, airborne = false;
        var position = Vector3.Zero;
        LocateTruck(ref found, ref position, ref airborne);
        return DistanceToDestination(position);
    }

    /// <summary>
    /// Metres left from a point to the destination along the route. Without a route, as when the destination cannot be
    /// reached, the straight line to it; without a destination, 0.
    /// </summary>
    public float DistanceToDestination(Vector3 from)
    {
        if (currentPath.Count == 0) return dest ? Vector3.Distance(from, dest.Position) : 0;

        var first = currentPath[0];
        float length = PathLength(currentPath);
        var pivot = first.from;
        if (first.to && first.distance > Vector3.Distance(from, first.to.Position))
        {
            pivot = first.to;
            length -= first.distance;
        }

        return length + (pivot ? Vector3.Distance(from, pivot.Position) : 0);
    }
}
