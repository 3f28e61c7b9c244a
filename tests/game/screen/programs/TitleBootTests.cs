namespace quenlowDrive.Tests.Screen.Programs;

/// <summary>The title's boot, which waits for the cloud service, and the pause that the title scene keeps.</summary>
public sealed class TitleBootTests : TitleStage
{
    [Theory]
    [InlineData(true, "active")]
    [InlineData(false, "error")]
    public void TheStatusLinesWaitForTheCloudServiceThenSayWhetherItLoaded(bool loaded, string word)
    {
        var cloud = new HeldCloud(new MemoryFiles());
        Platform.Cloud = cloud;
        Start();
        Assert.False(Eye.Active);

        Seconds(40, 60);
        Assert.True(Eye.Active);
        Assert.Equal("initializing...\ncoreProcessingUnit: active\nopticalSensors: active\ncloudSave: ", Title.status);

        // Until the service answers, a click on the status lines does not skip them.
        Click(new Vector2(300, 240));
        Seconds(5, 60);
        Assert.EndsWith("cloudSave: ", Title.status);
        Assert.False(Title.drawTitle);

        cloud.Answer(loaded);
        Seconds(0.2f, 60);
        Assert.EndsWith("cloudSave: " + word, Title.status);
        Seconds(2.1f, 60);
        Assert.EndsWith("cloudSave: " + word + "\nstatus: ready", Title.status);
        Seconds(1.1f, 60);
        Assert.Equal("startup complete", Title.status);
        Assert.False(Title.drawTitle);
        Seconds(2.1f, 60);
        Assert.True(Title.drawTitle);
    }

    [Fact]
    public void TheTitleStaysPausedAndAnUnpauseOnTheSettingsReturnsToTheTitle()
    {
        Start();
        Assert.False(PauseSystem.paused);
        Seconds(1.2f, 60);
        Assert.True(PauseSystem.paused);
        Assert.Equal(1, Machine.programIndex);
        ToMenu();

        // "options" lets the game run for a moment and opens the settings, which the title pauses again.
        Click(MenuRow(1));
        Frames(1, 60);
        Assert.Equal(0, Machine.programIndex);
        Assert.False(PauseSystem.paused);
        Seconds(0.2f, 60);
        Assert.True(PauseSystem.paused);
        Assert.Equal(0, Machine.programIndex);

        // Anything that unpauses while the settings show puts the title back, paused.
        PauseSystem.pauseSystem!.TogglePaused();
        Seconds(0.2f, 60);
        Assert.True(PauseSystem.paused);
        Assert.Equal(1, Machine.programIndex);

        // Back from the settings: the computer's own re-pause and the title's never both toggle.
        Click(MenuRow(1));
        Seconds(0.3f, 60);
        Tap(Key.Escape);
        Seconds(0.5f, 60);
        Assert.True(PauseSystem.paused);
        Assert.Equal(1, Machine.programIndex);
    }

    [Fact]
    public void AClickShorterThanAFrameStillPressesAButton()
    {
        ToMenu();
        Point(MenuRow(0));
        Pointer.Press(MouseButton.Left);
        Pointer.Release(MouseButton.Left);
        Frames(3, 60);
        Assert.Equal(1, Title.phase);

        // The same with the use key, tapped within a frame.
        Point(Slot(0));
        Keys.Press(Key.E);
        Keys.Release(Key.E);
        Frames(3, 60);
        Assert.Equal(2, Title.phase);
    }

    [Fact]
    public void AFrameOfTheTitlesMenuAndFileSelectAllocatesNothing()
    {
        ToMenu();
        Title.useTextLogo = false;
        Point(MenuRow(0));
        Frames(30, 60);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Frames(60, 60);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        Click(MenuRow(0));
        Point(Slot(1));
        Frames(30, 60);
        before = GC.GetAllocatedBytesForCurrentThread();
        Frames(60, 60);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
