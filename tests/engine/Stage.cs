/*
 * Starts the engine before each test and stops it afterwards, with a fixed seed so that runs
 * repeat. Errors logged in between gather in Errors, and Dispose fails the test if any remain, so
 * a test that provokes them must check and clear the list. Time moves only when a test calls
 * Frames or Seconds.
 */
namespace Engine.Tests;

/// <summary>A freshly started engine for one test, which fails if an error is logged and not taken.</summary>
public abstract class Stage : ISceneCatalog, IDisposable
{
    protected Stage()
    {
        // Listens before the start and until after the stop, so errors logged by either count too.
        Log.Written += Collect;
        Runtime.Start(this, seed: 1, repeatable: true);
    }

    protected List<string> Errors { get; } = [];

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

    protected static void Frames(int count = 1, int fps = 50)
    {
        for (int i = 0; i < count; i++) Runtime.Frame(1f / fps);
    }

    protected static void Seconds(float seconds, int fps = 50) => Frames(Calc.RoundToInt(seconds * fps), fps);

    void Collect(LogLevel level, string text)
    {
        if (level == LogLevel.Error) Errors.Add(text);
    }
}
