using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Engine.Physics;

/// <summary>A trigger's volume in the world's tree, where casts can find it but the solver never sees it.</summary>
internal sealed class TriggerProxy(ConvexCollider collider) : IDynamicTreeProxy, IRayCastable, ISweepTestable, IColliderPart
{
    JBoundingBox box;

    public Collider Collider => collider;

    public int NodePtr { get; set; } = -1;

    public int SetIndex { get; set; } = -1;

    public JVector Velocity => JVector.Zero;

    public JBoundingBox WorldBoundingBox => box;

    /// <summary>The frame that the shape is placed in: its body's, or its own object's.</summary>
    public JVector Position;

    public JQuaternion Orientation;

    public void MoveTo(JVector position, JQuaternion orientation)
    {
        (Position, Orientation) = (position, orientation);
        collider.Shape.CalculateBoundingBox(Orientation, Position, out box);
    }

    public bool RayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
    {
        var shape = collider.Shape;
        return NarrowPhase.RayCast(shape, Orientation, Position, origin, direction, out lambda, out normal);
    }

    public bool Sweep<T>(in T support, in JQuaternion orientation, in JVector position, in JVector sweep,
        out JVector pointA, out JVector pointB, out JVector normal, out float lambda) where T : ISupportMappable
    {
        var shape = collider.Shape;
        var still = JVector.Zero;
        return NarrowPhase.Sweep(support, shape, orientation, Orientation, position, Position, sweep, still,
            out pointA, out pointB, out normal, out lambda);
    }
}
