/*
 * Gives the simulation a box, and answers bounds and nearest-point queries from the object's
 * present pose and scale, without waiting for the rebuild that a new Size queues.
 */
using Jitter2.Collision.Shapes;

namespace Engine.Physics;

public sealed class BoxCollider : ConvexCollider
{
    // The simulation refuses shapes without thickness.
    const float Thinnest = 1e-3f;

    Vector3 size = Vector3.One;

    /// <summary>The whole extent along each axis, in the object's own scale.</summary>
    public Vector3 Size
    {
        get => size;
        set
        {
            size = Vector3.Abs(value);
            Changed();
        }
    }

    public override Bounds Bounds => new Bounds(-HalfExtents(), HalfExtents()).Transformed(Frame());

    public override Vector3 ClosestPoint(Vector3 point)
    {
        var half = HalfExtents();
        var rotation = Owner.Rotation;
        var centre = Owner.PointToWorld(Center);
        // Half already includes the scale, so only the rotation is undone: with half 1 each way,
        // local (3, 0.5, 0) clamps to (1, 0.5, 0), and inside points stay put.
        var local = Vector3.Clamp(rotation.Inverted * (point - centre), -half, half);
        return centre + rotation * local;
    }

    /// <summary>
    /// A starting size; Attach calls Fit before the shape enters the world.
    /// </summary>
    private protected override RigidBodyShape CreateShape() => new BoxShape(1);

    private protected override void Fit(RigidBodyShape original, Vector3 scale) =>
        ((BoxShape)original).Size = Vector3.Max(size * scale, new Vector3(Thinnest));

    /// <summary>Half the extents in metres, in the object's axes.</summary>
    Vector3 HalfExtents() => size * Vector3.Abs(Owner.Scale) / 2;

    /// <summary>
    /// Leaves the scale out, as HalfExtents has already applied it.
    /// </summary>
    Matrix4x4 Frame()
    {
        var frame = Matrix4x4.CreateFromQuaternion(Owner.Rotation);
        frame.Translation = Owner.PointToWorld(Center);
        return frame;
    }
}
