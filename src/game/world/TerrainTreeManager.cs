using System.Globalization;

namespace quenlowDrive.World;

/// <summary>
/// Gives every painted tree a collider of its own, and grows a knocked-down tree back about ten seconds after its
/// collider was switched off.
/// </summary>
public sealed class TerrainTreeManager : Component
{
    // Seconds before a knocked-down tree stands again.
    const float RegrowSeconds = 10;

    public Terrain? terrain;

    /// <summary>The collider object placed at each tree.</summary>
    public Template treeTemplate = null!;

    /// <summary>One for each painted tree, in the terrain's order.</summary>
    public Tree[] trees = [];

    /// <summary>A painted tree as it stood at the start, and its collider.</summary>
    public sealed class Tree
    {
        public TerrainTree tree;
        public SceneObject collider = null!;
        public float height;

        /// <summary>Seconds left until it grows back; 0 while it stands.</summary>
        public float timeout;
    }

    protected override void OnFirstFrame()
    {
        terrain = qTerrainHeightSampler.instance?.terrain;
        if (!terrain) return;

        var painted = terrain.Trees;
        trees = new Tree[painted.Length];
        for (int i = 0; i < painted.Length; i++)
        {
            var collider = treeTemplate.Spawn(TreePoints.TreeToWorldPoint(terrain, painted[i].Position), Quaternion.Identity, Owner);
            trees[i] = new Tree { tree = painted[i], collider = collider, height = painted[i].HeightScale };
        }
    }

    protected override void OnFrame()
    {
        if (!terrain) return;
        for (int i = 0; i < trees.Length; i++)
        {
            var tree = trees[i];
            if (tree.timeout > 0) tree.timeout -= Clock.Delta;
            if (tree.timeout < 0)
            {
                tree.timeout = 0;
                terrain.SetTree(i, tree.tree);
                tree.collider.Active = true;
            }
            else if (tree.timeout == 0 && !tree.collider.Active)
            {
                Log.Info(string.Create(CultureInfo.InvariantCulture, $"Disabling Tree {i}height: {tree.height} width: {tree.tree.WidthScale}"));
                tree.timeout = RegrowSeconds;
            }
        }
    }

    protected override void OnRemove()
    {
        if (!terrain) return;
        for (int i = 0; i < trees.Length && i < terrain.TreeCount; i++) terrain.SetTree(i, trees[i].tree with { HeightScale = trees[i].tree.WidthScale });
    }
}
