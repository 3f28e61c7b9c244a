/*
 * Checks what the tracks of a clip write to a figure over time: how keys are blended, held and
 * looped, and which targets they can reach. Rig.Playing wraps a clip in a graph of one state, so
 * it plays from the first frame with no transition in the way. Seconds then advances in steps of
 * 0.02 s, and the expected values follow from the keys at that time.
 */
namespace Engine.Tests.Animation;

public sealed class ClipTests : Stage
{
    const float Near = 1e-3f;

    static readonly AnimationClip Slide = new AnimationClip("slide")
        .Position("Body", Interpolation.Linear, (0, Vector3.Zero), (1, new Vector3(2, 0, 0)), (2, new Vector3(2, 0, 4)));

    [Theory]
    [InlineData(false, 0.5f, 1, 0)]
    [InlineData(false, 1.5f, 2, 2)]
    [InlineData(false, 5, 2, 4)] // held at the last key
    [InlineData(true, 2.5f, 1, 0)] // second pass, a quarter in
    [InlineData(true, 3.5f, 2, 2)]
    public void ClipMovesAChildAlongItsKeys(bool loop, float seconds, float x, float z)
    {
        // Two legs of 1 s each, 2 along X and then 4 along Z. Looped, 3.5 s is 1.5 s into the
        // second pass: X is done at 2 and Z is halfway at 2.
        var clip = new AnimationClip("slide", loop)
            .Position("Body", Interpolation.Linear, (0, Vector3.Zero), (1, new Vector3(2, 0, 0)), (2, new Vector3(2, 0, 4)));
        var rig = Rig.Playing(clip);
        Seconds(seconds);
        Close.To(new Vector3(x, 0, z), rig.Body.LocalPosition);
    }

    [Fact]
    public void FirstFrameShowsTheFirstKeyEvenBeforeTimeMoves()
    {
        var rig = Rig.Playing(Slide);
        Clock.Scale = 0;
        Frames(2);
        Close.To(Vector3.Zero, rig.Body.LocalPosition);
        Assert.Equal(0, rig.Animator.NormalizedTime);
    }

    [Fact]
    public void SmoothKeysPassThroughTheirValuesWithoutOvershooting()
    {
        var clip = new AnimationClip("bob").Float("", "glow", (0, 0), (1, 1), (2, 1.2f), (3, 0));
        var rig = Rig.Playing(clip);
        var seen = new List<float>();
        for (int i = 0; i < 150; i++)
        {
            Frames(1);
            seen.Add(rig.Listener.glow);
        }

        // Entry i is taken after i + 1 frames, so 49 falls on the key at 1 s and 99 on the key at
        // 2 s.
        Assert.Equal(1, seen[49], Near);
        Assert.Equal(1.2f, seen[99], Near);
        Assert.InRange(seen.Max(), 1.2f - Near, 1.2f + Near);
        Assert.InRange(seen.Min(), 0 - Near, 1.2f);

        // Eased, not straight: a quarter of the way into the first span it has gone less than a quarter.
        Assert.InRange(seen[12], 0.01f, 0.24f);
    }

    [Fact]
    public void SteppedKeysHoldUntilTheNext()
    {
        var clip = new AnimationClip("tick").Scale("Body/Arm", Interpolation.Step, (0, Vector3.One), (1, new Vector3(2)));
        var rig = Rig.Playing(clip);
        // 49 frames end at 0.98 s and two more at 1.02 s, either side of the key, so rounding at
        // exactly 1 s can't matter.
        Seconds(0.98f);
        Assert.Equal(Vector3.One, rig.Arm.LocalScale);
        Seconds(0.04f);
        Assert.Equal(new Vector3(2), rig.Arm.LocalScale);
    }

    [Fact]
    public void EulerKeysTurnPastHalfACircleWhereQuaternionKeysTakeTheShortWay()
    {
        var wheel = new AnimationClip("spin", loop: true).Angles("Body/Arm", Interpolation.Linear, (0, Vector3.Zero), (1, new Vector3(0, 360, 0)));
        var rig = Rig.Playing(wheel);
        Seconds(0.5f);
        Assert.Equal(180, rig.Arm.LocalAngles.Y, 0.1f);
        Seconds(0.3f);
        Assert.Equal(288, rig.Arm.LocalAngles.Y, 0.1f);

        var lid = new AnimationClip("lid").Rotation("Body", Interpolation.Linear, (0, Quaternion.Euler(0, 10, 0)), (1, Quaternion.Euler(0, 350, 0)));
        var other = Rig.Playing(lid);
        Seconds(0.5f);
        // From 10 to 350 degrees the short way is 20 degrees back through zero, so halfway is no
        // turn at all. Blended as plain angles it would be 180.
        Assert.Equal(0, Calc.Angle(other.Body.LocalRotation, Quaternion.Identity), 0.1f);
    }

    [Fact]
    public void LoopKeyedAtBothEndsRunsThroughItsSeam()
    {
        var sway = new AnimationClip("sway", loop: true).Float("", "glow", (0, 0), (0.5f, 1), (1, 2), (1.5f, 3), (2, 4));
        var rig = Rig.Playing(sway);
        Seconds(1.96f);
        float before = rig.Listener.glow;
        // Two more frames bring the time to the 2 s seam. The value was between 3 and 4 and must
        // still rise there, not drop to the 0 of the first key.
        Seconds(0.04f);
        float seam = rig.Listener.glow;
        Assert.True(before < seam, $"{before} then {seam}");
    }

    [Fact]
    public void ActiveAndFloatTracksSwitchAndSetTheirTargets()
    {
        var clip = new AnimationClip("light")
            .Active("Body/Arm", (0, false), (0.5f, true))
            .Float("", "Listener.glow", Interpolation.Linear, (0, 0), (1, 3));
        var rig = Rig.Playing(clip);
        Seconds(0.2f);
        Assert.False(rig.Arm.Active);
        Assert.Equal(0.6f, rig.Listener.glow, Near);
        // At 0.6 s the key at 0.5 s has passed, so the track can switch on an object that it
        // switched off itself.
        Seconds(0.4f);
        Assert.True(rig.Arm.Active);
    }

    [Fact]
    public void WritingAClipThatHasPlayedIsRefused()
    {
        var clip = new AnimationClip("wave").Angles("Body/Arm", (0, Vector3.Zero), (1, new Vector3(0, 0, 90)));
        Rig.Playing(clip);
        Frames(1);
        Assert.Throws<InvalidOperationException>(() => clip.Event(0.5f, "Step"));
        // Keys must be given in order of time.
        Assert.Throws<ArgumentException>(() => new AnimationClip("bad").Position("", (1, Vector3.One), (0.5f, Vector3.Zero)));
    }
}
