/*
 * Tests how devices are shared among players and followed over time. Player 0 reads all devices
 * here, while players 1 to 4 read only what Use has bound to them. The tests cover which device
 * was used last, binding a pad, losing and regaining it, the event for any button, and errors for
 * wrong action names.
 */
namespace Engine.Tests.Input;

public sealed class ControllerTests : InputStage
{
    [Fact]
    public void The_last_active_controller_follows_use()
    {
        var pad = Controls.ConnectPad("Pad");
        var seen = new List<Controller?>();
        // Notes the controller after each frame, so the list below has one entry for every step.
        void Frame()
        {
            Frames(1);
            seen.Add(Player0.GetLastActiveController());
        }

        Frame();
        Keys.Press(Key.W);
        Frame();
        pad.SetAxis(PadAxis.LeftX, 0.8f);
        Frame();
        Frame(); // the key still held does not take it back
        Controls.Mouse.MoveTo(new Vector2(40, 30));
        Frame();
        Controls.Touch.FingerDown(7, new Vector2(10, 10));
        Frame();
        pad.Press(PadButton.East);
        Frame();

        // Null stands for no use so far. Moving the mouse is enough to count as use, and a finger
        // on the screen is reported as TouchControls, not as Touch.
        Assert.Equal([null, Keys, pad, pad, Controls.Mouse, Controls.TouchControls, pad], seen);
    }

    [Fact]
    public void A_race_player_bound_to_one_pad_reads_nothing_else()
    {
        var (mine, theirs) = (Controls.ConnectPad("Pad A"), Controls.ConnectPad("Pad B"));
        var racer = Controls.Player(1);
        racer.Use(mine);

        Keys.Press(Key.E);
        theirs.Press(PadButton.South);
        theirs.SetAxis(PadAxis.LeftX, -1);
        Frames(1);
        // The key and the other pad would each trigger Click, but neither reaches the racer nor
        // becomes its last active controller.
        Assert.Equal((false, 0f, null), (racer.GetButtonDown("Click"), racer.GetAxisRaw("Movement Horizontal"), racer.GetLastActiveController()));
        Assert.True(Player0.GetButtonDown("Click"));

        mine.Press(PadButton.South);
        mine.SetAxis(PadAxis.LeftX, 1);
        Frames(1);
        Assert.Equal((true, 1f, mine), (racer.GetButtonDown("Click"), racer.GetAxisRaw("Movement Horizontal"), racer.GetLastActiveController()));

        // Players 1 to 4 start bound to nothing.
        Assert.False(Controls.Player(2).GetButton("Click"));
    }

    [Fact]
    public void A_pad_pulled_out_reads_released_and_comes_back_as_itself()
    {
        var pad = Controls.ConnectPad("Pad");
        var racer = Controls.Player(1);
        racer.Use(pad);
        pad.Press(PadButton.South);
        pad.SetAxis(PadAxis.LeftX, 1);
        Frames(2);

        // Nobody releases the button or centres the stick; pulling the pad out does both, and the
        // next frame reports Up as for a real release.
        pad.Disconnect();
        Frames(1);
        Assert.Equal((true, false, 0f), (racer.GetButtonUp("Click"), racer.GetButton("Click"), racer.GetAxisRaw("Movement Horizontal")));
        Assert.False(Player0.GetButton("Click"));

        // Presses while out are ignored.
        pad.Press(PadButton.South);
        Frames(1);
        Assert.False(racer.GetButton("Click"));

        // Connecting by the name of a pad that is out returns the same object, so the racer's
        // binding works again without another Use.
        var back = Controls.ConnectPad("Pad");
        back.Press(PadButton.South);
        Frames(1);
        Assert.Same(pad, back);
        Assert.True(back.Connected);
        Assert.True(racer.GetButtonDown("Click"));
        // Now that the pad is connected again, its name is taken and a second one gets an object
        // of its own.
        Assert.NotSame(pad, Controls.ConnectPad("Pad"));
    }

    [Fact]
    public void Any_button_names_its_device_once_a_frame()
    {
        var pad = Controls.ConnectPad("Pad");
        var heard = new List<string>();
        Controls.AnyButtonPressed += controller => heard.Add(controller.Name);

        // Two buttons in one frame raise the event once. The mouse is pressed last but heard
        // first, so the order does not follow the time of the presses.
        pad.Press(PadButton.North);
        pad.Press(PadButton.West);
        Controls.Mouse.Press(MouseButton.Left);
        Frames(1);
        // Pulling a trigger adds nothing to the list: it is not a button press.
        pad.SetAxis(PadAxis.RightTrigger, 1);
        Frames(1);
        Keys.Press(Key.Space);
        Frames(1);

        Assert.Equal(["Mouse", "Pad", "Keyboard"], heard);
    }

    [Fact]
    public void Unknown_action_names_are_errors()
    {
        // The name is misspelt on purpose, and the message must quote it so the mistake can be
        // found.
        var missing = Assert.Throws<KeyNotFoundException>(() => Player0.GetButton("Clik"));
        Assert.Contains("'Clik'", missing.Message);
        Assert.Throws<ArgumentException>(() => Map.Add("Click", Bind.Key(Key.F)));
    }
}
