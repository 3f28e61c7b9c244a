using System.Globalization;
using System.Text;
using quenlowDrive.Content.Scenes;

namespace quenlowDrive.Playtest;

/// <summary>
/// The real game without a window: a stepped clock, a data folder of its own and fresh statics. Whatever plays it may
/// read anything, and acts only through the virtual devices.
/// </summary>
public sealed class Session : IDisposable
{
    readonly List<string> errors = [];

    Session(IFiles data)
    {
        Data = data;
        Log.Written += Collect;
    }

    /// <summary>The errors logged so far; a test fails on any it did not expect.</summary>
    public IReadOnlyList<string> Errors => errors;

    public IFiles Data { get; }

    /// <summary>Starts the game in a scene, with a seed and, unless one is given, a data folder in memory.</summary>
    public static Session Boot(int scene, long seed = 1, IFiles? data = null, ISceneCatalog? scenes = null)
    {
        data ??= new MemoryFiles();
        Engine.Platform.Platform.Data = data;
        Engine.Platform.Platform.Pictures = new MemoryFiles();
        Engine.Platform.Platform.Preferences = new Preferences(data);
        Engine.Platform.Platform.Cloud = new FolderCloud(new MemoryFiles());
        Engine.Platform.Platform.Services = new NoServices();
        Engine.Platform.Platform.Display = new FixedDisplay(1280, 720);
        Engine.Platform.Platform.Today = () => new DateTime(2026, 12, 1, 9, 30, 0);

        var session = new Session(data);
        GameStatics.Reset();
        Runtime.Start(scenes ?? new GameScenes(), seed, repeatable: true);
        Runtime.Open(scene);
        return session;
    }

    public void Frames(int count, int fps = 60)
    {
        for (int i = 0; i < count; i++) Runtime.Frame(1f / fps);
    }

    public void Seconds(float seconds, int fps = 60) => Frames((int)MathF.Round(seconds * fps), fps);

    /// <summary>A short text that is the same whenever two runs left the world in the same state.</summary>
    public string StateHash()
    {
        var text = new StringBuilder();
        foreach (var root in Scene.TopLevel) Describe(root, text);
        text.Append(Clock.Frame).Append(' ').Append(Rng.Shared.Value().ToString("R", CultureInfo.InvariantCulture));

        ulong hash = 14695981039346656037;
        foreach (char c in text.ToString()) hash = (hash ^ c) * 1099511628211;
        return hash.ToString("x16", CultureInfo.InvariantCulture);
    }

    public void Dispose()
    {
        Runtime.Stop();
        Log.Written -= Collect;
    }

    static void Describe(SceneObject item, StringBuilder text)
    {
        var p = item.Position;
        text.Append(item.Name).Append(item.ActiveInScene ? '+' : '-')
            .Append(p.X.ToString("F4", CultureInfo.InvariantCulture)).Append(',')
            .Append(p.Y.ToString("F4", CultureInfo.InvariantCulture)).Append(',')
            .Append(p.Z.ToString("F4", CultureInfo.InvariantCulture)).Append(';');
        foreach (var child in item.Children) Describe(child, text);
    }

    void Collect(LogLevel level, string line)
    {
        if (level == LogLevel.Error) lock (errors) errors.Add(line);
    }
}
