namespace Engine.Physics;

public sealed partial class Body
{
    // Kept while the body is out of the world, and given to it when it enters.
    Vector3 velocity, angularVelocity;

    // Continuous pushes since the last step, unscaled; a step applies them times its length and clears them.
    Vector3 forceSum, torqueSum;

    // Woken bodies only wake when the next step begins.
    bool waking;

    /// <summary>In metres per second. Writing it acts at once; a kinematic body ignores it.</summary>
    [NotCopied]
    public Vector3 Velocity
    {
        get => Rigid is null ? velocity : Rigid.Velocity;
        set
        {
            value = Mask(value, Frozen.Position);
            if (Rigid is null) velocity = value;
            else if (!kinematic) SetMotion(value, Rigid.AngularVelocity);
        }
    }

    /// <summary>In radians per second, about the world axes.</summary>
    [NotCopied]
    public Vector3 AngularVelocity
    {
        get => Rigid is null ? angularVelocity : Rigid.AngularVelocity;
        set
        {
            value = Mask(value, Frozen.Rotation);
            if (Rigid is null) angularVelocity = value;
            else if (!kinematic) SetMotion(Rigid.Velocity, value);
        }
    }

    /// <summary>Where the simulation has the object, which is drawn a little behind. Writing it teleports the object.</summary>
    [NotCopied]
    public new Vector3 Position
    {
        get
        {
            Simulation.Sync();
            return SimulatedPosition;
        }
        set => Owner.Position = value;
    }

    /// <summary>The simulated rotation; writing it turns the object at once.</summary>
    [NotCopied]
    public new Quaternion Rotation
    {
        get
        {
            Simulation.Sync();
            return Rigid is null ? Owner.Rotation : Rigid.Orientation;
        }
        set => Owner.Rotation = value;
    }

    /// <summary>The position as the world stands, without first catching up with what was placed.</summary>
    internal Vector3 SimulatedPosition => Rigid is null ? Owner.Position : (Vector3)Rigid.Position - (Quaternion)Rigid.Orientation * Center;

    /// <summary>The simulated centre of mass in the world.</summary>
    public Vector3 WorldCenterOfMass => Rigid is null ? Owner.PointToWorld(centerOfMass ?? default) : Rigid.Position;

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        if (mode == ForceMode.Force) forceSum += force;
        else Push(mode == ForceMode.Impulse ? force : force * mass, Vector3.Zero);
    }

    /// <summary>A push at a point in the world, which turns the body as well.</summary>
    public void AddForceAtPosition(Vector3 force, Vector3 position, ForceMode mode = ForceMode.Force)
    {
        var arm = position - WorldCenterOfMass;
        if (mode == ForceMode.Force) (forceSum, torqueSum) = (forceSum + force, torqueSum + Vector3.Cross(arm, force));
        else
        {
            var impulse = mode == ForceMode.Impulse ? force : force * mass;
            Push(impulse, Vector3.Cross(arm, impulse));
        }
    }

    /// <summary>A torque about the world axes: continuous, an angular impulse, or a change of angular velocity in radians per second.</summary>
    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force)
    {
        if (mode == ForceMode.Force) torqueSum += torque;
        else if (mode == ForceMode.Impulse) Push(Vector3.Zero, torque);
        else AngularVelocity += torque;
    }

    /// <summary>The simulated velocity of the body's material at a point in the world.</summary>
    public Vector3 VelocityAt(Vector3 point) => Velocity + Vector3.Cross(AngularVelocity, point - WorldCenterOfMass);

    void Push(Vector3 impulse, Vector3 angularImpulse)
    {
        if (kinematic) return;
        if (Rigid is null)
        {
            velocity += Mask(impulse / mass, Frozen.Position);
            return;
        }

        SetMotion(Rigid.Velocity + Mask(impulse / mass, Frozen.Position), Rigid.AngularVelocity + Mask(Turn(angularImpulse), Frozen.Rotation));
    }

    void SetMotion(Vector3 linear, Vector3 angular)
    {
        (Rigid!.Velocity, Rigid.AngularVelocity) = (linear, angular);
        if (Rigid.IsActive) return;
        Rigid.SetActivationState(true);
        waking = true;
    }

    /// <summary>The change of angular velocity that an angular impulse gives, through the inverse inertia in world axes.</summary>
    Vector3 Turn(Vector3 angularImpulse)
    {
        var rotation = (Quaternion)Rigid!.Orientation;
        var local = rotation.Inverted * angularImpulse;
        var i = Rigid.InverseInertia;
        var turned = new Vector3(
            i.M11 * local.X + i.M12 * local.Y + i.M13 * local.Z,
            i.M12 * local.X + i.M22 * local.Y + i.M23 * local.Z,
            i.M13 * local.X + i.M23 * local.Y + i.M33 * local.Z);
        return rotation * turned;
    }

    // Frozen axes are world axes; the bits for x, y and z of one kind are consecutive.
    Vector3 Mask(Vector3 v, Frozen kind)
    {
        int first = (int)(kind & (Frozen.PositionX | Frozen.RotationX));
        var axes = (int)(frozen & kind) / first;
        return axes == 0 ? v : new Vector3((axes & 1) != 0 ? 0 : v.X, (axes & 2) != 0 ? 0 : v.Y, (axes & 4) != 0 ? 0 : v.Z);
    }
}
