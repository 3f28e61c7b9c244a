namespace quenlowDrive.Desktop;

/// <summary>
/// A debug key's picture: the real time of the last frames as bars in the top left corner, green under 1/60 s, amber
/// under 1/30 s and red above, over a line at 1/60 s.
/// </summary>
public sealed class FrameGraph : Component, IPainter
{
    const int Width = 120, Height = 40;
    const float SecondsPerPixel = 1 / 60f / 16;

    static readonly Rgba Backdrop = new(12, 16, 24, 200);
    static readonly Rgba Good = new(110, 200, 120), Slow = new(230, 170, 60), Bad = new(230, 80, 70), Mark = new(200, 210, 230);

    readonly float[] times = new float[Width];
    int next;
    ScreenOverlay overlay = null!;
    Texture picture = null!;

    /// <summary>Adds a graph that outlives scene loads, hidden until it is toggled.</summary>
    public static FrameGraph Create()
    {
        var holder = new SceneObject("Frame graph") { Active = true };
        var graph = holder.Add<FrameGraph>();
        Scene.Add(holder);
        Scene.Keep(holder);
        return graph;
    }

    public bool Shown
    {
        get => overlay.Enabled;
        set => overlay.Enabled = value;
    }

    public void Paint(Texture target)
    {
        Array.Fill(target.Pixels, Backdrop);
        for (int x = 0; x < Width; x++)
        {
            float time = times[(next + x) % Width];
            int bar = Math.Min(Height, (int)(time / SecondsPerPixel));
            var colour = time <= 1 / 59f ? Good : time <= 1 / 29f ? Slow : Bad;
            for (int y = Height - bar; y < Height; y++) target[x, y] = colour;
        }

        for (int x = 0; x < Width; x += 2) target[x, Height - 16] = Mark;
    }

    protected override void OnCreate()
    {
        picture = new Texture("Frame graph", Width, Height) { Painter = this, Repeat = false };
        overlay = Owner.Add(new ScreenOverlay { Texture = picture, Order = int.MaxValue, Area = new Rect(0.01f, 0.015f, Width / 640f, Height / 360f) });
        overlay.Enabled = false;
    }

    protected override void OnFrame()
    {
        times[next] = Clock.RealDelta;
        next = (next + 1) % Width;
        if (overlay.Enabled) picture.Repaint();
    }
}
