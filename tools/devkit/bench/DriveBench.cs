using System.Diagnostics;
using quenlowDrive.Desktop.Platform;
using quenlowDrive.Desktop.Rendering;
using quenlowDrive.Playtest;
using quenlowDrive.Playtest.Driving;

namespace quenlowDrive.Devkit.Bench;

/// <summary>
/// The truck driven round the first region by the scripted player: the frames a second of the whole game drawn in a
/// 1280 × 720 window, against a frame with nothing in it drawn in the same window, and how many times faster than
/// real time the game runs with no drawing at all. Each frame is split into the game's step, the renderer's own
/// work on the processor, and the wait for the picture to be finished, so that a slow frame says where it went.
/// </summary>
static class DriveBench
{
    const int Width = 1280, Height = 720, Fps = 60;

    /// <summary>Frames left out before timing, while meshes are sent and the truck gets going, and frames timed.</summary>
    const int Warming = 180, Timed = 900;

    /// <summary>Game seconds of driving timed without a window.</summary>
    const float Simulated = 300;

    public static void MeasureSimulation(SortedDictionary<string, double> figures) =>
        figures["drive.sim.realtime"] = Math.Round(SimulationSpeed(), 1);

    /// <summary>The drawn drive and the empty frame; false when no window could be opened.</summary>
    public static bool MeasureDrawn(SortedDictionary<string, double> figures)
    {
        using var window = GameWindow.Open("Quenlow Drive bench", Width, Height, hidden: true, out var failure);
        if (window is null)
        {
            Console.Error.WriteLine($"bench drive: {failure}");
            return false;
        }

        using var renderer = new Renderer(window.Gl);
        var empty = Frames(renderer, window, drive: false);
        var drive = Frames(renderer, window, drive: true);
        empty.Report(figures, "drive.empty");
        drive.Report(figures, "drive");
        figures["drive.fps.median"] = Math.Round(1000 / drive.Whole, 1);
        figures["drive.empty.fps.median"] = Math.Round(1000 / empty.Whole, 1);
        figures["drive.cost.empty.frames"] = Math.Round(drive.Whole / empty.Whole, 2);
        return true;
    }

    /// <summary>Game seconds per wall second of the scripted drive, with nothing drawn.</summary>
    static double SimulationSpeed()
    {
        using var session = Session.Boot(1);
        var driver = Driver(session);
        var clock = Stopwatch.StartNew();
        for (int frame = 0; frame < Simulated * Fps && !driver.Done; frame++)
        {
            driver.Steer(1f / Fps);
            Runtime.Frame(1f / Fps);
        }

        return Clock.Now / clock.Elapsed.TotalSeconds;
    }

    /// <summary>The timed frames of the game and its drawing, driving or in a scene with only a camera.</summary>
    static Timings Frames(Renderer renderer, GameWindow window, bool drive)
    {
        using var session = drive ? Session.Boot(1) : Session.Boot(0, scenes: new OnlyACamera());
        var driver = drive ? Driver(session) : null;
        var timings = new Timings(Timed);
        var clock = new Stopwatch();
        var processor = TimeSpan.Zero;
        for (int frame = 0; frame < Warming + Timed; frame++)
        {
            clock.Restart();
            driver?.Steer(1f / Fps);
            Runtime.Frame(1f / Fps);
            double game = clock.Elapsed.TotalMilliseconds;
            renderer.Render(Width, Height);
            double submitted = clock.Elapsed.TotalMilliseconds;
            window.Gl.Finish();
            double done = clock.Elapsed.TotalMilliseconds;
            if (frame >= Warming) timings.Record(frame - Warming, game, submitted - game, done - submitted, renderer.Stats);
            if (frame == Warming - 1) processor = Process.GetCurrentProcess().TotalProcessorTime;
        }

        // The processor time of every thread, the rasterising ones included: on a busy machine this changes less than wall time.
        timings.ProcessorMs = (Process.GetCurrentProcess().TotalProcessorTime - processor).TotalMilliseconds / Timed;

        return timings;
    }

    /// <summary>The scripted player at the wheel of the scene's truck, off on the tour of every road.</summary>
    static PadDriver Driver(Session session)
    {
        session.Frames(2, Fps);
        var car = qCarController.instance!;
        var finder = car.navigation!;
        var tour = RoadTour.Plan(finder.nodes, finder.ClosestPointOnGraph(car.MyTransform.Position).node!);
        var points = new List<Vector3> { car.MyTransform.Position };
        foreach (var node in tour) points.Add(node.Position);
        return new PadDriver(Controls.ConnectPad("Bench pad"), car, points);
    }

    sealed class OnlyACamera : ISceneCatalog
    {
        public bool Has(int number) => number == 0;

        public void Build(int number, SceneObject root) => root.AddChild("Camera").Add(new Camera());
    }
}
