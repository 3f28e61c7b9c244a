namespace Engine.Input;

/// <summary>What sort of device a controller is. The numbers are stable, so a setting or a style may store them.</summary>
public enum ControllerKind
{
    Keyboard = 0,
    Mouse = 1,
    Joystick = 2,

    /// <summary>A controller that game code feeds, such as the on-screen touch controls.</summary>
    Custom = 20,
}

/// <summary>A device that actions can read and that a player can be bound to: the keyboard, the mouse, a pad, the touch controls.</summary>
public abstract class Controller
{
    bool usedSince;
    bool pressedSince;

    private protected Controller(ControllerKind kind, string name, int id)
    {
        Kind = kind;
        Name = name;
        Id = id;
    }

    public ControllerKind Kind { get; }

    public string Name { get; }

    /// <summary>Different for every controller of one run; a pad plugged back in keeps its number.</summary>
    public int Id { get; }

    /// <summary>A pad that was pulled out stays known, reading released, until it comes back.</summary>
    public bool Connected { get; private protected set; } = true;

    /// <summary>It was used since the frame before: a button went down, a stick or trigger passed half way, the mouse moved.</summary>
    public bool WasUsed { get; private set; }

    /// <summary>One of its buttons went down since the frame before.</summary>
    public bool PressedAnyButton { get; private set; }

    public override string ToString() => Name;

    internal void Advance()
    {
        (WasUsed, PressedAnyButton) = (usedSince, pressedSince);
        usedSince = pressedSince = false;
        AdvanceState();
    }

    /// <summary>Forgets everything held or pending, without reporting any release.</summary>
    internal void Clear()
    {
        usedSince = pressedSince = WasUsed = PressedAnyButton = false;
        ClearState();
    }

    private protected void Used(bool buttonPressed = false)
    {
        usedSince = true;
        pressedSince |= buttonPressed;
    }

    private protected abstract void AdvanceState();

    private protected abstract void ClearState();
}
