using Jitter2.Collision.Shapes;

namespace Engine.Physics;

/// <summary>A capsule standing along the object's own y axis.</summary>
public sealed class CapsuleCollider : ConvexCollider
{
    const float Thinnest = 1e-3f;

    float radius = 0.5f, height = 2;

    /// <summary>In the object's own scale; the larger of its x and z scales counts.</summary>
    public float Radius
    {
        get => radius;
        set
        {
            radius = Math.Abs(value);
            Changed();
        }
    }

    /// <summary>From end to end, the rounded ends included, in the object's own scale.</summary>
    public float Height
    {
        get => height;
        set
        {
            height = Math.Abs(value);
            Changed();
        }
    }

    public override Bounds Bounds
    {
        get
        {
            var (a, b, r) = Segment();
            return new Bounds(Vector3.Min(a, b) - new Vector3(r), Vector3.Max(a, b) + new Vector3(r));
        }
    }

    public override Vector3 ClosestPoint(Vector3 point)
    {
        var (a, b, r) = Segment();
        var axis = b - a;
        float t = axis.IsTiny ? 0 : Math.Clamp(Vector3.Dot(point - a, axis) / axis.LengthSquared(), 0, 1);
        var core = a + axis * t;
        var offset = point - core;
        return offset.LengthSquared() <= r * r ? point : core + offset.Normalized * r;
    }

    private protected override RigidBodyShape CreateShape() => new CapsuleShape(0.5f, 1);

    private protected override void Fit(RigidBodyShape original, Vector3 scale)
    {
        var capsule = (CapsuleShape)original;
        (float r, float length) = Measure(scale);
        capsule.Radius = Math.Max(r, Thinnest);
        capsule.Length = Math.Max(length, Thinnest);
    }

    /// <summary>The radius, and the length of the straight part between the two ends, in metres.</summary>
    (float Radius, float Length) Measure(Vector3 scale)
    {
        float r = radius * MathF.Max(scale.X, scale.Z);
        return (r, MathF.Max(0, height * scale.Y - 2 * r));
    }

    (Vector3 A, Vector3 B, float Radius) Segment()
    {
        var (r, length) = Measure(Vector3.Abs(Owner.Scale));
        var centre = Owner.PointToWorld(Center);
        var half = Owner.Up * (length / 2);
        return (centre - half, centre + half, r);
    }
}
