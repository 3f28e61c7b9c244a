/*
 * Tests the desk itself: its files and folders, the tutorial's arrow, the weather panel, the clock
 * and the hover tests. Build puts a sky, a folder and an envelope into the stage and copies the
 * fields drag and weather into it, so a test sets those two before Start. The test then opens the
 * desk, moves and clicks the pointer over some frames, and checks the desk's state or the sprites
 * queued by the painter.
 */
using quenlowDrive.Screen;

namespace quenlowDrive.Tests.Screen;

/// <summary>The desk's files: opening, dragging into folders, crowding, letters, the tutorial and the weather panel.</summary>
public sealed class DesktopTests : ComputerStage
{
    bool drag;
    float weather;

    protected override void Build(SceneObject root)
    {
        var sky = SkyObject.Add(root);
        // With random weather off, the intensity stays what the test chose, and the choice of
        // picture depends on it.
        sky.Get<qDayNightCycle>().randomWeather = false;
        sky.Get<qWeatherSystem>().intensity = weather;
        var desk = root.Find("Desktop")!.Get<DesktopDotExe>();
        desk.drag = drag;
        desk.files.Add(new DesktopDotExe.File { name = "box", type = DesktopDotExe.FileType.folder, position = new(3, 3), icon = DesktopIcons.Folder });
        desk.files.Add(new DesktopDotExe.File { name = "letter", type = DesktopDotExe.FileType.env, data = "Dear Driver", position = new(3, 1), icon = DesktopIcons.Envelope });
    }

    [Fact]
    public void WithoutDragOneClickOpensAFile()
    {
        Start();
        OpenDesk();
        Click(FileAt(Desk, "notes"));
        Assert.Equal("notes", Desk.windowViewer?.name);
        Assert.Equal(DeskKit.NoteText, Desk.windowViewer!.text);
    }

    [Theory]
    [InlineData(0.3f, true)]
    [InlineData(0.6f, false)]
    public void WithDragTwoClicksWithinHalfASecondOpenAFile(float apart, bool opens)
    {
        drag = true;
        Start();
        OpenDesk();
        var notes = FileAt(Desk, "notes");
        Click(notes);
        Assert.Null(Desk.windowViewer);
        // At 60 frames a second this waits 16 or 34 frames, 0.27 or 0.57 seconds, on either side
        // of the half second; the two frames taken off make room for those of the clicks.
        Frames((int)(apart * 60) - 2, 60);
        Click(notes);
        Assert.Equal(opens, Desk.windowViewer is not null);
    }

    [Fact]
    public void AFileDroppedOnAFolderGoesInEndingTheFrameAndComesBackLastInFirstOut()
    {
        drag = true;
        Start();
        OpenDesk();
        // Build added the box as a plain File of type folder; the cast holds because the desk has
        // put a Folder in its place by now.
        var box = (DesktopDotExe.Folder)Desk.files.Find(file => file.name == "box")!;
        Assert.True(box.cantFolder);
        DragOnto("notes", box);
        Assert.NotEmpty(Desk.nav.zones);
        Assert.Null(Desk.heldFile);
        DragOnto("credits", box);
        Assert.Equal(["notes", "credits"], box.files.ConvertAll(file => file.name));
        Assert.DoesNotContain(Desk.files, file => file.name is "notes" or "credits");

        // Each opening gives back the last file in, 1.2 cells above the folder.
        var cell = FileAt(Desk, "box");
        Click(cell);
        // Twelve frames are 0.2 seconds, so with drag on the two clicks count as one opening.
        Frames(12, 60);
        Click(cell);
        Assert.Equal(["notes"], box.files.ConvertAll(file => file.name));
        var credits = Desk.files.Find(file => file.name == "credits")!;
        Assert.Equal(box.position - new Vector2(0, 1.2f), credits.position);
        Assert.Null(Desk.windowViewer);
    }

    [Fact]
    public void TwoFilesOnOneCellArePushedApart()
    {
        Start();
        var (notes, credits) = (Desk.files.Find(file => file.name == "notes")!, Desk.files.Find(file => file.name == "credits")!);
        // Full overlap is the hard case, since two equal positions give no direction in which to
        // push.
        credits.position = notes.position;
        OpenDesk();
        Frames(120, 60);
        Assert.InRange(Vector2.Distance(notes.position, credits.position), 0.9f, 1.5f);
    }

