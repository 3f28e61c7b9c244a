namespace Engine.Input;

/// <summary>The mouse, in the window's pixels from its top-left corner, y downward.</summary>
public sealed class Mouse : Controller
{
    /// <summary>What one pixel of movement adds to the axes "Mouse X" and "Mouse Y".</summary>
    public const float DefaultAxisScale = 0.1f;

    static readonly int ButtonCount = Enum.GetValues<MouseButton>().Length;

    readonly ButtonLatch[] buttons = new ButtonLatch[ButtonCount];
    Vector2 live;
    Vector2 scrolled;

    internal Mouse(int id)
        : base(ControllerKind.Mouse, "Mouse", id)
    {
    }

    public Vector2 Position { get; private set; }

    /// <summary>The pixels moved since the frame before.</summary>
    public Vector2 Delta { get; private set; }

    /// <summary>Notches scrolled since the frame before: y away from the user, x to the right.</summary>
    public Vector2 Wheel { get; private set; }

    /// <summary>A setting of the player's, kept when the runtime starts afresh.</summary>
    public float AxisScale { get; set; } = DefaultAxisScale;

    /// <summary>Whether the platform's pointer shows over the window: off while the game draws a cursor of its own.</summary>
    public bool CursorVisible { get; set; } = true;

    public bool Held(MouseButton button) => buttons[(int)button].Held;

    public bool Down(MouseButton button) => buttons[(int)button].Down;

    public bool Up(MouseButton button) => buttons[(int)button].Up;

    public void MoveTo(Vector2 pixels)
    {
        if (pixels == live) return;
        live = pixels;
        Used();
    }

    public void Scroll(Vector2 notches)
    {
        scrolled += notches;
        Used();
    }

    public void Press(MouseButton button)
    {
        buttons[(int)button].Set(true);
        Used(buttonPressed: true);
    }

    public void Release(MouseButton button) => buttons[(int)button].Set(false);

    /// <summary>A finger standing in for the mouse: it points and clicks, but the mouse does not count as used.</summary>
    internal void Point(Vector2 pixels, bool down)
    {
        live = pixels;
        buttons[(int)MouseButton.Left].Set(down);
    }

    internal ref readonly ButtonLatch Latch(MouseButton button) => ref buttons[(int)button];

    private protected override void AdvanceState()
    {
        for (int i = 0; i < buttons.Length; i++) buttons[i].Advance();
        (Delta, Position) = (live - Position, live);
        (Wheel, scrolled) = (scrolled, Vector2.Zero);
    }

    private protected override void ClearState()
    {
        Array.Clear(buttons);
        live = scrolled = Position = Delta = Wheel = Vector2.Zero;
        CursorVisible = true;
    }
}
