using System.Globalization;

namespace quenlowDrive.Deliveries;

public sealed partial class qPathFinder
{
    // The race search goes no deeper than this.
    const int MaxRaceDepth = 2000;

    /// <summary>
    /// The shortest route on the graph, by straight-line distances between nodes. A destination that cannot be reached,
    /// or that is not on the graph at all, gives an empty route and a "no path" line in the log.
    /// </summary>
    public List<Link> FindPath(qMapNode? from, qMapNode? to)
    {
        var path = new List<Link>();
        if (!from || !to || from == to) return path;

        foreach (var node in nodes) (node.previous, node.distance, node.explored) = (null, float.PositiveInfinity, false);
        (from.distance, from.previous) = (0, from);

        bool onGraph = false;
        for (var next = FindNextNode(); next is not null; next = FindNextNode())
        {
            if (next == to)
            {
                onGraph = true;
                break;
            }

            UpdateDistances(next);
            next.explored = true;
        }

        // A node off the graph kept whatever an older search left in it.
        if (!onGraph) to.previous = null;
        for (var node = to; node != from; node = node.previous)
        {
            if (node.previous is null)
            {
                Log.Error(string.Create(CultureInfo.InvariantCulture, $"no path - {node.Owner.Name} {(onGraph ? node.distance : float.PositiveInfinity)}"));
                break;
            }

            path.Insert(0, new Link(node.previous, node));
        }

        return path;
    }

    /// <summary>
    /// The shortest simple route found by trying them all, for the few junctions of a race course. A dead end, or a
    /// search deeper than the graph should ever be, gives one empty link of infinite length.
    /// </summary>
    public static List<Link> FindPath(qMapNode from, qMapNode to, HashSet<qMapNode> visited, int depth)
    {
        if (depth > MaxRaceDepth)
        {
            Log.Error("Max depth reached :(");
            return [new Link()];
        }

        var seen = new HashSet<qMapNode>(visited) { from };
        List<Link> best = [new Link()];
        float bestLength = float.PositiveInfinity;
        foreach (var next in from.connections)
        {
            if (!next || seen.Contains(next)) continue;
            List<Link> candidate = [new Link(from, next)];
            if (next != to) candidate.AddRange(FindPath(next, to, seen, depth + 1));
            float length = PathLength(candidate);
            if (length < bestLength) (best, bestLength) = (candidate, length);
        }

        return best;
    }

    /// <summary>The length of a route in metres; 0 for an empty one.</summary>
    public static float PathLength(List<Link> path)
    {
        float sum = 0;
        foreach (var link in path) sum += link.distance;
        return sum;
    }

    // The unexplored node nearest the start; a later one wins only when strictly nearer, so that unreached nodes come
    // last, in graph order.
    qMapNode? FindNextNode()
    {
        qMapNode? best = null;
        foreach (var node in nodes)
        {
            if (!node.explored && (best is null || node.distance < best.distance)) best = node;
        }

        return best;
    }

    static void UpdateDistances(qMapNode node)
    {
        foreach (var next in node.connections)
        {
            if (!next) continue;
            float candidate = node.distance + Vector3.Distance(node.Position, next.Position);
            if (next.distance > candidate) (next.distance, next.previous) = (candidate, node);
        }
    }
}
