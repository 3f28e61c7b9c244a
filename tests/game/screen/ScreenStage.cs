namespace quenlowDrive.Tests.Screen;

/// <summary>A freshly started engine with no scenes, for pixel-screen tests; it fails if an error is logged and not taken.</summary>
public abstract class ScreenStage : ISceneCatalog, IDisposable
{
    protected static readonly Rgba Red = new(255, 0, 0), Green = new(0, 255, 0), Blue = new(0, 0, 255), White = new(255, 255, 255);

    protected ScreenStage()
    {
        Log.Written += Collect;
        Runtime.Start(this, seed: 1, repeatable: true);
    }

    protected List<string> Errors { get; } = [];

    bool ISceneCatalog.Has(int number) => false;

    void ISceneCatalog.Build(int number, SceneObject root) { }

    public void Dispose()
    {
        Runtime.Stop();
        Log.Written -= Collect;
        GC.SuppressFinalize(this);
        Assert.True(Errors.Count == 0, string.Join('\n', Errors));
    }

    protected static void Frames(int count = 1)
    {
        for (int i = 0; i < count; i++) Runtime.Frame(1f / 60);
    }

    /// <summary>A renderer on an object of its own, set up by one frame. Whatever else the object needs comes first.</summary>
    protected static MiniRenderer Renderer(Action<MiniRenderer>? configure = null, params Component[] others)
    {
        var item = new SceneObject("screen");
        var renderer = item.Add(new MiniRenderer { width = 16, height = 16 });
        foreach (var other in others) item.Add(other);
        configure?.Invoke(renderer);
        Scene.Add(item);
        Frames(1);
        return renderer;
    }

    /// <summary>A texture whose pixels come from their place.</summary>
    protected static Texture Picture(int width, int height, Func<int, int, Rgba> pixel)
    {
        var texture = new Texture("picture", width, height);
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++) texture[x, y] = pixel(x, y);
        }

        return texture;
    }

    void Collect(LogLevel level, string text)
    {
        if (level == LogLevel.Error) Errors.Add(text);
    }
}
