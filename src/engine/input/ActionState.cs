namespace Engine.Input;

/// <summary>One action as one player worked it, read as this frame began.</summary>
internal struct ActionState
{
    public bool Held;
    public bool HeldAtStart;
    public bool Down;
    public bool Up;

    /// <summary>The press became a long press in this frame.</summary>
    public bool LongPress;

    /// <summary>It was let go in this frame before becoming a long press.</summary>
    public bool ShortPress;

    /// <summary>The current press has been a long press already.</summary>
    public bool LongPressDone;

    /// <summary>Real seconds since the current press went down.</summary>
    public float HeldSeconds;

    public float Raw;

    /// <summary>The value of its sticks and triggers alone; keys and buttons are in <see cref="Held"/>.</summary>
    public float Analog;

    public float Smoothed;

    /// <summary>The smoothed value comes from keys or buttons, which ease, rather than from a stick.</summary>
    public bool FromKeys;

    /// <summary>Away from rest when the frame began, as the callbacks last reported it.</summary>
    public bool Engaged;

    /// <summary>The value that the callbacks last reported.</summary>
    public float Reported;
}
