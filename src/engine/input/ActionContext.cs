namespace Engine.Input;

public enum ActionPhase
{
    /// <summary>It left rest: a button went down, a stick started to lean.</summary>
    Started,

    /// <summary>It did its thing: right after starting, or on a long press for an action that waits for one, and again whenever an axis moves.</summary>
    Performed,

    /// <summary>It came back to rest.</summary>
    Canceled,
}

/// <summary>What an action callback is told.</summary>
/// <param name="Value">The action's raw value in this frame.</param>
public readonly record struct ActionContext(InputAction Action, ActionPhase Phase, float Value, InputPlayer Player)
{
    public bool Started => Phase == ActionPhase.Started;

    public bool Performed => Phase == ActionPhase.Performed;

    public bool Canceled => Phase == ActionPhase.Canceled;
}
