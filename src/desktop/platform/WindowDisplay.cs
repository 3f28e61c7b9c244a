/*
 * Adapts the game window to the display interface, with sizes, full screen and resizing passed
 * straight to the window. VSync alone is remembered here, and Modes is asked of SDL afresh on each
 * read. SetMode changes the window first and then writes the choice to the preferences.
 */
using SDL;
using static SDL.SDL3;

namespace quenlowDrive.Desktop.Platform;

/// <summary>The game's window as the platform's display.</summary>
public sealed unsafe class WindowDisplay(GameWindow window) : IDisplay
{
    bool vsync = true;

    public int Width => window.Size.Width;

    public int Height => window.Size.Height;

    public bool FullScreen => window.FullScreen;

    public bool VSync
    {
        get => vsync;
        set
        {
            vsync = value;
            window.SetVSync(value);
        }
    }

    public Rect SafeArea => new(0, 0, Width, Height);

    public IReadOnlyList<DisplayMode> Modes
    {
        get
        {
            List<DisplayMode> modes = [];
            int count;
            var display = SDL_GetDisplayForWindow(window.Handle);
            var list = SDL_GetFullscreenDisplayModes(display, &count);
            // SDL gives null on failure; the current size at 60 Hz then stands in, so callers get
            // at least one mode.
            if (list == null) return [new(Width, Height, 60)];
            for (int i = 0; i < count; i++)
            {
                var mode = list[i];
                // Rounding can make modes equal, as 59.94 and 60 Hz both become 60, hence the
                // duplicate check below.
                var entry = new DisplayMode(mode->w, mode->h, (int)MathF.Round(mode->refresh_rate));
                if (!modes.Contains(entry)) modes.Add(entry);
            }

            // The list is one SDL allocation owned by the caller, so a single free releases its
            // entries too.
            SDL_free(list);
            return modes.Count > 0 ? modes : [new(Width, Height, 60)];
        }
    }

    /// <summary>Applies a size and full screen, and keeps both for the next start, as F11 keeps its choice.</summary>
    public void SetMode(int width, int height, bool fullScreen)
    {
        if (!fullScreen) window.Resize(width, height);
        window.SetFullScreen(fullScreen);
        var stored = Engine.Platform.Platform.Preferences;
        stored.SetInt(GameHost.FullScreenSetting, fullScreen ? 1 : 0);
        // In full screen width and height go unused, and the stored window size survives for the
        // return to a window.
        if (fullScreen) return;
        stored.SetInt(GameHost.WidthSetting, width);
        stored.SetInt(GameHost.HeightSetting, height);
    }
}
