/*
 * Runs the lifecycle callbacks without visiting components that don't override them. Enlist queues
 * a component for its first frame and adds it to the Phase of each recurring callback its type
 * overrides; RunFirstFrames drains the queue, and Run walks one Phase. A recurring callback is
 * held back from a component until its first frame has begun.
 */
using System.Reflection;

namespace Engine.Scenes;

/// <summary>For each recurring callback, the running components that override it, in creation order.</summary>
internal static class Phases
{
    static readonly Callback[] Recurring =
        [Callback.OnPhysicsStep, Callback.OnFrame, Callback.OnAnimate, Callback.OnAfterFrame, Callback.OnFrameEnd, Callback.OnFocusLost];

    static readonly Dictionary<Type, int> Overridden = [];
    /// <summary>
    /// Indexed by the callback's numeric value, so the values of Callback must run from 0 without
    /// gaps; Bit also needs them below 32.
    /// </summary>
    static readonly Phase[] ByCallback = [.. Enum.GetValues<Callback>().Select(callback => new Phase(callback))];
    static readonly Queue<Component> Newcomers = [];

    /// <summary>Takes in a component that has begun to run. Those that stop drop out by themselves.</summary>
    public static void Enlist(Component component)
    {
        if (!component.HadFirstFrame) Newcomers.Enqueue(component);

        var type = component.GetType();
        if (!Overridden.TryGetValue(type, out int bits)) Overridden[type] = bits = FindOverridden(type);
        foreach (var callback in Recurring)
        {
            // The Listed bit keeps a component that stops and restarts between two passes from
            // being entered twice.
            if ((bits & ~component.Listed & Bit(callback)) != 0) ByCallback[(int)callback].Add(component);
        }
    }

    public static void RunFirstFrames()
    {
        while (Newcomers.TryDequeue(out var component))
        {
            // Restarting before the first frame queues a component twice; HadFirstFrame skips the
            // second entry. A stopped one is dropped here, and Enlist queues it again.
            if (!component.Running || component.HadFirstFrame) continue;
            component.HadFirstFrame = true;
            component.Run(Callback.OnFirstFrame);
        }
    }

    public static void Run(Callback callback) => ByCallback[(int)callback].Run();

    public static void Reset()
    {
        Newcomers.Clear();
        foreach (var phase in ByCallback) phase.Clear();
    }

    static int Bit(Callback callback) => 1 << (int)callback;

    /// <summary>
    /// GetMethod finds the most derived version, so a declaring type other than Component means an
    /// override.
    /// </summary>
    static int FindOverridden(Type type) => Recurring
        .Where(callback => type.GetMethod(callback.ToString(), BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(Component))
        .Sum(Bit);

    sealed class Phase(Callback callback)
    {
        readonly List<Component> members = [];
        bool unsorted;

        public void Add(Component component)
        {
            unsorted |= members.Count > 0 && members[^1].Serial > component.Serial;
            component.Listed |= Bit(callback);
            members.Add(component);
        }

        public void Run()
        {
            if (unsorted) members.Sort(static (a, b) => a.Serial.CompareTo(b.Serial));
            unsorted = false;

            // Compacts the list while walking it. If B of A, B, C has stopped and a callback adds
            // D, kept ends at 2 and count stays 3, so RemoveRange(2, 1) leaves A, C, D; D is first
            // called in the next pass.
            int count = members.Count, kept = 0;
            for (int i = 0; i < count; i++)
            {
                var component = members[i];
                if (component is { Running: true, HadFirstFrame: true }) component.Run(callback);
                if (component.Running) members[kept++] = component;
                else component.Listed &= ~Bit(callback);
            }

            members.RemoveRange(kept, count - kept);
        }

        public void Clear() => members.Clear();
    }
}
