namespace quenlowDrive.Tests.Screen;

/// <summary>Every control of the desk can be worked with the keyboard alone, the pad alone, or the mouse.</summary>
public sealed class DeskControlsTests : ComputerStage
{
    public static TheoryData<string, string, string, string, string, string, string> Devices => new()
    {
        // open, right, left, down, up, click, back
        { "Escape", "Right", "Left", "Down", "Up", "Enter", "Space" },
        { "pad Start", "pad DpadRight", "pad DpadLeft", "pad DpadDown", "pad DpadUp", "pad South", "pad East" },
    };

    [Theory]
    [MemberData(nameof(Devices))]
    public void EveryFileCanBeReachedOpenedAndLeftWithOneDevice(string open, string right, string left, string down, string up, string click, string back)
    {
        Start();
        Tap(open);
        Frames(30, 60);
        Assert.True(PauseSystem.paused);

        // Across the rows and back, as a player would look through the desk.
        HashSet<string> reached = [];
        string[] walk = [right, .. Repeat(right, 6), down, .. Repeat(left, 6), down, .. Repeat(right, 6), down, .. Repeat(left, 6), up];
        foreach (var press in walk)
        {
            Tap(press);
            if (Under() is not { } file) continue;
            reached.Add(file.name);
            if (file.name != "notes" || Desk.windowViewer is not null) continue;

            Tap(click);
            Assert.Equal("notes", Desk.windowViewer?.name);
            Tap(back);
            Frames(60, 60);
            Assert.Null(Desk.windowViewer);
        }

        var visible = Desk.files.FindAll(file => file.visible).ConvertAll(file => file.name);
        Assert.Equal(visible.Order(), reached.Order());
        Assert.True(PauseSystem.paused);
        Tap(back);
        Assert.False(PauseSystem.paused);
    }

    [Fact]
    public void TheMouseOpensAFileClosesItsWindowAndLeavesTheDesk()
    {
        Start();
        OpenDesk();
        Click(FileAt(Desk, "notes"));
        Frames(60, 60);
        Click(new Vector2((3 + 33) * 8 + 4, 2 * 8 + 4));
        Frames(60, 60);
        Assert.Null(Desk.windowViewer);

        // The computer's own close mark, on the last tile of its title bar.
        Click(new Vector2(38 * 8 + 4, 4));
        Assert.False(PauseSystem.paused);
    }

    static DesktopDotExe.File? Under()
    {
        var cursor = ScreenSystem.mouse;
        return Desk.files.Find(file =>
        {
            var corner = file.position * Desk.TILE_WIDTH + new Vector2(8 + 2);
            return file.visible && cursor.X > corner.X && cursor.X < corner.X + 46 && cursor.Y > corner.Y - 2 && cursor.Y < corner.Y + 46;
        });
    }

    static string[] Repeat(string press, int times) => Enumerable.Repeat(press, times).ToArray();
}
