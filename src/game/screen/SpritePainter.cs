namespace quenlowDrive.Screen;

/// <summary>
/// Paints a pixel renderer's picture from the sprites of its last flush, on the CPU and only when the pixels are read.
/// Sprites are scaled nearest-neighbour and laid over what is there by their opacity: the sheets' pixels are mostly
/// fully opaque or fully clear, which cost no blending, and soft stamps such as snow tracks need the blend.
/// </summary>
public sealed class SpritePainter : IPainter
{
    readonly List<MiniRenderer.Spr> sprites = [];
    Rgba background;
    int[] columns = [];

    /// <summary>How many times it has painted: a picture nobody reads is never painted.</summary>
    public int PaintCount { get; private set; }

    /// <summary>The sprites of the last flush, bottom layer first.</summary>
    public IReadOnlyList<MiniRenderer.Spr> Sprites => sprites;

    /// <summary>Keeps the queues' sprites, bottom layer first, to be painted over a clear to <paramref name="clearTo"/>.</summary>
    public void Record(List<MiniRenderer.Spr>[] layers, Color clearTo)
    {
        sprites.Clear();
        foreach (var layer in layers) sprites.AddRange(layer);
        background = Rgba.From(clearTo);
    }

    public void Paint(Texture target)
    {
        PaintCount++;
        var pixels = target.Pixels;
        Array.Fill(pixels, background);
        if (columns.Length < target.Width) columns = new int[target.Width];
        foreach (var sprite in sprites) Draw(sprite, pixels, target.Width, target.Height);
    }

    // A destination pixel is covered when its centre lies inside the rectangle, and shows the source pixel under the
    // matching point of the source rectangle.
    void Draw(in MiniRenderer.Spr s, Rgba[] pixels, int width, int height)
    {
        if (s.texture is not { } source) return;
        float w = s.flip ? s.sw : s.w, h = s.flip ? s.sh : s.h;
        if (w <= 0 || h <= 0 || s.sw <= 0 || s.sh <= 0) return;

        int left = Math.Max(Cover(s.x), 0), right = Math.Min(Cover(s.x + w), width);
        int top = Math.Max(Cover(s.y), 0), bottom = Math.Min(Cover(s.y + h), height);
        if (left >= right || top >= bottom) return;

        for (int px = left; px < right; px++)
        {
            float u = (px + 0.5f - s.x) / w * s.sw;
            columns[px] = Wrap((int)MathF.Floor(s.flip ? s.sx + s.sw - u : s.sx + u), source.Width, source.Repeat);
        }

        var texels = source.Pixels;
        for (int py = top; py < bottom; py++)
        {
            int row = Wrap((int)MathF.Floor(s.sy + (py + 0.5f - s.y) / h * s.sh), source.Height, source.Repeat) * source.Width;
            int line = py * width;
            for (int px = left; px < right; px++) Blend(ref pixels[line + px], texels[row + columns[px]]);
        }
    }

    /// <summary>The first pixel whose centre lies at or past an edge.</summary>
    static int Cover(float edge) => (int)MathF.Ceiling(edge - 0.5f);

    static int Wrap(int i, int size, bool repeat) => repeat ? (i % size + size) % size : Math.Clamp(i, 0, size - 1);

    static void Blend(ref Rgba under, Rgba over)
    {
        if (over.A == 255) under = over;
        else if (over.A != 0) under = Over(under, over);
    }

    static Rgba Over(Rgba under, Rgba over)
    {
        int a = over.A, rest = under.A * (255 - a) / 255, sum = a + rest;
        return new Rgba(Mix(over.R, under.R, a, rest, sum), Mix(over.G, under.G, a, rest, sum), Mix(over.B, under.B, a, rest, sum), (byte)sum);
    }

    /// <summary>One channel of the blend, weighted by the two opacities.</summary>
    static byte Mix(int top, int bottom, int a, int rest, int sum) => (byte)((top * a + bottom * rest + sum / 2) / sum);
}
