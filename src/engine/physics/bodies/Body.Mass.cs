using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Engine.Physics;

public sealed partial class Body
{
    const float DefaultFriction = 0.5f;

    /// <summary>Works out the centre of mass, the inertia and the surface of the body from its mass and colliders.</summary>
    internal void Reweigh()
    {
        ReweighPending = false;
        if (Rigid is not { } rigid) return;

        var center = centerOfMass ?? Centroid();
        if (center != Center) Shift(rigid, center);

        if (inertia != Vector3.Zero)
        {
            var moments = JSymmetricMatrix.CreateScale(inertia.X, inertia.Y, inertia.Z);
            rigid.SetMassInertia(moments, mass);
        }
        else rigid.SetMassInertia(mass);

        // The simulation keeps one friction and one bounciness per body, and the larger of two touching bodies wins.
        float friction = 0, bounciness = 0;
        bool any = false;
        foreach (var collider in Colliders)
        {
            if (collider.Trigger) continue;
            (friction, bounciness, any) = (Math.Max(friction, collider.Friction), Math.Max(bounciness, collider.Bounciness), true);
        }

        (rigid.Friction, rigid.Restitution) = (any ? friction : DefaultFriction, Math.Clamp(bounciness, 0, 1));
    }

    /// <summary>The middle of the solid colliders, weighted by their volumes, in the object's axes.</summary>
    Vector3 Centroid()
    {
        var sum = Vector3.Zero;
        float volume = 0;
        foreach (var collider in Colliders)
        {
            if (collider.Trigger || collider is not ConvexCollider convex) continue;
            convex.Shape.CalculateMassInertia(out _, out var com, out float size);
            sum += ((Vector3)com + Center) * size;
            volume += size;
        }

        return volume > 0 ? sum / volume : Vector3.Zero;
    }

    /// <summary>Moves the simulated origin to a new centre of mass, and the shapes and joint anchors against it.</summary>
    void Shift(RigidBody rigid, Vector3 center)
    {
        foreach (var joint in Joints) joint.HoldAnchors();
        var delta = center - Center;
        foreach (var collider in Colliders) ((ConvexCollider)collider).Shift(delta);
        Center = center;
        rigid.Position = (Vector3)rigid.Position + (Quaternion)rigid.Orientation * delta;
        foreach (var joint in Joints) joint.RestoreAnchors();
    }
}
