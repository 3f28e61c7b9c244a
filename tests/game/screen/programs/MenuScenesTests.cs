/*
 * Runs the loading screen and the choosing room with their real builders, inside a small set of
 * otherwise plain scenes. Tests that need a save write slot 1's file, open the scene called
 * Before, and load the menu scene from there, so the save and the notepad are already alive when
 * it starts. Time is stepped in frames of known length, which lets FramesUntilPaused turn a frame
 * count into seconds.
 */
using System.Text;

namespace quenlowDrive.Tests.Screen.Programs;

/// <summary>The loading screen and the choosing room as the game builds them: both keep their scene paused; the first then moves on.</summary>
public sealed class MenuScenesTests : ComputerStage
{
    /// <summary>The scene that a loading screen is reached from, with the save and the notepad that outlive it.</summary>
    const int Before = 5;

    public MenuScenesTests()
    {
        SceneBuilders[LoadingScene.Number] = LoadingScene.Build;
        SceneBuilders[ChoosingRoom.Number] = ChoosingRoom.Build;
        SceneBuilders[Before] = root =>
        {
            SceneBasics.Add(root);
            root.AddChild(SaveSlots.Template(1).Build());
            root.AddChild("Notepad").Add(new InterSceneData());
        };
        SceneBuilders[0] = root => SceneBasics.Add(root);
        SceneBuilders[7] = root => SceneBasics.Add(root);
        SceneBuilders[ChooseExe.RestoreScene] = root => SceneBasics.Add(root);
    }

    [Fact]
    public void AfterTheRestoreTheSaveStillReturnsToTheDamWhenItIsWrittenAgainInTheNextScene()
    {
        // The save starts with scene 8 so that the 6 expected later can only come from the choice.
        // The disc makes the terminal offer the restore.
        Platform.Data.Write("save1.txt", Encoding.UTF8.GetBytes("deliveryMoney:12\ndeliveryCurrentLastMapBuildIndex:8\ndeliveryItemCountRecovery Disc:1"));
        Runtime.Open(Before);
        Scene.Load(ChoosingRoom.Number);
        Seconds(13, 60);
        Click(new Vector2(48, 182));
        Seconds(4, 60);
        Click(new Vector2(48, 214));
        Seconds(5, 60);
        Assert.Equal(ChooseExe.RestoreScene, Scene.Number);

        // The second save is written from memory in the new scene, so the return scene must have
        // been changed there and not only in the file.
        qSaveSystem.SaveData();
        Assert.Contains("deliveryCurrentLastMapBuildIndex:6\n", SavedFile());
        Assert.Contains("deliveryMoney:12\n", SavedFile());
    }

    [Theory]
    [InlineData(LoadingScene.Number)]
    [InlineData(ChoosingRoom.Number)]
    public void AMenuScenePausesAndUndoesAnyUnpauseAfterElevenHundredthsOfASecond(int scene)
    {
        Runtime.Open(scene);
        // At 400 frames a second one frame is 2.5 ms, fine enough for these narrow limits: 444
        // frames give 1.11 s here, and 44 frames give 0.11 s after the unpause below.
        Assert.InRange(FramesUntilPaused() / 400f, 1.105f, 1.12f);
        var computer = Scene.First<ScreenSystem>();
        Assert.Equal(1, computer.programIndex);

        PauseSystem.pauseSystem!.TogglePaused();
        Assert.InRange(FramesUntilPaused() / 400f, 0.105f, 0.115f);

        // A switch to program 0 with an unpause, as a menu's settings button makes; the next unpause there hands the
        // screen back to program 1.
        computer.Resume(0);
        PauseSystem.pauseSystem.TogglePaused();
        // The count is not needed here; the call only lets time run until the scene has paused
        // itself again.
        FramesUntilPaused();
        Assert.Equal(0, computer.programIndex);
        PauseSystem.pauseSystem.TogglePaused();
        FramesUntilPaused();
        Assert.Equal(1, computer.programIndex);
    }

    [Theory]
    [InlineData(null, 0)]
    [InlineData(7, 7)]
    public void TheLoadingScreenWipesTheSlotShowsItsToyAndThenLoadsTheSceneTheNotepadNames(int? next, int scene)
    {
        Platform.Data.Write("save1.txt", Encoding.UTF8.GetBytes("deliveryMoney:40\ngameState:reset"));
        Runtime.Open(Before);
        // Without this key the loading screen falls back to scene 0, which is what the null row
        // expects.
        if (next is { } number) InterSceneData.SetInt(qLoadingScreen.NextSceneKey, number);
        Scene.Load(LoadingScene.Number);
        Frames(2, 60);
        Assert.Equal(LoadingScene.Number, Scene.Number);
        // The old progress must be gone from the file, and from the save in memory too, as the
        // next check shows; otherwise a later write would bring it back.
        Assert.DoesNotContain("deliveryMoney", SavedFile());
        Assert.False(qSaveSystem.HasKey("gameState"));
        Assert.Equal(scene, Scene.First<qLoadingScreen>().nextSceneIndex);

        Seconds(1.5f, 60);
        Assert.True(PauseSystem.paused);
        var feeder = Scene.First<qBirdFeeder>();
        Assert.Same(Scene.First<ScreenSystem>().R, feeder.R);
        Assert.Contains(Scene.First<ScreenSystem>().R.Painter.Sprites, sprite => sprite.texture == feeder.spriteSheet);

        // This makes about 7.8 s since the load, when the screen must still stand; at about 9.3 s
        // the next scene must be there.
        Seconds(6.3f, 60);
        Assert.Equal(LoadingScene.Number, Scene.Number);
        Seconds(1.5f, 60);
        Assert.Equal(scene, Scene.Number);
    }

    static int FramesUntilPaused()
    {
        // A frame runs before each look, so the smallest answer is 1, even if the scene is already
        // paused. The limit of 1000 frames is 2.5 s.
        for (int frame = 1; frame <= 1000; frame++)
        {
            Frames(1, 400);
            if (PauseSystem.paused) return frame;
        }

        Assert.Fail("The scene never paused.");
        // Never reached, as Assert.Fail throws, but the compiler still asks for a return value.
        return 0;
    }

    static string SavedFile()
    {
        Assert.Equal(FileRead.Read, Platform.Data.Read("save1.txt", out var bytes));
        return Encoding.UTF8.GetString(bytes);
    }
}
