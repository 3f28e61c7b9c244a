using Silk.NET.OpenGL;
using static SDL.SDL3;
using SDL;

namespace quenlowDrive.Desktop.Platform;

/// <summary>The one native window with its OpenGL 3.3 context. SDL is reached through here and the input and sound devices.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    SDL_Window* window;
    SDL_GLContextState* context;

    GameWindow(SDL_Window* window, SDL_GLContextState* context, GL gl)
    {
        this.window = window;
        this.context = context;
        Gl = gl;
    }

    public GL Gl { get; }

    public SDL_WindowID Id => SDL_GetWindowID(window);

    /// <summary>The drawable size in pixels.</summary>
    public (int Width, int Height) Size
    {
        get
        {
            int w, h;
            SDL_GetWindowSizeInPixels(window, &w, &h);
            return (w, h);
        }
    }

    public bool FullScreen => (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) != 0;

    internal SDL_Window* Handle => window;

    /// <summary>Opens a window, or explains in one line why it could not.</summary>
    /// <param name="hidden">For pictures drawn without a display: SDL's offscreen driver, no window on screen.</param>
    public static GameWindow Open(string title, int width, int height, bool hidden, out string? failure)
    {
        failure = null;
        if (hidden) SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen");
        else if (OperatingSystem.IsLinux() && NoneSet("SDL_VIDEO_DRIVER", "WAYLAND_DISPLAY")) SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            failure = $"No display to open a window on ({SDL_GetError()}).";
            return null!;
        }

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DOUBLEBUFFER, 1);
        // The world is drawn off screen with depth of its own; the window only takes flat passes, and a depth buffer
        // there would be cleared and kept for nothing.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);

        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        if (hidden) flags |= SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        var window = SDL_CreateWindow(title, width, height, flags);
        if (window == null)
        {
            failure = $"Could not open a window ({SDL_GetError()}).";
            return null!;
        }

        var context = SDL_GL_CreateContext(window);
        if (context == null)
        {
            failure = $"This machine offers no OpenGL 3.3 ({SDL_GetError()}).";
            SDL_DestroyWindow(window);
            return null!;
        }

        SDL_GL_MakeCurrent(window, context);
        var gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        SDL_StartTextInput(window);
        return new GameWindow(window, context, gl);
    }

    // Without a Wayland session, asking for one only fills the console with the library's complaints.
    static bool NoneSet(params string[] variables) => Array.TrueForAll(variables, v => string.IsNullOrEmpty(Environment.GetEnvironmentVariable(v)));

    public void SetVSync(bool on) => SDL_GL_SetSwapInterval(on ? 1 : 0);

    public void SetFullScreen(bool on) => SDL_SetWindowFullscreen(window, on);

    public void Resize(int width, int height) => SDL_SetWindowSize(window, width, height);

    public void Swap() => SDL_GL_SwapWindow(window);

    public void Dispose()
    {
        if (window == null) return;
        Gl.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        window = null;
        context = null;
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }
}
