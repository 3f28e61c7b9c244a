/*
 * Pins down what GetButtonDown, GetButton and GetButtonUp report when presses and releases fall
 * between, within or across frames. Device events are collected as they come and turned into
 * button states by the next frame, so the tests control timing by where they place Frames. An
 * action with several bindings counts as one button that is held while any of them is.
 */
namespace Engine.Tests.Input;

public sealed class ButtonFrameTests : InputStage
{
    /// <summary>
    /// Public because a public test method takes it as a parameter.
    /// </summary>
    public enum Device
    {
        Keyboard,
        Pad,
        TouchControls,
    }

    [Theory]
    [InlineData(Device.Keyboard)]
    [InlineData(Device.Pad)]
    [InlineData(Device.TouchControls)]
    public void A_tap_shorter_than_a_frame_is_down_and_up_in_that_frame(Device device)
    {
        var pad = Controls.ConnectPad("Pad");
        // The three presses all drive the same action, Click, so one set of checks serves every
        // device.
        Action press = device switch
        {
            Device.Keyboard => () => Keys.Press(Key.E),
            Device.Pad => () => pad.Press(PadButton.South),
            _ => () => Controls.TouchControls.Press("Use"),
        };
        Action release = device switch
        {
            Device.Keyboard => () => Keys.Release(Key.E),
            Device.Pad => () => pad.Release(PadButton.South),
            _ => () => Controls.TouchControls.Release("Use"),
        };

        Frames(2);
        // Both events come before the frame runs. The key is up again by then, yet GetButton is
        // still true for that frame, so code that only looks at the held state does not miss the
        // tap.
        press();
        release();
        Frames(1);
        Assert.Equal((true, true, true), (Player0.GetButtonDown("Click"), Player0.GetButtonUp("Click"), Player0.GetButton("Click")));

        Frames(1);
        Assert.Equal((false, false, false), (Player0.GetButtonDown("Click"), Player0.GetButtonUp("Click"), Player0.GetButton("Click")));
    }

    [Fact]
    public void Down_and_up_each_last_one_frame()
    {
        var seen = new List<(bool Down, bool Held, bool Up)>();
        // Runs one frame and notes the states right after it, before another frame can replace
        // them.
        void Frame()
        {
            Frames(1);
            seen.Add((Player0.GetButtonDown("Click"), Player0.GetButton("Click"), Player0.GetButtonUp("Click")));
        }

        Keys.Press(Key.E);
        Frame();
        Keys.Press(Key.E); // a key repeat
        Frame();
        Keys.Release(Key.E);
        Frame();
        Frame();

        // The second entry shows that the repeated press gives no new Down. In the third, Held is
        // already false in the frame that reports Up, unlike a tap within one frame.
        Assert.Equal([(true, true, false), (false, true, false), (false, false, true), (false, false, false)], seen);
    }

    [Fact]
    public void Letting_go_and_pressing_again_between_two_frames_is_up_and_down_at_once()
    {
        Keys.Press(Key.E);
        Frames(3);
        // The same three flags as for a tap, but in the other order the key ends up held, which
        // only the next frame shows.
        Keys.Release(Key.E);
        Keys.Press(Key.E);
        Frames(1);
        Assert.Equal((true, true, true), (Player0.GetButtonUp("Click"), Player0.GetButtonDown("Click"), Player0.GetButton("Click")));

        Frames(1);
        Assert.Equal((false, false, true), (Player0.GetButtonUp("Click"), Player0.GetButtonDown("Click"), Player0.GetButton("Click")));
    }

    [Fact]
    public void A_binding_held_throughout_keeps_the_action_from_going_up_or_down()
    {
        // Enter and E are both bound to Click. With Enter down throughout, the tap on E never
        // changes the action as a whole.
        Keys.Press(Key.Enter);
        Frames(2);
        Keys.Press(Key.E);
        Keys.Release(Key.E);
        Frames(1);
        Assert.Equal((false, false, true), (Player0.GetButtonDown("Click"), Player0.GetButtonUp("Click"), Player0.GetButton("Click")));

        // Handing over from one binding to another within a frame is not a release either.
        Keys.Press(Key.E);
        // E is taken in as held before Enter goes, so at no moment are both up.
        Frames(1);
        Keys.Release(Key.Enter);
        Frames(1);
        Assert.Equal((false, false, true), (Player0.GetButtonDown("Click"), Player0.GetButtonUp("Click"), Player0.GetButton("Click")));
    }
}
