/*
 * Covers what the pause menu does to the screen mode, the scenes and the host, along with the
 * mouse check and the frame rate readout. Scenes 0 and 1 are built alike with a fake HUD; 0 serves
 * as the title and 1 as the scene that is left or reloaded. Most of the work goes through the
 * static PauseSystem, which is there only once a scene is open.
 */
namespace quenlowDrive.Tests.Foundation;

public class PauseMenuTests : Stage
{
    public PauseMenuTests()
    {
        for (int number = 0; number < 2; number++)
        {
            SceneBuilders[number] = root =>
            {
                SceneBasics.Add(root);
                root.AddChild("Hud").Add(new FakeHud());
            };
        }
    }

    static PauseSystem Pause => PauseSystem.pauseSystem!;

    /// <summary>
    /// Press and release both come before the frame, so a tap shorter than a frame must still be
    /// noticed.
    /// </summary>
    static void TapR()
    {
        Controls.Keyboard.Press(Key.R);
        Controls.Keyboard.Release(Key.R);
        Frames();
    }

    /// <summary>
    /// Going full screen keeps a listed size and otherwise takes the largest. Leaving it steps from
    /// 1920x1080 down to 1280x720, while 800x600, the smallest, stays. The resolution rows fit a
    /// slider cut into three equal parts: 0.33 * 3 = 0.99 is still index 0, 0.34 * 3 = 1.02 is
    /// index 1, and 1 gives the last, index 2.
    /// </summary>
    public static TheoryData<(int, int, bool), string, bool, (int, int, bool)> ScreenChanges => new()
    {
        // window before, what is asked, window after; the screen offers 800x600, 1280x720 and 1920x1080
        { (1280, 720, false), "full screen", true, (1280, 720, true) },
        { (1000, 700, false), "full screen", true, (1920, 1080, true) },
        { (1920, 1080, true), "full screen", false, (1280, 720, false) },
        { (800, 600, true), "full screen", false, (800, 600, false) },
        { (1000, 700, true), "full screen", false, (1280, 720, false) },
        { (1280, 720, true), "resolution 0", false, (800, 600, true) },
        { (1280, 720, false), "resolution 1", false, (1920, 1080, false) },
        { (1280, 720, false), "resolution 0.5", false, (1280, 720, false) },
        { (1280, 720, false), "resolution 0.34", false, (1280, 720, false) },
        { (1280, 720, false), "resolution 0.33", false, (800, 600, false) },
    };

    [Theory]
    [MemberData(nameof(ScreenChanges))]
    public void ResolutionsArePickedFromTheScreensListSmallestFirst((int, int, bool) before, string ask, bool value, (int, int, bool) after)
    {
        // Largest first and with 1920x1080 at two refresh rates, so the list expected at the end
        // proves both the sorting and the dropping of duplicates.
        var display = new ModesDisplay(before, [new(1920, 1080, 60), new(1920, 1080, 144), new(1280, 720, 60), new(800, 600, 60)]);
        Platform.Display = display;
        Start();

        // The invariant culture matters for "0.5", which a culture with a decimal comma could read
        // as 5.
        if (ask == "full screen") Pause.SetFullscreen(value);
        else Pause.SetResolution(float.Parse(ask["resolution ".Length..], System.Globalization.CultureInfo.InvariantCulture));

        Assert.Equal(after, (display.Width, display.Height, display.FullScreen));
        Assert.Equal([(800, 600), (1280, 720), (1920, 1080)], PauseSystem.Resolutions().ConvertAll(mode => (mode.Width, mode.Height)));
    }

    /// <summary>
    /// The window is 1280 by 720 and its edges count as inside, so 0, 1280 and 720 pass while -1,
    /// 721 and 1281 fail.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(1280, 720, true)]
    [InlineData(640, 360, true)]
    [InlineData(-1, 10, false)]
    [InlineData(10, 721, false)]
    [InlineData(1281, 0, false)]
    public void TheMouseIsOverTheWindowUpToItsEdges(float x, float y, bool over)
    {
        Start();
        Controls.Mouse.MoveTo(new Vector2(x, y));
        Frames();
        Assert.Equal(over, PauseSystem.IsMouseOverGameWindow);
    }

