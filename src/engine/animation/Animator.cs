namespace Engine.Animation;

/// <summary>
/// Plays <see cref="AnimationStates"/> on its object and on the children that the clips name, after the routines and
/// before the after-frame callbacks. Parameters steer the transitions; clip events send their messages to this object.
/// A name that the states do not know is logged once as an error, and the call does nothing.
/// </summary>
public sealed partial class Animator : Component
{
    AnimationStates? prepared;
    float[] parameters = [];
    HashSet<(string Name, Fault Fault)>? reported;

    enum Fault
    {
        Parameter,
        Kind,
        State,
        Path,
        Member,
        NoStates,
    }

    public AnimationStates? States { get; set; }

    /// <summary>Times the pace of every state; 0 holds the pose.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Runs on real time, so that it goes on while the game is paused.</summary>
    public bool UnscaledTime { get; set; }

    /// <summary>The state that plays, or is being faded to; empty before the first.</summary>
    public string CurrentState => Ready() && current >= 0 ? prepared!.StateAt(current).Name : "";

    /// <summary>How far the current state has played, in passes of its clip: 0.5 is halfway through the first.</summary>
    public float NormalizedTime => current < 0 ? 0 : Progress(current, time, passes);

    /// <summary>Whether a cross-fade is under way.</summary>
    public bool InTransition => from >= 0 || fromFrozen;

    /// <summary>The number that stands for a parameter name in every animator, for the calls that take one.</summary>
    public static int Id(string name) => AnimatorIds.Of(name);

    public void SetBool(string name, bool value) => Write(Find(name, ParameterKind.Flag), value ? 1 : 0);

    public void SetBool(int id, bool value) => Write(Find(id, ParameterKind.Flag), value ? 1 : 0);

    public bool GetBool(string name) => Read(Find(name, ParameterKind.Flag)) != 0;

    public bool GetBool(int id) => Read(Find(id, ParameterKind.Flag)) != 0;

    /// <summary>Sets a one-shot, which stays set until a transition that tests it is taken.</summary>
    public void SetTrigger(string name) => Write(Find(name, ParameterKind.Trigger), 1);

    public void SetTrigger(int id) => Write(Find(id, ParameterKind.Trigger), 1);

    public void ResetTrigger(string name) => Write(Find(name, ParameterKind.Trigger), 0);

    public void ResetTrigger(int id) => Write(Find(id, ParameterKind.Trigger), 0);

    public void SetFloat(string name, float value) => Write(Find(name, ParameterKind.Float), value);

    public void SetFloat(int id, float value) => Write(Find(id, ParameterKind.Float), value);

    public float GetFloat(string name) => Read(Find(name, ParameterKind.Float));

    public float GetFloat(int id) => Read(Find(id, ParameterKind.Float));

    /// <summary>Starts a state from its beginning, at once.</summary>
    public void Play(string state)
    {
        int index = FindState(state);
        if (index < 0) return;
        Enter(index);
        (from, fromFrozen) = (-1, false);
    }

    /// <summary>Starts a state from its beginning and blends over to it from the pose shown now.</summary>
    public void CrossFade(string state, float seconds)
    {
        int index = FindState(state);
        if (index >= 0) FadeTo(index, seconds);
    }

    /// <summary>Whether that is the current state, including one being faded to.</summary>
    public bool IsPlaying(string state)
    {
        int index = FindState(state);
        return index >= 0 && index == current;
    }

    /// <summary>Takes up the states when they are first needed, or when they were replaced.</summary>
    bool Ready()
    {
        if (States is null) return false;
        if (prepared == States) return true;
        States.Prepare();
        prepared = States;
        parameters = new float[prepared.ParameterCount];
        for (int i = 0; i < parameters.Length; i++) parameters[i] = prepared.ParameterAt(i).Initial;
        (current, from, fromFrozen, bound) = (-1, -1, false, false);
        return true;
    }

    int Find(string name, ParameterKind kind) => Check(Ready() ? prepared!.FindParameter(name) : -1, name, kind);

    int Find(int id, ParameterKind kind) => Check(Ready() ? prepared!.SlotOfId(id) : -1, null, kind, id);

    int Check(int slot, string? name, ParameterKind kind, int id = -1)
    {
        if (slot < 0)
        {
            Report(name ?? AnimatorIds.NameOf(id), Fault.Parameter);
            return -1;
        }

        var parameter = prepared!.ParameterAt(slot);
        if (parameter.Kind == kind) return slot;
        Report(parameter.Name, Fault.Kind, $"is a {parameter.Kind}, not a {kind}");
        return -1;
    }

    int FindState(string name)
    {
        int index = Ready() ? prepared!.FindState(name) : -1;
        if (index < 0) Report(name, Fault.State);
        return index;
    }

    void Write(int slot, float value)
    {
        if (slot >= 0) parameters[slot] = value;
    }

    float Read(int slot) => slot >= 0 ? parameters[slot] : 0;

    /// <summary>Logs a fault of a name once; nothing is formatted after the first time.</summary>
    void Report(string name, Fault fault, string? detail = null)
    {
        if (!(reported ??= []).Add((name, fault))) return;
        string text = fault switch
        {
            Fault.Parameter => $"no animation parameter '{name}'",
            Fault.State => $"no animation state '{name}'",
            Fault.NoStates => "no animation states to play",
            _ => $"'{name}' {detail}",
        };
        Log.Error($"{this}: {text}.");
    }
}
