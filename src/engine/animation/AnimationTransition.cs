namespace Engine.Animation;

/// <summary>
/// A way from one state to another, taken on the first frame that all its conditions hold. The triggers it names are
/// used up when it is taken. Write the conditions after it: <c>states.Transition("walk", "idle").WhenNot("Move")</c>.
/// </summary>
public sealed class AnimationTransition
{
    readonly AnimationStates states;

    internal AnimationTransition(AnimationStates states, int from, int to, float fade) =>
        (this.states, From, To, Fade) = (states, from, to, fade);

    /// <summary>The state it leaves; -1 for any state but its own target.</summary>
    internal int From { get; }

    internal int To { get; }

    /// <summary>Seconds of cross-fade.</summary>
    internal float Fade { get; }

    /// <summary>The normalized time of the state that it waits for; -1 for none.</summary>
    internal float ExitTime { get; private set; } = -1;

    internal TransitionCondition[] Conditions { get; private set; } = [];

    /// <summary>While a flag is set.</summary>
    public AnimationTransition When(string flag) => Add(flag, ParameterKind.Flag, ConditionTest.Set, 0);

    /// <summary>While a flag is clear.</summary>
    public AnimationTransition WhenNot(string flag) => Add(flag, ParameterKind.Flag, ConditionTest.Clear, 0);

    /// <summary>When a trigger has been set, which taking the transition clears.</summary>
    public AnimationTransition On(string trigger) => Add(trigger, ParameterKind.Trigger, ConditionTest.Set, 0);

    public AnimationTransition WhenAbove(string number, float value) => Add(number, ParameterKind.Float, ConditionTest.Above, value);

    public AnimationTransition WhenBelow(string number, float value) => Add(number, ParameterKind.Float, ConditionTest.Below, value);

    /// <summary>Once the state has played this far, in passes of its clip: 1 is the end of a clip that plays once.</summary>
    public AnimationTransition AtEnd(float normalizedTime = 1)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(normalizedTime);
        ExitTime = normalizedTime;
        return this;
    }

    AnimationTransition Add(string parameter, ParameterKind kind, ConditionTest test, float value)
    {
        Conditions = [.. Conditions, new TransitionCondition(states.Slot(parameter, kind), test, value)];
        return this;
    }
}

internal enum ConditionTest
{
    Set,
    Clear,
    Above,
    Below,
}

/// <summary>A test of one parameter slot of an animator.</summary>
internal readonly record struct TransitionCondition(int Slot, ConditionTest Test, float Value)
{
    public bool Holds(float[] parameters) => Test switch
    {
        ConditionTest.Set => parameters[Slot] != 0,
        ConditionTest.Clear => parameters[Slot] == 0,
        ConditionTest.Above => parameters[Slot] > Value,
        _ => parameters[Slot] < Value,
    };
}
