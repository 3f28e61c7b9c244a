/*
 * Plays whole scenarios in a booted session and judges them by what each run recorded about
 * itself. Run boots, plays and checks for errors, then hands the finished scenario back for its
 * own assertions. Most assertions pass run.Result along, so a failure reports what the run saw.
 */
using quenlowDrive.Playtest;

namespace quenlowDrive.Tests.Player;

/// <summary>The player on foot in the first region, played through the virtual keyboard and pad alone.</summary>
public sealed class OnFootScenarioTests
{
    static T Run<T>(T run, int fps = 60) where T : Scenario
    {
        // The session is disposed when Run returns, so callers may read only what the scenario
        // itself has kept.
        using var session = run.Boot(1);
        run.Play(session, fps);
        Assert.True(session.Errors.Count == 0, string.Join('\n', session.Errors));
        return run;
    }

    [Fact]
    public void Gets_out_walks_and_gets_back_in()
    {
        var run = Run(new Walkabout());
        Assert.True(run.GotOut && run.Side == 1, run.Result);
        Assert.True(run.Walked > 2, run.Result);
        Assert.True(run.GotIn, run.Result);
    }

    [Fact]
    public void Jumping_out_at_speed_tumbles_and_ends_standing()
    {
        var run = Run(new JumpOut());
        Assert.True(run.SpeedAtJump is > 6 and < 20, run.Result);
        Assert.True(run.Tumbled && run.TumbleSpeed > 6, run.Result);
        Assert.True(run.StoodAfter < 10, run.Result);
    }

    /// <summary>
    /// The same nine steps must succeed at 30 and 144 frames a second; a step recorded with a
    /// leading "NOT" fails the test.
    /// </summary>
    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void A_package_goes_through_the_tailgate_into_the_bed_and_out_again(int fps)
    {
        var run = Run(new CarryToTruck(), fps);
        Assert.DoesNotContain(run.Steps, step => step.StartsWith("NOT", StringComparison.Ordinal));
        Assert.Equal(9, run.Steps.Count);
    }

    /// <summary>
    /// Side is 1 for right, -1 for left and 0 for no exit. Blocking only the right door gives -1;
    /// blocking both gives 0 and leaves the driver at the wheel.
    /// </summary>
    [Theory]
    [InlineData(true, false, -1)]
    [InlineData(true, true, 0)]
    public void A_blocked_door_lets_the_driver_out_of_the_other_or_none(bool right, bool left, int side)
    {
        var run = Run(new BlockedDoors(right, left));
        Assert.Equal(side, run.Side);
        if (side == 0) Assert.True(run.AtTheWheel, run.Result);
    }
}
