/*
 * Checks two ways of giving painted terrain trees real objects: TreeReplace, which puts an object
 * in place of each tree it keeps, and TerrainTreeManager, which pairs each tree with a collider
 * and raises felled trees again. Planted sets up the terrain and its sampler first, since both
 * work from the trees painted there. The component is then added, and one frame lets it do its
 * work before anything is checked.
 */
namespace quenlowDrive.Tests.World;

public sealed class TerrainTreeTests : Stage
{
    /// <summary>A 100 m square, 10 m high all over, with its sampler and a painted tree at each given spot.</summary>
    static Terrain Planted(params TerrainTree[] trees)
    {
        var root = new SceneObject("Ground");
        var terrain = root.AddChild("Terrain", new Vector3(-50, 0, -50)).Add(new Terrain { Size = new Vector3(100, 50, 100) });
        terrain.SetHeights(2, [10, 10, 10, 10]);
        terrain.TreePrototypes = [new TreePrototype { Template = new Template(new SceneObject("Fir") { Tag = Tags.Tree }) }];
        terrain.Trees = trees;
        root.AddChild("Sampler").Add(new qTerrainHeightSampler { terrain = terrain });
        Scene.Add(root);
        return terrain;
    }

    /// <summary>
    /// The place is given as shares of the terrain's size from 0 to 1, and the tree is painted half
    /// as tall again as it is wide, so width and height can be told apart.
    /// </summary>
    static TerrainTree Tree(float u, float w, float width = 1, float rotation = 0) => new(new Vector3(u, 0.2f, w), width, width * 1.5f, rotation, 0);

    static TerrainTree[] Grove(int count)
    {
        var trees = new TerrainTree[count];
        for (int i = 0; i < count; i++) trees[i] = Tree(0.1f + 0.8f * i / count, 0.5f);
        return trees;
    }

    [Theory]
    [InlineData(0, 20)]
    [InlineData(1, 0)]
    public void Replacing_leaves_out_the_culled_share(float cull, int kept)
    {
        var terrain = Planted(Grove(20));
        var replace = Scene.Add(new SceneObject("Trees")).Add(new TreeReplace { cullPercent = cull });
        Frames(1);
        Assert.Equal(kept, replace.Owner.Children.Count);
        // The painted trees are no longer drawn, or they would show through their replacements.
        Assert.Equal(0, terrain.TreeDrawDistance);
    }

    [Fact]
    public void A_replaced_tree_takes_its_painted_place_size_and_turn()
    {
        Planted(Tree(0.25f, 0.75f, width: 2, rotation: MathF.PI / 2));
        var replace = Scene.Add(new SceneObject("Trees")).Add(new TreeReplace());
        Frames(1);
        var fir = replace.Owner.Children.Single();
        // A quarter of 100 m from the edge at -50 is -25, three quarters is 25, and the ground is
        // 10 m high.
        Assert.Equal(new Vector3(-25, 10, 25), fir.Position);
        // The painted width of 2 is used on all three axes; the painted height of 3 is not.
        Assert.Equal(new Vector3(2, 2, 2), fir.LocalScale);
        // The painted turn is in radians and the object's in degrees, so half of pi becomes 90.
        Assert.Equal(90, fir.LocalAngles.Y, 3);
        Assert.Equal(Tags.Tree, fir.Tag);
    }

    [Fact]
    public void A_knocked_down_tree_stands_again_ten_seconds_after_it_is_noticed()
    {
        var terrain = Planted(Grove(3));
        var manager = Scene.Add(new SceneObject("Tree colliders")).Add(new TerrainTreeManager { treeTemplate = new Template(new SceneObject("Trunk")) });
        Frames(1);
        Assert.Equal(3, manager.trees.Length);
        Assert.All(manager.trees, tree => Assert.Same(manager.Owner, tree.collider.Parent));
        Assert.Equal(TreePoints.TreeToWorldPoint(terrain, terrain.GetTree(1).Position), manager.trees[1].collider.Position);

        // The bumper bar switches the collider off and hides the painted tree.
        manager.trees[1].collider.Active = false;
        terrain.SetTree(1, terrain.GetTree(1) with { HeightScale = 0 });
        Frames(1);
        // The height logged is 1.5 although the tree was just set to 0, so it comes from what the
        // manager remembered.
        Assert.Single(Infos, line => line.StartsWith("Disabling Tree 1height: 1.5 width: 1", StringComparison.Ordinal));

        // The ten seconds run from the frame that noticed the fall: still down after 9.9, up again
        // by 10.1.
        Seconds(9.9f);
        Assert.False(manager.trees[1].collider.Active);
        Seconds(0.2f);
        Assert.True(manager.trees[1].collider.Active);
        Assert.Equal(1.5f, terrain.GetTree(1).HeightScale);
        // Still a single line, so a tree that stays down is noticed once and does not restart its
        // wait.
        Assert.Single(Infos, line => line.StartsWith("Disabling Tree", StringComparison.Ordinal));
    }

    [Fact]
    public void Removing_the_manager_writes_every_tree_back_as_tall_as_it_is_wide()
    {
        var terrain = Planted(Grove(2));
        var manager = Scene.Add(new SceneObject("Tree colliders")).Add(new TerrainTreeManager { treeTemplate = new Template(new SceneObject("Trunk")) });
        Frames(1);
        manager.Owner.Remove();
        Frames(1);
        // The grove was painted 1 wide and 1.5 tall, so equal scales mean that the heights were
        // written anew.
        Assert.All(terrain.Trees, tree => Assert.Equal(tree.WidthScale, tree.HeightScale));
    }
}
