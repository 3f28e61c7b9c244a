namespace Engine.Animation;

/// <summary>The kinds of animator parameter.</summary>
public enum ParameterKind
{
    /// <summary>A switch that stays as it is set: "Move", "Open", "Talking".</summary>
    Flag,

    /// <summary>A one-shot, cleared by the transition that it fires: "Peck", "Shovel".</summary>
    Trigger,

    Float,
}

/// <summary>
/// What an animator can play: named states, each a clip at a speed, the transitions between them, and the parameters
/// that the transitions test. The first state is where an animator begins. Shared by every animator that uses it.
/// </summary>
public sealed partial class AnimationStates : IAsset
{
    readonly List<Parameter> parameters = [];
    readonly List<Entry> states = [];
    readonly List<AnimationTransition> transitions = [];
    readonly Dictionary<string, int> parameterSlots = [];
    readonly Dictionary<string, int> stateIndices = [];

    public IReadOnlyList<string> StateNames => [.. states.Select(state => state.Name)];

    public IReadOnlyList<string> ParameterNames => [.. parameters.Select(parameter => parameter.Name)];

    public AnimationStates Flag(string name, bool initial = false) => Declare(name, ParameterKind.Flag, initial ? 1 : 0);

    public AnimationStates Trigger(string name) => Declare(name, ParameterKind.Trigger, 0);

    public AnimationStates Float(string name, float initial = 0) => Declare(name, ParameterKind.Float, initial);

    /// <summary>A state that plays a clip, or holds the rest pose without one.</summary>
    /// <param name="speed">Times the clip's own pace; below zero it plays backwards, and sends no messages.</param>
    /// <param name="speedFrom">A float parameter that the speed is multiplied by, such as a walking pace.</param>
    public AnimationStates State(string name, AnimationClip? clip = null, float speed = 1, string? speedFrom = null)
    {
        ThrowIfPrepared();
        if (!stateIndices.TryAdd(name, states.Count)) throw new ArgumentException($"There are two animation states named '{name}'.");
        states.Add(new Entry(name, clip, speed, speedFrom is null ? -1 : Slot(speedFrom, ParameterKind.Float)));
        return this;
    }

    /// <summary>A way between two states. Transitions are tried in the order they were written.</summary>
    public AnimationTransition Transition(string from, string to, float fade = 0.15f) => Add(StateIndex(from), StateIndex(to), fade);

    /// <summary>A way from whichever state is playing, tried before the others. It never restarts its own target.</summary>
    public AnimationTransition TransitionFromAny(string to, float fade = 0.15f) => Add(-1, StateIndex(to), fade);

    public bool HasState(string name) => stateIndices.ContainsKey(name);

    public bool HasParameter(string name) => parameterSlots.ContainsKey(name);

    public ParameterKind? KindOf(string name) => parameterSlots.TryGetValue(name, out int slot) ? parameters[slot].Kind : null;

    internal int StateCount => states.Count;

    internal int ParameterCount => parameters.Count;

    internal Entry StateAt(int index) => states[index];

    internal Parameter ParameterAt(int slot) => parameters[slot];

    internal int FindState(string name) => stateIndices.GetValueOrDefault(name, -1);

    internal int FindParameter(string name) => parameterSlots.GetValueOrDefault(name, -1);

    /// <summary>The slot of a declared parameter of a kind, for a condition being written.</summary>
    internal int Slot(string name, ParameterKind kind)
    {
        if (!parameterSlots.TryGetValue(name, out int slot)) throw new ArgumentException($"The animation parameter '{name}' is not declared.");
        if (parameters[slot].Kind != kind) throw new ArgumentException($"The animation parameter '{name}' is a {parameters[slot].Kind}, not a {kind}.");
        return slot;
    }

    AnimationStates Declare(string name, ParameterKind kind, float initial)
    {
        ThrowIfPrepared();
        if (!parameterSlots.TryAdd(name, parameters.Count)) throw new ArgumentException($"There are two animation parameters named '{name}'.");
        parameters.Add(new Parameter(name, kind, initial, AnimatorIds.Of(name)));
        return this;
    }

    AnimationTransition Add(int from, int to, float fade)
    {
        ThrowIfPrepared();
        ArgumentOutOfRangeException.ThrowIfNegative(fade);
        var transition = new AnimationTransition(this, from, to, fade);
        transitions.Add(transition);
        return transition;
    }

    int StateIndex(string name) =>
        stateIndices.TryGetValue(name, out int index) ? index : throw new ArgumentException($"There is no animation state named '{name}'.");

    internal readonly record struct Parameter(string Name, ParameterKind Kind, float Initial, int Id);

    internal sealed record Entry(string Name, AnimationClip? Clip, float Speed, int SpeedSlot)
    {
        /// <summary>For each track of the clip, its channel among all that the states move.</summary>
        public int[] Channels { get; set; } = [];

        /// <summary>The transitions that leave this state, in the order they were written.</summary>
        public AnimationTransition[] Exits { get; set; } = [];

        public float Length => Clip?.Length ?? 0;
    }
}
