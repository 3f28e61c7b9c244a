/*
 * Runs a command that photographs named views one after another through a single window and
 * renderer. Run checks the names before anything opens, then hands each to Shoot, which starts the
 * runtime afresh, opens a game scene or builds a standalone one, lets it run, times some frames,
 * writes the PNG and stops the runtime. The first view that fails ends the run, and pictures
 * already written stay on disk. Exit codes are 0 for success, 1 for a window or a shot that failed
 * and 2 for bad arguments.
 */
using System.Diagnostics;
using quenlowDrive.Desktop.Platform;
using quenlowDrive.Desktop.Rendering;

namespace quenlowDrive.Devkit.Shots;

/// <summary>
/// Renders named views through the real renderer into 1280 × 720 PNGs, in a hidden window that needs no display, and
/// prints what each frame cost.
/// </summary>
public static class ShotsVerb
{
    public const string Usage = "DIR [NAME…]  renders named views to 1280 × 720 PNGs";

    const int Width = 1280, Height = 720, TimedFrames = 30;

    /// <summary>Views shot in a game scene: their names, the scene each opens and how each is framed there.</summary>
    sealed record SceneViews(IEnumerable<string> Names, Func<string, int> SceneOf, Action<string> Frame);

    /// <summary>Every group of views in game scenes; a new group is one more line here.</summary>
    static readonly SceneViews[] InScenes =
    [
        new(TruckViews.Names, _ => TruckViews.Scene, TruckViews.Frame),
        new(LifeViews.Names, _ => LifeViews.Scene, LifeViews.Frame),
        new(PlayerViews.Names, _ => PlayerViews.Scene, PlayerViews.Frame),
        new(JobViews.Names, _ => JobViews.Scene, JobViews.Frame),
        new(HudViews.Names, _ => HudViews.Scene, HudViews.Frame),
        new(ShopViews.Names, _ => ShopViews.Scene, ShopViews.Frame),
        new(SpecialViews.Names, SpecialViews.SceneOf, SpecialViews.Frame),
        new(SellerViews.Names, _ => SellerViews.Scene, SellerViews.Frame),
        new(RegionViews.Names, RegionViews.SceneOf, RegionViews.Frame),
        new(RaceViews.Names, _ => RaceViews.Scene, RaceViews.Frame),
        new(UpgradeViews.Names, _ => UpgradeViews.Scene, UpgradeViews.Frame),
    ];

    public static int Run(string[] args)
    {
        if (args.Length == 0)
        {
            Console.Error.WriteLine($"usage: devkit shots {Usage}");
            return 2;
        }

        // Doubles as the list that names are checked against and the default: "out" alone shoots
        // every view, "out truck" only that one.
        string[] views = [.. GalleryViews.Names, .. ModelViews.Names, .. InScenes.SelectMany(group => group.Names)];
        var names = args.Length > 1 ? args[1..] : views;
        // Checking all names first means a misspelt last name costs no rendering.
        foreach (var name in names)
        {
            if (Array.IndexOf(views, name) < 0)
            {
                Console.Error.WriteLine($"No view is named '{name}'. Views: {string.Join(", ", views)}.");
                return 2;
            }
        }

        using var window = GameWindow.Open("Quenlow Drive shots", Width, Height, hidden: true, out var failure);
        if (window is null)
        {
            Console.Error.WriteLine(failure);
            return 1;
        }

        Directory.CreateDirectory(args[0]);
        var encoder = new SkiaPictureEncoder();
        using var renderer = new Renderer(window.Gl);
        foreach (var name in names)
        {
            if (!Shoot(name, renderer, window, encoder, Path.Combine(args[0], name + ".png"))) return 1;
        }

        return 0;
    }

    /// <summary>
    /// Returns false, after printing why, when the picture can't be encoded or writing it raises an
    /// IOException.
    /// </summary>
    static bool Shoot(string name, Renderer renderer, GameWindow window, SkiaPictureEncoder encoder, string path)
    {
        GameStatics.Reset();
        // Set again for each view, because building a "dev-panel" view turns it on and the next
        // one would inherit it.
        Engine.Platform.Platform.DeveloperMode = false;
        // Null means the view belongs to no game scene and builds its own objects below.
        var group = Array.Find(InScenes, group => group.Names.Contains(name));
        Runtime.Start(group is not null ? new GameScenes() : new NoScenes(), seed: 1, repeatable: true);
        try
        {
            if (group is not null)
            {
                Runtime.Open(group.SceneOf(name));
                group.Frame(name);
            }
            else if (Array.IndexOf(ModelViews.Names, name) >= 0) ModelViews.Build(name);
            else GalleryViews.Build(name);

            // Ten seconds of game time, so that snow and smoke have filled the air; a few frames to send the meshes.
            int warm = SpecialViews.Has(name) ? SpecialViews.Warmup(name) : TerminalViews.Has(name) ? TerminalViews.WarmFrames(name) : TitleViews.Has(name) ? TitleViews.Warmup(name) : RaceViews.Has(name) ? RaceViews.Warmup(name) : 100;
            // Coarse steps of 0.1 s: the default 100 make 10 s, and "train-pass" with 166 makes
            // 16.6 s.
            for (int i = 0; i < warm; i++) Runtime.Frame(0.1f);
            for (int i = 0; i < 3; i++) renderer.Render(Width, Height);

            var clock = new Stopwatch();
            long allocated = 0;
            for (int i = 0; i < TimedFrames; i++)
            {
                // The game moves on while being timed, so the picture shows a moment half a second
                // (30 × 1/60) after the warm-up. "truck-night" relies on this: its brake goes on
                // at 10.2 s.
                Runtime.Frame(1f / 60);
                // Read after the game's step, so that only rendering's allocations count, just as
                // the clock times only rendering.
                long before = GC.GetAllocatedBytesForCurrentThread();
                clock.Start();
                renderer.Render(Width, Height);
                // Waits for the graphics work to complete; without it the clock would mostly
                // measure the issuing of commands.
                window.Gl.Finish();
                clock.Stop();
                // The first timed frame is left out, hence the division by TimedFrames - 1 below;
                // the milliseconds average all 30.
                if (i > 0) allocated += GC.GetAllocatedBytesForCurrentThread() - before;
            }

            double milliseconds = clock.Elapsed.TotalMilliseconds / TimedFrames;
            var stats = renderer.Stats;
            var bytes = encoder.Encode(renderer.ReadBack(), PictureFormat.Png, 100);
            window.Swap();
            if (bytes is null)
            {
                Console.Error.WriteLine($"{name}: the picture could not be encoded.");
                return false;
            }

            try
            {
                File.WriteAllBytes(path, bytes);
            }
            catch (IOException fault)
            {
                Console.Error.WriteLine($"{name}: {fault.Message}");
                return false;
            }

            Console.WriteLine($"{name}: {milliseconds:0.0} ms a frame, {stats.Triangles} triangles, {stats.DrawCalls} draws, {stats.Views} views, {stats.Particles} particles, {allocated / (TimedFrames - 1)} bytes allocated -> {path}");
            return true;
        }
        finally
        {
            // Runs on the failing returns and on exceptions too, so a started runtime is always
            // stopped.
            Runtime.Stop();
        }
    }

    /// <summary>
    /// The catalog for views that build their own objects: it has no scene under any number.
    /// </summary>
    sealed class NoScenes : ISceneCatalog
    {
        public bool Has(int number) => false;

        public void Build(int number, SceneObject root)
        {
        }
    }
}
