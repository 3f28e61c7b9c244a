namespace quenlowDrive.Tests.Models;

/// <summary>Trees stand on the ground, cost little near and next to nothing far off, and fall to a bumper bar.</summary>
public sealed class TreeTests
{
    public static TheoryData<string> Kinds => ["Young", "Standard", "Tall", "Larch"];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void TreesAreCheapNearAndCheaperFar(string kind)
    {
        var tree = kind == "Larch" ? TreeModels.Larch() : TreeModels.Fir(Enum.Parse<FirSize>(kind));
        Assert.Equal(0, tree.Mesh!.Bounds.Min.Y, 0.001f);
        Assert.Equal(0, tree.FarMesh!.Bounds.Min.Y, 0.001f);
        Assert.InRange(tree.Mesh.TriangleCount, 1, 160);
        Assert.InRange(tree.FarMesh.TriangleCount, 1, 16);
        Assert.InRange(tree.FarMesh.Bounds.Size.Y / tree.Mesh.Bounds.Size.Y, 0.9f, 1.1f);
        Assert.Equal(Tags.Tree, tree.Template!.Root.Tag);
    }
}
