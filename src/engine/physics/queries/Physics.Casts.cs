/*
 * Casts rays, spheres and capsules through the world's dynamic tree and reports what they meet as
 * hits. Aim first normalizes the direction and caps the length; then the simulation is synced, the
 * shared QueryFilter is set and the tree is searched, since the filter delegates read whatever was
 * set last. The tree answers with a fraction of the sweep, which times the length gives metres.
 * The filter and the candidate list are static, so one query must finish before another starts.
 */
using Jitter2.Collision;
using Jitter2.DataStructures;
using Jitter2.LinearMath;

namespace Engine.Physics;

public static partial class Physics
{
    // An endless cast stops here, in metres.
    const float Farthest = 100_000;

    /// <summary>
    /// Scratch space shared with the overlap queries and cleared before each fill; nothing in it is
    /// meant to outlast a query.
    /// </summary>
    static readonly List<IDynamicTreeProxy> Found = [];

    /// <summary>The nearest collider along a ray, ignoring any that the ray starts inside.</summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, out Hit hit, float maxDistance = float.PositiveInfinity, LayerMask? layers = null, bool triggers = false)
    {
        hit = default;
        if (!Aim(ref direction, ref maxDistance)) return false;
        Simulation.Sync();
        QueryFilter.Set(layers ?? LayerMask.All, triggers);
        JVector sweep = direction * maxDistance;
        if (!Simulation.World.DynamicTree.RayCast(origin, sweep, 1, QueryFilter.RayPre, QueryFilter.RayPost, out var proxy, out var normal, out float lambda)) return false;
        // The direction has unit length by now, so a lambda of 0.25 on a 40 metre cast is a hit at
        // 10 metres.
        float distance = lambda * maxDistance;
        hit = new Hit(origin + direction * distance, Vector3.Normalize(normal), distance, ((IColliderPart)proxy!).Collider);
        return true;
    }

    /// <summary>Every collider along a ray, nearest first, into <paramref name="hits"/>, which is cleared first. Returns the count.</summary>
    public static int RaycastAll(Vector3 origin, Vector3 direction, List<Hit> hits, float maxDistance = float.PositiveInfinity, LayerMask? layers = null, bool triggers = false)
    {
        hits.Clear();
        if (!Aim(ref direction, ref maxDistance)) return 0;
        Simulation.Sync();
        QueryFilter.Set(layers ?? LayerMask.All, triggers);
        JVector start = origin, sweep = direction * maxDistance;
        Found.Clear();
        var sink = new CollectionSink<IDynamicTreeProxy>(Found);
        Simulation.World.DynamicTree.Query(ref sink, start, sweep);
        foreach (var proxy in Found)
        {
            // This tree query takes no filter, so layers and triggers are checked here, and the
            // exact ray test follows. Dropping a lambda of 0 or less matches RayPost, which
            // ignores colliders the ray starts inside.
            if (!QueryFilter.Accepts(proxy) || proxy is not IRayCastable ray) continue;
            if (!ray.RayCast(start, sweep, out var normal, out float lambda) || lambda <= 0 || lambda > 1) continue;
            float distance = lambda * maxDistance;
            var hit = new Hit(origin + direction * distance, Vector3.Normalize(normal), distance, ((IColliderPart)proxy).Collider);
            // Walks back past farther hits: with 2, 5 and 9 in the list, a hit at 4 goes in at
            // index 1. Equal distances keep the order in which they were found.
            int at = hits.Count;
            while (at > 0 && hits[at - 1].Distance > distance) at--;
            hits.Insert(at, hit);
        }

        return hits.Count;
    }

    /// <summary>The first collider that a sphere meets as it moves, ignoring any it starts inside.</summary>
    public static bool SphereCast(Vector3 origin, float radius, Vector3 direction, out Hit hit, float maxDistance = float.PositiveInfinity, LayerMask? layers = null, bool triggers = false)
    {
        hit = default;
        if (!Aim(ref direction, ref maxDistance)) return false;
        Simulation.Sync();
        QueryFilter.Set(layers ?? LayerMask.All, triggers);
        JVector start = origin, sweep = direction * maxDistance;
        bool found = Simulation.World.DynamicTree.SweepCastSphere(radius, start, sweep, 1, QueryFilter.SweepPre, QueryFilter.SweepPost,
            out var proxy, out _, out var point, out var normal, out float lambda);
        // Report runs only after a hit, so a miss leaves the default set at the top.
        return found && Report(proxy!, point, normal, lambda, maxDistance, out hit);
    }

    /// <summary>The first collider that a capsule, the sphere around <paramref name="point1"/> swept to <paramref name="point2"/>, meets as it moves.</summary>
    public static bool CapsuleCast(Vector3 point1, Vector3 point2, float radius, Vector3 direction, out Hit hit, float maxDistance = float.PositiveInfinity, LayerMask? layers = null, bool triggers = false)
    {
        hit = default;
        if (!Aim(ref direction, ref maxDistance)) return false;
        Simulation.Sync();
        QueryFilter.Set(layers ?? LayerMask.All, triggers);
        var axis = point2 - point1;
        // The capsule lies along Y until turned onto the axis. Points that coincide give no
        // direction to turn to, so Y stands in and the capsule is a sphere.
        JQuaternion turn = Quaternion.Between(Vector3.UnitY, axis.IsTiny ? Vector3.UnitY : axis);
        JVector middle = (point1 + point2) / 2, sweep = direction * maxDistance;
        bool found = Simulation.World.DynamicTree.SweepCastCapsule(radius, axis.Length() / 2, turn, middle, sweep, 1,
            QueryFilter.SweepPre, QueryFilter.SweepPost, out var proxy, out _, out var point, out var normal, out float lambda);
        return found && Report(proxy!, point, normal, lambda, maxDistance, out hit);
    }

    // Sweeps report normals that point into the surface.
    static bool Report(IDynamicTreeProxy proxy, JVector point, JVector normal, float lambda, float maxDistance, out Hit hit)
    {
        hit = new Hit(point, -((Vector3)normal).Normalized, lambda * maxDistance, ((IColliderPart)proxy).Collider);
        return true;
    }

    /// <summary>
    /// Gives false, which ends the cast without a hit, when the length is zero, negative or NaN, or
    /// the direction normalizes to zero. The cap keeps the sweep finite: an infinite length times a
    /// zero component would be NaN.
    /// </summary>
    static bool Aim(ref Vector3 direction, ref float maxDistance)
    {
        maxDistance = MathF.Min(maxDistance, Farthest);
        direction = direction.Normalized;
        return maxDistance > 0 && direction != Vector3.Zero;
    }
}
