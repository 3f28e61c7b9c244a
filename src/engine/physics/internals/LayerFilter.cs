using Jitter2.Collision;
using Jitter2.Collision.Shapes;

namespace Engine.Physics;

/// <summary>
/// Decides which pairs of shapes the world tests: none with a terrain or a trigger (the engine handles those itself),
/// none between layers that ignore each other, and none between jointed bodies.
/// </summary>
internal sealed class LayerFilter : IBroadPhaseFilter
{
    public static readonly LayerFilter Instance = new();

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        if (proxyA is not RigidBodyShape a || proxyB is not RigidBodyShape b) return false;
        var (first, second) = (((IColliderPart)a).Collider, ((IColliderPart)b).Collider);
        if (!Physics.LayersCollide(first.Owner.Layer, second.Owner.Layer)) return false;
        return !JointLinks.Linked(a.RigidBody, b.RigidBody);
    }
}
