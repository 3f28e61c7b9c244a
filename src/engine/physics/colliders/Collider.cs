namespace Engine.Physics;

/// <summary>
/// A solid surface or, as a trigger, a volume that reports what enters it. It belongs to the nearest body on its object
/// or above; with none it is static. Its layer is its object's.
/// </summary>
public abstract class Collider : Component
{
    Vector3 center;
    bool trigger;
    float friction = 0.5f, bounciness;

    /// <summary>In the object's own axes and scale.</summary>
    public Vector3 Center
    {
        get => center;
        set
        {
            center = value;
            Changed();
        }
    }

    /// <summary>Reports what enters, stays in and leaves it, and stops nothing.</summary>
    public bool Trigger
    {
        get => trigger;
        set
        {
            trigger = value;
            Changed();
        }
    }

    /// <summary>0 slides like ice. A body takes the largest of its colliders', and of two touching bodies the larger wins.</summary>
    public float Friction
    {
        get => friction;
        set
        {
            friction = Math.Max(0, value);
            Changed();
        }
    }

    /// <summary>From 0, no bounce, to 1, a perfect one; a body takes the largest of its colliders'.</summary>
    public float Bounciness
    {
        get => bounciness;
        set
        {
            bounciness = Math.Clamp(value, 0, 1);
            Changed();
        }
    }

    /// <summary>The body it moves with; none for a static collider.</summary>
    public Body? Body { get; private protected set; }

    /// <summary>The box around it in the world, as it stands now.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>Waits to be built into the world.</summary>
    internal bool Stale { get; set; }

    /// <summary>The last query that found it, so that one query lists it once.</summary>
    internal int QueryStamp { get; set; }

    /// <summary>The point of the collider nearest to a point in the world; the point itself when it lies inside.</summary>
    public abstract Vector3 ClosestPoint(Vector3 point);

    internal override void OnPoseChanged(PoseChange change)
    {
        if ((change & (PoseChange.Placed | PoseChange.Reparented)) != 0) Changed();
    }

    /// <summary>Takes the collider out of the world and puts it back as it now stands.</summary>
    internal virtual void Rebuild()
    {
        Stale = false;
        if (!Running) return;
        Detach();
        Attach();
    }

    /// <summary>Lets go of its body, which is leaving, and waits to find its new place.</summary>
    internal void Release()
    {
        Detach();
        Simulation.Stale(this);
    }

    internal abstract void Attach();

    internal abstract void Detach();

    protected override void OnEnable() => Simulation.Stale(this);

    protected override void OnDisable() => Detach();

    private protected void Changed()
    {
        if (Owner is not null) Simulation.Stale(this);
    }

    /// <summary>The nearest body in the world on this object or above it.</summary>
    private protected Body? FindBody()
    {
        for (var item = Owner; item is not null; item = item.Parent)
        {
            if (item.GetOrNull<Body>() is { Rigid: not null } body) return body;
        }

        return null;
    }
}
