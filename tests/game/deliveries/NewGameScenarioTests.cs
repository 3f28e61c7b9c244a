/*
 * Boots a new game, lets the scripted player run it, and then compares the steps it recorded with
 * the expected story.
 */
using quenlowDrive.Playtest;

namespace quenlowDrive.Tests.Deliveries;

/// <summary>A newcomer's first minutes with the real game, played through the virtual mouse and keyboard alone.</summary>
public sealed class NewGameScenarioTests
{
    [Fact]
    public void From_an_empty_folder_the_title_leads_through_the_train_to_a_first_job_loaded_in_Pinebank_and_the_slot_resumes_where_the_truck_was_left()
    {
        var run = new NewGame();
        using (var session = run.Boot(1))
        {
            run.Play(session, 30);
            // Errors are checked while the session is open and before the steps, so a failure in
            // the game shows its own messages rather than a shortened list.
            Assert.True(session.Errors.Count == 0, string.Join('\n', session.Errors));
        }

        // The whole list is compared in order, so a step that is missing, extra or out of place
        // fails the test.
        Assert.Equal(
        [
            "file select", "empty slot chosen", "train ride", "first region", "held still in the cab", "starting pockets",
            "desk open, controls free, arrow on jobs", "a first job taken", "inside Pinebank", "drove to the shop", "out of the truck", "in the shop",
            "talked to the keeper", "carrying the package", "out with it", "loaded in the bed", "back in the cab", "back at the title", "the slot saved in the first region",
            "the slot shows its summary", "resumed in the first region", "pockets kept", "the truck back where it was left",
        ], run.Steps);
    }
}
