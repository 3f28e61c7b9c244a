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
        Boot();
        Press(Choice1);
        Seconds(3, 60);
        Press(Upper);
        Press(Lower);
        Assert.Equal((1, 0), (Lines.backups, Lines.resets));
        Assert.Equal("reset", SavedValueInMemory());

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

        Assert.True(Hud.Active);
        Assert.Equal(voice!.Position, voice.trigger!.Position);
        Assert.True(voice.DialogRunning);

        // Pausing while the voice speaks is undone at once.
        Tap("Escape");
        Assert.False(PauseSystem.paused);
        Seconds(1.5f, 60);
        Assert.Equal(Room, Scene.Number);
        Assert.Null(SavedValue("deliveryCurrentLastMapBuildIndex"));

        Seconds(0.5f, 60);
        Assert.Equal(0, Scene.Number);
        Assert.Equal(("reset", "6"), (SavedValue("gameState"), SavedValue("deliveryCurrentLastMapBuildIndex")));
        Assert.False(PauseSystem.paused);
    }

    static string SavedValueInMemory() => qSaveSystem.GetString(EndingManager.SaveKey);

    /// <summary>The dialog box and the scripted voice in one: it speaks for 2 s of game time once its trigger reaches it.</summary>
    sealed class RoomVoice : Component, IEndingDialogBox, IRebootVoice
    {
        public SceneObject? trigger;

        float until = -1;

        public SceneObject? Trigger => trigger;

        public bool DialogRunning => Clock.Now < until;

        protected override void OnFrame()
        {
            if (until < 0 && trigger && Vector3.Distance(trigger.Position, Position) < 0.01f) until = Clock.Now + 2;
        }
    }
}
