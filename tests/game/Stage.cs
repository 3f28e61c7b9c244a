namespace quenlowDrive.Tests;

/// <summary>
/// A freshly started game for one test: the game's statics reset, the platform in memory, scenes built by code. It
/// fails if an error is logged that the test did not take with <see cref="TakeError"/>.
/// </summary>
public abstract class Stage : ISceneCatalog, IDisposable
{
    protected Stage()
    {
        GameStatics.Reset();
        Platform.Data = new MemoryFiles();
        Platform.Preferences = new Preferences(new MemoryFiles());
        Platform.Cloud = new FolderCloud(new MemoryFiles());
        Platform.Today = () => new DateTime(2026, 1, 1, 12, 0, 0);
        Platform.Display = new FixedDisplay(1280, 720);
        Platform.Device = DeviceKind.Desktop;
        Platform.DeveloperMode = false;
        Log.Written += Collect;
        Runtime.Start(this, seed: 1, repeatable: true);
    }

    protected List<string> Errors { get; } = [];

    protected List<string> Infos { get; } = [];

    protected Dictionary<int, Action<SceneObject>> SceneBuilders { get; } = [];

    bool ISceneCatalog.Has(int number) => SceneBuilders.ContainsKey(number);

    void ISceneCatalog.Build(int number, SceneObject root) => SceneBuilders[number](root);

    public void Dispose()
    {
        Runtime.Stop();
        Log.Written -= Collect;
        GC.SuppressFinalize(this);
        Assert.True(Errors.Count == 0, string.Join('\n', Errors));
    }

    /// <summary>Starts the game again on the same platform, as after a crash: nothing is saved or unloaded first.</summary>
    protected void Restart()
    {
        GameStatics.Reset();
        Runtime.Start(this, seed: 1, repeatable: true);
    }

    /// <summary>Takes an expected error out of the list, and fails when there is none containing the text.</summary>
    protected void TakeError(string containing)
    {
        int index = Errors.FindIndex(error => error.Contains(containing, StringComparison.Ordinal));
        Assert.True(index >= 0, $"No error containing '{containing}' was logged.\n{string.Join('\n', Errors)}");
        Errors.RemoveAt(index);
    }

    protected static void Frames(int count = 1, int fps = 50)
    {
        for (int i = 0; i < count; i++) Runtime.Frame(1f / fps);
    }

    protected static void Seconds(float seconds, int fps = 50) => Frames(Calc.RoundToInt(seconds * fps), fps);

    /// <summary>Runs code under another culture, as a player's machine would.</summary>
    protected static T InCulture<T>(string culture, Func<T> run)
    {
        var before = System.Globalization.CultureInfo.CurrentCulture;
        System.Globalization.CultureInfo.CurrentCulture = new System.Globalization.CultureInfo(culture);
        try
        {
            return run();
        }
        finally
        {
            System.Globalization.CultureInfo.CurrentCulture = before;
        }
    }

    void Collect(LogLevel level, string text)
    {
        if (level == LogLevel.Error) Errors.Add(text);
        else if (level == LogLevel.Info) Infos.Add(text);
    }
}
