namespace Engine.Input;

/// <summary>A gamepad, plugged in and out while the game runs. One pulled out reads as released.</summary>
public sealed class Gamepad : Controller
{
    /// <summary>How far a stick may lean and still read as rest, as a share of its full travel.</summary>
    public const float DefaultDeadZone = 0.2f;

    static readonly int ButtonCount = Enum.GetValues<PadButton>().Length;
    static readonly int AxisCount = Enum.GetValues<PadAxis>().Length;

    readonly ButtonLatch[] buttons = new ButtonLatch[ButtonCount];

    // Each axis also acts as two buttons: its positive half at 2 a, its negative half at 2 a + 1.
    readonly ButtonLatch[] halves = new ButtonLatch[AxisCount * 2];
    readonly float[] live = new float[AxisCount];
    readonly float[] axes = new float[AxisCount];
    float pulseStrength, pulseSeconds;

    internal Gamepad(string name, int id)
        : base(ControllerKind.Joystick, name, id)
    {
    }

    public bool Held(PadButton button) => buttons[(int)button].Held;

    public bool Down(PadButton button) => buttons[(int)button].Down;

    public bool Up(PadButton button) => buttons[(int)button].Up;

    /// <summary>The axis when the frame began, with no dead zone.</summary>
    public float Axis(PadAxis axis) => axes[(int)axis];

    /// <summary>The left stick with a round dead zone, its travel beyond rescaled to reach 1.</summary>
    public Vector2 LeftStick(float deadZone = DefaultDeadZone) => OutsideDeadZone(new(Axis(PadAxis.LeftX), Axis(PadAxis.LeftY)), deadZone);

    public Vector2 RightStick(float deadZone = DefaultDeadZone) => OutsideDeadZone(new(Axis(PadAxis.RightX), Axis(PadAxis.RightY)), deadZone);

    public void Press(PadButton button)
    {
        if (Connected && buttons[(int)button].Set(true)) Used(buttonPressed: true);
    }

    public void Release(PadButton button) => buttons[(int)button].Set(false);

    /// <summary>Sticks from -1 to 1 with up and right positive; triggers from 0 to 1.</summary>
    public void SetAxis(PadAxis axis, float value)
    {
        if (!Connected) return;
        int a = (int)axis;
        live[a] = value = Math.Clamp(value, -1, 1);
        if (halves[2 * a].Lean(value) | halves[(2 * a) + 1].Lean(-value)) Used();
    }

    /// <summary>Asks the pad's motors for a buzz, 0 to 1 strong, for some seconds; the device takes it on its next poll.</summary>
    public void Pulse(float strength, float seconds)
    {
        if (!Connected) return;
        (pulseStrength, pulseSeconds) = (Math.Clamp(strength, 0, 1), Math.Max(seconds, 0));
    }

    /// <summary>The buzz asked for since the last call, if any, for the device to play.</summary>
    public bool TakePulse(out float strength, out float seconds)
    {
        (strength, seconds) = (pulseStrength, pulseSeconds);
        (pulseStrength, pulseSeconds) = (0, 0);
        return seconds > 0;
    }

    /// <summary>Pulled out: everything held lets go, as if released, and presses are ignored until it comes back.</summary>
    public void Disconnect()
    {
        for (int i = 0; i < buttons.Length; i++) buttons[i].Set(false);
        for (int i = 0; i < halves.Length; i++) halves[i].Set(false);
        Array.Clear(live);
        Connected = false;
    }

    internal void Reconnect() => Connected = true;

    internal ref readonly ButtonLatch Latch(PadButton button) => ref buttons[(int)button];

    internal ref readonly ButtonLatch Half(PadAxis axis, bool negative) => ref halves[(2 * (int)axis) + (negative ? 1 : 0)];

    /// <summary>One axis as an action reads it: a stick's dead zone is round, taken with the stick's other axis.</summary>
    internal float Read(PadAxis axis, float deadZone)
    {
        var value = axis switch
        {
            PadAxis.LeftX or PadAxis.LeftY => LeftStick(deadZone),
            PadAxis.RightX or PadAxis.RightY => RightStick(deadZone),
            _ => OutsideDeadZone(new(Axis(axis), 0), deadZone),
        };
        return axis is PadAxis.LeftY or PadAxis.RightY ? value.Y : value.X;
    }

    internal static Vector2 OutsideDeadZone(Vector2 value, float deadZone)
    {
        float length = value.Length();
        if (length <= deadZone) return Vector2.Zero;
        return value * (MathF.Min((length - deadZone) / (1 - deadZone), 1) / length);
    }

    private protected override void AdvanceState()
    {
        for (int i = 0; i < buttons.Length; i++) buttons[i].Advance();
        for (int i = 0; i < halves.Length; i++) halves[i].Advance();
        live.CopyTo(axes, 0);
    }

    private protected override void ClearState()
    {
        Array.Clear(buttons);
        Array.Clear(halves);
        Array.Clear(live);
        Array.Clear(axes);
    }
}
