using quenlowDrive.Content.Sprites;

namespace quenlowDrive.Tests.Foundation;

/// <summary>The on-screen touch controls as content lays them out, worked by fingers on the screen as a phone's are.</summary>
public sealed class TouchPadTests : Stage
{
    readonly Cab cab = new();

    public TouchPadTests()
    {
        SceneBuilders[0] = root =>
        {
            SceneBasics.Add(root);
            root.AddChild("Truck").Add(cab);
            TouchLayout.Add(root);
        };
        Runtime.Open(0);
        Frames(2);
    }

    static TouchPad Pad => Scene.First<TouchPad>();

    static qInputManager Input => qInputManager.players[0];

    static TouchWidget Widget(string name) => Pad.widgets.Find(widget => widget.Owner.Name == name)!;

    /// <summary>A finger down on a control's middle, or that far from it in canvas pixels.</summary>
    static void Finger(long id, string control, Vector2 off = default) => Controls.Touch.FingerDown(id, At(control, off));

    /// <summary>Where a control shows in the 1280 x 720 window, which the canvas fills.</summary>
    static Vector2 At(string control, Vector2 off = default)
    {
        var r = Pad.R!;
        var canvas = Widget(control).Centre(r.width, r.height) + off;
        return new Vector2(canvas.X / r.width * 1280, canvas.Y / r.height * 720);
    }

    [Fact]
    public void The_controls_show_once_a_finger_touches_the_screen_and_drive_the_truck_while_held()
    {
        Assert.False(Widget("gas").Owner.ActiveInScene);

        Finger(1, "gas");
        Finger(2, "steer right");
        Frames(3);
        Assert.True(Widget("gas").Owner.ActiveInScene);
        Assert.Equal(new Vector2(1, 1), Input.driveInput);

        // Both steering buttons at once cancel out; the reverse pedal beside the gas does too.
        Finger(3, "steer left");
        Finger(4, "reverse");
        Frames(2);
        Assert.Equal(Vector2.Zero, Input.driveInput);

        foreach (long id in (ReadOnlySpan<long>)[1, 2, 3, 4]) Controls.Touch.FingerUp(id, At("gas"));
        Frames(2);
        Assert.Equal(Vector2.Zero, Input.driveInput);
        Assert.False(Widget("gas").held);
    }

    [Fact]
    public void A_tap_shorter_than_a_frame_presses_and_a_finger_leaning_the_walking_stick_walks()
    {
        Finger(9, "gas");
        Controls.Touch.FingerUp(9, At("gas"));
        Frames(2);

        Finger(1, "brake");
        Controls.Touch.FingerUp(1, At("brake"));
        bool pressed = false;
        for (int i = 0; i < 3; i++)
        {
            Frames();
            pressed |= Input.backPressed;
        }

        Assert.True(pressed);

        cab.walking = true;
        Frames(2);
        Assert.False(Widget("gas").Owner.ActiveInScene);
        // The finger comes down near the stick's middle and slides out past its rim: the stick leans all the way.
        Finger(5, "walk", new Vector2(10, 0));
        Frames(2);
        Controls.Touch.FingerMove(5, At("walk", new Vector2(80, 0)));
        Frames(3);
        Assert.Equal(1, Input.playerInput.X, 0.01f);
        Assert.Equal(0, Input.playerInput.Y, 0.01f);
    }

    /// <summary>The truck as the touch controls see it: in the cab, or out walking.</summary>
    sealed class Cab : Component, ITouchTruck
    {
        public bool walking;

        public bool GuyActive => walking;

        public bool TakeFirstSpawn() => false;
    }
}
