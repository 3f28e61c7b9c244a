/*
 * Tests input read straight from the devices, without a player or an action: mouse axes, arrow
 * keys and sticks, typed text and touches. Movement, wheel, text and the start and end of a touch
 * belong to one frame, so several tests run one more frame to see them gone. What happens between
 * two frames is added up or merged into one result.
 */
namespace Engine.Tests.Input;

public sealed class DirectTests : InputStage
{
    [Fact]
    public void The_mouse_axes_are_its_movement_scaled_with_y_up()
    {
        // This first move and frame set the starting point, so that only the second move is
        // measured.
        Controls.Mouse.MoveTo(new Vector2(100, 100));
        Frames(1);
        Controls.Mouse.MoveTo(new Vector2(130, 80));
        Controls.Mouse.Scroll(new Vector2(0, 1));
        Controls.Mouse.Scroll(new Vector2(0, 2));
        Frames(1);

        Assert.Equal(new Vector2(130, 80), Controls.MousePosition);
        // 30 pixels to the right give 3, a tenth. Screen y grows downward, so going from 100 to 80
        // is a move up and gives +2.
        Assert.Equal(3f, Controls.GetAxis("Mouse X"), 4);
        Assert.Equal(2f, Controls.GetAxis("Mouse Y"), 4);
        // The two scrolls of one frame add up: 1 + 2 = 3.
        Assert.Equal(new Vector2(0, 3), Controls.MouseWheel);

        Frames(1);
        Assert.Equal((0f, 0f, Vector2.Zero), (Controls.GetAxis("Mouse X"), Controls.GetAxis("Mouse Y"), Controls.MouseWheel));
        Assert.Throws<KeyNotFoundException>(() => Controls.GetAxis("Mouse Z"));
    }

    [Fact]
    public void Horizontal_and_vertical_read_keys_and_any_pads_left_stick()
    {
        var pad = Controls.ConnectPad("Pad");
        Keys.Press(Key.Left);
        pad.SetAxis(PadAxis.LeftY, 0.6f);
        Frames(1);

        // The key decides one axis and the stick the other: 0.6 less the dead zone is (0.6 - 0.2)
        // / 0.8 = 0.5. Only the smoothed read needs time, 0.06 in the first frame.
        Assert.Equal(-1f, Controls.GetAxisRaw("Horizontal"));
        Assert.Equal(0.5f, Controls.GetAxisRaw("Vertical"), 4);
        Assert.Equal(-0.06f, Controls.GetAxis("Horizontal"), 4);
        Assert.True(Controls.GetKeyDown(Key.Left));
        Assert.True(Controls.GetKey(Key.Left));
    }

    [Fact]
    public void Typed_text_lasts_one_frame()
    {
        Keys.Type("Schnee");
        Keys.Type("hütte");
        Frames(1);
        Assert.Equal("Schneehütte", Keys.Text);
        Frames(1);
        Assert.Equal("", Keys.Text);
    }

    [Fact]
    public void A_quick_tap_on_the_screen_is_listed_once_with_both_ends()
    {
        var screen = Controls.Touch;
        screen.FingerDown(4, new Vector2(10, 20));
        screen.FingerDown(5, new Vector2(50, 60));
        Frames(1);
        screen.FingerMove(5, new Vector2(55, 58));
        screen.FingerUp(4, new Vector2(12, 20));
        Frames(1);
        // The values are id, position, movement since the last frame, began and ended. Finger 4
        // has moved by (2, 0) through its release alone and is still listed in the frame it lifts.
        Assert.Equal([new Touch(4, new(12, 20), new(2, 0), false, true), new Touch(5, new(55, 58), new(5, -2), false, false)], Controls.Touches.ToArray());

        screen.FingerDown(6, new Vector2(1, 1));
        screen.FingerUp(6, new Vector2(1, 1));
        Frames(1);
        // Finger 4 is gone, 5 rests and so has no movement, and 6 has both flags because it came
        // and went between two frames.
        Assert.Equal([new Touch(5, new(55, 58), Vector2.Zero, false, false), new Touch(6, new(1, 1), Vector2.Zero, true, true)], Controls.Touches.ToArray());
        Frames(1);
        Assert.Equal([5], Controls.Touches.ToArray().Select(touch => touch.Id));
    }

    [Fact]
    public void A_finger_that_points_the_mouse_clicks_without_using_it()
    {
        Controls.Touch.PointsMouse = true;
        try
        {
            Controls.Touch.FingerDown(1, new Vector2(30, 40));
            Controls.Touch.FingerDown(2, new Vector2(300, 400)); // only the first finger points
            Controls.Touch.FingerUp(1, new Vector2(32, 40));
            Frames(1);

            // The pointer ends where finger 1 lifted, not at its first touch and not at finger 2.
            // The click is down and up in one frame, like any quick tap.
            Assert.Equal(new Vector2(32, 40), Controls.MousePosition);
            Assert.Equal((true, true), (Controls.GetMouseButtonDown(MouseButton.Left), Controls.GetMouseButtonUp(MouseButton.Left)));
            // The mouse moved and clicked only on behalf of the finger, so it does not become the
            // last active controller.
            Assert.Same(Controls.TouchControls, Player0.GetLastActiveController());
        }
        finally
        {
            // In a finally block so that the setting is off again even when a check above throws.
            Controls.Touch.PointsMouse = false;
        }
    }
}
