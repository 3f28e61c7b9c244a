/*
 * Keeps a ball round under uneven scale by using only the largest axis, both for the simulated
 * shape and for the queries, which read the object's pose directly.
 */
using Jitter2.Collision.Shapes;

namespace Engine.Physics;

public sealed class SphereCollider : ConvexCollider
{
    const float Thinnest = 1e-3f;

    float radius = 0.5f;

    /// <summary>In the object's own scale; the largest axis of the scale counts.</summary>
    public float Radius
    {
        get => radius;
        set
        {
            radius = Math.Abs(value);
            Changed();
        }
    }

    public override Bounds Bounds => Bounds.Around(Owner.PointToWorld(Center), new Vector3(2 * WorldRadius()));

    public override Vector3 ClosestPoint(Vector3 point)
    {
        var centre = Owner.PointToWorld(Center);
        var offset = point - centre;
        float r = WorldRadius();
        // A point at the very centre takes the first branch, so a zero offset is not normalized.
        return offset.LengthSquared() <= r * r ? point : centre + offset.Normalized * r;
    }

    private protected override RigidBodyShape CreateShape() => new SphereShape(0.5f);

    /// <summary>
    /// Attach passes absolute scales: radius 0.5 at (1, 3, 2) gives 1.5, while a zero radius is
    /// raised to Thinnest.
    /// </summary>
    private protected override void Fit(RigidBodyShape original, Vector3 scale) =>
        ((SphereShape)original).Radius = Math.Max(radius * Largest(scale), Thinnest);

    float WorldRadius() => radius * Largest(Vector3.Abs(Owner.Scale));

    static float Largest(Vector3 v) => MathF.Max(v.X, MathF.Max(v.Y, v.Z));
}
