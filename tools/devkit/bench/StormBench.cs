using System.Diagnostics;
using quenlowDrive.Content.Templates;
using quenlowDrive.Desktop.Platform;
using quenlowDrive.Desktop.Rendering;
using quenlowDrive.Playtest;
using quenlowDrive.Playtest.Driving;

namespace quenlowDrive.Devkit.Bench;

/// <summary>
/// The drive at its heaviest: the truck pulls out of Pinebank at night in a full storm, headlights on and a stack of
/// crockery in the bed, and the frames a second of the whole game drawn in a 1280 × 720 window are timed.
/// </summary>
static class StormBench
{
    const int Width = 1280, Height = 720, Fps = 60, Warming = 180, Timed = 900;

    /// <summary>Ten to eleven at night on the sky's clock.</summary>
    const float Night = 0.92f;

    public static void Measure(SortedDictionary<string, double> figures)
    {
        using var window = GameWindow.Open("Quenlow Drive storm bench", Width, Height, hidden: true, out var failure);
        if (window is null)
        {
            Console.Error.WriteLine($"bench storm: {failure}");
            return;
        }

        using var renderer = new Renderer(window.Gl);
        using var session = Session.Boot(1);
        session.Frames(2, Fps);
        var driver = StormyNight();
        var times = new double[Timed];
        var clock = new Stopwatch();
        for (int frame = 0; frame < Warming + Timed; frame++)
        {
            clock.Restart();
            driver.Steer(1f / Fps);
            Runtime.Frame(1f / Fps);
            renderer.Render(Width, Height);
            window.Gl.Finish();
            if (frame >= Warming) times[frame - Warming] = clock.Elapsed.TotalMilliseconds;
        }

        Array.Sort(times);
        double median = times[Timed / 2];
        figures["drive.storm.frame.ms.median"] = Math.Round(median, 2);
        figures["drive.storm.fps.median"] = Math.Round(1000 / median, 1);
    }

    /// <summary>Sets the night, the storm, the lamps and the load, and hands the scripted player the tour of the roads.</summary>
    static PadDriver StormyNight()
    {
        var cycle = Scene.First<qDayNightCycle>();
        (cycle.time, cycle.doTime, cycle.randomWeather) = (Night, false, false);
        qWeatherSystem.instance!.intensity = 1;

        var car = qCarController.instance!;
        if (car.headlights is { headlightsOn: false } lamps) lamps.Toggle();
        if (car.payloadPivot is { } bed) Payloads.All()[Payloads.CrockeryStack].Spawn(bed);

        var finder = car.navigation!;
        var tour = RoadTour.Plan(finder.nodes, finder.ClosestPointOnGraph(car.MyTransform.Position).node!);
        var points = new List<Vector3> { car.MyTransform.Position };
        foreach (var node in tour) points.Add(node.Position);
        return new PadDriver(Controls.ConnectPad("Storm bench pad"), car, points);
    }
}
