using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;
using Jitter2.LinearMath;
using Hinge = Jitter2.Dynamics.Constraints.HingeJoint;

namespace Engine.Physics;

/// <summary>What turns a hinge by itself.</summary>
public enum HingeDrive
{
    None,

    /// <summary>Turns at <see cref="HingeJoint.Speed"/> with at most <see cref="HingeJoint.Torque"/>.</summary>
    Motor,

    /// <summary>Turns to <see cref="HingeJoint.TargetAngle"/> with at most <see cref="HingeJoint.Torque"/>, slowing as it nears it.</summary>
    Servo,
}

/// <summary>Lets the body turn only about one axis through the anchor, within limits, optionally driven.</summary>
public sealed class HingeJoint : Joint
{
    // The servo closes this share of its gap each second, in its own motor.
    const float ServoRate = 10;

    Vector3 axis = Vector3.UnitX;
    float minAngle = -180, maxAngle = 180, speed, targetAngle, torque;
    HingeDrive drive;
    Hinge? hinge;
    (JVector, JVector) held;

    /// <summary>In the object's own axes.</summary>
    public Vector3 Axis
    {
        get => axis;
        set
        {
            axis = value;
            Restale();
        }
    }

    /// <summary>In degrees from the pose in which the hinge was made; it may be changed while it turns.</summary>
    public float MinAngle
    {
        get => minAngle;
        set
        {
            minAngle = value;
            Tune();
        }
    }

    public float MaxAngle
    {
        get => maxAngle;
        set
        {
            maxAngle = value;
            Tune();
        }
    }

    /// <summary>Switching it keeps the hinge as it is, so its angles still count from the pose it was made in.</summary>
    public HingeDrive Drive
    {
        get => drive;
        set
        {
            drive = value;
            Tune();
        }
    }

    /// <summary>The motor's speed, in degrees per second.</summary>
    public float Speed
    {
        get => speed;
        set
        {
            speed = value;
            Tune();
        }
    }

    /// <summary>The servo's goal, in degrees from the starting pose, within ±180.</summary>
    public float TargetAngle
    {
        get => targetAngle;
        set
        {
            targetAngle = Math.Clamp(value, -180, 180);
            Tune();
        }
    }

    /// <summary>The most that the drive turns with; 0 switches it off.</summary>
    public float Torque
    {
        get => torque;
        set
        {
            torque = Math.Max(0, value);
            Tune();
        }
    }

    /// <summary>In degrees from the pose in which the hinge was made.</summary>
    public float Angle => hinge is null ? 0 : -hinge.HingeAngle.Angle.Degree;

    internal override void HoldAnchors() => held = (hinge!.BallSocket.Anchor1, hinge.BallSocket.Anchor2);

    internal override void RestoreAnchors() => (hinge!.BallSocket.Anchor1, hinge.BallSocket.Anchor2) = held;

    /// <summary>Gives the motor its speed for the coming step.</summary>
    internal override void Steer()
    {
        if (drive == HingeDrive.Servo) hinge!.Motor!.TargetVelocity = -(targetAngle - Angle) * ServoRate * Calc.DegToRad;
    }

    // Every hinge has a motor, idle unless driven, so that switching drives never remakes it.
    private protected override void Build(RigidBody body, RigidBody connected, JVector anchor, Quaternion rotation)
    {
        hinge = new Hinge(Simulation.World, body, connected, anchor, rotation * axis.Normalized, Limits(), JointDrive.Motor);
        Tune();
    }

    private protected override void Destroy()
    {
        hinge!.Remove();
        hinge = null;
    }

    private protected override float Strain() => ((Vector3)hinge!.BallSocket.Impulse).Length();

    void Tune()
    {
        if (hinge is null) return;
        hinge.HingeAngle.Limit = Limits();
        var motor = hinge.Motor!;
        motor.MaximumTorque = drive == HingeDrive.None ? 0 : torque;
        if (drive == HingeDrive.Motor) motor.TargetVelocity = -speed * Calc.DegToRad;
        else Steer();
        Wake();
    }

    // The constraint measures the angle of the second body against the first, the other way round from ours.
    AngularLimit Limits() => minAngle <= -180 && maxAngle >= 180 ? AngularLimit.Full : AngularLimit.FromDegree(-maxAngle, -minAngle);
}
