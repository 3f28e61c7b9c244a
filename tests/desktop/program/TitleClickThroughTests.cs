using System.Diagnostics;
using SkiaSharp;

namespace quenlowDrive.Desktop.Tests.Program;

/// <summary>
/// A newcomer's first minute with the real program in a real window: the title boots, clicks lead past it to the file
/// select, an empty slot and "start", and the new game wipes the slot and leaves for the train ride, scene 4, which
/// arrives in the first region. A build without the train ride must say so and leave the title working.
/// </summary>
public sealed class TitleClickThroughTests : IDisposable
{
    readonly string dataDir = Directory.CreateTempSubdirectory("quenlow-title-").FullName;
    readonly XServer x = XServer.Start();

    /// <summary>The 320 x 256 canvas fills 15/16 of the 720 px height of the 1280 px window, centred.</summary>
    const float Scale = 720f * ComputerKit.Fill / 256;

    static readonly (int X, int Y) Play = Canvas(84, 134), FirstSlot = Canvas(160, 104), Start = Canvas(116, 168);

    [Fact]
    public void ClicksLeadFromTheTitleThroughAnEmptySlotIntoANewGame()
    {
        using var game = GameProcess.Start(new Dictionary<string, string?> { ["DISPLAY"] = x.Display, ["WAYLAND_DISPLAY"] = null }, "--data-dir", dataDir);
        x.WaitForWindow("Quenlow Drive", TimeSpan.FromSeconds(20));
        Until(() => ShowsComputer(Look()), TimeSpan.FromSeconds(60), "The title's computer never came up.", game);

        // Each click on "play" skips a step of the boot, as a player's impatient clicks do, until the menu answers it.
        Until(() =>
        {
            x.Click(Play.X, Play.Y);
            Thread.Sleep(900);
            return ShowsFileSelect(Look());
        }, TimeSpan.FromSeconds(60), "The file select never came up.", game);
        Assert.False(File.Exists(Path.Combine(dataDir, "save1.txt")));

        x.Click(FirstSlot.X, FirstSlot.Y);
        Thread.Sleep(900);
        Assert.False(ShowsFileSelect(Look()), "The slot was not taken.");
        x.Click(Start.X, Start.Y);

        // Two seconds of farewell, then a fresh save for the slot: only the time it was written.
        string save = Path.Combine(dataDir, "save1.txt");
        Until(() => File.Exists(save), TimeSpan.FromSeconds(20), "The new game did not write its slot.", game);
        Assert.Matches(@"^timeLastSaved:[0-9: -]+$", File.ReadAllText(save));

        if (new Content.Scenes.GameScenes().Has(4))
        {
            Until(() => !ShowsComputer(Look()), TimeSpan.FromSeconds(30), "The train ride never took over from the title.", game);
            Assert.DoesNotContain("cannot go on", game.Output, StringComparison.Ordinal);

            // The ride climbs the valley for most of a minute, then fades into the first region, where the quit saves the place.
            Until(() => GameLog().Contains("Faded into scene 1", StringComparison.Ordinal), TimeSpan.FromSeconds(150), "The train ride never arrived in the first region.", game);
            Thread.Sleep(3000);
            game.Signal("TERM");
            Assert.Equal(0, game.WaitForExit(TimeSpan.FromSeconds(20)));
            var saved = File.ReadAllText(save);
            Assert.Contains("deliveryCurrentLastMapBuildIndex:1", saved, StringComparison.Ordinal);
            // The first morning took the new game's flag, so the slot resumes as a started game.
            Assert.Contains("deliveryStartGame:0", saved, StringComparison.Ordinal);
            return;
        }
        else
        {
            // Without the train ride the title says so, in the log and on its screen, and goes on answering.
            Until(() => game.Output.Contains("The title cannot go on to scene 4", StringComparison.Ordinal), TimeSpan.FromSeconds(20), "The missing train ride was not reported.", game);
            Thread.Sleep(1500);
            Assert.True(ShowsComputer(Look()));
            Assert.False(game.Exited);
        }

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

    /// <summary>The game's own log, which it keeps open as it plays.</summary>
    string GameLog()
    {
        string path = Path.Combine(dataDir, "quenlow-drive.log");
        if (!File.Exists(path)) return "";
        using var stream = File.Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        return new StreamReader(stream).ReadToEnd();
    }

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

    /// <summary>The computer's title bar, a light blue along the top of the canvas, whatever its program.</summary>
    static bool ShowsComputer(SKBitmap screen)
    {
        using (screen)
        {
            int lit = 0;
            for (int px = 300; px < 900; px += 60)
            {
                var c = screen.GetPixel(px, Canvas(0, 3).Y);
                if (c.Blue > 110 && c.Green > 90 && c.Red < 120) lit++;
            }

            return lit >= 8;
        }
    }

    /// <summary>
    /// The first slot's frame: a long, even line of the frame's blue across the middle, which no other screen of the
    /// title has. The tube look tints the picture a little differently across the screen, so brightness is compared.
    /// </summary>
    static bool ShowsFileSelect(SKBitmap screen)
    {
        using (screen)
        {
            var (left, top) = Canvas(104, 90);
            var (right, bottom) = Canvas(216, 96);
            for (int y = top; y <= bottom; y++)
            {
                int first = Brightness(screen.GetPixel(left, y));
                if (first < 200 || first > 380) continue;
                bool even = true;
                for (int px = left; px <= right && even; px += 16) even = Math.Abs(Brightness(screen.GetPixel(px, y)) - first) < 25;
                if (even) return true;
            }

            return false;
        }
    }

    static int Brightness(SKColor c) => c.Red + c.Green + c.Blue;
}
