using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Engine.Physics;

/// <summary>A box, sphere or capsule: carried by a body, static on its own, or a trigger volume.</summary>
public abstract class ConvexCollider : Collider
{
    ColliderShape? shape;
    RigidBody? fixture;
    TriggerProxy? volume;

    private protected ConvexCollider()
    {
    }

    internal ColliderShape Shape => shape ??= new ColliderShape(this, CreateShape());

    /// <summary>The radius of a ball about its frame's origin that holds the shape, in metres.</summary>
    internal float Reach { get; private set; }

    /// <summary>Where the trigger volume stands; only while it is a trigger in the world.</summary>
    internal TriggerProxy? Volume => volume is { NodePtr: >= 0 } ? volume : null;

    internal override void Attach()
    {
        var s = Shape;
        Fit(s.OriginalShape, Vector3.Abs(Owner.Scale));
        var body = Body = FindBody();
        var frame = body?.Owner ?? Owner;
        var (position, rotation) = (frame.Position, frame.Rotation);
        var inverse = rotation.Inverted;
        s.Translation = inverse * (Owner.PointToWorld(Center) - position) - (body?.Center ?? default);
        s.Transformation = JMatrix.CreateFromQuaternion(Quaternion.Normalize(inverse * Owner.Rotation));
        Measure(s);

        if (Trigger)
        {
            volume ??= new TriggerProxy(this);
            volume.MoveTo(position, rotation);
            Simulation.World.DynamicTree.AddProxy(volume, active: false);
            TriggerReport.Add(this);
        }
        else if (body is not null) body.Rigid!.AddShape(s, MassInertiaUpdateMode.Preserve);
        else
        {
            fixture ??= Simulation.NewFixture();
            (fixture.Position, fixture.Orientation) = (position, rotation);
            (fixture.Friction, fixture.Restitution) = (Friction, Bounciness);
            fixture.AddShape(s, MassInertiaUpdateMode.Preserve);
        }

        if (body is not null)
        {
            body.Colliders.Add(this);
            Simulation.Reweigh(body);
        }

        Simulation.Own(s.ShapeId, this);
    }

    internal override void Detach()
    {
        if (shape is null) return;
        Simulation.Disown(shape.ShapeId);
        if (volume is { NodePtr: >= 0 })
        {
            Simulation.World.DynamicTree.RemoveProxy(volume);
            volume.NodePtr = -1;
            TriggerReport.Remove(this);
        }
        else if (shape.RigidBody is { } rigid) rigid.RemoveShape(shape, MassInertiaUpdateMode.Preserve);

        if (Body is { } body)
        {
            body.Colliders.Remove(this);
            if (body.Rigid is not null) Simulation.Reweigh(body);
        }

        Body = null;
        if (!Running && fixture is not null)
        {
            Simulation.World.Remove(fixture);
            fixture = null;
        }
    }

    /// <summary>Follows its body's centre of mass, which moved by <paramref name="delta"/> in the body's axes.</summary>
    internal void Shift(Vector3 delta)
    {
        Shape.Translation = (Vector3)Shape.Translation - delta;
        Measure(Shape);
    }

    void Measure(ColliderShape s)
    {
        var (turn, origin) = (JQuaternion.Identity, JVector.Zero);
        s.OriginalShape.CalculateBoundingBox(turn, origin, out var box);
        Reach = ((Vector3)s.Translation).Length() + ((Vector3)(box.Max - box.Min)).Length() / 2;
    }

    private protected abstract RigidBodyShape CreateShape();

    /// <summary>Gives the simulated shape its dimensions, scaled by the object's scale in the world.</summary>
    private protected abstract void Fit(RigidBodyShape original, Vector3 scale);
}
