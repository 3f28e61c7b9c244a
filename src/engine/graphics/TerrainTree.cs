namespace Engine.Graphics;

/// <summary>
/// A tree planted on a terrain. Its position runs from 0 to 1 across the terrain's size on each axis, so that the same
/// planting fits any terrain.
/// </summary>
/// <param name="Rotation">Radians about the vertical.</param>
/// <param name="Prototype">Which of the terrain's <see cref="Terrain.TreePrototypes"/> it is.</param>
public record struct TerrainTree(Vector3 Position, float WidthScale, float HeightScale, float Rotation, int Prototype);

/// <summary>A kind of tree that a terrain plants: what it looks like near and far, and the object a game may put in its place.</summary>
public sealed class TreePrototype
{
    public Mesh? Mesh;

    public Material? Material;

    /// <summary>A few triangles drawn instead beyond <see cref="FarDistance"/>.</summary>
    public Mesh? FarMesh;

    public float FarDistance = 120;

    /// <summary>An object for the game to place where a tree must collide or fall; the terrain itself never uses it.</summary>
    public Template? Template;
}
