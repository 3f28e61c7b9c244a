/*
 * Drives the title's settings pages with the virtual mouse and keys, and checks the open window,
 * the mixer, the display, the camera and the stored preferences. The constructor must finish
 * before a test starts the game, since it puts in the test's display and wraps the scene builder
 * that TitleStage registered. Most tests go through OpenSettings, then aim with PageButton and
 * OnSlider, which turn the pages' 8 px grid into points. Text is read back from the painted
 * sprites.
 */
namespace quenlowDrive.Tests.Screen.Programs;

/// <summary>The title's settings pages: pages that open and close, controls that apply at once and are kept.</summary>
public sealed class SettingsPagesTests : TitleStage
{
    readonly ScreenModes display = new();

    /// <summary>
    /// The base constructor has already registered the title's builder, so it is kept and called
    /// first: it creates Eye, which the added lines then tag and give the camera that the field of
    /// view test reads.
    /// </summary>
    public SettingsPagesTests()
    {
        Platform.Display = display;
        var title = SceneBuilders[0];
        SceneBuilders[0] = root =>
        {
            title(root);
            Eye.Tag = Tags.MainCamera;
            Eye.Add(new Camera());
        };
    }

    /// <summary>
    /// Looked up anew on each read, so it does not hold on to a system from a scene that has since
    /// been rebuilt.
    /// </summary>
    static MiniMenuSystem Pages => Scene.First<MiniMenuSystem>();

    /// <summary>
    /// Buttons stand three cells apart: pages 0, 1 and 2 give y 28, 52 and 76.
    /// </summary>
    static Vector2 PageButton(int page) => new(60, (2 + 3 * page) * 8 + 12);

    /// <summary>A point on the slider of a page's control row, from 0 at its left end to 1 at its right.</summary>
    static Vector2 OnSlider(int control, float share) => new(27 * 8 + 80 * share, (3 + 2 * control) * 8 + 4);

    void OpenSettings()
    {
        ToMenu();
        Click(MenuRow(1));
        Seconds(0.3f, 60);
        Assert.IsType<MiniMenuSystem>(Machine.program);
    }

    /// <summary>
    /// Presses at the start point, moves in equal steps and releases at the end. The division is in
    /// floats so that step 3 of 6 lies halfway; the last step lands exactly on the end point. The
    /// callback runs with the button still held, which lets a test look at the state before the
    /// release.
    /// </summary>
    void Drag(Vector2 from, Vector2 to, int steps, Action<int>? during = null)
    {
        Point(from);
        Pointer.Press(MouseButton.Left);
        Frames(1, 60);
        for (int i = 1; i <= steps; i++)
        {
            Point(Calc.Lerp(from, to, i / (float)steps));
            during?.Invoke(i);
        }

        Pointer.Release(MouseButton.Left);
        Frames(1, 60);
    }

    [Fact]
    public void APageButtonOpensItsWindowInPlaceOfAnyOtherAndClosesItAgain()
    {
        OpenSettings();
        Click(PageButton(0));
        Assert.Equal("sound", Pages.window!.title);
        Click(PageButton(1));
        Assert.Equal("display", Pages.window!.title);
        Click(PageButton(1));
        Assert.Null(Pages.window);

        Click(PageButton(2));
        // The info text is looked for in both fonts, the letter font's runs and the 8 x 8 cells.
        Assert.Contains("Quenlow Drive", ShownText.Of(Machine.R).Concat(Painted8x8()));
        // This is the window's close mark, at (296, 12).
        Click(new Vector2(36 * 8 + 8, 1 * 8 + 4));
        Assert.Null(Pages.window);

        Tap(Key.Escape);
        Seconds(0.5f, 60);
        Assert.IsType<IntroDotExe>(Machine.program);
        Assert.True(PauseSystem.paused);
    }

    [Fact]
    public void VolumesApplyWhileDraggedAndAreStillThereAfterARestart()
    {
        OpenSettings();
        Click(PageButton(0));
        var heard = new List<float>();
        Drag(OnSlider(0, 0.9f), OnSlider(0, 0.25f), 6, _ => heard.Add(Mixer.Get("volumeMaster")));

        // The slider's right end lies within reach of the window's close mark; the press is the slider's.
        Assert.NotNull(Pages.window);
        // Six steps must give six different levels, so the volume follows the drag and does not
        // wait for the release.
        Assert.Equal(6, heard.Distinct().Count());
        // One pixel of the 80 px slider is 0.0125, so the tolerance allows for a little more than
        // one pixel.
        Assert.Equal(0.25f, PauseSystem.masterVol, 0.02f);
        Assert.Equal(PauseSystem.VolumeToDecibels(PauseSystem.masterVol), Mixer.Get("volumeMaster"), 0.001f);

        // Dragged past its end the slider stops at it.
        Drag(OnSlider(2, 0.5f), OnSlider(2, 1.6f), 4);
        Assert.Equal(1, PauseSystem.sfxVol);

        float master = PauseSystem.masterVol;
        // Reopen builds new Preferences over the same SettingsFiles, so the volumes have to come
        // back from what was written there.
        Reopen();
        Start();
        Assert.Equal(master, PauseSystem.masterVol);
        Assert.Equal(1, PauseSystem.sfxVol);
        Assert.Equal(PauseSystem.VolumeToDecibels(master), Mixer.Get("volumeMaster"), 0.001f);
    }

