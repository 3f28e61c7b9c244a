/*
 * Registers four actions on one map and hands it to Controls in the constructor, so a derived test
 * can press keys at once and read player 0. Map's initializer runs before the constructor body,
 * which therefore finds it ready.
 */
namespace Engine.Tests.Input;

/// <summary>A fresh runtime with a small action map in use, like the game's own.</summary>
public abstract class InputStage : Stage
{
    protected InputStage()
    {
        Map.Add("Click", Bind.Key(Key.E), Bind.Key(Key.Enter), Bind.Pad(PadButton.South), Bind.Touch("Use"));
        Map.Add("Movement Horizontal", Bind.Keys(Key.D, Key.A), Bind.Pad(PadAxis.LeftX));
        Map.Add("Movement Vertical", Bind.Keys(Key.W, Key.S), Bind.Pad(PadAxis.RightTrigger), Bind.Pad(PadAxis.LeftTrigger, inverted: true));
        Map.Add("Reset", Bind.Key(Key.R), Bind.Pad(PadButton.RightStick));
        Controls.Use(Map);
    }

    protected ActionMap Map { get; } = new();

    protected static Keyboard Keys => Controls.Keyboard;

    protected static InputPlayer Player0 => Controls.Player(0);
}
