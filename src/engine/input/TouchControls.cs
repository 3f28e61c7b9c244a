namespace Engine.Input;

/// <summary>
/// The on-screen sticks and buttons, as one more controller. Game code feeds each control by name while the player
/// touches it, and actions bind to those names.
/// </summary>
public sealed class TouchControls : Controller
{
    readonly List<Control> controls = [];
    readonly Dictionary<string, int> slots = [];

    internal TouchControls(int id)
        : base(ControllerKind.Custom, "Touch Controls", id)
    {
    }

    public void Press(string control) => Feed(control, 1, button: true);

    public void Release(string control) => Feed(control, 0, button: true);

    /// <summary>One axis of an on-screen stick, from -1 to 1. Past half way it also counts as pressed.</summary>
    public void SetAxis(string control, float value) => Feed(control, Math.Clamp(value, -1, 1), button: false);

    public bool Held(string control) => controls[Slot(control)].Latch.Held;

    public bool Down(string control) => controls[Slot(control)].Latch.Down;

    public bool Up(string control) => controls[Slot(control)].Latch.Up;

    /// <summary>The control's value this frame; a button tapped between two frames reads 1.</summary>
    public float Value(string control) => controls[Slot(control)].Value;

    /// <summary>Finds a control by name, making it when it was never fed.</summary>
    internal int Slot(string control)
    {
        if (slots.TryGetValue(control, out int slot)) return slot;
        controls.Add(new Control());
        return slots[control] = controls.Count - 1;
    }

    internal Control At(int slot) => controls[slot];

    /// <summary>A finger came down somewhere on the screen.</summary>
    internal void Touched() => Used();

    private protected override void AdvanceState()
    {
        foreach (var control in controls)
        {
            control.Latch.Advance();

            // What came and went within the frame counts at its fullest.
            control.Value = control.Latch.Down && !control.Latch.HeldAtStart ? control.Peak : control.Live;
            control.Peak = control.Live;
        }
    }

    private protected override void ClearState()
    {
        controls.Clear();
        slots.Clear();
    }

    void Feed(string name, float value, bool button)
    {
        var control = controls[Slot(name)];
        control.Live = value;
        control.IsButton = button;
        if (MathF.Abs(value) > MathF.Abs(control.Peak)) control.Peak = value;
        if (control.Latch.Lean(MathF.Abs(value))) Used(buttonPressed: button);
    }

    internal sealed class Control
    {
        public ButtonLatch Latch;
        public float Live;
        public float Peak;
        public float Value;

        /// <summary>Pressed and released rather than leant: an action ramps it like a key.</summary>
        public bool IsButton;
    }
}
