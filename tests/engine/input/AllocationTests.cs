namespace Engine.Tests.Input;

public sealed class AllocationTests : InputStage
{
    [Fact]
    public void A_frame_with_no_events_allocates_nothing()
    {
        // Everything a race might hold: two pads, a bound racer, a callback, a key and a stick held down.
        var pads = (Controls.ConnectPad("Pad A"), Controls.ConnectPad("Pad B"));
        Controls.Player(1).Use(pads.Item2);
        Player0.On("Click", _ => { });
        Keys.Press(Key.E);
        pads.Item1.SetAxis(PadAxis.LeftX, 0.8f);
        Controls.TouchControls.SetAxis("Steer", 0.3f);
        Controls.Touch.FingerDown(1, new Vector2(5, 5));

        // Long enough for the runtime to have finished compiling the frame's code, which a busy machine delays.
        Frames(300);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Frames(100);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.True(Player0.GetButton("Click"));
    }
}
