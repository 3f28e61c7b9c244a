/*
 * Drives the ending terminal with pointer presses and simulated time, then compares its screen
 * text, its state and the save file. A test puts its save text in Saved before Boot, because the
 * menu is built from the disc count and the ending found there. Choice1 and Choice2 open the
 * information screens from the menu; Upper and Lower press the buttons that appear there once the
 * text is complete. The private helpers at the end read the drawn text back by position, so a
 * change of layout breaks them as well.
 */
namespace quenlowDrive.Tests.Screen.Programs;

/// <summary>The terminal of the choosing room: what it offers, how it reveals its screens, and what each choice leaves behind.</summary>
public sealed class EndingsComputerTests : TerminalStage
{
    /// <summary>
    /// In the third row a kept line of 7 already exists, so the reboot sets the story line from 5
    /// to 0 and leaves the 7 alone; had it copied again, the kept value would be 5. The other rows
    /// leave the 5 in place and make no kept line.
    /// </summary>
    public static TheoryData<string, float[], string, int> Choices => new()
    {
        // the save at the start, the buttons pressed (4 s apart; the last is the choice), the ending saved, the scene loaded
        { "deliveryNPCA:5", [Choice2, Upper, Lower], "shutdown", 0 },
        { "gameState:shutdown\ndeliveryNPCA:5", [Choice2], "shutdown", 0 },
        { "gameState:reset\ndeliveryNPCA:5\ndeliveryNPCA_restore:7", [Choice1, Upper, Lower], "reset", 0 },
        { "gameState:shutdown\ndeliveryNPCA:5\ndeliveryItemCountRecovery Disc:1", [Choice1, Upper], "restore", 10 },
    };

    [Theory]
    [MemberData(nameof(Choices))]
    public void AChoiceSavesItsEndingAndTheReturnToTheDamThenLoadsItsSceneWithoutAFade(string saved, float[] presses, string ending, int scene)
    {
        Saved = saved;
        Boot();
        // The last press is left out here, since its effects are checked at once, before any more
        // time runs.
        for (int i = 0; i < presses.Length - 1; i++)
        {
            Press(presses[i]);
            Seconds(4, 60);
        }

        Press(presses[^1]);
        Assert.True(Terminal.quitting);
        Assert.Equal(ending, Endings.currentEnding.ToString());
        Seconds(3.8f, 60);
        Assert.Equal(Room, Scene.Number);
        Assert.Null(SavedValue("deliveryCurrentLastMapBuildIndex"));

        // The file is written, and the next scene comes in the frame after: no fade.
        int written = -1, frame = 0;
        // Frames are stepped singly to catch the order of the write and the load. On exit, frame
        // is one past the index of the frame that changed the scene: a write seen in frame 12 and
        // a load in frame 13 leave frame at 14, and 14 - 1 - 12 = 1. Zero means that both were
        // seen in the same frame. The limit of 60 frames is one second.
        for (; frame < 60 && Scene.Number == Room; frame++)
        {
            Frames(1, 60);
            if (written < 0 && SavedValue("deliveryCurrentLastMapBuildIndex") is not null) written = frame;
        }

        Assert.Equal(scene, Scene.Number);
        Assert.InRange(frame - 1 - written, 0, 1);
        Assert.Equal(
            (ending, "6", "-0.84", "32.54", "153.5"),
            (SavedValue("gameState"), SavedValue("deliveryCurrentLastMapBuildIndex"), SavedValue("deliveryCurrentCheckpointPosition_X"),
                SavedValue("deliveryCurrentCheckpointPosition_Y"), SavedValue("deliveryCurrentCheckpointPosition_Z")));
        Assert.Equal(ending == "restore" ? "yes" : "", Platform.Preferences.GetString(EndingManager.FinishedSetting));

        // Only a reboot touches the story lines, and one after a reboot keeps what the first kept aside.
        Assert.Equal((ending == "reset" ? "0" : "5", ending == "reset" ? "7" : null), (SavedValue(Line), SavedValue(KeptLine)));
        Assert.False(PauseSystem.paused);
    }

    public static TheoryData<string, string, string[]> Offers => new()
    {
        // the save, the disc's line, the buttons of the menu
        { "", "Recovery Disc: Unavailable", ["SDUnits", "HydroPower"] },
        { "gameState:reset\ndeliveryItemCountRecovery Disc:0", "Recovery Disc: Unavailable", ["SDUnits", "HydroPower"] },
        { "gameState:restore", "Recovery Disc: Unavailable", ["SDUnits", "HydroPower"] },
        { "gameState:shutdown", "Recovery Disc: Unavailable", ["Leave"] },
        { "gameState:shutdown\ndeliveryItemCountRecovery Disc:1", "Recovery Disc: Detected", ["SDUnitRecovery"] },
        { "gameState:reset\ndeliveryItemCountRecovery Disc:2", "Recovery Disc: Detected", ["SDUnitRecovery"] },
        { "deliveryItemCountRecovery Disc:1", "Recovery Disc: Detected", ["SDUnitRecovery"] },
    };

