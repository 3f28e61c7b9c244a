using System.Runtime.CompilerServices;

namespace quenlowDrive.Desktop.Rendering;

/// <summary>One draw of a view: a mesh with a material, at a stretch of world matrices in the instance buffer.</summary>
internal struct DrawItem
{
    public Mesh Mesh;
    public Material Material;
    public int First, Count;

    /// <summary>The view's lamps that reach it, as bits.</summary>
    public int Lamps;

    /// <summary>Drawn through a mirroring matrix, which turns its triangles' winding around.</summary>
    public bool Mirrored;

    /// <summary>Squared distance from the eye: of the nearest point of a solid thing, of the middle of a see-through one.</summary>
    public float Distance;

    /// <summary>
    /// Opaque ones first, nearest first so that what they hide fails the depth test before it is shaded (without a
    /// graphics card shading is most of a frame), then grouped by material; blended ones afterwards, farthest first.
    /// </summary>
    public static readonly Comparison<DrawItem> Order = Compare;

    public readonly bool Blended => Material.Shading is Shading.Transparent or Shading.Additive;

    static int Compare(DrawItem a, DrawItem b)
    {
        if (a.Blended != b.Blended) return a.Blended ? 1 : -1;
        if (a.Blended)
        {
            int byOrder = a.Material.Order.CompareTo(b.Material.Order);
            return byOrder != 0 ? byOrder : b.Distance.CompareTo(a.Distance);
        }

        int byDistance = a.Distance.CompareTo(b.Distance);
        if (byDistance != 0) return byDistance;
        int byMaterial = RuntimeHelpers.GetHashCode(a.Material).CompareTo(RuntimeHelpers.GetHashCode(b.Material));
        if (byMaterial != 0) return byMaterial;
        int byMesh = RuntimeHelpers.GetHashCode(a.Mesh).CompareTo(RuntimeHelpers.GetHashCode(b.Mesh));
        return byMesh != 0 ? byMesh : a.Mirrored.CompareTo(b.Mirrored);
    }
}
