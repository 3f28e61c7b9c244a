using System.Diagnostics;
using SkiaSharp;

namespace quenlowDrive.Desktop.Tests.Program;

/// <summary>
/// The desk in the first region, in a real window: Esc opens it over the paused world, a click opens the notes, Esc
/// closes the notes and then the desk.
/// </summary>
public sealed class DeskInWindowTests : IDisposable
{
    readonly string dataDir = Directory.CreateTempSubdirectory("quenlow-desk-").FullName;
    readonly XServer x = XServer.Start();

    /// <summary>The 320 x 256 canvas takes its share of the 720 px height of the 1280 px window, centred.</summary>
    const float Scale = 720f * ComputerKit.Fill / 256;

    [Fact]
    public void EscOpensTheDeskAClickOpensTheNotesAndEscClosesBoth()
    {
        using var game = GameProcess.Start(new Dictionary<string, string?> { ["DISPLAY"] = x.Display, ["WAYLAND_DISPLAY"] = null }, "--scene", "1", "--data-dir", dataDir);
        string window = x.WaitForWindow("Quenlow Drive", TimeSpan.FromSeconds(20));
        Until(() => !IsBlank(Look()), TimeSpan.FromSeconds(90), "The first region never drew.", game);
        Assert.False(Bar(Look(), 3), "The desk showed before Esc.");

        x.Key(window, "Escape");
        Until(() => Bar(Look(), 3), TimeSpan.FromSeconds(20), "Esc did not open the desk.", game);

        // The notes' icon, in the third row of files; its window's title bar runs two tiles down.
        var notes = Canvas(8 + 24, 2 * 48 + 8 + 24);
        x.Click(notes.X, notes.Y);
        Until(() => Bar(Look(), 2 * 8 + 3), TimeSpan.FromSeconds(20), "A click on the notes opened no window.", game);

        x.Key(window, "Escape");
        Until(() => !Bar(Look(), 2 * 8 + 3) && Bar(Look(), 3), TimeSpan.FromSeconds(20), "Esc did not close the notes.", game);
        x.Key(window, "Escape");
        Until(() => !Bar(Look(), 3), TimeSpan.FromSeconds(20), "Esc did not close the desk.", game);

        game.Signal("TERM");
        Assert.Equal(0, game.WaitForExit(TimeSpan.FromSeconds(20)));
    }

    public void Dispose()
    {
        x.Dispose();
        Directory.Delete(dataDir, recursive: true);
    }

    static (int X, int Y) Canvas(float x, float y) => ((int)(640 + (x - 160) * Scale), (int)(360 + (y - 128) * Scale));

    SKBitmap Look() => x.Screenshot();

    static void Until(Func<bool> done, TimeSpan limit, string failure, GameProcess game)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < limit)
        {
            if (done()) return;
            if (game.Exited) Assert.Fail($"{failure} The game stopped. It printed:\n{game.Output}");
            Thread.Sleep(300);
        }

        Assert.Fail($"{failure} The game printed:\n{game.Output}");
    }

    /// <summary>A title bar's light blue along a canvas row, across the middle of the canvas.</summary>
    static bool Bar(SKBitmap screen, float canvasY)
    {
        using (screen)
        {
            int lit = 0, y = Canvas(0, canvasY).Y;
            for (int canvasX = 60; canvasX < 260; canvasX += 20)
            {
                var c = screen.GetPixel(Canvas(canvasX, 0).X, y);
                if (c.Blue > 110 && c.Green > 90 && c.Red < 120) lit++;
            }

            return lit >= 9;
        }
    }

    static bool IsBlank(SKBitmap screen)
    {
        using (screen)
        {
            var first = screen.GetPixel(640, 360);
            for (int y = 40; y < 720; y += 80)
            {
                for (int x = 40; x < 1280; x += 80)
                {
                    if (screen.GetPixel(x, y) != first) return false;
                }
            }

            return true;
        }
    }
}