    [Theory]
    [MemberData(nameof(Offers))]
    public void TheMenuOffersWhatTheDiscAndTheEndingAllow(string saved, string disc, string[] buttons)
    {
        Saved = saved;
        Boot();
        var lines = ScreenReader.Terminal(Computer.R).ConvertAll(run => run.Text);
        Assert.Contains(disc, lines);
        // Both sides are true only for the row whose single button is Leave; any other row fails
        // if the two offline lines appear together.
        Assert.Equal(buttons.Length == 1 && buttons[0] == "Leave", lines.Contains("Services Offline") && lines.Contains("Running on backup power"));
        Assert.Equal(buttons, ButtonsBelow(150));
        Assert.False(Hud.Active);
    }

    [Fact]
    public void AnInformationScreenShowsFourLinesASecondTickingTheDiscAndItsButtonsOnlyOnceAllShow()
    {
        Boot();
        Press(Choice1);
        Assert.Equal(1, Terminal.phase);
        var source = Terminal.Owner.Get<AudioSource>();

        // The disc's sound is sampled about 0.55, 0.8 and 1.05 s after the press and must be on,
        // off and on again, so one unbroken sound would fail.
        Seconds(0.55f, 60);
        Assert.Equal((Floppy, true), (source.Clip, source.IsPlaying));
        Seconds(0.25f, 60);
        Assert.False(source.IsPlaying);
        Seconds(0.25f, 60);
        Assert.True(source.IsPlaying);

        // This brings the time to 2.4 s: at a line each quarter second, nine are out (2.4 x 4 =
        // 9.6). The third has no text run, so eight are listed. Another 0.15 s makes 2.55 s, past
        // the 2.5 s that the tenth line needs, and only then may the buttons show.
        Seconds(1.35f, 60);
        Assert.Equal(["one", "two", "four", "five", "six", "seven", "eight", "nine"], InfoLines());
        Assert.Empty(ButtonsShown());
        Seconds(0.15f, 60);
        Assert.Equal("ten", InfoLines()[^1]);
        Assert.Equal(["RebootSDUnits", "Back"], ButtonsShown());

        Press(Upper);
        Assert.True(Terminal.confirmation);
        Frames(1, 60);
        Assert.Contains("Some personality may be lost.", ScreenReader.Terminal(Computer.R).ConvertAll(run => run.Text));
        // The pointer still rests at Upper, where Cancel now stands, so Cancel carries the mark.
        // Reboot stands at Lower, so a second press on the same spot does not confirm.
        Assert.Equal([">Cancel", "Reboot"], ButtonsShown());
    }

    [Fact]
    public void ABackPressReturnsToTheMenuWhichClosesAnOpenQuestion()
    {
        Boot();
        Press(Choice2);
        Seconds(1, 60);
        Press(Upper);
        Assert.Equal((2, true), (Terminal.phase, Terminal.confirmation));

        Tap("Space");
        Assert.Equal((0, false), (Terminal.phase, Terminal.confirmation));
        Assert.True(PauseSystem.paused);
        // Opening the same screen again must give its plain buttons, which shows that the question
        // did not stay open behind the menu.
        Press(Choice2);
        Assert.Equal(["ShutdownHydroDam", "Back"], ButtonsShownAfter(1));
    }

    [Fact]
    public void AFrameOfTheMenuOrOfAnInformationScreenAllocatesNothing()
    {
        Boot();
        Point(new Vector2(48, Choice1 + 4));
        // The button under the pointer is part of what is measured, and these frames run first so
        // that one-time allocations fall outside the count.
        Frames(60, 60);
        Assert.Equal(0, Allocated(100));

        Press(Choice1);
        // Three seconds are more than the 2.5 s the ten lines take, so the finished screen is
        // measured and not the one still filling.
        Seconds(3, 60);
        Point(new Vector2(48, Upper + 4));
        Frames(60, 60);
        Assert.Equal(["RebootSDUnits", "Back"], ButtonsShown().ConvertAll(label => label.TrimStart('>')));
        Assert.Equal(0, Allocated(100));
    }

    /// <summary>
    /// Counts bytes allocated on the calling thread only; work done on another thread would not
    /// show up here.
    /// </summary>
    static long Allocated(int frames)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        Frames(frames, 60);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    /// <summary>
    /// Body text is recognised by its left edge at x 32 and a height above 180, so moving the text
    /// makes this list empty.
    /// </summary>
    List<string> InfoLines() =>
        ScreenReader.Terminal(Computer.R).FindAll(run => run.X == 32 && run.Y < 180).ConvertAll(run => run.Text);

    /// <summary>
    /// The comparison below is strict, so one is taken off to include a button standing exactly at
    /// Upper.
    /// </summary>
    List<string> ButtonsShown() => ButtonsBelow(Upper - 1);

    /// <summary>The letter font's lines below a height, above the version text at the bottom.</summary>
    List<string> ButtonsBelow(float y) => ScreenReader.Letters(Computer.R).FindAll(run => run.Y > y && run.Y < 240).ConvertAll(run => run.Text);

    List<string> ButtonsShownAfter(float seconds)
    {
        Seconds(seconds, 60);
        return ButtonsShown();
    }
}
