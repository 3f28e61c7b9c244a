/*
 * Finds the colliders that touch a sphere or a turned box. Both public methods build a shape and a
 * world box around it, then hand them to Overlap, which gathers candidates from the tree by box,
 * filters them and lets Touches test the real shapes. The candidate list and QueryFilter are
 * shared with the casts, so queries cannot be nested.
 */
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.DataStructures;
using Jitter2.LinearMath;

namespace Engine.Physics;

public static partial class Physics
{
    /// <summary>
    /// Number of the current overlap query; a collider carrying it is already in the results, which
    /// spares a search or a set.
    /// </summary>
    static int stamp;

    /// <summary>The colliders that touch a sphere, each once, into <paramref name="results"/>, which is cleared first. Returns the count.</summary>
    public static int OverlapSphere(Vector3 center, float radius, List<Collider> results, LayerMask? layers = null, bool triggers = false)
    {
        var sphere = SupportPrimitives.CreateSphere(radius);
        var box = new JBoundingBox(center - new Vector3(radius), center + new Vector3(radius));
        return Overlap(ref sphere, JQuaternion.Identity, center, box, results, layers ?? LayerMask.All, triggers);
    }

    /// <summary>The colliders that touch a turned box, given by its half extents, each once. Returns the count.</summary>
    public static int OverlapBox(Vector3 center, Vector3 halfExtents, Quaternion rotation, List<Collider> results, LayerMask? layers = null, bool triggers = false)
    {
        var shape = SupportPrimitives.CreateBox(halfExtents);
        // Turns the box about its own centre before moving it into place; the other order would
        // swing it around the world's origin.
        var bounds = new Bounds(-halfExtents, halfExtents).Transformed(Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(center));
        return Overlap(ref shape, rotation, center, new JBoundingBox(bounds.Min, bounds.Max), results, layers ?? LayerMask.All, triggers);
    }

    static int Overlap<T>(ref T shape, JQuaternion orientation, JVector position, JBoundingBox box, List<Collider> results, LayerMask layers, bool triggers)
        where T : struct, ISupportMappable
    {
        results.Clear();
        Simulation.Sync();
        QueryFilter.Set(layers, triggers);
        stamp++;
        Found.Clear();
        var sink = new CollectionSink<IDynamicTreeProxy>(Found);
        Simulation.World.DynamicTree.Query(ref sink, box);
        foreach (var proxy in Found)
        {
            if (!QueryFilter.Accepts(proxy)) continue;
            var collider = ((IColliderPart)proxy).Collider;
            // The stamp is written only after a touch, so when one part of a collider misses, its
            // other parts are still tested.
            if (collider.QueryStamp == stamp || !Touches(ref shape, orientation, position, proxy)) continue;
            collider.QueryStamp = stamp;
            results.Add(collider);
        }

        return results.Count;
    }

    /// <summary>
    /// Picks the exact test by the kind of proxy, each with its own source of position and
    /// orientation. A shape without a body falls through to false, and a trigger volume counts only
    /// if its collider is convex.
    /// </summary>
    static bool Touches<T>(ref T shape, JQuaternion orientation, JVector position, IDynamicTreeProxy proxy) where T : struct, ISupportMappable
    {
        switch (proxy)
        {
            case RigidBodyShape { RigidBody: { } rigid } solid:
                return NarrowPhase.Overlap(shape, solid, orientation, rigid.Orientation, position, rigid.Position);
            case TriggerProxy volume:
                var trigger = volume.Collider is ConvexCollider convex ? convex.Shape : null;
                return trigger is not null && NarrowPhase.Overlap(shape, trigger, orientation, volume.Orientation, position, volume.Position);
            case TerrainProxy terrain:
                return terrain.Overlaps(shape, orientation, position);
            default:
                return false;
        }
    }
}
