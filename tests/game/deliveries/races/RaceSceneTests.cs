using quenlowDrive.Playtest;
using Xunit.Abstractions;

namespace quenlowDrive.Tests.Deliveries.Races;

/// <summary>The race scene played through its own devices: joining, a race, and the results.</summary>
public class RaceSceneTests(ITestOutputHelper output)
{
    [Fact]
    public void Explore()
    {
        using var session = Session.Boot(2);
        session.Frames(30);
        var program = Scene.First<RaceDotExe>();
        foreach (var race in program.races) output.WriteLine($"{race.Owner.Name}: {race.distance:0.00} km, loop {race.IsLoop}, {race.checkpoints.Length} checkpoints, mass {race.mass}");
        foreach (var e in session.Errors) output.WriteLine(e);
        Assert.Empty(session.Errors);
    }
}
