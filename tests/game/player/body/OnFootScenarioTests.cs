using quenlowDrive.Playtest;

namespace quenlowDrive.Tests.Player;

/// <summary>The player on foot in the first region, played through the virtual keyboard and pad alone.</summary>
public sealed class OnFootScenarioTests
{
    [Fact]
    public void Gets_out_walks_and_gets_back_in()
    {
        var run = new Walkabout();
        using var session = run.Boot(1);
        run.Play(session, 60);
        Assert.True(run.GotOut, run.Result);
        Assert.True(run.Walked > 2, run.Result);
        Assert.True(run.GotIn, run.Result);
        Assert.Empty(session.Errors);
    }
}
