using System.Diagnostics;
using System.Text.Json;

namespace quenlowDrive.Devkit.Bench;

/// <summary>
/// Prints the performance figures as JSON. Figures are measured here and never asserted in a test. With names, only
/// those parts run: <c>frame</c> (the bare runtime), <c>sim</c> (the drive without drawing), <c>drive</c> (the drive
/// drawn, against an empty frame), <c>storm</c> (the drive drawn at night in a storm with cargo aboard), <c>race4</c> (four trucks racing on four views).
/// </summary>
public static class BenchVerb
{
    static readonly string[] Parts = ["frame", "sim", "drive", "storm", "race4"];

    public static int Run(string[] args)
    {
        foreach (var arg in args)
        {
            if (Array.IndexOf(Parts, arg) >= 0) continue;
            Console.Error.WriteLine($"bench: no part named {arg}; the parts are {string.Join(", ", Parts)}.");
            return 2;
        }

        bool All(string part) => args.Length == 0 || Array.IndexOf(args, part) >= 0;
        var figures = new SortedDictionary<string, double>();
        if (All("frame")) FrameCost.Measure(figures);
        if (All("sim")) DriveBench.MeasureSimulation(figures);
        if (All("drive") && !DriveBench.MeasureDrawn(figures)) return 1;
        if (All("storm")) StormBench.Measure(figures);
        if (All("race4") && !RaceBench.Measure(figures)) return 1;
        Console.WriteLine(JsonSerializer.Serialize(figures, new JsonSerializerOptions { WriteIndented = true }));
        return 0;
    }
}

/// <summary>What a frame of the bare runtime costs, empty and with many objects that have nothing to do.</summary>
static class FrameCost
{
    const int IdleObjects = 10_000;
    const int Frames = 2_000;

    public static void Measure(SortedDictionary<string, double> figures)
    {
        var (emptyMicros, emptyBytes) = Time(0);
        var (idleMicros, idleBytes) = Time(IdleObjects);
        figures["frame.empty.us"] = Math.Round(emptyMicros, 3);
        figures["frame.empty.bytes"] = emptyBytes;
        figures["frame.idle10k.us"] = Math.Round(idleMicros, 3);
        figures["frame.idle10k.bytes"] = idleBytes;
    }

    static (double Micros, double Bytes) Time(int objects)
    {
        var scenes = new BenchScenes(objects);
        Runtime.Start(scenes, seed: 1, repeatable: true);
        Runtime.Open(0);
        for (int i = 0; i < 200; i++) Runtime.Frame(1 / 60f);

        var watch = new Stopwatch();
        long before = GC.GetAllocatedBytesForCurrentThread();
        watch.Start();
        for (int i = 0; i < Frames; i++) Runtime.Frame(1 / 60f);
        watch.Stop();
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Runtime.Stop();
        return (watch.Elapsed.TotalMicroseconds / Frames, (double)allocated / Frames);
    }

    sealed class BenchScenes(int objects) : ISceneCatalog
    {
        public bool Has(int number) => number == 0;

        public void Build(int number, SceneObject root)
        {
            for (int i = 0; i < objects; i++) root.AddChild($"Prop {i}", new Vector3(i % 100, 0, i / 100)).Add<Idle>();
        }
    }

    /// <summary>A component that, like most props, only does something when it is created.</summary>
    sealed class Idle : Component
    {
        public int created;

        protected override void OnCreate() => created++;
    }
}
