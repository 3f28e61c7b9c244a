namespace Engine.Tests.Input;

public sealed class LongPressTests : InputStage
{
    [Theory]
    [InlineData(1f)]
    [InlineData(0f)] // paused: the long press runs on real time
    public void A_long_press_fires_once_when_held_for_its_time(float timeScale)
    {
        Map["Reset"].LongPressSeconds = 0.5f;
        Clock.Scale = timeScale;
        Keys.Press(Key.R);

        var fired = new List<int>();
        for (int frame = 0; frame < 60; frame++)
        {
            Frames(1);
            if (Player0.GetLongPress("Reset")) fired.Add(frame);
        }

        // Down in frame 0, then 25 frames of 0.02 s.
        Assert.Equal([25], fired);

        Keys.Release(Key.R);
        Frames(1);
        Assert.Equal((true, false), (Player0.GetButtonUp("Reset"), Player0.GetShortPress("Reset")));
    }

    [Fact]
    public void A_press_let_go_early_is_a_short_press_and_never_a_long_one()
    {
        Keys.Press(Key.R);
        Seconds(0.5f);
        Keys.Release(Key.R);
        Frames(1);
        Assert.True(Player0.GetShortPress("Reset"));

        Frames(100);
        Assert.False(Player0.GetLongPress("Reset"));
        Assert.False(Player0.GetShortPress("Reset"));

        // Letting go of a long press is not a short press, even when pressed again at once; that next one can be.
        Keys.Press(Key.R);
        Seconds(1.5f);
        Keys.Release(Key.R);
        Keys.Press(Key.R);
        Frames(1);
        Assert.False(Player0.GetShortPress("Reset"));
        Keys.Release(Key.R);
        Frames(1);
        Assert.True(Player0.GetShortPress("Reset"));
    }
}