    [Fact]
    public void AnEnvelopeOpensIntoALetterWithAMarkAndThenReadsAsText()
    {
        Start();
        OpenDesk();
        var letter = Desk.files.Find(file => file.name == "letter")!;
        // The first click only turns the envelope into a text file with a mark; the second, below,
        // opens it and clears the mark.
        Click(FileAt(Desk, "letter"));
        Assert.Null(Desk.windowViewer);
        Assert.Equal((DesktopDotExe.FileType.txt, true, 2, 9, false), (letter.type, letter.notification, letter.icon, letter.iconHover, letter.cantFolder));

        Click(FileAt(Desk, "letter"));
        Assert.Equal("Dear Driver", Desk.windowViewer?.text);
        Assert.False(letter.notification);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void BackOnTheDeskWithoutAWindowLeavesItUnlessTheTutorialIsOn(bool tutorial, bool staysPaused)
    {
        Start();
        Desk.tutorial = tutorial;
        OpenDesk();
        Tap("Space");
        Assert.Equal(staysPaused, PauseSystem.paused);
    }

    [Fact]
    public void TheTutorialsArrowPointsAtTheJobsFile()
    {
        Start();
        Desk.tutorial = true;
        OpenDesk();
        var jobs = Desk.files.Find(file => file.name == "jobs")!;
        var arrows = Drawn(ComputerSheet.Sheet.Texture, ComputerSprites.TutorialArrow);
        Assert.Single(arrows);
        // A desk cell measures 48 pixels, so the arrow's x is the middle of the file's cell and
        // its y is 14 pixels below the cell's top.
        Assert.Equal((jobs.position.X * 48 + 24, jobs.position.Y * 48 + 14), (arrows[0].x, arrows[0].y));
    }

    [Fact]
    public void ProgramFilesSwitchTheComputerAndUnknownNamesDoNothing()
    {
        Start();
        OpenDesk();
        Desk.OpenFile("nothing");
        Desk.SetNotification("nothing");
        Assert.Null(Desk.windowViewer);
        Desk.SetNotification("credits");
        Assert.True(Desk.files.Find(file => file.name == "credits")!.notification);

        Click(FileAt(Desk, "jobs"));
        Assert.Equal(0, Computer.programIndex);
        Assert.False(PauseSystem.paused);
    }

    [Fact]
    public void APreviewOpensTheDeskShowsTheFileAndThenLetsTheGameRun()
    {
        Start();
        // Counted from here at 60 frames a second, the file is open by frame 31, the game is still
        // paused at frame 86 and runs by frame 96, so the pause ends between 1.43 and 1.6 seconds.
        Desk.Preview("notes", 1);
        Frames(1, 60);
        Assert.True(PauseSystem.paused);
        Assert.Null(Desk.windowViewer);
        Frames(30, 60);
        Assert.Equal("notes", Desk.windowViewer?.name);
        Frames(55, 60);
        Assert.True(PauseSystem.paused);
        Frames(10, 60);
        Assert.False(PauseSystem.paused);
    }

    public static TheoryData<float, int> Skies => new()
    {
        // weather intensity and the picture drawn of the four
        { 0, 0 },
        { 0.3f, 1 },
        { 0.6f, 2 },
        { 1, 3 },
    };

    [Theory]
    [MemberData(nameof(Skies))]
    public void TheWeatherPanelPicturesTheSkyByItsIntensity(float intensity, int picture)
    {
        weather = intensity;
        Start();
        OpenDesk();
        var drawn = Drawn(WeatherSheet.Sheet.Texture, WeatherSprites.Icons);
        Assert.Single(drawn);
        Assert.Equal(WeatherSprites.Icons[picture].X, drawn[0].sx);
        Assert.Equal((DeskKit.WeatherAt.X * 8 - 8 + 12, DeskKit.WeatherAt.Y * 8 - 16 + 15), (drawn[0].x, drawn[0].y));
    }

    /// <summary>
    /// The sign is dropped and a minus put in front, so 3.4 reads -03. Halves go to the even
    /// number, -12.5 to 12 and -13.5 to 14, and a third digit is kept, as in -104.
    /// </summary>
    [Theory]
    [InlineData(3.4f, "-03")]
    [InlineData(-12.5f, "-12")]
    [InlineData(-13.5f, "-14")]
    [InlineData(-11.6f, "-12")]
    [InlineData(0.4f, "-00")]
    [InlineData(-104, "-104")]
    public void ThePanelsTemperatureAlwaysReadsBelowZeroInTwoDigits(float degrees, string shown)
    {
        Start();
        Assert.Equal(shown + "\uFFFD", Desk.TemperatureText(degrees));
    }

    /// <summary>
    /// The minutes are cut, not rounded: 0.9999 of a day is 23 hours and 59.86 minutes and reads
    /// 11:59. Rounding up would show the next midnight too early.
    /// </summary>
    [Theory]
    [InlineData(0, "12:00\nam", "12:00 am")]
    [InlineData(0.5f, "12:00\npm", "12:00 pm")]
    [InlineData(7.5f / 24, "07:30\nam", "07:30 am")]
    [InlineData(13.25f / 24, "01:15\npm", "01:15 pm")]
    [InlineData(0.9999f, "11:59\npm", "11:59 pm")]
    public void TheClockReadsTwelveHoursWithMidnightAndNoonAsTwelve(float time, string desk, string hud)
    {
        Assert.Equal(desk, ClockText.Desktop().GetTime(time));
        Assert.Equal(hud, ClockText.Hud().GetTime(time));
    }

    public static TheoryData<float, float, bool> Hovers => new()
    {
        // a point against the rectangle (10, 20, 30, 40): strictly inside or not
        { 11, 21, true },
        { 39.5f, 59.5f, true },
        { 10, 30, false },
        { 40, 30, false },
        { 20, 20, false },
        { 20, 60, false },
    };

    [Theory]
    [MemberData(nameof(Hovers))]
    public void AHoverTestIsStrictlyInsideAndMakesAPadZone(float x, float y, bool inside)
    {
        Start();
        OpenDesk();
        Point(new Vector2(x, y));
        Assert.Equal(inside, Desk.MouseOver(10, 20, 30, 40));
        // The zone is added whether or not the pointer is inside, so that the pad can reach a
        // place the pointer is not on.
        Assert.Equal(new Rect(10, 20, 30, 40), Desk.nav.zones[^1]);
    }

    [Theory]
    [InlineData(19.9f, 0, true)]
    [InlineData(20, 0, false)]
    [InlineData(0, -20, false)]
    [InlineData(14, 14, true)]
    [InlineData(14.5f, 14.5f, false)]
    public void ATilesReachIsRoundTwentyPixelsFromItsCentre(float dx, float dy, bool over)
    {
        Start();
        OpenDesk();
        // Tile (10, 10) has its centre at 10 * 8 + 4 = 84. The reach is a circle: (14, 14) is 19.8
        // pixels away and inside, (14.5, 14.5) is 20.5 away and outside, and exactly 20 is
        // outside.
        Point(new Vector2(84 + dx, 84 + dy));
        Assert.Equal(over, Desk.MouseOver(10f, 10f));
    }

    [Fact]
    public void AFrameOfTheOpenDeskAllocatesNothing()
    {
        Start();
        OpenDesk();
        Point(FileAt(Desk, "goals"));
        // These frames let first-use allocations happen before the count starts; the counter
        // covers the current thread only.
        Frames(30, 60);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Frames(60, 60);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        Click(FileAt(Desk, "notes"));
        Frames(30, 60);
        before = GC.GetAllocatedBytesForCurrentThread();
        Frames(60, 60);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// Needs drag to be on. The press gets a frame of its own over the file, and the 30 pixel move
    /// makes the desk hold it. That is checked before the release, so a failed pick-up is not taken
    /// for a failed drop.
    /// </summary>
    void DragOnto(string name, DesktopDotExe.File folder)
    {
        var from = FileAt(Desk, name);
        Point(from);
        Pointer.Press(MouseButton.Left);
        Frames(1, 60);
        Point(from + new Vector2(30, 0));
        Assert.Equal(name, Desk.heldFile?.name);
        Point(FileAt(Desk, folder.name));
        Pointer.Release(MouseButton.Left);
        Frames(1, 60);
    }

    /// <summary>
    /// Matches the painter's queued sprites by texture and source corner alone, so rectangles that
    /// share a corner cannot be told apart.
    /// </summary>
    List<MiniRenderer.Spr> Drawn(Texture sheet, SpriteRect[] rects) =>
        Computer.R.Painter.Sprites.Where(s => s.texture == sheet && Array.Exists(rects, r => r.X == s.sx && r.Y == s.sy)).ToList();
}
