/*
 * Checks the title's file select against real slot files. A test writes its files with SaveFile
 * before ToMenu, chooses a slot by an index from 0 (slot 0 is save1.txt), and then reads the drawn
 * text, the title's phase and the files. Phase 1 is the list of slots and phase 2 an opened slot.
 * A slot is either a game to resume or a new game, and several tests guard that line, since a file
 * may exist without holding a game that was played.
 */
namespace quenlowDrive.Tests.Screen.Programs;

/// <summary>The file select: slots that keep apart, the summary, delete, new game and resume.</summary>
public sealed class SaveSlotTests : TitleStage
{
    /// <summary>
    /// The values sit at useful edges: 30.7 fuel is shown as 30L, and a time of 1439 is still day
    /// 1, while the 1440 used for another slot begins day 2.
    /// </summary>
    const string Played = "deliveryMoney:12.5\ndeliveryFuel:30.7\ndeliveryTimePlayed:1439\ndeliveryPackagesDelivered:2\ndeliveryCurrentLastMapBuildIndex:1";

    List<string> Shown => ShownText.Of(Machine.R);

    [Fact]
    public void EachSlotShowsItsOwnSaveAndOnlyOneSaveObjectLives()
    {
        SaveFile(1, Played);
        SaveFile(3, "deliveryMoney:99.25\ndeliveryTimePlayed:1440\ndeliveryPackagesDelivered:31");
        ToMenu();

        ChooseSlot(0);
        Assert.Equal("save1.txt", qSaveSystem.instance!.saveFile);
        // Intersect keeps the order of the shown text, so this checks that the four entries are
        // present and also that they come in this order.
        Assert.Equal(["$12.50", "30L fuel", "day 1", "2 deliveries"], Shown.Intersect(["$12.50", "30L fuel", "day 1", "2 deliveries"]));

        Click(SlotBack);
        Frames(2, 60);
        ChooseSlot(2);
        Assert.Contains("$99.25", Shown);
        Assert.Contains("day 2", Shown);
        Assert.Contains("31 deliveries", Shown);
        Assert.Single(Scene.All<qSaveSystem>());

        Click(SlotBack);
        Frames(2, 60);
        ChooseSlot(1);
        Assert.Contains("A driver is wanted in Quenlow.", Shown);
        Assert.DoesNotContain("resume ?", Shown);
        // Looking at other slots must leave the first file exactly as it was, with not even a new
        // time written.
        Assert.Equal(Played, FileText(1));
    }

    [Fact]
    public void DeleteAsksFirstAndOnlyYesEmptiesTheSlot()
    {
        SaveFile(2, Played);
        SaveFile(3, Played);
        ToMenu();
        ChooseSlot(1);

        Click(Delete);
        Frames(2, 60);
        Assert.True(Title.deleteConfirmation);
        Assert.Contains("Are you sure?", Shown);
        // The warning about lost progress is expected once the pointer rests on Yes, so no click
        // is made yet.
        Point(Yes);
        Frames(1, 60);
        Assert.Contains("all progress will be lost!", Shown);

        Click(No);
        Frames(2, 60);
        Assert.False(Title.deleteConfirmation);
        Assert.Equal(Played, FileText(2));

        // Back with the question open only closes the question.
        Click(Delete);
        Frames(2, 60);
        Tap(Key.Space);
        Assert.False(Title.deleteConfirmation);
        // The slot itself stays open; one back press must not also return to the list.
        Assert.Equal(2, Title.phase);

        Click(Delete);
        Frames(2, 60);
        Click(Yes);
        Frames(2, 60);
        Assert.Equal(1, Title.phase);
        Assert.StartsWith("timeLastSaved:", FileText(2));
        // With no line break the time line is the only one left, so the slot is emptied while its
        // file remains.
        Assert.DoesNotContain("\n", FileText(2));
        Assert.Equal(Played, FileText(3));

        ChooseSlot(1);
        Assert.Contains("A driver is wanted in Quenlow.", Shown);
    }

    [Fact]
    public void AnEmptySlotLeftOnFocusLossStaysANewGame()
    {
        ToMenu();
        ChooseSlot(0);
        // Focus is lost with an empty slot open, and whatever that leaves in the file must not
        // count as progress, either now or when it is read again after Reopen.
        Runtime.LoseFocus();
        Runtime.LoseFocus();
        Frames(2, 60);
        Assert.Contains("A driver is wanted in Quenlow.", Shown);

        Reopen();
        ToMenu();
        ChooseSlot(0);
        Assert.Contains("A driver is wanted in Quenlow.", Shown);
        Assert.DoesNotContain("resume ?", Shown);
    }

    [Fact]
    public void AGameLeftDuringTheTrainRideIsANewGameAgain()
    {
        // What a close during the ride leaves: the reset save, its summary, and the new game's flag not yet taken.
        SaveFile(1, "timeLastSaved:2026-01-01 12:00:00\ndeliveryMoney:0\ndeliveryTimePlayed:0\ndeliveryPackagesDelivered:0\ndeliveryStartGame:1");
        ToMenu();
        ChooseSlot(0);
        Assert.Contains("A driver is wanted in Quenlow.", Shown);
    }

