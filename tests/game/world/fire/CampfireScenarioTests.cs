/*
 * Plays a whole scripted evening at two frame rates and compares the steps it recorded with the
 * expected list. Order and repeats both count, so a step that is missed, doubled or early fails
 * the test.
 */
using quenlowDrive.Playtest;

namespace quenlowDrive.Tests.World;

/// <summary>An evening in the Bunkhouse yard, played through the virtual pad alone.</summary>
public sealed class CampfireScenarioTests
{
    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    public void The_player_builds_lights_and_cooks_on_a_fire_shovels_a_pile_and_watches_brush_burn_out(int fps)
    {
        var run = new CampfireEvening();
        using (var session = run.Boot(1))
        {
            run.Play(session, fps);
            // The errors are read while the session is still open, and their text becomes the
            // failure message.
            Assert.True(session.Errors.Count == 0, string.Join('\n', session.Errors));
        }

        Assert.Equal(
            [
                "out", "took out item 4", "built a fire", "took out item 4", "laid the wood", "took out item 3", "lit the fire",
                "took out item 7", "set the pot on the fire", "took out item 9", "put the beans in", "took a coffee", "drank the coffee",
                "took out item 6", "shovelled the pile away", "took out item 3", "set the brush alight", "the brush burnt away", "the fire went out",
            ],
            run.Steps);
    }
}
