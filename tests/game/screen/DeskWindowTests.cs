/*
 * Tests how a desk window opens, slides, answers a back press, closes and plays sound. A test puts
 * its choice in listenerKind and then calls Start, and Build adds a Listener to the Options object
 * if one is wanted. After that the test drives the desk with clicks, taps and counted frames, and
 * reads the window, the listener's counts or the painted pixels.
 */
namespace quenlowDrive.Tests.Screen;

/// <summary>The desk's windows and what a back press does with them, by message name.</summary>
public sealed class DeskWindowTests : ComputerStage
{
    /// <summary>Draws the options window in a test: it counts "FrameUpdate" and answers "BackButtonPressed" as told.</summary>
    sealed class Listener : Component
    {
        public bool keepWindow;
        public int frames, backs;
        public DesktopDotExe.WindowView? window;

        public void FrameUpdate(DesktopDotExe.WindowView view) => (frames, window) = (frames + 1, view);

        public void BackButtonPressed()
        {
            backs++;
            // The answer goes to the parent while the press is still being handled; without it the
            // same press closes the window, as the "hears" row shows.
            if (keepWindow) Owner.Parent!.Send("InterruptBackButton");
        }
    }

    Listener? listener;
    string listenerKind = "none";

    protected override void Build(SceneObject root)
    {
        var options = root.Find("Options")!;
        // A listener is added for every kind but "none", and only "keeps" makes it interrupt. With
        // "none" the field stays null, which the back press test uses to stop early.
        if (listenerKind != "none") listener = options.Add(new Listener { keepWindow = listenerKind == "keeps" });
    }

    public static TheoryData<string, string, string, bool> Backs => new()
    {
        // the file opened, what answers its back press, the back control, and whether the window stays
        { "options", "keeps", "Space", true },
        { "options", "keeps", "Escape", true },
        { "options", "keeps", "pad East", true },
        { "options", "hears", "Space", false },
        { "options", "none", "Escape", false },
        { "notes", "none", "pad East", false },
    };

    [Theory]
    [MemberData(nameof(Backs))]
    public void ABackPressClosesTheWindowUnlessItsListenerInterrupts(string file, string kind, string back, bool stays)
    {
        listenerKind = kind;
        Start();
        OpenDesk();
        Click(FileAt(Desk, file));
        Frames(60, 60);
        var window = Desk.windowViewer!;
        Assert.True(window.isOpen);

        Tap(back);
        Frames(60, 60);
        Assert.True(PauseSystem.paused);
        Assert.Equal(stays, Desk.windowViewer == window);
        Assert.Equal(stays, !window.kill);
        Assert.False(Desk.backButtonInterrupt);
        if (listener is null) return;

        Assert.Equal(1, listener.backs);
        Assert.Same(window, listener.window);
        // The wait before the press gives at least 60 frames, and a window that stays adds the
        // second 60, which leaves five for the click and the tap.
        Assert.InRange(listener.frames, 60, 125);
    }

    [Fact]
    public void AWindowSlidesUpFromBelowTheCanvasAndDownAgainWhenItsMarkIsClicked()
    {
        Start();
        OpenDesk();
        Point(new Vector2(200, 150));
        Assert.Equal(ComputerPalette.Desktop, Computer.R.rt![250, 200]);

        Click(FileAt(Desk, "notes"));
        var window = Desk.windowViewer!;
        // Just after the click the window is still more than 20 tiles down, which is 160 pixels;
        // from there it slides to tile (3, 2).
        Assert.True(window.position.Y > 20);
        Frames(60, 60);
        Assert.True(Vector2.Distance(new Vector2(3, 2), window.position) < 0.02f, $"at {window.position}");
        Assert.Equal(ComputerPalette.Panel, Computer.R.rt![250, 200]);

        // The close mark: the last tile of the title bar.
        Click(new Vector2((3 + 33) * 8 + 4, 2 * 8 + 4));
        Assert.True(window.kill);
        Frames(60, 60);
        Assert.Null(Desk.windowViewer);
        Assert.Equal(ComputerPalette.Desktop, Computer.R.rt![250, 200]);
    }

    [Fact]
    public void SwitchingToTheDeskAgainDropsItsWindowWithoutASlide()
    {
        Start();
        OpenDesk();
        Click(FileAt(Desk, "notes"));
        // One frame is enough here, whereas a window closed by its mark stays in windowViewer
        // until it has slid down.
        Computer.Resume(1);
        Frames(1, 60);
        Assert.Null(Desk.windowViewer);
    }

    [Fact]
    public void AWindowsListenerPlaysItsSoundsOnTheDeskByName()
    {
        var clip = new AudioClip("chime", [1, 1, 1, 1], 1, 48000);
        listenerKind = "hears";
        Mixer.DevicePulls = true;
        try
        {
            Start();
            OpenDesk();
            Click(FileAt(Desk, "options"));
            var output = new float[2 * 4800];
            Mixer.Fill(output, 48000);
            listener!.window!.PlaySound(clip);
            Frames(1, 60);
            Mixer.Fill(output, 48000);
            Assert.Contains(output, sample => sample != 0);
        }
        finally
        {
            // The switch belongs to the shared Mixer, so it is turned back even when an assertion
            // fails.
            Mixer.DevicePulls = false;
        }
    }

}