    [Fact]
    public void ASummaryOfASaveWithoutFuelShowsAFullTankAndStoresNoFuel()
    {
        SaveFile(1, "deliveryMoney:4.2\ndeliveryTimePlayed:30");
        ToMenu();
        ChooseSlot(0);
        Assert.Contains("34L fuel", Shown);
        // The nearest single-precision value to 4.2 is just below it, about 4.1999998, so cutting
        // it to whole cents gives 4.19.
        Assert.Contains("$4.19", Shown);
        // The full tank is only displayed. Storing it would turn a missing value into a real one,
        // and the next write would put it in the file.
        Assert.False(qSaveSystem.HasKey("deliveryFuel"));

        Runtime.LoseFocus();
        Assert.DoesNotContain("deliveryFuel", FileText(1));
    }

    /// <summary>
    /// Scenes 1 and 5 are resumed as saved. The title (0), the train ride (4), scene 6 and a
    /// missing line lead to scene 1.
    /// </summary>
    public static TheoryData<string, int> Resumes => new()
    {
        // the scene line of the save, and the scene resumed in
        { "deliveryCurrentLastMapBuildIndex:1", 1 },
        { "deliveryCurrentLastMapBuildIndex:5", 5 },
        { "deliveryCurrentLastMapBuildIndex:4", 1 },
        { "deliveryCurrentLastMapBuildIndex:0", 1 },
        { "deliveryCurrentLastMapBuildIndex:6", 1 },
        { "", 1 },
    };

    [Theory]
    [MemberData(nameof(Resumes))]
    public void ResumeFadesToTheSavedGameSceneOrElseTheFirst(string sceneLine, int scene)
    {
        SaveFile(1, "deliveryMoney:10\n" + sceneLine);
        ToMenu();
        ChooseSlot(0);
        Click(Card);
        Seconds(1.5f, 60);

        Assert.Equal(scene, Scene.Number);
        Assert.True(qSaveSystem.GetBool("deliveryLoadedFromMenu"));
        Assert.False(PauseSystem.paused);
    }

    [Fact]
    public void ANewGameWaitsOnItsFarewellThenResetsTheSlotAndTakesTheTrain()
    {
        // This slot has a file but no played game, so it still offers a new game. The extra key is
        // there to show that the reset clears it.
        SaveFile(1, "timeLastSaved:2025-12-31 10:00:00\nBeGentle:x");
        ToMenu();
        ChooseSlot(0);
        Click(StartNew);
        Frames(2, 60);
        Assert.True(Title.startingNewGame);
        Assert.Contains(TitleTexts.Slogan, Shown);

        // About 1.8 s after the click the title must still stand with its farewell; by about 3.3 s
        // the ride must have loaded.
        Seconds(1.8f, 60);
        Assert.Equal(0, Scene.Number);
        Seconds(1.5f, 60);
        Assert.Equal(4, Scene.Number);
        Assert.Equal(1, qSaveSystem.GetInt("deliveryStartGame"));
        Assert.False(qSaveSystem.HasKey("BeGentle"));
        // The file's time line is newer than the one written above, so the reset reached the file
        // and not only the save in memory.
        Assert.StartsWith("timeLastSaved:2026-01-01", FileText(1));
    }

    [Fact]
    public void WithoutTheTrainRideANewGameSaysSoAndTheTitleGoesOn()
    {
        // The builder is removed before the title opens, so the load of the ride fails and the
        // title has to recover.
        SceneBuilders.Remove(4);
        ToMenu();
        ChooseSlot(0);
        Click(StartNew);
        Seconds(2.5f, 60);
        TakeError("scene 4");

        Assert.Equal(0, Scene.Number);
        Assert.False(Title.startingNewGame);
        Assert.Contains("scene 4 is not in this build", Shown);
        Seconds(1, 60);
        // The title must be paused again after the failed load, and the clicks below then show
        // that its menu still works.
        Assert.True(PauseSystem.paused);

        // The title still answers: back to the file select, and another slot.
        Click(NewBack);
        Frames(2, 60);
        Assert.Equal(1, Title.phase);
        ChooseSlot(1);
        Assert.Equal("save2.txt", qSaveSystem.instance!.saveFile);
    }

    [Fact]
    public void BackAtTheTitleTheSaveAndTheNotepadOfEarlierPlayAreLetGoUnsaved()
    {
        SaveFile(1, Played);
        ToMenu();
        ChooseSlot(0);
        Click(Card);
        Seconds(1.5f, 60);
        Assert.Equal(1, Scene.Number);
        // This value exists only in memory. If returning to the title saved before letting go, it
        // would turn up in the file checked at the end.
        qSaveSystem.SetString("unsaved", "yes");
        Scene.Add(new SceneObject("Notepad")).Add(new InterSceneData());

        Runtime.Open(0);
        Frames(2, 60);
        Assert.Null(qSaveSystem.instance);
        Assert.Null(InterSceneData.instance);
        Assert.DoesNotContain("unsaved", FileText(1));
    }
}
