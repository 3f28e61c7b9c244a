namespace Engine.Physics;

internal static partial class Simulation
{
    static readonly List<Collider> StaleColliders = [];
    static readonly List<Body> PlacedBodies = [];
    static readonly List<Body> ReweighedBodies = [];
    static readonly List<Joint> StaleJoints = [];
    static readonly List<Joint> WaitingJoints = [];
    static readonly List<Body> DrawOrder = [];
    static bool drawOrderStale, syncing;
    static int drawPass;

    /// <summary>Brings the world up to date with what moved, came or changed since it was last asked.</summary>
    public static void Sync()
    {
        if (syncing || (PlacedBodies.Count | StaleColliders.Count | ReweighedBodies.Count | StaleJoints.Count) == 0) return;
        syncing = true;
        try
        {
            for (int i = 0; i < PlacedBodies.Count; i++) Guard(PlacedBodies[i], static body => body.Teleport());
            PlacedBodies.Clear();

            // A rebuilt collider may make its body stale again, so the bodies are weighed after all colliders.
            for (int i = 0; i < StaleColliders.Count; i++) Guard(StaleColliders[i], static collider => collider.Rebuild());
            StaleColliders.Clear();

            for (int i = 0; i < ReweighedBodies.Count; i++) Guard(ReweighedBodies[i], static body => body.Reweigh());
            ReweighedBodies.Clear();

            for (int i = 0; i < StaleJoints.Count; i++) Guard(StaleJoints[i], static joint => joint.Rebuild());
            StaleJoints.Clear();
        }
        finally
        {
            syncing = false;
        }
    }

    public static void Stale(Collider collider)
    {
        if (collider.Stale || !collider.Running) return;
        collider.Stale = true;
        StaleColliders.Add(collider);
    }

    public static void Placed(Body body)
    {
        if (body.PlacePending) return;
        body.PlacePending = true;
        PlacedBodies.Add(body);
    }

    public static void Reweigh(Body body)
    {
        if (body.ReweighPending) return;
        body.ReweighPending = true;
        ReweighedBodies.Add(body);
    }

    public static void Stale(Joint joint)
    {
        if (joint.Stale) return;
        joint.Stale = true;
        StaleJoints.Add(joint);
    }

    /// <summary>Says that a body came, went or moved in the tree, which may change who follows whom.</summary>
    public static void Reorder() => drawOrderStale = true;

    public static void Enlist(Body body)
    {
        Bodies.Add(body);
        Reorder();
        Reweigh(body);
        foreach (var joint in WaitingJoints) Stale(joint);
        WaitingJoints.Clear();
    }

    public static void Withdraw(Body body)
    {
        Bodies.Remove(body);
        Reorder();
    }

    /// <summary>Keeps a joint whose bodies are not all in the world until another body enters.</summary>
    public static void Wait(Joint joint)
    {
        if (!WaitingJoints.Contains(joint)) WaitingJoints.Add(joint);
    }

    /// <summary>Logs what a component's part of the world threw, as a callback's fault is, and goes on with the rest.</summary>
    static void Guard<T>(T component, Action<T> update) where T : Component
    {
        try
        {
            update(component);
        }
        catch (Exception fault)
        {
            component.Report(fault);
        }
    }

    static void ClearStale()
    {
        StaleColliders.Clear();
        PlacedBodies.Clear();
        ReweighedBodies.Clear();
        StaleJoints.Clear();
        WaitingJoints.Clear();
        DrawOrder.Clear();
        drawOrderStale = false;
    }

    // Parents are drawn before their children, whose local poses depend on them.
    static void Follow(float fraction)
    {
        if (drawOrderStale) SortDrawOrder();
        drawPass++;
        foreach (var body in DrawOrder) body.Draw(fraction, drawPass);
    }

    static void SortDrawOrder()
    {
        drawOrderStale = false;
        DrawOrder.Clear();
        foreach (var body in Bodies)
        {
            body.FindParentBody();
            DrawOrder.Add(body);
        }

        DrawOrder.Sort(static (a, b) => a.Depth != b.Depth ? a.Depth.CompareTo(b.Depth) : a.Serial.CompareTo(b.Serial));
    }
}
