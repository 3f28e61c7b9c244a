namespace Engine.Input;

/// <summary>
/// One button, latched from its events. What happened between two frames is seen whole in the second: a tap shorter
/// than a frame is both down and up there, and a quick let-go-and-press again is both up and down.
/// </summary>
internal struct ButtonLatch
{
    // Past half way a stick or trigger counts as pressed, and back under 0.4 as released, so that a trembling
    // trigger does not chatter.
    const float PressPoint = 0.5f;
    const float ReleasePoint = 0.4f;

    bool live;
    bool pressed;
    bool released;

    /// <summary>Down as the frame began, after every event before it.</summary>
    public bool HeldAtStart { get; private set; }

    /// <summary>Went down between the frame before and this one.</summary>
    public bool Down { get; private set; }

    public bool Up { get; private set; }

    /// <summary>Held from the frame before to this one without letting go.</summary>
    public bool Throughout { get; private set; }

    /// <summary>Down when the frame began, or tapped since the frame before: a tap counts as held for one frame.</summary>
    public readonly bool Held => HeldAtStart || Down;

    /// <summary>Returns whether that changed anything.</summary>
    public bool Set(bool down)
    {
        if (down == live) return false;
        live = down;
        if (down) pressed = true;
        else released = true;
        return true;
    }

    /// <summary>Follows an analog control, such as one half of a stick's axis. Returns whether it was newly pressed.</summary>
    public bool Lean(float value)
    {
        if (value >= PressPoint) return Set(true);
        if (value < ReleasePoint) Set(false);
        return false;
    }

    /// <summary>Ends the events of one frame and starts collecting the next.</summary>
    public void Advance()
    {
        Throughout = HeldAtStart && live && !released;
        (HeldAtStart, Down, Up) = (live, pressed, released);
        pressed = released = false;
    }
}