    [Fact]
    public void TheResolutionSliderNamesTheSizeItPointsAtAndAppliesItOnlyWhenLetGo()
    {
        OpenSettings();
        Click(PageButton(1));
        // Only hovering, with no press: the label still names the current size, although a drag to
        // nearly the same place picks 1920x1080.
        Point(OnSlider(1, 0.9f));
        Frames(1, 60);
        Assert.Contains("1280x720", Painted8x8());

        // The callback checks at each of the five steps that the old size still stands; the new
        // one is expected only after the release.
        Drag(OnSlider(1, 0.5f), OnSlider(1, 0.95f), 5, _ => Assert.Equal((1280, 720), (display.Width, display.Height)));
        Assert.Equal((1920, 1080), (display.Width, display.Height));

        // The window is built again for the new size: its slider now stands at the new resolution's share.
        Frames(1, 60);
        var slider = Assert.IsType<MiniMenuSystem.Slider>(Pages.window!.adjustables[1]);
        Assert.Equal(2 / 3f + 0.001f, slider.value, 0.0001f);
        Assert.Equal("1920x1080", Pages.window.oldRes);
    }

    [Fact]
    public void FullScreenAndTheFieldOfViewTakeEffectAtOnce()
    {
        OpenSettings();
        Click(PageButton(1));
        Click(new Vector2(27 * 8 + 4, 3 * 8 + 4));
        Assert.True(display.FullScreen);

        // Eye exists only once the scene is built, so the camera is fetched after OpenSettings.
        var camera = Eye.Get<Camera>();
        Drag(OnSlider(2, 0.2f), OnSlider(2, 1), 3);
        Assert.Equal(80, camera.FieldOfView, 0.01f);
        Assert.Equal(80, Platform.Preferences.GetFloat("FOV"), 0.01f);

        Click(new Vector2(27 * 8 + 4, 3 * 8 + 4));
        Assert.False(display.FullScreen);
    }

    [Fact]
    public void TheTitleShowsTheTubeLookAtTheStrengthChosenInTheDesksOptions()
    {
        Platform.Preferences.SetFloat("CRTEffect", 0.3f);
        Start();
        Assert.Equal(0.3f, Machine.Owner.Find("Screen")!.Get<PostEffects>().Weight);
    }

    /// <summary>
    /// In the third case "second line that runs" would be 21 characters, so the break falls before
    /// "runs"; the paragraph's own line break starts the count afresh. The last has no blank and is
    /// cut after 20.
    /// </summary>
    public static TheoryData<string, string> Paragraphs => new()
    {
        // the paragraph, and its lines as wrapped to fewer than 21 characters
        { "Parcels, snow and a valley of kind people.", "Parcels, snow and a\nvalley of kind\npeople." },
        { "short", "short" },
        { "first line\nsecond line that runs on", "first line\nsecond line that\nruns on" },
        { "Overtheriverandthroughthewood", "Overtheriverandthrou\nghthewood" },
    };

    [Theory]
    [MemberData(nameof(Paragraphs))]
    public void InfoParagraphsWrapAtTheirLastBlankOrElseAtTheLimit(string paragraph, string wrapped) =>
        Assert.Equal(wrapped, MiniMenuSystem.Info.Wrapped(paragraph, MiniMenuSystem.Info.Wrap));

    /// <summary>The texts of the last picture in the 8 x 8 font, one run of cells on a row each.</summary>
    List<string> Painted8x8()
    {
        var texts = new List<string>();
        var text = new System.Text.StringBuilder();
        float next = float.NaN, row = float.NaN;
        // Sprites are taken in the order they were painted, without sorting. A run goes on only
        // while a glyph starts exactly where the one before it ended, on the same y; sprites from
        // other sheets are passed over without ending it.
        foreach (var s in Machine.R.Painter.Sprites)
        {
            if (s.texture != Machine.R.fontSheet) continue;
            if (text.Length > 0 && (s.x != next || s.y != row)) Flush();
            // The sheet holds 32 glyphs a row from character 32 on: a glyph at sx 8, sy 8 is 32 +
            // 32 + 1 = 65, "A".
            text.Append((char)(32 + (int)(s.sy / 8) * 32 + (int)(s.sx / 8)));
            (next, row) = (s.x + s.w, s.y);
        }

        // The last run has no glyph after it to end it.
        Flush();
        return texts;

        void Flush()
        {
            if (text.Length > 0) texts.Add(text.ToString());
            text.Clear();
        }
    }

    /// <summary>A screen with three sizes to choose from.</summary>
    sealed class ScreenModes : IDisplay
    {
        public int Width { get; private set; } = 1280;

        public int Height { get; private set; } = 720;

        public bool FullScreen { get; private set; }

        public bool VSync { get; set; }

        public Rect SafeArea => new(0, 0, Width, Height);

        public IReadOnlyList<DisplayMode> Modes => [new(1920, 1080, 60), new(1280, 720, 60), new(800, 600, 60)];

        /// <summary>
        /// The only way to change the size or full screen from outside, so a changed value shows
        /// that a mode was set.
        /// </summary>
        public void SetMode(int width, int height, bool fullScreen) => (Width, Height, FullScreen) = (width, height, fullScreen);
    }
}
