using Jitter2.Dynamics;

namespace Engine.Physics;

/// <summary>
/// Makes its object a rigid body. Its colliders are those on its object and below, down to any body further down, which
/// moves on its own but follows when this one is placed. Writing the object's pose teleports the body. The object is
/// drawn between the last two steps, while <see cref="Position"/> and <see cref="Rotation"/> say where the simulation has it.
/// </summary>
public sealed partial class Body : Component
{
    float mass = 1, drag, angularDrag = 0.05f;
    Vector3 inertia;
    Vector3? centerOfMass;
    bool gravity = true, kinematic, stayAwake;
    Frozen frozen;

    /// <summary>In the game's units of mass (the truck weighs 1.5).</summary>
    public float Mass
    {
        get => mass;
        set
        {
            if (!(value > 0 && float.IsFinite(value))) throw new ArgumentOutOfRangeException(nameof(value), $"{this} needs a positive mass.");
            mass = value;
            QueueReweigh();
        }
    }

    /// <summary>In the object's own axes, in metres. Left empty, it is the middle of the colliders.</summary>
    public Vector3? CenterOfMass
    {
        get => centerOfMass;
        set
        {
            centerOfMass = value;
            QueueReweigh();
        }
    }

    /// <summary>The principal moments of inertia about the centre of mass, in the object's axes. Zero works them out from the colliders.</summary>
    public Vector3 Inertia
    {
        get => inertia;
        set
        {
            inertia = value;
            QueueReweigh();
        }
    }

    /// <summary>The share of its speed that the body loses per second, roughly; taken off at every step as drag times the step.</summary>
    public float Drag
    {
        get => drag;
        set
        {
            drag = Math.Max(0, value);
            ApplyDamping();
        }
    }

    /// <summary>As <see cref="Drag"/>, for turning.</summary>
    public float AngularDrag
    {
        get => angularDrag;
        set
        {
            angularDrag = Math.Max(0, value);
            ApplyDamping();
        }
    }

    public bool Gravity
    {
        get => gravity;
        set => gravity = value;
    }

    /// <summary>Moved only by placing its object, never by forces or contacts; it pushes dynamic bodies aside.</summary>
    public bool Kinematic
    {
        get => kinematic;
        set
        {
            if (kinematic == value) return;
            kinematic = value;
            if (Rigid is null) return;
            Rigid.MotionType = value ? MotionType.Kinematic : MotionType.Dynamic;
            if (value) (Rigid.Velocity, Rigid.AngularVelocity) = (default, default);
            (forceSum, torqueSum) = (default, default);
            Settle();
            QueueReweigh();
        }
    }

    /// <summary>The world axes that the body may not move along or turn about. Placing the object still moves it.</summary>
    public Frozen Frozen
    {
        get => frozen;
        set
        {
            frozen = value;
            if (Rigid is not null) Rigid.AllowedMotion = Allowed(value);
        }
    }

    /// <summary>Keeps the body from ever falling asleep, as trucks and their cargo must.</summary>
    public bool StayAwake
    {
        get => stayAwake;
        set
        {
            stayAwake = value;
            if (Rigid is not null) Rigid.DeactivationTime = value ? TimeSpan.MaxValue : TimeSpan.FromSeconds(1);
        }
    }

    /// <summary>Resting bodies sleep until something wakes them; a force or a new velocity does.</summary>
    public bool Sleeping => Rigid is { IsActive: false } && !waking;

    void QueueReweigh()
    {
        if (Rigid is not null) Simulation.Reweigh(this);
    }

    void ApplyDamping()
    {
        if (Rigid is not null) Rigid.Damping = (Math.Min(1, drag * Clock.Step), Math.Min(1, angularDrag * Clock.Step));
    }

    static MotionAxes Allowed(Frozen frozen)
    {
        var allowed = MotionAxes.All;
        if ((frozen & Frozen.PositionX) != 0) allowed &= ~MotionAxes.LinearX;
        if ((frozen & Frozen.PositionY) != 0) allowed &= ~MotionAxes.LinearY;
        if ((frozen & Frozen.PositionZ) != 0) allowed &= ~MotionAxes.LinearZ;
        if ((frozen & Frozen.RotationX) != 0) allowed &= ~MotionAxes.AngularX;
        if ((frozen & Frozen.RotationY) != 0) allowed &= ~MotionAxes.AngularY;
        if ((frozen & Frozen.RotationZ) != 0) allowed &= ~MotionAxes.AngularZ;
        return allowed;
    }
}
