using quenlowDrive.Desktop.Platform;
using quenlowDrive.Desktop.Rendering;

namespace quenlowDrive.Desktop.Tests.Rendering;

/// <summary>One hidden window with the real renderer, shared by the tests of a class, which need no display.</summary>
public sealed class RenderWindow : IDisposable
{
    public RenderWindow()
    {
        Window = GameWindow.Open("Renderer tests", Width, Height, hidden: true, out var failure)
            ?? throw new InvalidOperationException($"The renderer cannot be tested here: {failure}");
        Renderer = new Renderer(Window.Gl);
    }

    public const int Width = 1280, Height = 720;

    public GameWindow Window { get; }

    public Renderer Renderer { get; }

    public void Dispose()
    {
        Renderer.Dispose();
        Window.Dispose();
    }
}

/// <summary>A fresh engine for one test, drawn through the shared window.</summary>
public abstract class RenderStage : IDisposable, ISceneCatalog
{
    protected RenderStage(RenderWindow window)
    {
        Window = window;
        Runtime.Start(this, seed: 1, repeatable: true);
    }

    protected RenderWindow Window { get; }

    bool ISceneCatalog.Has(int number) => false;

    void ISceneCatalog.Build(int number, SceneObject root)
    {
    }

    public void Dispose()
    {
        Runtime.Stop();
        GC.SuppressFinalize(this);
    }

    /// <summary>Runs a frame, draws it at a size and reads the window back.</summary>
    protected Texture Draw(int width = RenderWindow.Width, int height = RenderWindow.Height)
    {
        Runtime.Frame(1f / 60);
        Window.Renderer.Render(width, height);
        return Window.Renderer.ReadBack();
    }

    /// <summary>A look without dither, so that colours come out exact, and a sky the colour of the fog.</summary>
    protected static WorldLook PlainLook(SceneObject root, Color fog, float density) =>
        root.AddChild("Look").Add(new WorldLook { FogColor = fog, FogDensity = density, SkyTop = fog, Dither = 0, Ambient = Color.White });

    protected static Camera Eye(SceneObject root, Vector3 at, Vector3 facing)
    {
        var item = root.AddChild("Eye", at);
        item.Forward = facing;
        return item.Add(new Camera { FieldOfView = 60, Far = 1000 });
    }

    protected static MeshRenderer Box(SceneObject root, Vector3 at, Vector3 size, Color color, Shading shading = Shading.Unlit)
    {
        var item = root.AddChild("Box", at);
        item.LocalScale = size;
        return item.Add(new MeshRenderer { Mesh = Cube, SharedMaterial = new Material("Paint") { Color = color, Shading = shading }, CastsBlob = false });
    }

    static readonly Mesh Cube = MakeCube();

    /// <summary>A unit cube with its faces wound clockwise as seen from outside.</summary>
    static Mesh MakeCube()
    {
        List<Vector3> positions = [];
        List<int> triangles = [];
        foreach (var normal in (ReadOnlySpan<Vector3>)[Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ])
        {
            var u = MathF.Abs(normal.Y) > 0.5f ? Vector3.UnitX : Vector3.UnitY;
            var v = Vector3.Cross(normal, u);
            int first = positions.Count;
            positions.AddRange([(normal - u - v) / 2, (normal - u + v) / 2, (normal + u + v) / 2, (normal + u - v) / 2]);
            triangles.AddRange([first, first + 2, first + 1, first, first + 3, first + 2]);
        }

        var mesh = new Mesh("Cube");
        mesh.Set([.. positions], [.. triangles]);
        return mesh;
    }

    protected static void AssertColor(Color expected, Rgba actual, int tolerance = 3, string where = "")
    {
        var e = Rgba.From(expected);
        bool close = Math.Abs(e.R - actual.R) <= tolerance && Math.Abs(e.G - actual.G) <= tolerance && Math.Abs(e.B - actual.B) <= tolerance;
        Assert.True(close, $"{where}: expected {e}, drawn {actual}");
    }
}
