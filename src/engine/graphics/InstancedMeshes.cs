namespace Engine.Graphics;

/// <summary>
/// A component that draws many copies of one mesh, placed relative to its object. Copies are culled one by one, so a
/// forest of thousands costs only the trees in view.
/// </summary>
public sealed class InstancedMeshes : Component
{
    /// <summary>The mesh, material and poses of the copies.</summary>
    public InstanceBatch Copies { get; set; } = new();

    public Mesh? Mesh
    {
        get => Copies.Mesh;
        set => Copies.Mesh = value;
    }

    public Material? Material
    {
        get => Copies.Material;
        set => Copies.Material = value;
    }

    /// <summary>Places one more copy, in the object's own space.</summary>
    public void Add(Vector3 position, Quaternion rotation, Vector3 scale) => Copies.Add(position, rotation, scale);
}
