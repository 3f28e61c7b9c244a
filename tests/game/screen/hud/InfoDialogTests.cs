namespace quenlowDrive.Tests.Screen.Hud;

/// <summary>An information point: its usable point, its sentences as lines, and the walker held still while it reads.</summary>
public sealed class InfoDialogTests : HudStage
{
    qInfoDialog sign = null!;
    qCharacterController walker = null!;

    void StartSign(string text)
    {
        StartHud(before: scene =>
        {
            // The walker's switch is all that counts here; on an object that stays off, it never walks.
            var parked = scene.AddChild("Parked");
            parked.Active = false;
            walker = parked.Add(new qCharacterController());
            sign = scene.AddChild("read the sign").Add(new qInfoDialog { text = text, cc = walker });
        });
        truck.DriverOutside = true;
        UntilTruckKnown();
    }

    /// <summary>Presses through the running dialog, noting each line as it is shown.</summary>
    List<string> ReadThrough(qDialog box)
    {
        var lines = new List<string>();
        for (int i = 0; i < 10 && box.dialogStarted; i++)
        {
            lines.Add(box.currentLine);
            box.Continue();
            for (int wait = 0; wait < 60 && !box.lineComplete; wait++) Frames();
            box.Continue();
            Frames(2);
        }

        return lines;
    }

    [Fact]
    public void UsingThePointReadsEachSentenceAsALineWithEveryLetterVoicedAndTheWalkerHeld()
    {
        StartSign("Pinebank post office. Mind the ice! Open on Sundays? Never.");
        var point = sign.Owner.Get<InteractionPoint>();
        Assert.Same(sign.action, point);
        Assert.Equal(sign.Owner, point.listener);

        point.DoAction();
        var box = hud.dialog!;
        Assert.False(box.dialogStarted);
        Frames(2);
        Assert.True(box.dialogStarted);
        Assert.False(box.vowelsOnly);
        Assert.False(walker.Enabled);

        Assert.Equal(["Pinebank post office.", "Mind the ice!", "Open on Sundays?", "Never."], ReadThrough(box));
        Frames(2);
        Assert.False(box.dialogStarted);
        Assert.True(box.vowelsOnly);
        Assert.True(walker.Enabled);
    }

    [Fact]
    public void ThePointSaysNothingWhileTheBoxIsSpeakingForSomeoneElse()
    {
        StartSign("Closed for the winter.");
        var box = hud.dialog!;
        box.DoDialog("Evening, driver.", null);
        sign.ButtonPressed();
        Frames(3);
        Assert.Equal(["Evening, driver."], ReadThrough(box));
        Frames(3);
        Assert.False(box.dialogStarted);
        Assert.True(walker.Enabled);
    }
}
