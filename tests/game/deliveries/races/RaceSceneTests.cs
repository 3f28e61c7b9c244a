/*
 * Runs whole races with four computer drivers, one for each listed course, and passes when the
 * race manager reports the race finished. The race is set up on the program directly instead of
 * through the menu, then stepped frame by frame while car resets are counted for the report.
 */
using quenlowDrive.Playtest;
using quenlowDrive.Playtest.Races;
using Xunit.Abstractions;

namespace quenlowDrive.Tests.Deliveries.Races;

/// <summary>Computer drivers on the courses of the race scene.</summary>
public class RaceSceneTests(ITestOutputHelper output)
{
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 1)]
    [InlineData(3, 1)]
    public void FourComputerDriversFinishTheCourse(int course, int laps)
    {
        using var session = Session.Boot(2);
        session.Frames(30);
        var program = RaceMenus.Program;
        program.selectedRace = program.races[course];
        foreach (var slot in program.players) slot.isCOM = true;
        // The program holds one less than the number of laps driven, so a race of 1 lap is set as
        // 0.
        program.nLaps = laps - 1;
        program.StartRace();
        var manager = program.raceManager!;
        var resets = new int[4];
        var resetting = new bool[4];
        float began = Clock.Now;
        // Ten minutes of game time is the limit; a driver who never gets home ends the loop and
        // fails the check below.
        while (!manager.raceFinished && Clock.Now - began < 600)
        {
            session.Frames(1);
            for (int i = 0; i < manager.players.Count; i++)
            {
                bool now = manager.players[i].navigation.resettingCar;
                // Counts only the change from false to true, so a reset lasting many frames is one
                // reset.
                if (now && !resetting[i]) resets[i]++;
                resetting[i] = now;
            }
        }

        // Written ahead of the check, so the standings are there to read when it fails.
        foreach (var p in manager.players) output.WriteLine($"racer {p.index}: {(p.finished ? RaceManager.GetTime(p.finishTime) : "not home")} place {p.placment}, laps {p.lapsCompleted}, {p.distanceLeft:0} m left, resets {resets[p.index]}");
        foreach (var e in session.Errors) output.WriteLine(e);
        Assert.True(manager.raceFinished);
    }
}