    [Fact]
    public void GoingToTheTitleSavesWhatTheHudHoldsUnpausesAndFades()
    {
        Runtime.Open(1);
        SaveSlots.Template(1).Spawn();
        Seconds(1.2f);
        Pause.TogglePaused();
        // No frame runs between this line and the reading of the file, so the 12.5 can get there
        // only through the save that GotoMainMenu makes by way of FakeHud.SaveData.
        Scene.First<FakeHud>().money = 12.5f;

        Pause.GotoMainMenu();
        Assert.False(PauseSystem.paused);
        Assert.Equal(FileRead.Read, Platform.Data.Read("save1.txt", out var bytes));
        Assert.Contains("deliveryMoney:12.5", System.Text.Encoding.UTF8.GetString(bytes));

        // After half a second the old scene is still open, and a second later the title is there:
        // the load waits for the fade.
        Seconds(0.5f);
        Assert.Equal(1, Scene.Number);
        Seconds(1);
        Assert.Equal(0, Scene.Number);
    }

    [Fact]
    public void ReloadingUnpausesAndBuildsTheSceneAfresh()
    {
        Runtime.Open(1);
        Frames();
        var hud = Scene.First<FakeHud>();
        Pause.TogglePaused();

        Pause.ReloadScene();
        Assert.False(PauseSystem.paused);
        Frames();
        Assert.Equal(1, Scene.Number);
        // The number stays 1 across a reload, so the proof is that the old HUD now tests as false
        // and a new one is found.
        Assert.False(hud);
        Assert.True(Scene.First<FakeHud>());
    }

    [Fact]
    public void QuittingAsksTheHostToStop()
    {
        Start();
        Pause.CloseGame();
        Assert.True(Runtime.QuitRequested);
    }

    [Fact]
    public void TheFrameRateReadoutIsThereOnlyForDevelopers()
    {
        Start();
        var label = Scene.First<FPSDisplay>().text!;
        // Developer mode is off here. Two seconds and a tap of R would fill and show the label for
        // a developer, so a hidden, empty one shows that neither happened.
        Seconds(2);
        TapR();
        Assert.False(label.Owner.Active);
        Assert.Equal("", label.text);
    }

    [Fact]
    public void TheReadoutShowsTheRateAndWarnsBelowThirty()
    {
        Platform.DeveloperMode = true;
        Start();
        var readout = Scene.First<FPSDisplay>();
        var (label, warning) = (readout.text!, readout.lowFPSSprite!);
        Assert.False(label.Owner.Active);

        // 1 / 0.03 s is 33.333 frames a second, cut to two decimals and written in the player's culture.
        InCulture("de-DE", () =>
        {
            for (int i = 0; i < 40; i++) Runtime.Frame(0.03f);
            return 0;
        });
        // The text is kept up to date while the label is hidden; R only shows or hides it.
        Assert.Equal("FPS: 33,33", label.text);
        Assert.False(warning.Active);
        // The warning follows a single frame: 0.04 s is 25 frames a second and turns it on, 0.02 s
        // is 50 and turns it off.
        Runtime.Frame(0.04f);
        Assert.True(warning.Active);
        Runtime.Frame(0.02f);
        Assert.False(warning.Active);

        TapR();
        Assert.True(label.Owner.Active);
        TapR();
        Assert.False(label.Owner.Active);
    }

    void Start()
    {
        Runtime.Open(0);
        Frames();
    }

    sealed class FakeHud : Component, ISaveContributor
    {
        public float money;

        public void SaveData() => qSaveSystem.SetFloat("deliveryMoney", money);
    }

    /// <summary>
    /// Stores whatever SetMode is given, so a test reads back exactly what PauseSystem asked for.
    /// Modes keeps the order and the duplicates it was built with, leaving both to the caller.
    /// </summary>
    sealed class ModesDisplay((int Width, int Height, bool FullScreen) start, DisplayMode[] modes) : IDisplay
    {
        public int Width { get; private set; } = start.Width;

        public int Height { get; private set; } = start.Height;

        public bool FullScreen { get; private set; } = start.FullScreen;

        public bool VSync { get; set; }

        public Rect SafeArea => new(0, 0, Width, Height);

        public IReadOnlyList<DisplayMode> Modes => modes;

        public void SetMode(int width, int height, bool fullScreen) => (Width, Height, FullScreen) = (width, height, fullScreen);
    }
}
