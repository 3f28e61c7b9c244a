using Jitter2.Dynamics;

namespace Engine.Physics;

/// <summary>The body's life in the simulation: entering and leaving, teleports, the steps and the drawn pose.</summary>
public sealed partial class Body
{
    (Vector3 Position, Quaternion Rotation) previous, current;
    int drawnPass;

    /// <summary>Present while the body is in the world.</summary>
    internal RigidBody? Rigid { get; private set; }

    /// <summary>Its colliders, solid ones and triggers; their shapes sit in its frame.</summary>
    internal List<Collider> Colliders { get; } = [];

    /// <summary>The joints that hold it, at either end.</summary>
    internal List<Joint> Joints { get; } = [];

    /// <summary>The centre of mass that the shapes are shifted by, in the object's axes: the simulated body's origin.</summary>
    internal Vector3 Center { get; private set; }

    /// <summary>The velocity with which the last step began, before contacts changed it.</summary>
    internal Vector3 VelocityBefore { get; private set; }

    internal bool PlacePending { get; set; }

    internal bool ReweighPending { get; set; }

    internal Body? ParentBody { get; private set; }

    internal int Depth { get; private set; }

    protected override void OnEnable()
    {
        var rigid = Rigid = Simulation.World.CreateRigidBody();
        rigid.Tag = this;
        rigid.AffectedByGravity = false;
        rigid.EnableCcd = true;
        rigid.MotionType = kinematic ? MotionType.Kinematic : MotionType.Dynamic;
        Center = centerOfMass ?? Vector3.Zero;
        Place(rigid);
        if (!kinematic) (rigid.Velocity, rigid.AngularVelocity) = (velocity, angularVelocity);
        (Frozen, StayAwake, Drag) = (frozen, stayAwake, drag);
        rigid.SetMassInertia(mass);
        Simulation.Enlist(this);
        ClaimColliders(Owner);
    }

    protected override void OnDisable()
    {
        var rigid = Rigid!;
        (velocity, angularVelocity) = (rigid.Velocity, rigid.AngularVelocity);
        for (int i = Colliders.Count - 1; i >= 0; i--) Colliders[i].Release();
        for (int i = Joints.Count - 1; i >= 0; i--) Joints[i].Release();
        Simulation.World.Remove(rigid);
        Rigid = null;
        Simulation.Withdraw(this);
    }

    internal override void OnPoseChanged(PoseChange change)
    {
        if (Rigid is null) return;
        if ((change & PoseChange.Reparented) != 0) Simulation.Reorder();
        if ((change & (PoseChange.Placed | PoseChange.Reparented)) != 0) Simulation.Placed(this);
    }

    /// <summary>Moves the simulated body to its object, at once and without sweeping.</summary>
    internal void Teleport()
    {
        PlacePending = false;
        if (Rigid is not null) Place(Rigid);
    }

    internal void BeforeStep(float step)
    {
        var rigid = Rigid!;
        if (kinematic)
        {
            Drive(rigid, step);
            VelocityBefore = rigid.Velocity;
            return;
        }

        bool pushed = forceSum != Vector3.Zero || torqueSum != Vector3.Zero;
        if (pushed || (gravity && rigid.IsActive))
        {
            ref var data = ref rigid.Data;
            var linear = (Vector3)data.Velocity + forceSum * (step / mass);
            if (gravity) linear += Physics.Gravity * step;
            var angular = (Vector3)data.AngularVelocity + (torqueSum == Vector3.Zero ? default : Turn(torqueSum * step));
            (linear, angular) = (Mask(linear, Frozen.Position), Mask(angular, Frozen.Rotation));
            (forceSum, torqueSum) = (default, default);

            // Written past the body's properties, which would also keep a resting body from ever falling asleep.
            if (rigid.IsActive) (data.Velocity, data.AngularVelocity) = (linear, angular);
            else SetMotion(linear, angular);
        }

        VelocityBefore = rigid.Velocity;
    }

    internal void AfterStep()
    {
        waking = false;
        if (kinematic) return;

        // A body that fell asleep in this step keeps the gravity it was given before; asleep, it is at rest.
        if (!Rigid!.IsActive) (Rigid.Data.Velocity, Rigid.Data.AngularVelocity) = (default, default);
        previous = current;
        current = (SimulatedPosition, Rigid!.Orientation);
    }

    /// <summary>Puts the object between its last two simulated poses. Sleeping bodies stay put unless their parent moved.</summary>
    internal void Draw(float fraction, int pass)
    {
        if (kinematic || Rigid is null) return;
        if (!Rigid.IsActive && drawnPass != -1 && ParentBody?.drawnPass != pass) return;
        drawnPass = pass;
        if (fraction >= 1) Owner.Follow(current.Position, current.Rotation);
        else Owner.Follow(Vector3.Lerp(previous.Position, current.Position, fraction), Quaternion.Slerp(previous.Rotation, current.Rotation, fraction));
    }

    internal void FindParentBody()
    {
        (ParentBody, Depth) = (null, 0);
        for (var above = Owner.Parent; above is not null; above = above.Parent)
        {
            Depth++;
            if (ParentBody is null && above.GetOrNull<Body>() is { Rigid: not null } found) ParentBody = found;
        }
    }

    /// <summary>Gives the body the object's pose, which both its last steps take, so nothing is drawn on the way.</summary>
    void Place(RigidBody rigid)
    {
        var (position, rotation) = (Owner.Position, Owner.Rotation);
        rigid.Orientation = rotation;
        rigid.Position = position + rotation * Center;
        previous = current = (position, rotation);
        drawnPass = -1;
        if (kinematic) (rigid.Velocity, rigid.AngularVelocity) = (default, default);
    }

    /// <summary>Starts the drawn pose afresh from the simulated one, so that nothing is drawn sweeping from an old pose.</summary>
    void Settle()
    {
        current = (SimulatedPosition, Rigid!.Orientation);
        previous = current;
    }

    /// <summary>Gives a kinematic body the velocities that bring it to its object's pose by the end of the step.</summary>
    void Drive(RigidBody rigid, float step)
    {
        var rotation = Owner.Rotation;
        var linear = (Owner.Position + rotation * Center - (Vector3)rigid.Position) / step;
        var turn = rotation * ((Quaternion)rigid.Orientation).Inverted;
        if (turn.W < 0) turn = -turn;
        var axis = new Vector3(turn.X, turn.Y, turn.Z);
        float half = axis.Length();
        var angular = half < 1e-7f ? Vector3.Zero : axis * (2 * MathF.Atan2(half, turn.W) / (half * step));
        if (linear != Vector3.Zero || angular != Vector3.Zero || rigid.Velocity != default || rigid.AngularVelocity != default)
        {
            SetMotion(linear, angular);
        }

        current = (Owner.Position, rotation);
    }

    /// <summary>Takes over the colliders of its subtree, except those under a body further down.</summary>
    void ClaimColliders(SceneObject item)
    {
        foreach (var component in item.Components)
        {
            if (component is Collider collider) Simulation.Stale(collider);
        }

        foreach (var child in item.Children)
        {
            if (child.GetOrNull<Body>() is not { Rigid: not null }) ClaimColliders(child);
        }
    }
}
