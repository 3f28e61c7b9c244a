namespace Engine.Graphics;

/// <summary>
/// Draws a mesh at its object's place in the world, seen by cameras that show the object's layer. Static props are
/// best merged into a few meshes, since every renderer costs a draw.
/// </summary>
public sealed class MeshRenderer : Component
{
    Material? shared;
    bool ownsMaterial;
    Bounds bounds;
    int boundsPose = -1, boundsMesh = -1;
    Mesh? boundsOf;

    public Mesh? Mesh { get; set; }

    /// <summary>The material as given, possibly shared with other renderers. Changing it changes them all.</summary>
    public Material? SharedMaterial
    {
        get => shared;
        set => (shared, ownsMaterial) = (value, false);
    }

    /// <summary>This renderer's own material: the first use makes a copy of the shared one, so that writes stay here.</summary>
    [NotCopied]
    public Material? Material
    {
        get
        {
            if (!ownsMaterial && shared is not null) (shared, ownsMaterial) = (shared.Clone(), true);
            return shared;
        }
        set => (shared, ownsMaterial) = (value, value is not null);
    }

    /// <summary>Lays a soft dark patch on the ground below it, the size of its footprint.</summary>
    public bool CastsBlob { get; set; } = true;

    /// <summary>The mesh's box in the world, kept until the object or the mesh changes.</summary>
    public Bounds WorldBounds
    {
        get
        {
            if (Mesh is null) return new Bounds(Position, Position);
            if (boundsPose != Owner.PoseVersion || boundsOf != Mesh || boundsMesh != Mesh.Version)
            {
                bounds = Mesh.Bounds.Transformed(Owner.WorldMatrix);
                (boundsPose, boundsOf, boundsMesh) = (Owner.PoseVersion, Mesh, Mesh.Version);
            }

            return bounds;
        }
    }

    /// <summary>Whether there is anything to draw: running, with a mesh of at least one triangle and a material.</summary>
    public bool Drawable => Running && Mesh is { TriangleCount: > 0 } && shared is not null;
}
