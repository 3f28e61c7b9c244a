/*
 * Measures a drawn four-truck race and writes its figures under the race4 prefix. Measure opens a
 * hidden window, boots the race scene, sets the race up through the menus and runs untimed frames
 * until the manager reports the start. Each timed frame then steers, steps the game, draws and
 * waits for the picture, and Timings turns the recorded milliseconds into figures. When no window
 * opens, it returns false and leaves the figures untouched.
 */
using System.Diagnostics;
using quenlowDrive.Desktop.Platform;
using quenlowDrive.Desktop.Rendering;
using quenlowDrive.Playtest;
using quenlowDrive.Playtest.Races;

namespace quenlowDrive.Devkit.Bench;

/// <summary>
/// Four trucks racing the Rime Ring on four views in a 1280 × 720 window: the keyboard's player, driven by the
/// scripted player, and three computer drivers. Timing starts once the opening round and the countdown are over.
/// </summary>
static class RaceBench
{
    const int Width = 1280, Height = 720, Fps = 60;

    /// <summary>Frames timed after the GO.</summary>
    const int Timed = 900;

    public static bool Measure(SortedDictionary<string, double> figures)
    {
        using var window = GameWindow.Open("Quenlow Drive bench", Width, Height, hidden: true, out var failure);
        if (window is null)
        {
            Console.Error.WriteLine($"bench race4: {failure}");
            return false;
        }

        using var renderer = new Renderer(window.Gl);
        using var session = Session.Boot(RaceScene.Number);
        session.Frames(30, Fps);
        RaceMenus.JoinKeyboard(session);
        RaceMenus.SetUp(session, computers: 3, course: 0, laps: 3);
        var manager = RaceMenus.Program.raceManager!;
        var course = manager.race!;
        var points = new List<Vector3> { manager.players[0].car.Owner.Position };
        // The path is laid out once for each of the three laps set up above, because the driver
        // follows one flat list of points.
        for (int lap = 0; lap < 3; lap++)
        {
            foreach (var link in course.racePath)
            {
                if (link.to) points.Add(link.to.Position);
            }
        }

        var driver = new KeyDriver(manager.players[0].car, points);
        // The countdown advances only as frames run, so these are stepped and drawn but neither
        // steered nor recorded.
        while (!manager.raceStarted)
        {
            Runtime.Frame(1f / Fps);
            renderer.Render(Width, Height);
        }

        var timings = new Timings(Timed);
        var clock = new Stopwatch();
        for (int frame = 0; frame < Timed; frame++)
        {
            clock.Restart();
            driver.Steer();
            Runtime.Frame(1f / Fps);
            double game = clock.Elapsed.TotalMilliseconds;
            renderer.Render(Width, Height);
            double submitted = clock.Elapsed.TotalMilliseconds;
            // Finish blocks until the submitted drawing is complete; without it that work could
            // spill into a later frame's time.
            window.Gl.Finish();
            timings.Record(frame, game, submitted - game, clock.Elapsed.TotalMilliseconds - submitted, renderer.Stats);
        }

        timings.Report(figures, "race4");
        figures["race4.fps.median"] = Math.Round(1000 / timings.Whole, 1);
        return true;
    }
}
