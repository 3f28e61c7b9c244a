namespace quenlowDrive.Tests.Screen.Programs;

/// <summary>A first reboot keeps the story lines aside and waits for the room's voice before the title; a missing voice waits for nothing.</summary>
public sealed class RebootTests : TerminalStage
{
    bool voiced = true;

    RoomVoice? voice;

    protected override void Build(SceneObject root)
    {
        base.Build(root);
        if (!voiced) return;
        var trigger = root.AddChild("Trigger", new Vector3(0, 0, 12));
        voice = root.AddChild("Voice", new Vector3(3, 0, 0)).Add(new RoomVoice { trigger = trigger });
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFirstRebootBacksTheLinesUpAndLetsTheRoomsVoiceFinishBeforeTheTitle(bool withVoice)
    {
        voiced = withVoice;
        Saved = "deliveryNPCA:6";
        Boot();
        Press(Choice1);
        Seconds(5, 60);
        Press(Upper);
        Press(Lower);
        Assert.Equal(("reset", 0, 6), (qSaveSystem.GetString(EndingManager.SaveKey), qSaveSystem.GetInt(Line), qSaveSystem.GetInt(KeptLine)));

        Seconds(3.9f, 60);
        Assert.Equal((true, true, false), (Terminal.quitting, PauseSystem.paused, Hud.Active));
        Seconds(0.5f, 60);
        Assert.Equal((false, false), (PauseSystem.paused, Hud.Active));
        Seconds(0.7f, 60);
        if (!withVoice)
        {
            Assert.Equal(0, Scene.Number);
            Assert.Equal("reset", SavedValue("gameState"));
            return;
        }

        var box = Hud.InChildren<qDialog>()!;
        Assert.True(Hud.Active);
        Assert.Equal(voice!.Position, voice.trigger!.Position);
        Assert.True(box.dialogStarted);

        // Pausing while the voice speaks is undone at once; the title waits for its last line to be read.
        Tap("Escape");
        Assert.False(PauseSystem.paused);
        for (int line = 0; line < 2; line++)
        {
            Seconds(3, 60);
            Assert.Equal(Room, Scene.Number);
            Assert.Null(SavedValue("deliveryCurrentLastMapBuildIndex"));
            Tap("E");
        }

        Frames(2, 60);
        Assert.Equal(0, Scene.Number);
        Assert.Equal(("reset", "6"), (SavedValue("gameState"), SavedValue("deliveryCurrentLastMapBuildIndex")));
        Assert.False(PauseSystem.paused);
    }

    /// <summary>The room's voice: two lines through the dialog box once its trigger reaches it.</summary>
    sealed class RoomVoice : Component, IRebootVoice
    {
        public SceneObject? trigger;

        bool spoken;

        public SceneObject? Trigger => trigger;

        protected override void OnFrame()
        {
            if (spoken || !trigger || Vector3.Distance(trigger.Position, Position) > 0.01f) return;
            spoken = true;
            Scene.First<qDialog>().DoDialog("Reboot accepted.\nDrive carefully.", null);
        }
    }
}
