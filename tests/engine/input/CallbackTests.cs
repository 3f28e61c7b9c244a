/*
 * Tests the callbacks an action sends: Started, Performed and Canceled. Most tests subscribe one
 * listener that writes down frame number, action and phase, so a single list comparison checks
 * order and timing together. Callbacks are sent while a frame runs, not at the moment a device
 * changes.
 */
namespace Engine.Tests.Input;

public sealed class CallbackTests : InputStage
{
    /// <summary>
    /// The test framework makes a new instance for each test, so the list starts empty every time.
    /// </summary>
    readonly List<string> heard = [];

    /// <summary>
    /// Reset is set to perform on a long press, while Click keeps performing at once. Hear is
    /// passed as a method so that Off can later name the same callback.
    /// </summary>
    public CallbackTests()
    {
        Map["Reset"].PerformOnLongPress = true;
        Player0.On("Click", Hear);
        Player0.On("Reset", Hear);
        Player0.On("Movement Horizontal", Hear);
    }

    [Fact]
    public void A_tap_within_one_frame_starts_performs_and_cancels_in_that_order()
    {
        Keys.Press(Key.E);
        Keys.Release(Key.E);
        Frames(1);
        Assert.Equal(["1 Click Started", "1 Click Performed", "1 Click Canceled"], heard);
    }

    [Fact]
    public void A_press_held_over_frames_cancels_only_when_let_go()
    {
        Keys.Press(Key.E);
        // Frames 1 to 3 see the key held, and the release is taken in by frame 4. Performed is not
        // repeated while the key stays down.
        Frames(3);
        Keys.Release(Key.E);
        Frames(2);
        Assert.Equal(["1 Click Started", "1 Click Performed", "4 Click Canceled"], heard);
    }

    [Fact]
    public void An_action_that_waits_for_a_long_press_performs_then()
    {
        Keys.Press(Key.R);
        // 1.5 s is 75 frames of 0.02 s. Performed comes at frame 51, 50 frames or 1 s after
        // Started, and the release at frame 76. The second press lasts one frame, so it is
        // canceled without having performed.
        Seconds(1.5f);
        Keys.Release(Key.R);
        Frames(1);
        Keys.Press(Key.R);
        Frames(1);
        Keys.Release(Key.R);
        Frames(1);

        Assert.Equal(["1 Reset Started", "51 Reset Performed", "76 Reset Canceled", "77 Reset Started", "78 Reset Canceled"], heard);
    }

    [Fact]
    public void A_stick_performs_as_it_moves_and_cancels_at_rest()
    {
        var pad = Controls.ConnectPad("Pad");
        pad.SetAxis(PadAxis.LeftX, 0.6f);
        Frames(1);
        Frames(1); // still: nothing to say
        pad.SetAxis(PadAxis.LeftX, 1);
        Frames(1);
        // 0.1 is inside the dead zone, so the stick counts as at rest although it is not quite at
        // 0.
        pad.SetAxis(PadAxis.LeftX, 0.1f);
        Frames(1);

        Assert.Equal(
            ["1 Movement Horizontal Started", "1 Movement Horizontal Performed", "3 Movement Horizontal Performed", "4 Movement Horizontal Canceled"],
            heard);
    }

    [Fact]
    public void A_callback_that_throws_is_logged_and_the_others_still_run()
    {
        // This joins Hear on the same action. Both keys go down in one frame, so Click has to get
        // through in the very frame that Reset's callback throws.
        Player0.On("Reset", _ => throw new InvalidOperationException("broken horn"));
        Keys.Press(Key.R);
        Keys.Press(Key.E);
        Frames(1);

        Assert.Contains("1 Click Performed", heard);
        Assert.Contains(Errors, error => error.Contains("broken horn") && error.Contains("'Reset'"));
        Errors.Clear();

        // Taken off while E is still held, so the Canceled of frame 2 has no listener.
        Player0.Off("Click", Hear);
        Keys.Release(Key.E);
        Frames(1);
        Assert.DoesNotContain("2 Click Canceled", heard);
    }

    [Fact]
    public void A_scene_object_hears_an_action_by_method_name()
    {
        var truck = Scene.Add(new SceneObject("Truck"));
        var brakes = truck.Add<Brakes>();
        // The method is found by name on a component of the same object, with no reference to the
        // brakes.
        var wiring = truck.Add(new ActionCallback { Action = "Click", Method = nameof(Brakes.SetBreak) });
        Frames(1);

        Keys.Press(Key.E);
        Frames(1);
        Assert.True(brakes.On);
        Keys.Release(Key.E);
        Frames(1);
        Assert.False(brakes.On);

        wiring.Enabled = false;
        Keys.Press(Key.E);
        Frames(1);
        Assert.False(brakes.On);
    }

    void Hear(ActionContext context) => heard.Add($"{Clock.Frame} {context.Action} {context.Phase}");

    sealed class Brakes : Component
    {
        public bool On { get; private set; }

        /// <summary>
        /// Performed also arrives here and changes nothing: the brakes are on from Started to
        /// Canceled.
        /// </summary>
        public void SetBreak(ActionContext context)
        {
            if (context.Started) On = true;
            if (context.Canceled) On = false;
        }
    }
}
