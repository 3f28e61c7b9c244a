namespace Engine.Platform;

public readonly record struct DisplayMode(int Width, int Height, int RefreshRate);

/// <summary>The window or screen that the game is shown on.</summary>
public interface IDisplay
{
    /// <summary>The drawable size in pixels.</summary>
    int Width { get; }

    int Height { get; }

    bool FullScreen { get; }

    bool VSync { get; set; }

    /// <summary>The part of the screen that no notch or rounded corner hides, in pixels from the bottom left.</summary>
    Rect SafeArea { get; }

    /// <summary>The resolutions that full screen offers, largest first.</summary>
    IReadOnlyList<DisplayMode> Modes { get; }

    void SetMode(int width, int height, bool fullScreen);
}

/// <summary>A screen of one size that never changes, for runs without a window.</summary>
public sealed class FixedDisplay(int width, int height) : IDisplay
{
    public int Width { get; private set; } = width;

    public int Height { get; private set; } = height;

    public bool FullScreen { get; private set; }

    public bool VSync { get; set; } = true;

    public Rect SafeArea => new(0, 0, Width, Height);

    public IReadOnlyList<DisplayMode> Modes => [new(Width, Height, 60)];

    public void SetMode(int width, int height, bool fullScreen) => (Width, Height, FullScreen) = (width, height, fullScreen);
}
