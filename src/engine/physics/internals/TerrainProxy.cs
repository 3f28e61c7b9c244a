using Jitter2;
using Jitter2.Collision;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Engine.Physics;

/// <summary>
/// A height field in the world's tree. The world never pairs it with anything; the engine makes its contacts itself
/// before each step, and casts meet it through its own ray and sweep tests.
/// </summary>
internal sealed partial class TerrainProxy(TerrainCollider collider) : IDynamicTreeProxy, IRayCastable, ISweepTestable, IColliderPart
{
    /// <summary>How far below the surface a point of a body is still pushed back up, in metres; rooms lie deeper.</summary>
    public const float ShallowDepth = 2;

    HeightField heights = null!;
    JBoundingBox box;
    RigidBody? ground;

    public Collider Collider => collider;

    /// <summary>Names the terrain in contacts, as a shape's number names a shape.</summary>
    public ulong Id { get; } = World.RequestId();

    public HeightField Field => heights;

    /// <summary>The corner of the grid in the world.</summary>
    public Vector3 Corner { get; private set; }

    public bool InTree { get; set; }

    public int NodePtr { get; set; } = -1;

    public int SetIndex { get; set; } = -1;

    public JVector Velocity => JVector.Zero;

    public JBoundingBox WorldBoundingBox => box;

    public void Place(HeightField field, Vector3 corner)
    {
        (heights, Corner, InTree) = (field, corner, true);
        box = new JBoundingBox(corner + new Vector3(0, field.Lowest, 0), corner + new Vector3(field.Size, field.Highest, field.Size));
        ground ??= Simulation.NewFixture();
        ground.Position = corner;
        ground.Friction = collider.Friction;
        ground.Restitution = collider.Bounciness;
    }

    /// <summary>Lets the ground's static body go, when the collider is switched off.</summary>
    public void RemoveGround()
    {
        if (ground is null) return;
        Simulation.World.Remove(ground);
        ground = null;
    }

    /// <summary>The surface height and normal under a point of the world; false beyond the grid.</summary>
    public bool Sample(float x, float z, out float height, out Vector3 normal)
    {
        bool inside = heights.Sample(x - Corner.X, z - Corner.Z, out height, out normal);
        height += Corner.Y;
        return inside;
    }
}
