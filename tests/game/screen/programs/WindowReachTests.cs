namespace quenlowDrive.Tests.Screen.Programs;

/// <summary>
/// Every control of the desk's windows can be reached with the keyboard alone, and with the pad alone, and the same
/// device's back press closes the window. The controls help has nothing to press but its close mark, which back stands for.
/// </summary>
public sealed class WindowReachTests : DeskStage
{
    public static TheoryData<string, string> Windows()
    {
        var cases = new TheoryData<string, string>();
        foreach (var window in new[] { "options", "mail", "controls" })
        {
            cases.Add(window, "Escape Right Left Down Up Enter Escape");
            cases.Add(window, "pad:Start pad:DpadRight pad:DpadLeft pad:DpadDown pad:DpadUp pad:South pad:East");
        }

        return cases;
    }

    [Theory]
    [MemberData(nameof(Windows))]
    public void EveryControlOfTheWindowIsReachedByTheDirections(string window, string device)
    {
        ActiveLetters.AddRange(["welcome", "fuel"]);
        var presses = Array.ConvertAll(device.Split(' '), press => press.Replace(':', ' '));
        var (open, right, left, down, up, click, back) = (presses[0], presses[1], presses[2], presses[3], presses[4], presses[5], presses[6]);
        Start();
        Tap(open);
        Frames(30, 60);

        // To the file the way a player looks for it: along the rows, a row down at each end.
        string[] row = [right, right, right, down, left, left, left, down];
        for (int i = 0; i < 24 && FileUnderCursor() != window; i++) Tap(row[i % row.Length]);
        Assert.Equal(window, FileUnderCursor());
        Tap(click);
        Frames(40, 60);
        Assert.Equal(window, Desk.windowViewer?.name);

        // Centres, since a window still easing into place moves its controls by fractions of a pixel.
        var reached = new List<Vector2>();
        void Press(string control)
        {
            Tap(control);
            foreach (var zone in Desk.nav.Shown)
            {
                if (zone.Contains(ScreenSystem.mouse)) reached.Add(zone.Center);
            }
        }

        Press(down);
        for (int step = 0; step < 24; step++)
        {
            foreach (var sideways in (string[])[right, right, right, left, left, left, left, left, left, right, right, right]) Press(sideways);
            Press(step % 12 < 10 ? down : up);
        }

        Assert.Equal(window, Desk.windowViewer?.name);
        var missed = Desk.nav.Shown.Where(zone => !reached.Exists(centre => Vector2.Distance(centre, zone.Center) < 1)).ToList();
        Assert.True(missed.Count == 0, $"Not reached in the {window} window: {string.Join(", ", missed)}");
        Assert.Equal(window != "controls", reached.Count > 0);

        Tap(back);
        Frames(60, 60);
        Assert.Null(Desk.windowViewer);
        Assert.True(PauseSystem.paused);
    }

    string? FileUnderCursor()
    {
        var cursor = ScreenSystem.mouse;
        return Desk.files.Find(file =>
        {
            var corner = file.position * Desk.TILE_WIDTH + new Vector2(8 + 2);
            return file.visible && cursor.X > corner.X && cursor.X < corner.X + 46 && cursor.Y > corner.Y - 2 && cursor.Y < corner.Y + 46;
        })?.name;
    }
}
