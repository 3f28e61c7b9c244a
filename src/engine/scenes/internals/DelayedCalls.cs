/*
 * Holds each request until RunDue finds its game time reached; cancelled and finished entries lose
 * their target and are swept out at the end of that pass.
 */
using System.Runtime.InteropServices;

namespace Engine.Scenes;

/// <summary>Calls by name that wait on game time, in the order in which they were asked for.</summary>
internal static class DelayedCalls
{
    static readonly List<Entry> Entries = [];

    public static void Add(Component target, string method, float seconds, float repeatEvery) =>
        Entries.Add(new Entry(target, method, Clock.Exact + seconds, repeatEvery, Clock.Frame));

    /// <summary>
    /// Clears the target in place, because a method called by RunDue may cancel while that loop
    /// counts by index.
    /// </summary>
    public static void Cancel(Component target, string? method)
    {
        foreach (ref var entry in CollectionsMarshal.AsSpan(Entries))
        {
            if (entry.Target == target && (method is null || entry.Method == method)) entry.Target = null;
        }
    }

    public static bool IsPending(Component target, string method)
    {
        foreach (var entry in Entries)
        {
            if (entry.Target == target && entry.Method == method) return true;
        }

        return false;
    }

    public static void RunDue()
    {
        for (int i = 0; i < Entries.Count; i++)
        {
            var entry = Entries[i];
            // A call asked for in this frame waits for a later one, so a method that asks for
            // itself without delay cannot keep the loop going.
            if (!entry.Target || entry.Frame == Clock.Frame || entry.Due > Clock.Exact) continue;

            // Stored before the call, so that a cancel from inside it holds. Missed repeats are
            // dropped: due at 1, every 0.5, run at 3.2, the next is due just after 3.2, not at
            // 1.5.
            Entries[i] = entry.RepeatEvery > 0 ? entry with { Due = Math.Max(entry.Due + entry.RepeatEvery, Math.BitIncrement(Clock.Exact)) } : default;
            if (!entry.Target.Call(entry.Method)) Log.Error($"{entry.Target} has no method '{entry.Method}' to call.");
        }

        Entries.RemoveAll(static entry => !entry.Target);
    }

    public static void Reset() => Entries.Clear();

    record struct Entry(Component? Target, string Method, double Due, float RepeatEvery, int Frame);
}
