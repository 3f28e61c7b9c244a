using System.Diagnostics;
using quenlowDrive.Desktop.Platform;
using quenlowDrive.Desktop.Rendering;
using quenlowDrive.Playtest;
using quenlowDrive.Playtest.Driving;

namespace quenlowDrive.Devkit.Bench;

/// <summary>
/// The truck driven round the first region by the scripted player: the frames a second of the whole game drawn in a
/// 1280 × 720 window, against a frame with nothing in it drawn in the same window, and how many times faster than
/// real time the game runs with no drawing at all.
/// </summary>
static class DriveBench
{
    const int Width = 1280, Height = 720, Fps = 60;

    /// <summary>Frames left out before timing, while meshes are sent and the truck gets going, and frames timed.</summary>
    const int Warming = 180, Timed = 900;

    /// <summary>Game seconds of driving timed without a window.</summary>
    const float Simulated = 300;

    public static void Measure(SortedDictionary<string, double> figures)
    {
        figures["drive.sim.realtime"] = Math.Round(SimulationSpeed(), 1);

        using var window = GameWindow.Open("Quenlow Drive bench", Width, Height, hidden: true, out var failure);
        if (window is null)
        {
            Console.Error.WriteLine($"bench drive: {failure}");
            return;
        }

        using var renderer = new Renderer(window.Gl);
        double empty = MedianMilliseconds(renderer, window, drive: false);
        double drive = MedianMilliseconds(renderer, window, drive: true);
        figures["drive.frame.ms.median"] = Math.Round(drive, 2);
        figures["drive.fps.median"] = Math.Round(1000 / drive, 1);
        figures["drive.empty.frame.ms.median"] = Math.Round(empty, 2);
        figures["drive.empty.fps.median"] = Math.Round(1000 / empty, 1);
        figures["drive.cost.empty.frames"] = Math.Round(drive / empty, 2);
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

    /// <summary>The median wall time of one frame of the game and its drawing, driving or in a scene with only a camera.</summary>
    static double MedianMilliseconds(Renderer renderer, GameWindow window, bool drive)
    {
        using var session = drive ? Session.Boot(1) : Session.Boot(0, scenes: new OnlyACamera());
        var driver = drive ? Driver(session) : null;
        var times = new double[Timed];
        var clock = new Stopwatch();
        for (int frame = 0; frame < Warming + Timed; frame++)
        {
            clock.Restart();
            driver?.Steer(1f / Fps);
            Runtime.Frame(1f / Fps);
            renderer.Render(Width, Height);
            window.Gl.Finish();
            if (frame >= Warming) times[frame - Warming] = clock.Elapsed.TotalMilliseconds;
        }

        Array.Sort(times);
        return times[Timed / 2];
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
