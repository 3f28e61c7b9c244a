namespace quenlowDrive.Devkit.Check;

/// <summary>Nothing solid stands on a road, and nothing placed floats above its ground or sinks into it.</summary>
static class Placement
{
    // Half the width the computer driver keeps clear, and the height of a truck.
    const float HalfLane = 3.5f, Headroom = 2.4f;

    // How far a thing's foot may stand off the ground under it.
    const float Floating = 0.3f, Buried = 1.2f;

    static readonly string[] Placed = ["Buildings", "Signs", "Sights", "Street lamps", "Landmarks", "Tunnels", "Bridges", "Gates", "Power lines"];

    public static void Check(List<string> faults)
    {
        if (Scene.FirstOrNull<qPathFinder>() is not { } finder) return;
        var found = new List<Collider>();
        var seen = new HashSet<(qMapNode, qMapNode)>();
        foreach (var node in finder.nodes)
        {
            foreach (var next in node.connections)
            {
                if (!seen.Add((node, next)) || seen.Contains((next, node))) continue;
                var along = next.Position - node.Position;
                var centre = (node.Position + next.Position) / 2 + Vector3.Up * (0.3f + Headroom / 2);
                Physics.OverlapBox(centre, new Vector3(HalfLane, Headroom / 2, along.Length() / 2), Quaternion.Facing(along), found);
                foreach (var collider in found)
                {
                    // A gate's bar is meant to close its road until it is lifted.
                    // The truck belongs on the road.
                    if (collider is TerrainCollider || collider.Owner.Layer == Layers.Road || collider.Owner.Layer == Layers.Car || Barrier(collider.Owner)) continue;
                    faults.Add($"'{collider.Owner}' stands on the road between '{node.Owner.Name}' and '{next.Owner.Name}'");
                }
            }
        }

        var ground = Scene.FirstOrNull<Terrain>();
        if (ground is null) return;
        foreach (var root in Scene.TopLevel)
        {
            foreach (string group in Placed)
            {
                if (root.Find(group) is not { } holder) continue;
                foreach (var item in holder.Children) Grounded(item, ground, faults);
            }
        }
    }

    static bool Barrier(SceneObject item) => item.Name == "Gates" || item.Parent is { } parent && Barrier(parent);

    // The lowest point of what is drawn, against whatever lies under it: the terrain, or a road or deck.
    static void Grounded(SceneObject item, Terrain ground, List<string> faults)
    {
        var box = Bounds.Empty;
        foreach (var renderer in item.AllInChildren<MeshRenderer>()) box = box.Including(renderer.WorldBounds.Min).Including(renderer.WorldBounds.Max);
        if (box == Bounds.Empty) return;
        var foot = new Vector3(box.Center.X, box.Min.Y, box.Center.Z);
        float under = ground.SampleHeight(foot);
        if (Physics.Raycast(foot + Vector3.Up * 0.5f, Vector3.Down, out var hit, 3, Layers.Road)) under = MathF.Max(under, hit.Point.Y);
        if (foot.Y > under + Floating) faults.Add($"'{item}' floats {foot.Y - under:0.0} m above the ground");
        if (foot.Y < under - Buried && item.Parent?.Name != "Bridges" && item.Parent?.Name != "Tunnels") faults.Add($"'{item}' is buried {under - foot.Y:0.0} m deep");
    }
}
