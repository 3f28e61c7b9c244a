/*
 * Keeps the registered triggers in Volumes and the pairs known to overlap in Overlapping. Run
 * moves and queries each trigger through Scan, and Mark stamps every pair found with the step's
 * number and lists it in now. Pairs from before without a fresh stamp have ended, and their exits
 * are reported ahead of any enter or stay.
 */
using System.Runtime.InteropServices;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.DataStructures;
using Jitter2.Dynamics;

namespace Engine.Physics;

/// <summary>
/// Compares what overlaps each trigger after every step with what did before, and reports enter, stay and exit. A
/// static trigger only feels colliders of bodies and walkers; one on a body feels static colliders too.
/// </summary>
internal static class TriggerReport
{
    static readonly List<ConvexCollider> Volumes = [];
    static readonly List<IDynamicTreeProxy> Candidates = [];
    static readonly Dictionary<(long, long), Overlap> Overlapping = [];
    static readonly List<(long, long)> Gone = [];
    /// <summary>
    /// The keys in before all have an entry in Overlapping when Run starts, which is why it indexes
    /// the dictionary without a check.
    /// </summary>
    static List<(long, long)> now = [], before = [];

    public static void Add(ConvexCollider trigger) => Volumes.Add(trigger);

    public static void Remove(ConvexCollider trigger) => Volumes.Remove(trigger);

    public static void Run()
    {
        int step = Simulation.StepCount;
        now.Clear();
        foreach (var trigger in Volumes) Scan(trigger, step);

        Gone.Clear();
        foreach (var key in before)
        {
            if (Overlapping[key].Step != step) Gone.Add(key);
        }

        // Swapped before any callback runs: this step's keys become the next step's before, and
        // the older list is cleared and used again.
        var current = now;
        (now, before) = (before, now);
        foreach (var key in Gone)
        {
            var overlap = Overlapping[key];
            Overlapping.Remove(key);
            Report(overlap, PhysicsCallback.TriggerExit);
        }

        foreach (var key in current)
        {
            // The first sighting reports enter and sets Old, so later steps report stay. An exit
            // removes the entry, so a pair that meets again starts over with enter.
            ref var overlap = ref CollectionsMarshal.GetValueRefOrNullRef(Overlapping, key);
            var callback = overlap.Old ? PhysicsCallback.TriggerStay : PhysicsCallback.TriggerEnter;
            overlap.Old = true;
            Report(overlap, callback);
        }
    }

    /// <summary>
    /// Forgets every pair without reporting an exit.
    /// </summary>
    public static void Clear()
    {
        Volumes.Clear();
        Overlapping.Clear();
        now.Clear();
        before.Clear();
    }

    static void Scan(ConvexCollider trigger, int step)
    {
        if (trigger.Volume is not { } volume) return;
        var carrier = trigger.Body?.Rigid;
        if (carrier is not null)
        {
            // The tree must know the carrier's new pose before the query below, or it would search
            // where the trigger stood a step ago.
            volume.MoveTo(carrier.Position, carrier.Orientation);
            Simulation.World.DynamicTree.Update(volume);
        }

        Candidates.Clear();
        var sink = new CollectionSink<IDynamicTreeProxy>(Candidates);
        var box = volume.WorldBoundingBox;
        Simulation.World.DynamicTree.Query(ref sink, box);
        var shape = trigger.Shape;
        foreach (var proxy in Candidates)
        {
            // Only shapes of rigid bodies pass, so a trigger feels neither another trigger's proxy
            // nor a terrain's.
            if (proxy is not RigidBodyShape { RigidBody: { } rigid } candidate) continue;
            var other = ((IColliderPart)proxy).Collider;
            if (other == trigger || rigid == carrier || (carrier is null && rigid.MotionType == MotionType.Static)) continue;
            if (!Physics.LayersCollide(trigger.Owner.Layer, other.Owner.Layer)) continue;
            if (!NarrowPhase.Overlap(shape, candidate, volume.Orientation, rigid.Orientation, volume.Position, rigid.Position)) continue;
            Mark(trigger, other, step);
        }
    }

    static void Mark(Collider trigger, Collider other, int step)
    {
        var key = (trigger.Serial, other.Serial);
        ref var overlap = ref CollectionsMarshal.GetValueRefOrAddDefault(Overlapping, key, out bool known);
        if (!known) overlap = new Overlap { Trigger = trigger, Other = other };
        // A mesh collider can turn up once for each triangle; the stamp lists the pair only once a
        // step.
        if (overlap.Step == step) return;
        overlap.Step = step;
        now.Add(key);
    }

    static void Report(in Overlap overlap, PhysicsCallback callback)
    {
        Deliver.Trigger(overlap.Trigger, callback, overlap.Other);
        Deliver.Trigger(overlap.Other, callback, overlap.Trigger);
    }

    struct Overlap
    {
        public Collider Trigger, Other;
        public int Step;
        public bool Old;
    }
}
