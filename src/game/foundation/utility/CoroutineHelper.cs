using Source;

namespace quenlowDrive.qUtility;

/// <summary>The groups by which delayed actions can be stopped together.</summary>
public enum CoroutinePlace
{
    Undefined = 0,
}

/// <summary>
/// Runs delayed actions for code that is not a component, or whose waits must outlive its own object. The host is made
/// on first use and kept across scene loads; waits in seconds are game time, which stops while paused.
/// </summary>
public sealed class CoroutineHelper : MonoSingleton<CoroutineHelper>
{
    static readonly Dictionary<CoroutinePlace, List<Routine>> _coroutineLookup = NewLookup();

    static CoroutineHelper() => quenlowDrive.Foundation.GameStatics.OnReset(static () =>
    {
        foreach (var handles in _coroutineLookup.Values) handles.Clear();
    });

    public static Routine After(float delay, Action? action, CoroutinePlace place) => Begin(Delayed(delay, action), place);

    public static Routine NextUpdate(Action? action, CoroutinePlace place) => NextUpdate(action, 1, place);

    /// <summary>After a number of frames; with none, at once, inside this call.</summary>
    public static Routine NextUpdate(Action? action, int count, CoroutinePlace place) => Begin(AfterFrames(count, action), place);

    public static Routine NextFixedUpdate(Action? action, CoroutinePlace place) => Begin(AfterPhysicsStep(action), place);

    public static void Stop(Routine? handle)
    {
        if (handle is null || !HasInstance) return;
        handle.Stop();

        var group = CoroutinePlace.Undefined;
        foreach (var (place, handles) in _coroutineLookup)
        {
            if (!handles.Contains(handle)) continue;
            group = place;
            break;
        }

        _coroutineLookup[group].Remove(handle);
    }

    public static void StopAllCoroutinesByPlace(CoroutinePlace place)
    {
        var handles = _coroutineLookup[place];
        foreach (var handle in handles) handle.Stop();
        handles.Clear();
    }

    static Dictionary<CoroutinePlace, List<Routine>> NewLookup()
    {
        Dictionary<CoroutinePlace, List<Routine>> lookup = [];
        foreach (var place in Enum.GetValues<CoroutinePlace>()) lookup[place] = [];
        return lookup;
    }

    static Routine Begin(IEnumerator<Wait> steps, CoroutinePlace place)
    {
        var host = Instance ?? CreateInstance(true);
        if (!host.Owner.Active) host.Owner.Active = true;
        if (!host.Enabled) host.Enabled = true;

        var handle = host.StartRoutine(steps);

        // Finished handles would pile up over a long session; nothing needs them once they are done.
        var handles = _coroutineLookup[place];
        handles.RemoveAll(static done => !done.Running);
        if (handle.Running) handles.Add(handle);
        return handle;
    }

    static IEnumerator<Wait> Delayed(float delay, Action? action)
    {
        yield return Wait.Seconds(delay);
        action?.Invoke();
    }

    static IEnumerator<Wait> AfterFrames(int count, Action? action)
    {
        for (int i = 0; i < count; i++) yield return Wait.Frame;
        action?.Invoke();
    }

    static IEnumerator<Wait> AfterPhysicsStep(Action? action)
    {
        yield return Wait.PhysicsStep;
        action?.Invoke();
    }
}
