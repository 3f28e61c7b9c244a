namespace Engine.Tests.Animation;

public sealed class EventTests : Stage
{
    // A 0.4 s loop with a footstep 0.1 s in: passes over it at 0.1, 0.5, 0.9, 1.3 ...
    static AnimationClip Steps(bool loop = true) => new AnimationClip("walk", loop) { Length = 0.4f }.Event(0.1f, "Step");

    [Theory]
    [InlineData(50, 1, 1, 3)] // 1 s: 0.1, 0.5, 0.9
    [InlineData(144, 1, 1, 3)]
    [InlineData(10, 10, 1, 25)] // each 0.1 s frame covers 2.5 passes of the clip
    [InlineData(10, 10, 0.1f, 3)] // a single frame over 0.1, 0.5 and 0.9
    [InlineData(25, 1, 0.5f, 1)] // frames end exactly on the loop's seam
    public void LoopingEventFiresOncePerPass(int fps, float speed, float seconds, int expected)
    {
        var rig = Rig.Playing(Steps());
        rig.Animator.Speed = speed;
        Seconds(seconds, fps);
        Assert.Equal(expected, rig.Listener.Heard.Count);
    }

    [Fact]
    public void EventsAtTheEndsOfAClipThatPlaysOnceFireOnceAndCarryTheirArgument()
    {
        var clip = new AnimationClip("swing").Event(0, "Hit", 1).Event(0.5f, "Hit", 2).Event(1, "Hit", 3);
        var rig = Rig.Playing(clip);
        Seconds(3);
        Assert.Equal([1, 2, 3], rig.Listener.Numbers);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.5f)] // a loop's end is the same moment as its start
    public void EventAtTheSeamOfALoopFiresOnEachPass(float at)
    {
        var clip = new AnimationClip("pace", loop: true) { Length = 0.5f }.Event(at, "Step");
        var rig = Rig.Playing(clip);
        Seconds(1.1f); // the start, then 0.5 and 1.0
        Assert.Equal(3, rig.Listener.Heard.Count);
    }

    [Fact]
    public void EventsStayQuietWhileTimeStandsStill()
    {
        var rig = Rig.Playing(Steps());
        Seconds(0.2f);
        Clock.Scale = 0;
        Seconds(2);
        Assert.Single(rig.Listener.Heard);
    }

    [Fact]
    public void UnscaledAnimatorGoesOnWhileThePauseHoldsTheGame()
    {
        var rig = Rig.Playing(Steps());
        rig.Animator.UnscaledTime = true;
        Clock.Scale = 0;
        Seconds(1);
        Assert.Equal(3, rig.Listener.Heard.Count);
    }
}
