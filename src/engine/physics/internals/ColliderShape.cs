using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Engine.Physics;

/// <summary>A box, sphere or capsule placed in the frame of the body that carries it.</summary>
internal sealed class ColliderShape(Collider collider, RigidBodyShape original) : TransformedShape(original, JVector.Zero), IColliderPart
{
    public Collider Collider { get; } = collider;
}
