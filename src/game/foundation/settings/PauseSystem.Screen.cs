namespace quenlowDrive.Foundation;

/// <summary>Full screen and the screen's resolution, through the display.</summary>
public sealed partial class PauseSystem
{
    /// <summary>The mouse lies on the game's window, its edges included.</summary>
    public static bool IsMouseOverGameWindow
    {
        get
        {
            var mouse = Controls.MousePosition;
            var display = Platform.Display;
            return mouse.X >= 0 && mouse.X <= display.Width && mouse.Y >= 0 && mouse.Y <= display.Height;
        }
    }

    /// <summary>
    /// The sizes that the screen offers, smallest first, each once whatever its refresh rates: the order of the
    /// resolution slider.
    /// </summary>
    public static List<DisplayMode> Resolutions()
    {
        List<DisplayMode> modes = [];
        foreach (var mode in Platform.Display.Modes)
        {
            if (!modes.Exists(known => known.Width == mode.Width && known.Height == mode.Height)) modes.Add(mode);
        }

        modes.Sort(static (a, b) => a.Width != b.Width ? a.Width.CompareTo(b.Width) : a.Height.CompareTo(b.Height));
        return modes;
    }

    /// <summary>
    /// Going full screen takes the present resolution, or the largest when the screen does not offer it; leaving it
    /// takes the next smaller one, so that the window fits on the screen.
    /// </summary>
    public void SetFullscreen(bool value)
    {
        var modes = Resolutions();
        if (modes.Count == 0) return;
        int at = modes.FindIndex(IsCurrent);
        int pick = value ? (at >= 0 ? at : modes.Count - 1) : (at >= 0 ? at - 1 : modes.Count - 2);
        var mode = modes[Math.Max(pick, 0)];
        Platform.Display.SetMode(mode.Width, mode.Height, value);
    }

    /// <summary>From a slider's 0 to 1 across <see cref="Resolutions"/>; full screen stays as it is.</summary>
    public void SetResolution(float value)
    {
        var modes = Resolutions();
        if (modes.Count == 0) return;
        var mode = modes[(int)(Math.Clamp(value, 0, 0.999f) * modes.Count)];
        Platform.Display.SetMode(mode.Width, mode.Height, Platform.Display.FullScreen);
    }

    static bool IsCurrent(DisplayMode mode) => mode.Width == Platform.Display.Width && mode.Height == Platform.Display.Height;
}
