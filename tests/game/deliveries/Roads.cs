namespace quenlowDrive.Tests.Deliveries;

/// <summary>A small road graph for a test scene: nodes by name, joined both ways unless asked otherwise.</summary>
sealed class Roads(SceneObject root)
{
    public readonly Dictionary<string, qMapNode> Nodes = [];

    public qMapNode this[string name] => Nodes[name];

    public qMapNode Node(string name, float x, float z, bool destination = false)
    {
        var item = root.AddChild(name, new Vector3(x, 0, z));
        item.Tag = Tags.Node;
        return Nodes[name] = item.Add(new qMapNode { destination = destination });
    }

    /// <summary>Joins each node of a chain to the next, both ways.</summary>
    public Roads Join(params string[] chain)
    {
        for (int i = 0; i + 1 < chain.Length; i++)
        {
            Nodes[chain[i]].connections.Add(Nodes[chain[i + 1]]);
            Nodes[chain[i + 1]].connections.Add(Nodes[chain[i]]);
        }

        return this;
    }

    public Roads OneWay(string from, string to)
    {
        Nodes[from].connections.Add(Nodes[to]);
        return this;
    }

    public SceneObject Town(string name, float x, float z)
    {
        var town = root.AddChild(name, new Vector3(x, 0, z));
        town.Tag = Tags.Town;
        return town;
    }

    public ShopInfo Shop(string node) => Nodes[node].Owner.Add(new ShopInfo());

    public qPathFinder Finder(string seed, Template? marker = null) =>
        root.AddChild("Navigation").Add(new qPathFinder { seedNode = Nodes[seed], destinationMarker = marker });

    /// <summary>The names along a route, its first node first.</summary>
    public static string Names(List<qPathFinder.Link> path) =>
        path.Count == 0 ? "" : string.Join(' ', path.Select(link => link.to!.Owner.Name).Prepend(path[0].from!.Owner.Name));
}
