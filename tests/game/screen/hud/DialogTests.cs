/*
 * Runs the dialog box inside a started HUD and checks its state, its sprites and its sound as game
 * time passes. StartDialog brings up the stage and opens the dialog; the tests then move time with
 * Seconds and Frames and press with Continue. A line passes through three states: typing, with
 * lettersRevealed counting up; whole, with lettersRevealed at -1; and, a moment later,
 * lineComplete, from which a press moves on.
 */
namespace quenlowDrive.Tests.Screen.Hud;

/// <summary>The dialog box on the HUD: lines, typing on game time, presses, waiting for coins, its voice and its warmth.</summary>
public sealed class DialogTests : HudStage
{
    // Forty characters: five seconds at eight a second.
    const string Forty = "The ovens went out again. Rolls for you.";

    qDialog box = null!;

    /// <summary>
    /// The box belongs to the HUD, so it is fetched after StartHud, and the dialog is opened once
    /// the HUD knows the truck.
    /// </summary>
    void StartDialog(string text, AudioClip? voice = null)
    {
        StartHud();
        truck.DriverOutside = true;
        UntilTruckKnown();
        box = hud.dialog!;
        box.DoDialog(text, voice);
    }

    [Fact]
    public void EachNonEmptyLineIsOneLineWithNoCarriageReturnLeft()
    {
        StartDialog("Hello\r\n\r\nthere\r\n");
        var shown = new List<string>();
        // The bound is one more than the two lines expected, so an empty line let through would
        // show up as a third entry, and a dialog that did not end could not hang the test.
        for (int i = 0; i < 3 && box.dialogStarted; i++)
        {
            shown.Add(box.currentLine);
            // The first press ends the typing; half a second lets the line become complete, so
            // that the second press moves on.
            box.Continue();
            Seconds(0.5f);
            box.Continue();
            Frames(2);
        }

        Assert.Equal(["Hello", "there"], shown);
        Assert.False(box.dialogStarted);
    }

    [Fact]
    public void ALineTypesAtEightLettersASecondOnGameTimeAndWaitsWholeForThePlayer()
    {
        StartDialog(Forty);
        Assert.True(box.dialogStarted);
        // 2.5 s at eight a second is 20 letters, or 21 when the letter now due is counted as well.
        Seconds(2.5f);
        Assert.InRange(box.lettersRevealed, 20, 21);

        // A pause holds the typing, and presses while paused count for nothing.
        PauseSystem.pauseSystem!.TogglePaused();
        Frames();
        int held = box.lettersRevealed;
        box.Continue();
        Seconds(2);
        Assert.Equal(held, box.lettersRevealed);
        Assert.False(box.continuePressed);
        PauseSystem.pauseSystem!.TogglePaused();

        // Typing time is now 4.96 s: 39 letter times have passed and the fortieth letter is
        // showing. At 5.06 s the typing is over, which -1 marks, and by 5.26 s the line is
        // complete.
        Seconds(2.5f - 0.04f);
        Assert.Equal(40, box.lettersRevealed);
        Seconds(0.1f);
        Assert.Equal(-1, box.lettersRevealed);
        Assert.False(box.lineComplete);
        Seconds(0.2f);
        Assert.True(box.lineComplete);

        Seconds(5);
        Assert.True(box.dialogStarted);
        Assert.Equal(Forty, box.currentLine);
    }

    [Fact]
    public void APressWhileTypingShowsTheLineWholeAndTheNextMovesOn()
    {
        StartDialog(Forty + "\nSee you at the post.");
        Seconds(1);
        box.Continue();

        // At once: by the time the next letter was due.
        Seconds(0.14f);
        Assert.Equal(-1, box.lettersRevealed);
        Seconds(0.3f);
        Assert.True(box.lineComplete);

        box.Continue();
        Frames(2);
        Assert.Equal("See you at the post.", box.currentLine);
        Assert.False(box.lineComplete);
    }

    [Fact]
    public void TheFinishedLineWaitsForTheCoinsToLandBeforeItTakesThePress()
    {
        StartDialog("Here is your pay.");
        coins.Paying = true;
        // The 17 letters take about 2.1 s, so after three seconds the line is complete and the
        // coins alone hold it.
        Seconds(3);
        Assert.True(box.lineComplete);

        box.Continue();
        Seconds(1);
        Assert.True(box.dialogStarted);

        // No second press is made: the one given while the coins flew is kept and takes effect
        // now, unlike a press during a pause.
        coins.Paying = false;
        Frames(2);
        Assert.False(box.dialogStarted);
        Assert.True(box.vowelsOnly);
    }

