namespace quenlowDrive.Playtest.Driving;

/// <summary>
/// A drive over every road of a graph in both directions, in one go: a circuit through each connection of each node
/// once. At every node each way in is paired with a way out, bending as little as can be and turning back only at a
/// dead end; where the pairings leave separate loops, they are joined at the node where that costs least.
/// </summary>
public static class RoadTour
{
    /// <summary>Degrees that turning back on a road counts for, against the sharpest bend.</summary>
    const float TurningBack = 1000;

    /// <summary>
    /// The nodes of the circuit from <paramref name="start"/> back to it, over the roads that can be reached from there
    /// without passing a closed leg; <paramref name="closed"/> holds such legs, either way round.
    /// </summary>
    public static List<qMapNode> Plan(IReadOnlyList<qMapNode> nodes, qMapNode start, IReadOnlySet<(qMapNode, qMapNode)>? closed = null)
    {
        var onGraph = Reachable(start, nodes, closed);
        nodes = [.. nodes.Where(onGraph.Contains)];
        var after = new Dictionary<(qMapNode From, qMapNode To), qMapNode>();
        foreach (var node in nodes) Pair(node, onGraph, after);
        Join(nodes, onGraph, after);

        var circuit = new List<qMapNode> { start };
        if (!after.Keys.Any(leg => leg.From == start)) return circuit;
        var first = after.Keys.First(leg => leg.From == start);
        var leg = first;
        do
        {
            circuit.Add(leg.To);
            leg = (leg.To, after[leg]);
        }
        while (leg != first);
        return circuit;
    }

    /// <summary>Metres of road in a circuit.</summary>
    public static float Length(IReadOnlyList<qMapNode> circuit)
    {
        float metres = 0;
        for (int i = 1; i < circuit.Count; i++) metres += Vector3.Distance(circuit[i - 1].Position, circuit[i].Position);
        return metres;
    }

    /// <summary>How much it costs to come in from one node and go out to another.</summary>
    static float Cost(qMapNode from, qMapNode here, qMapNode to) =>
        to == from ? TurningBack : Calc.Angle((here.Position - from.Position).Flat, (to.Position - here.Position).Flat);

    static List<qMapNode> Neighbours(qMapNode node, HashSet<qMapNode> onGraph) => [.. node.connections.Where(next => next && next != node && onGraph.Contains(next) && !Closed(node, next)).Distinct()];

    // The closed legs of the plan being made: plans are made one at a time, on the main thread.
    static IReadOnlySet<(qMapNode, qMapNode)>? closedLegs;

    static bool Closed(qMapNode a, qMapNode b) => closedLegs is { } legs && (legs.Contains((a, b)) || legs.Contains((b, a)));

    /// <summary>The nodes that can be reached from the start without passing a closed leg.</summary>
    static HashSet<qMapNode> Reachable(qMapNode start, IReadOnlyList<qMapNode> nodes, IReadOnlySet<(qMapNode, qMapNode)>? closed)
    {
        closedLegs = closed;
        var all = new HashSet<qMapNode>(nodes);
        var reached = new HashSet<qMapNode> { start };
        var open = new Stack<qMapNode>([start]);
        while (open.Count > 0)
        {
            var here = open.Pop();
            foreach (var next in here.connections)
            {
                if (next && all.Contains(next) && !Closed(here, next) && reached.Add(next)) open.Push(next);
            }
        }

        return reached;
    }

    /// <summary>The cheapest pairing of the ways into a node with the ways out, tried in every order: nodes have few roads.</summary>
    static void Pair(qMapNode node, HashSet<qMapNode> onGraph, Dictionary<(qMapNode, qMapNode), qMapNode> after)
    {
        var roads = Neighbours(node, onGraph);
        if (roads.Count == 0) return;
        int[] order = [.. Enumerable.Range(0, roads.Count)], best = [.. order];
        float bestCost = float.PositiveInfinity;
        foreach (var permutation in Permutations(order, 0))
        {
            float cost = 0;
            for (int i = 0; i < roads.Count; i++) cost += Cost(roads[i], node, roads[permutation[i]]);
            if (cost < bestCost) (bestCost, best) = (cost, [.. permutation]);
        }

        for (int i = 0; i < roads.Count; i++) after[(roads[i], node)] = roads[best[i]];
    }

    static IEnumerable<int[]> Permutations(int[] items, int from)
    {
        if (from == items.Length)
        {
            yield return items;
            yield break;
        }

        for (int i = from; i < items.Length; i++)
        {
            (items[from], items[i]) = (items[i], items[from]);
            foreach (var permutation in Permutations(items, from + 1)) yield return permutation;
            (items[from], items[i]) = (items[i], items[from]);
        }
    }

    /// <summary>
    /// Joins the loops into one: two legs of different loops through one node swap their ways out, which splices the
    /// loops together. Each time, the swap that adds the least bending is made.
    /// </summary>
    static void Join(IReadOnlyList<qMapNode> nodes, HashSet<qMapNode> onGraph, Dictionary<(qMapNode From, qMapNode To), qMapNode> after)
    {
        while (true)
        {
            var loop = Loops(after);
            (qMapNode Node, qMapNode A, qMapNode B, float Cost)? cheapest = null;
            foreach (var node in nodes)
            {
                var roads = Neighbours(node, onGraph);
                foreach (var a in roads)
                {
                    foreach (var b in roads)
                    {
                        if (a == b || loop[(a, node)] == loop[(b, node)]) continue;
                        var (outA, outB) = (after[(a, node)], after[(b, node)]);
                        float cost = Cost(a, node, outB) + Cost(b, node, outA) - Cost(a, node, outA) - Cost(b, node, outB);
                        if (cheapest is null || cost < cheapest.Value.Cost) cheapest = (node, a, b, cost);
                    }
                }
            }

            if (cheapest is not { } swap) return;
            var (here, first, second, _) = swap;
            (after[(first, here)], after[(second, here)]) = (after[(second, here)], after[(first, here)]);
        }
    }

    /// <summary>The loop each leg belongs to, by a number.</summary>
    static Dictionary<(qMapNode, qMapNode), int> Loops(Dictionary<(qMapNode From, qMapNode To), qMapNode> after)
    {
        var loop = new Dictionary<(qMapNode, qMapNode), int>();
        int count = 0;
        foreach (var start in after.Keys)
        {
            if (loop.ContainsKey(start)) continue;
            var leg = start;
            while (!loop.ContainsKey(leg))
            {
                loop[leg] = count;
                leg = (leg.To, after[leg]);
            }

            count++;
        }

        return loop;
    }
}
