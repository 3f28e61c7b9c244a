using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Engine.Physics;

/// <summary>
/// Holds the body on its object to <see cref="ConnectedBody"/>, or to the world when there is none. The two never
/// collide with each other. A joint that pulls harder than <see cref="BreakForce"/> breaks: the components of its object
/// hear <c>OnJointBreak</c> with the force, and the joint is removed at the end of the frame.
/// </summary>
public abstract class Joint : Component
{
    Body? connectedBody;
    Vector3 anchor;
    RigidBody? first, second;
    Body? own, other;

    private protected Joint()
    {
    }

    /// <summary>Setting it joins the bodies as they stand now.</summary>
    public Body? ConnectedBody
    {
        get => connectedBody;
        set
        {
            connectedBody = value;
            Restale();
        }
    }

    /// <summary>The point held, in the object's own axes and scale; the other end is wherever it is when the joint is made.</summary>
    public Vector3 Anchor
    {
        get => anchor;
        set
        {
            anchor = value;
            Restale();
        }
    }

    /// <summary>In the game's units of force; the force is the impulse of a step divided by the step.</summary>
    public float BreakForce { get; set; } = float.PositiveInfinity;

    /// <summary>What the joint pulled or pushed with at the last step.</summary>
    [NotCopied]
    public float Force { get; private set; }

    [NotCopied]
    public bool Broken { get; private set; }

    internal bool Stale { get; set; }

    /// <summary>Whether the constraint stands in the world now.</summary>
    private protected bool Built => first is not null;

    internal void Rebuild()
    {
        Stale = false;
        Unbuild();
        if (!Running || Broken) return;
        var body = Owner.GetOrNull<Body>();
        if (body?.Rigid is null || connectedBody is { Rigid: null })
        {
            Simulation.Wait(this);
            return;
        }

        if (connectedBody == body)
        {
            Log.Error($"{this} cannot join a body to itself.");
            return;
        }

        (own, other) = (body, connectedBody);
        (first, second) = (body.Rigid, connectedBody?.Rigid ?? Simulation.World.NullBody);
        var rotation = (Quaternion)first.Orientation;
        Build(first, second, body.SimulatedPosition + rotation * (anchor * Owner.Scale), rotation);
        own.Joints.Add(this);
        other?.Joints.Add(this);
        if (other is not null) JointLinks.Add(first, second);
        Simulation.Joints.Add(this);
    }

    /// <summary>Lets go of a body that is leaving, and waits to be made again.</summary>
    internal void Release()
    {
        Unbuild();
        Simulation.Stale(this);
    }

    /// <summary>Breaks the joint when the last step strained it beyond <see cref="BreakForce"/>.</summary>
    internal void CheckStrain(float step)
    {
        Force = Strain() / step;
        if (!(Force > BreakForce)) return;
        float force = Force;
        Unbuild();
        Broken = true;
        var components = Owner.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is { Running: true } component && component.Listens(PhysicsCallback.JointBreak)) component.RunJointBreak(this, force);
        }

        Remove();
    }

    /// <summary>Before each step, for joints that drive themselves.</summary>
    internal virtual void Steer()
    {
    }

    /// <summary>Remembers where the anchors are in the world, while a body's centre of mass moves under them.</summary>
    internal abstract void HoldAnchors();

    internal abstract void RestoreAnchors();

    protected override void OnEnable() => Simulation.Stale(this);

    protected override void OnDisable() => Unbuild();

    /// <summary>Makes the constraints between the two bodies at a point in the world, the first body turned as given.</summary>
    private protected abstract void Build(RigidBody body, RigidBody connected, JVector anchor, Quaternion rotation);

    private protected abstract void Destroy();

    /// <summary>The size of the last step's impulse.</summary>
    private protected abstract float Strain();

    /// <summary>Wakes both bodies, which a change of the joint alone would leave asleep.</summary>
    private protected void Wake()
    {
        if (first is { IsActive: false }) first.SetActivationState(true);
        if (second is { IsActive: false, MotionType: not MotionType.Static }) second.SetActivationState(true);
    }

    private protected void Restale()
    {
        if (Running) Simulation.Stale(this);
    }

    void Unbuild()
    {
        if (first is null) return;
        Destroy();
        own?.Joints.Remove(this);
        other?.Joints.Remove(this);
        if (other is not null) JointLinks.Remove(first, second!);
        Simulation.Joints.Remove(this);
        (first, second, own, other) = (null, null, null, null);
    }
}
