/*
 * Runs iterators piecewise over many frames on behalf of components. Start runs the first piece at
 * once; the frame loop then calls ResumeAfterPhysicsStep after each physics step and ResumeDue
 * once a frame. Stopping only sets a flag, and ResumeDue drops finished routines from the shared
 * list after its pass.
 */
namespace Engine.Scenes;

/// <summary>A started iterator. See <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    static readonly List<Routine> Started = [];

    readonly Component host;
    readonly IEnumerator<Wait> steps;
    Wait wait;
    /// <summary>
    /// Keeps ResumeDue from resuming a routine again in the frame in which it last ran.
    /// </summary>
    int waitingSinceFrame;
    bool stopped;

    Routine(Component host, IEnumerator<Wait> steps) => (this.host, this.steps) = (host, steps);

    public bool Running => !stopped && host;

    public void Stop() => stopped = true;

    internal static Routine Start(Component host, IEnumerator<Wait> steps)
    {
        // On an inactive object the routine comes back already stopped, with none of its steps
        // run.
        var routine = new Routine(host, steps) { stopped = !host.Owner.ActiveInScene };
        if (!routine.Running) return routine;
        // Listed before its first piece runs, so that a StopAll made from inside that piece finds
        // it.
        Started.Add(routine);
        routine.Resume();
        return routine;
    }

    /// <summary>Stops the routines of a component, or of all components of an object.</summary>
    internal static void StopAll(SceneMember member)
    {
        foreach (var routine in Started)
        {
            if (routine.host == member || routine.host.Owner == member) routine.Stop();
        }
    }

    internal static void ResumeDue()
    {
        // Count is read afresh because a resumed routine may start others; those carry the current
        // frame and are passed over.
        for (int i = 0; i < Started.Count; i++)
        {
            var routine = Started[i];
            if (routine.Running && routine.waitingSinceFrame != Clock.Frame && routine.wait.IsOver) routine.Resume();
        }

        Started.RemoveAll(static routine => !routine.Running);
    }

    internal static void ResumeAfterPhysicsStep()
    {
        // The count is fixed beforehand, so a routine started during this pass waits for a later
        // physics step.
        for (int i = 0, count = Started.Count; i < count; i++)
        {
            if (Started[i] is { Running: true, wait.IsForPhysicsStep: true } routine) routine.Resume();
        }
    }

    internal static void Reset() => Started.Clear();

    void Resume()
    {
        waitingSinceFrame = Clock.Frame;
        try
        {
            if (steps.MoveNext()) wait = steps.Current;
            else Stop();
        }
        catch (Exception fault)
        {
            // An iterator that throws is ended and reported, and the other routines go on.
            Stop();
            host.Report(fault);
        }
    }
}
