using static quenlowDrive.Tests.Player.Npcs.RosterFixtures;

namespace quenlowDrive.Tests.Player.Npcs;

public sealed class StoryStepTests : Stage
{
    qNPCInformation roster = null!;

    /// <summary>A scene with a save holding the given lines for A, B..., a roster of 16 story lines each, and the ending.</summary>
    void Start(bool restored, params int[] savedLines)
    {
        Build(Save);
        for (int i = 0; i < savedLines.Length; i++) qSaveSystem.SetInt("deliveryNPC" + Name(i), savedLines[i]);
        Build(root =>
        {
            root.AddChild("Ending").Add(new Ending { Restored = restored });
            roster = Roster(root, Sheet(savedLines.Length, 16), savedLines.Length);
        });
        Frames(2);
    }

    /// <summary>
    /// A step from 8 would land on 9, the last moment; restored, it goes to 13 instead. With 16
    /// lines the last index is 15, where a further step has nowhere to go.
    /// </summary>
    [Theory]
    [InlineData(0, false, false, 0)]
    [InlineData(0, true, false, 1)]
    [InlineData(8, true, false, 9)]
    [InlineData(9, true, false, 10)]
    [InlineData(10, true, false, 11)] // stopped, and stays so
    [InlineData(11, true, false, 11)]
    [InlineData(7, true, true, 8)]
    [InlineData(8, true, true, 13)] // restored, the last moment and the stopped lines are stepped over
    [InlineData(12, true, true, 13)]
    [InlineData(14, true, true, 15)]
    [InlineData(15, true, true, 15)] // the last line repeats
    [InlineData(15, false, true, 15)]
    public void ADeliveryStepMovesOnlyAShownLineAndNoFurtherThanTheEndingAllows(int line, bool shown, bool restored, int expected)
    {
        Start(restored, line);
        if (shown) roster.GetLine(0, true);
        roster.StepLines();

        Assert.Equal(expected, roster.npcData[0].dialogLine);
        // The default of -1 would expose a missing key, which a default of 0 would hide in the
        // first row.
        Assert.Equal(expected, qSaveSystem.GetInt("deliveryNPCA", -1));
        Assert.False(roster.npcData[0].stepDialog);
        Assert.Equal("False", qSaveSystem.GetString("deliveryNPCA_stepDialog"));
    }

    /// <summary>
    /// B is shown once and moves once in five deliveries, while A is not shown and stays at 0. C is
    /// read without its greeting, which still counts as a showing.
    /// </summary>
    [Fact]
    public void OneShowingIsWorthOneStepHoweverManyDeliveriesPass()
    {
        Start(false, 0, 0, 0);
        roster.GetLine(1, true);
        Assert.Equal("True", qSaveSystem.GetString("deliveryNPCB_stepDialog"));
        for (int delivery = 0; delivery < 5; delivery++) roster.StepLines();
        roster.GetLine(2, false);
        roster.StepLines();

        Assert.Equal([0, 1, 1], roster.npcData.ConvertAll(npc => npc.dialogLine));
    }

    /// <summary>
    /// Restored, 9 and 11 lie in the stretch to be skipped and become 13, while 12 is already past
    /// the stopped lines and is kept.
    /// </summary>
    [Theory]
    [InlineData(3, false, 3)]
    [InlineData(14, false, 11)] // a restored story seen again after another ending: held at the stopped
    [InlineData(9, true, 13)]
    [InlineData(11, true, 13)]
    [InlineData(12, true, 12)]
    public void TheSavedLineIsHeldToTheEndingAFrameAfterItIsLoaded(int saved, bool restored, int expected)
    {
        Start(restored, saved);
        Assert.Equal(expected, roster.npcData[0].dialogLine);
    }

    [Fact]
    public void ALineShownBeforeTheGameWasLeftStillStepsAfterwards()
    {
        Build(Save);
        qSaveSystem.SetInt("deliveryNPCA", 4);
        // The mark is written before the roster exists, so the step from 4 to 5 can come from
        // nothing but the save.
        qSaveSystem.SetBool("deliveryNPCA_stepDialog", true);
        Build(root => roster = Roster(root, Sheet(1, 16), 1));
        Frames(2);
        roster.StepLines();
        Assert.Equal(5, roster.npcData[0].dialogLine);
    }
}