    [Fact]
    public void TheBoxDrawsTheTypedLettersAndThenTheBobbingArrow()
    {
        StartDialog(Forty);
        Seconds(1);
        var typed = Assert.Single(Texts(), text => text.Y == 64);
        // Texts are read back without blanks at their ends, so a slice that ends in a space must
        // be trimmed to match.
        Assert.Equal(Forty[..box.lettersRevealed].TrimEnd(), typed.Text);
        Assert.Equal(screen.width / 2 - 128, typed.X);
        Assert.Empty(Drawn(HudSprites.ContinueArrow));
        Assert.Single(Drawn(HudSprites.DialogPanel));

        Seconds(4.5f);
        Assert.Equal(Forty, Assert.Single(Texts(), text => text.Y == 64).Text);
        var arrow = Assert.Single(Drawn(HudSprites.ContinueArrow));
        Assert.Equal(screen.width / 2 + 128, arrow.x);
        Assert.InRange(arrow.y, 102, 106);
    }

    [Fact]
    public void TalkingIsAWarmSourceOfOne()
    {
        // The dots bring the line to 226 letters, some 28 s of typing, so the talk outlasts the
        // two seconds measured.
        StartDialog("A long talk by the stove. " + new string('.', 200));
        hud.temperature = 50;
        Seconds(2);
        // Talking adds one degree a second against the usual loss of Rate; once the dialog ends,
        // the loss alone is left.
        Assert.Equal(50 + (1 - Rate) * 2, hud.temperature, 0.1f);

        box.Continue();
        Seconds(0.5f);
        box.Continue();
        Seconds(0.1f);
        Assert.False(box.dialogStarted);
        float after = hud.temperature;
        Seconds(1);
        Assert.Equal(after - Rate, hud.temperature, 0.05f);
    }

    [Fact]
    public void ADialogAskedForWhileOneRunsIsDropped()
    {
        StartDialog("First.");
        box.DoDialog("Second.", null);
        Assert.Equal("First.", box.currentLine);
    }

    /// <summary>
    /// The letter to voice is the last one shown, at index shown - 1: 2 gives the 'i', 3 the space,
    /// and 1 the 'H', voiced as 'h'.
    /// </summary>
    public static TheoryData<bool, int, char?> Voices => new()
    {
        // only vowels, letters shown of "Hi there", the letter voiced (none: silent, '*': some random letter)
        { true, 1, null },
        { true, 2, 'i' },
        { true, 3, '*' },
        { true, 4, null },
        { true, 5, null },
        { true, 6, 'e' },
        { true, 7, null },
        { true, 8, 'e' },
        { false, 1, 'h' },
        { false, 4, 't' },
        { false, 3, '*' },
    };

    [Theory]
    [MemberData(nameof(Voices))]
    public void OnlyVowelsSpeakAndEveryThirdOtherCharacterARandomLetter(bool vowelsOnly, int shown, char? voiced)
    {
        // A spoken alphabet of silence: each letter a half-second slot, "a" first.
        var alphabet = new AudioClip("alphabet", new float[8000 * 13], 1, 8000);
        StartDialog("Hi there", alphabet);
        // This time lies inside the last slot and not at the start of one, so a silent call can be
        // told from a spoken one.
        const float Untouched = 12.9f;
        var source = box.source!;
        (box.vowelsOnly, box.currentLine, box.lettersRevealed) = (vowelsOnly, "Hi there", shown);
        source.Time = Untouched;

        // A spoken letter moves the source to the start of its slot: 'i' is 8 x 0.5 = 4 s. For a
        // random letter any slot start will do, so twice the time must be whole; the untouched
        // 12.9 would leave 0.8.
        box.Speak();
        if (voiced is null) Assert.Equal(Untouched, source.Time, 0.01f);
        else if (voiced == '*') Assert.Equal(0, source.Time * 2 % 1, 0.01f);
        else Assert.Equal((voiced.Value - 'a') * 0.5f, source.Time, 0.01f);
    }
}
