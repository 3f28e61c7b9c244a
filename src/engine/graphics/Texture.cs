namespace Engine.Graphics;

/// <summary>Draws a texture's pixels when they are needed, so that a picture nobody looks at costs nothing.</summary>
public interface IPainter
{
    void Paint(Texture target);
}

/// <summary>
/// A picture held on the CPU as 32-bit colours, row 0 at the top. Whoever writes the pixels calls
/// <see cref="Changed"/>, and a renderer uploads it again before it is next drawn. A texture with a
/// <see cref="Painter"/> is instead marked with <see cref="Repaint"/>, and painted when its pixels are next read.
/// Always sampled without smoothing.
/// </summary>
public sealed class Texture : IAsset
{
    readonly Rgba[] pixels;
    bool stale;

    public Texture(string name, int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(width, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(height, 1);
        (Name, Width, Height) = (name, width, height);
        pixels = new Rgba[width * height];
    }

    public string Name { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>The pixels, painted first if they are out of date.</summary>
    public Rgba[] Pixels
    {
        get
        {
            if (stale && Painter is not null)
            {
                stale = false;
                Painter.Paint(this);
            }

            return pixels;
        }
    }

    public IPainter? Painter { get; set; }

    /// <summary>Whether the picture repeats beyond its edges, or stretches its edge pixels.</summary>
    public bool Repeat { get; set; } = true;

    /// <summary>Rises with every change.</summary>
    public int Version { get; private set; }

    /// <summary>The render target whose drawn image this stands for; its pixels are filled only by a read-back.</summary>
    public RenderTarget? RenderedBy { get; internal init; }

    public ref Rgba this[int x, int y] => ref Pixels[y * Width + x];

    public void Changed() => Version++;

    /// <summary>Says that the painter has something new to paint.</summary>
    public void Repaint()
    {
        stale = true;
        Version++;
    }
}

/// <summary>A colour of four bytes, as pictures store them.</summary>
public record struct Rgba(byte R, byte G, byte B, byte A = 255)
{
    public static readonly Rgba Transparent = default;

    public static Rgba From(Color color) =>
        new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    public readonly Color ToColor() => new(R / 255f, G / 255f, B / 255f, A / 255f);

    static byte ToByte(float value) => (byte)Math.Clamp(MathF.Round(value * 255), 0, 255);
}
