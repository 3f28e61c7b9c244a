using System.Diagnostics;

namespace quenlowDrive.Desktop.Tests.Program;

/// <summary>The window's size and full screen, as the settings pages choose them, are there again at the next start.</summary>
public sealed class DisplaySettingTests : IDisposable
{
    readonly string dataDir = Directory.CreateTempSubdirectory("quenlow-display-").FullName;
    readonly XServer x = XServer.Start();

    [Fact]
    public void TheStoredSizeOpensTheWindowAndFullScreenChosenInTheSettingsIsStored()
    {
        File.WriteAllText(Path.Combine(dataDir, "settings.txt"), "desktopWidth\ti\t1024\ndesktopHeight\ti\t576\n");
        using var game = GameProcess.Start(new Dictionary<string, string?> { ["DISPLAY"] = x.Display, ["WAYLAND_DISPLAY"] = null }, "--data-dir", dataDir);
        string window = x.WaitForWindow("Quenlow Drive", TimeSpan.FromSeconds(20));
        var clock = Stopwatch.StartNew();
        while (x.WindowSize(window) != (1024, 576) && clock.Elapsed < TimeSpan.FromSeconds(20)) Thread.Sleep(200);
        Assert.Equal((1024, 576), x.WindowSize(window));

        // Clicks past the boot to "options", the display page and its full-screen box, until the setting is written.
        string settings = Path.Combine(dataDir, "settings.txt");
        clock.Restart();
        while (!File.ReadAllText(settings).Contains("desktopFullScreen\ti\t1", StringComparison.Ordinal))
        {
            Assert.True(clock.Elapsed < TimeSpan.FromSeconds(60), $"Full screen was never stored. The game printed:\n{game.Output}");
            foreach (var (cx, cy) in (ReadOnlySpan<(float, float)>)[(84, 152), (60, 52), (220, 28)])
            {
                var (px, py) = Canvas(x.WindowSize(window), cx, cy);
                x.Click(px, py);
                Thread.Sleep(700);
            }
        }

        game.Signal("TERM");
        Assert.Equal(0, game.WaitForExit(TimeSpan.FromSeconds(20)));
    }

    public void Dispose()
    {
        x.Dispose();
        Directory.Delete(dataDir, recursive: true);
    }

    /// <summary>Where a canvas point shows in a 16:9 window, the canvas taking its share of the height, centred.</summary>
    static (int X, int Y) Canvas((int Width, int Height) window, float x, float y)
    {
        float scale = window.Height * ComputerKit.Fill / 256f;
        return ((int)(window.Width / 2 + (x - 160) * scale), (int)(window.Height / 2 + (y - 128) * scale));
    }
}
