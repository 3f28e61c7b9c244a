/*
 * Checks the region that MountainTown.Build makes: its places against fixed names and counts, its
 * tunnel distances against a running path finder, and the layers and tags of its surfaces. Two
 * tests build under a bare SceneObject and read the result at once; the other registers the
 * builder as scene 1 and opens it, because it needs the path finder's running graph.
 */
using quenlowDrive.Content.Scenes.Kit;
using quenlowDrive.Content.Scenes;

namespace quenlowDrive.Tests.Scenes;

public sealed class MountainTownTests : Stage
{
    [Fact]
    public void The_first_region_holds_what_the_plan_promises()
    {
        var built = MountainTown.Build(new SceneObject("Scene 1"));
        Assert.Empty(built.Problems);
        Assert.True(built.RoadMetres >= 2500, $"{built.RoadMetres:0} m of road");

        var finder = built.PathFinder!;
        Assert.Equal(["Pinebank", "Larchwood", "Copper Ford"], finder.towns.Select(town => town.Name));
        string[] shops = ["Brenn's Bakehouse", "Pinebank Post", "Ford Hardware", "Marten's Garage"];
        string[] dropOffs = ["Station Platform", "Water Tower", "Signal Box", "Larsen House", "Copper Chapel", "Bridge House", "Ford Farm", "Sawmill Yard", "Mill Canteen", "Log Landing"];
        foreach (string name in (string[])[.. shops, .. dropOffs]) Assert.True(built.Nodes[name].destination, name);
        foreach (string name in shops) Assert.NotNull(built.Nodes[name].Owner.GetOrNull<ShopInfo>());
        // Four shops and ten drop-offs make 14, so a destination beyond those named fails here.
        Assert.Equal(14, built.Nodes.Values.Count(node => node.destination));

        // Each tunnel's node carries the name of the region behind it, and its table reaches every drop-off.
        Assert.True(built.Nodes.ContainsKey("Ottermere") && built.Nodes.ContainsKey("High Quenlow"));
        var fromLake = built.DistancesFrom("Ottermere");
        // One entry for each destination, the shops included.
        Assert.Equal(14, fromLake.Length);
        Assert.All(fromLake, metres => Assert.InRange(metres, 100, 3000));

        // The walker waits at the origin while the truck is driven: the ground there is well above it.
        Assert.True(built.Terrain.SampleHeight(Vector3.Zero) > 25);
    }

    [Fact]
    public void The_tunnel_tables_list_the_drop_offs_as_the_running_path_finder_does()
    {
        // Stays null until Runtime.Open(1) runs the builder, which catches the region here.
        BuiltRegion? built = null;
        SceneBuilders[1] = root => built = MountainTown.Build(root);
        Runtime.Open(1);
        var finder = Scene.First<qPathFinder>();
        var listed = finder.allDestinationNodes.ConvertAll(node => node.Owner.Name);
        var table = built!.DistancesFrom("High Quenlow");
        Assert.Equal(listed.Count, table.Length);

        // The running graph agrees with the table, entry for entry.
        for (int i = 0; i < listed.Count; i++)
        {
            // Entries are paired by position, so a different order fails even when the distances
            // are right. The lengths must agree to one decimal place.
            Assert.Equal(table[i], qPathFinder.PathLength(finder.FindPath(built.Nodes["High Quenlow"], finder.allDestinationNodes[i])), 1);
        }
    }

    [Fact]
    public void Its_roads_give_the_truck_the_ground_it_expects()
    {
        var root = new SceneObject("Scene 1");
        MountainTown.Build(root);
        // Children of Roads without a mesh collider are left out.
        var surfaces = root.Find("Roads")!.Children.Where(item => item.GetOrNull<MeshCollider>() is not null).ToList();
        Assert.All(surfaces, item => Assert.Equal(Layers.Road, item.Layer));
        string[] tags = ["", Tags.Bridge, Tags.DeepSnow, Tags.Ice];
        // The order of the children does not matter, but the expected tags must be in ordinal
        // order themselves. Each appears once, so exactly one surface of each kind is allowed.
        Assert.Equal(tags, surfaces.Select(item => item.Tag).Order(StringComparer.Ordinal));
        Assert.Equal(Tags.OffRoad, root.Find("Ground")!.Tag);
        Assert.NotNull(root.Find("Ground")!.GetOrNull<TerrainCollider>());
    }
}
