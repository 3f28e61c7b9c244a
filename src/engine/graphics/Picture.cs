namespace Engine.Graphics;

/// <summary>
/// The game's picture: 16:9, shown letterboxed in any window. The world is drawn small and enlarged without smoothing,
/// which gives the game its chunky look and keeps a machine without a graphics card fast.
/// </summary>
public static class Picture
{
    /// <summary>Pixels across of the world as it is drawn, before it is enlarged.</summary>
    public const int WorldWidth = 456;

    public const int WorldHeight = 256;

    public const float Aspect = 16f / 9f;

    /// <summary>
    /// The largest 16:9 rectangle that fits the window, centred, in whole pixels counted from the bottom left. Empty for
    /// a window of no size, such as a minimised one.
    /// </summary>
    public static PixelRect Letterbox(int windowWidth, int windowHeight)
    {
        if (windowWidth <= 0 || windowHeight <= 0) return default;

        // Whole-number sums, rounded down, so the picture never spills out of the window.
        int width = windowWidth, height = (int)((long)windowWidth * 9 / 16);
        if (height > windowHeight) (width, height) = ((int)((long)windowHeight * 16 / 9), windowHeight);
        width = Math.Max(1, width);
        height = Math.Max(1, height);
        return new PixelRect((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    /// <summary>The pixels of a picture of this size that a rectangle in fractions covers, with y up as in a viewport.</summary>
    public static PixelRect Pixels(Rect fractions, int width, int height)
    {
        int x0 = Calc.RoundToInt(Calc.Clamp01(fractions.X) * width), y0 = Calc.RoundToInt(Calc.Clamp01(fractions.Y) * height);
        int x1 = Calc.RoundToInt(Calc.Clamp01(fractions.X + fractions.Width) * width);
        int y1 = Calc.RoundToInt(Calc.Clamp01(fractions.Y + fractions.Height) * height);
        return new PixelRect(x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
    }
}

/// <summary>A rectangle of whole pixels from its least corner.</summary>
public readonly record struct PixelRect(int X, int Y, int Width, int Height)
{
    public bool IsEmpty => Width <= 0 || Height <= 0;
}
