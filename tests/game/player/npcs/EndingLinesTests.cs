using static quenlowDrive.Tests.Player.Npcs.RosterFixtures;

namespace quenlowDrive.Tests.Player.Npcs;

public sealed class EndingLinesTests : Stage
{
    bool restored;

    public EndingLinesTests()
    {
        SceneBuilders[1] = root =>
        {
            root.AddChild("Ending").Add(new Ending { Restored = restored });
            Roster(root, Sheet(3, 16), 3);
        };
        Build(Save);
    }

    static qNPCInformation Current() => Scene.First<qNPCInformation>();

    /// <summary>Loads the game scene afresh, as after an ending, and lets the roster load its lines.</summary>
    void Enter(bool restore = false)
    {
        restored = restore;
        Runtime.Open(1);
        Frames(2);
    }

    static void Talk(int index, int times)
    {
        for (int i = 0; i < times; i++)
        {
            Current().GetLine(index, true);
            Current().StepLines();
        }
    }

    static int[] Lines() => Current().npcData.ConvertAll(npc => npc.dialogLine).ToArray();

    static string Saved(string key) => qSaveSystem.HasKey(key) ? qSaveSystem.GetString(key) : "none";

    [Fact]
    public void TwoRebootsKeepTheFirstBackupAndTheRestoreWakesTheStoppedAfterTheirStoppedLines()
    {
        Enter();
        Talk(0, 10);
        Talk(1, 4);
        Assert.Equal([10, 4, 0], Lines());
        Assert.True(Current().IsDead(0));

        // The first reboot keeps the lines aside and starts everyone again from the next scene on.
        Current().BackupDialogIndex();
        Assert.Equal([10, 4, 0], Lines());
        Assert.Equal(("10", "0"), (Saved("deliveryNPCA_restore"), Saved("deliveryNPCA")));
        Enter();
        Assert.Equal([0, 0, 0], Lines());
        Talk(0, 2);

        // The second writes only zeros: the first backup stands.
        Current().ResetDialogIndex();
        Enter();
        Assert.Equal([0, 0, 0], Lines());
        Assert.Equal(("10", "4", "0"), (Saved("deliveryNPCA_restore"), Saved("deliveryNPCB_restore"), Saved("deliveryNPCC_restore")));
        Talk(1, 6);

        // A, stopped when backed up, wakes on the line after the stopped ones; B has since got further than the
        // backup and keeps where it is; the backup is gone from the save.
        Enter(restore: true);
        Assert.Equal([12, 6, 0], Lines());
        Assert.Equal(("12", "6"), (Saved("deliveryNPCA"), Saved("deliveryNPCB")));
        Assert.Equal(("none", "none", "none"), (Saved("deliveryNPCA_restore"), Saved("deliveryNPCB_restore"), Saved("deliveryNPCC_restore")));
        Assert.False(Current().IsDead(0));

        // Restored, nobody stops again: B walks past its last moment and the stopped lines.
        Talk(1, 3);
        Assert.Equal(13, Lines()[1]);
    }

    [Theory]
    [InlineData(11, 4, 12)]
    [InlineData(9, 2, 12)] // about to stop when backed up: wakes as the stopped do
    [InlineData(8, 2, 8)]
    [InlineData(5, 7, 7)]
    [InlineData(14, 3, 14)]
    [InlineData(-1, 4, 4)] // nothing was backed up
    public void TheRestoreTakesTheBackupUnlessTheLineHasSinceGotFurther(int backup, int afterReset, int expected)
    {
        qSaveSystem.SetInt("deliveryNPCA", afterReset);
        if (backup >= 0) qSaveSystem.SetInt("deliveryNPCA_restore", backup);
        Enter(restore: true);

        Assert.Equal(expected, Lines()[0]);
        Assert.Equal(expected.ToString(System.Globalization.CultureInfo.InvariantCulture), Saved("deliveryNPCA"));
        Assert.False(qSaveSystem.HasKey("deliveryNPCA_restore"));
    }

    [Fact]
    public void ForgettingTheProgressTakesEveryKeyOfTheRoster()
    {
        qSaveSystem.SetInt("deliveryNPCA_restore", 3);
        qSaveSystem.SetString("deliveryNPCAB", "another's");
        Enter();
        Talk(0, 2);
        Current().UndoLine(0);
        Assert.Equal(("1", "1"), (Saved("deliveryNPCA"), Lines()[0].ToString(System.Globalization.CultureInfo.InvariantCulture)));

        Current().ResetSaveData();
        foreach (string name in new[] { "A", "B", "C" })
        {
            foreach (string suffix in new[] { "", "_stepDialog", "_restore" }) Assert.False(qSaveSystem.HasKey("deliveryNPC" + name + suffix), name + suffix);
        }

        Assert.Equal("another's", Saved("deliveryNPCAB"));
    }
}
