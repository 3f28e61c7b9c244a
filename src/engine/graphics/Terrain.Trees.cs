namespace Engine.Graphics;

public sealed partial class Terrain
{
    TerrainTree[] trees = [];
    InstanceBatch[] treeBatches = [];
    int treesVersion, batchesFor = -1;

    /// <summary>The kinds of tree, which <see cref="TerrainTree.Prototype"/> indexes.</summary>
    public TreePrototype[] TreePrototypes { get; set; } = [];

    /// <summary>Metres from the eye within which the terrain draws its trees; 0 leaves them to the game.</summary>
    public float TreeDrawDistance { get; set; } = 400;

    public int TreeCount => trees.Length;

    /// <summary>A copy of the planted trees.</summary>
    public TerrainTree[] Trees
    {
        get => [.. trees];
        set
        {
            trees = [.. value];
            treesVersion++;
        }
    }

    public TerrainTree GetTree(int index) => trees[index];

    /// <summary>Replaces one tree, as a game does when a felled tree grows back.</summary>
    public void SetTree(int index, TerrainTree tree)
    {
        trees[index] = tree;
        treesVersion++;
    }

    /// <summary>Where a tree stands in the world.</summary>
    public Vector3 TreePoint(in TerrainTree tree) => Position + tree.Position * Size;

    /// <summary>A tree's position on this terrain for a world point, with its height on the surface.</summary>
    public Vector3 TreePosition(Vector3 world) => (PointOnSurface(world) - Position) / Size;

    /// <summary>The trees as batches of copies, one for each kind, in the terrain's own space.</summary>
    public IReadOnlyList<InstanceBatch> TreeBatches
    {
        get
        {
            if (batchesFor != treesVersion || treeBatches.Length != TreePrototypes.Length) RebuildTreeBatches();
            return treeBatches;
        }
    }

    void RebuildTreeBatches()
    {
        if (treeBatches.Length != TreePrototypes.Length) treeBatches = new InstanceBatch[TreePrototypes.Length];
        for (int kind = 0; kind < TreePrototypes.Length; kind++)
        {
            var prototype = TreePrototypes[kind];
            var batch = treeBatches[kind] ??= new InstanceBatch();
            (batch.Mesh, batch.Material, batch.FarMesh, batch.FarDistance) = (prototype.Mesh, prototype.Material, prototype.FarMesh, prototype.FarDistance);
            batch.Clear();
        }

        foreach (var tree in trees)
        {
            if ((uint)tree.Prototype >= (uint)treeBatches.Length || tree.HeightScale <= 0) continue;
            var scale = new Vector3(tree.WidthScale, tree.HeightScale, tree.WidthScale);
            var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, tree.Rotation);
            treeBatches[tree.Prototype].Add(tree.Position * Size, turn, scale);
        }

        batchesFor = treesVersion;
    }
}
