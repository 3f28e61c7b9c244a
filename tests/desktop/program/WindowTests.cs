using SkiaSharp;

namespace quenlowDrive.Desktop.Tests.Program;

/// <summary>The real program in a real window: it draws, answers a key and quits cleanly when it is told to.</summary>
public sealed class WindowTests : IDisposable
{
    readonly string dataDir = Directory.CreateTempSubdirectory("quenlow-window-").FullName;
    readonly XServer x = XServer.Start();

    [Fact]
    public void TheFrameGraphKeyShowsTheGraphAndAStopSignalEndsTheGameCleanly()
    {
        using var game = GameProcess.Start(new Dictionary<string, string?> { ["DISPLAY"] = x.Display, ["WAYLAND_DISPLAY"] = null }, "--dev", "--data-dir", dataDir);
        string window = x.WaitForWindow("Quenlow Drive", TimeSpan.FromSeconds(20));

        // The first scene takes a moment to build; once something is drawn, the game is running its frames.
        using var before = WaitFor(() => x.Screenshot(), picture => !IsBlank(picture), TimeSpan.FromSeconds(60));
        Assert.False(HasGraphColours(before), "The graph showed before its key was pressed.");

        x.Key(window, "F3");
        using var after = WaitFor(() => x.Screenshot(), HasGraphColours, TimeSpan.FromSeconds(20));

        // The graph sits in the top left corner of the picture, which fills this 16:9 screen.
        Assert.True(HasGraphColours(after), $"The graph did not show after F3. The game printed:\n{game.Output}");

        game.Signal("TERM");
        Assert.Equal(0, game.WaitForExit(TimeSpan.FromSeconds(20)));
        Assert.True(File.Exists(Path.Combine(dataDir, "quenlow-drive.log")));
    }

    public void Dispose()
    {
        x.Dispose();
        Directory.Delete(dataDir, recursive: true);
    }

    /// <summary>Takes pictures until one passes, or the time is up; gives the last.</summary>
    static SKBitmap WaitFor(Func<SKBitmap> take, Func<SKBitmap, bool> passes, TimeSpan limit)
    {
        var watch = System.Diagnostics.Stopwatch.StartNew();
        while (true)
        {
            var picture = take();
            if (passes(picture) || watch.Elapsed > limit) return picture;
            picture.Dispose();
            Thread.Sleep(250);
        }
    }

    static bool IsBlank(SKBitmap screen)
    {
        var first = screen.GetPixel(640, 360);
        for (int y = 100; y < 700; y += 50)
        {
            for (int x = 100; x < 1200; x += 50)
            {
                if (screen.GetPixel(x, y) != first) return false;
            }
        }

        return true;
    }

    // The graph's bars are green, amber or red, over its dark backdrop.
    static bool HasGraphColours(SKBitmap screen)
    {
        int bars = 0;
        for (int y = 10; y < 90; y++)
        {
            for (int x = 10; x < 260; x++)
            {
                var c = screen.GetPixel(x, y);
                if (c.Green > 150 && c.Red < 150 && c.Blue < 160) bars++;
                else if (c.Red > 200 && c.Green > 60 && c.Blue < 90) bars++;
            }
        }

        return bars > 50;
    }
}
