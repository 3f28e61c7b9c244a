/*
 * Runs the frame loop of the desktop game. The constructor installs the display and the stop
 * handlers; Run then starts the runtime, opens sound and the first scene, applies the stored
 * window settings and repeats events, game step, drawing, swap and pacing. The loop ends on
 * stopAsked, set by signals or window events, or on the runtime's own quit request. PumpEvents
 * hands input over before each step, so a frame sees what arrived before it. Sound, renderer and
 * input belong to Run, while Dispose releases only the signal registrations.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using quenlowDrive.Content.Scenes;
using quenlowDrive.Desktop.Audio;
using quenlowDrive.Desktop.Input;
using quenlowDrive.Desktop.Platform;
using quenlowDrive.Desktop.Rendering;
using SDL;
using static SDL.SDL3;

namespace quenlowDrive.Desktop;

/// <summary>Runs the game in its window until the player closes it, the game quits, or the system asks it to stop.</summary>
public sealed unsafe class GameHost : IDisposable
{
    const int TitleScene = 0;

    // The desktop's own settings: whether the player last left the game in full screen, and the window's size.
    internal const string FullScreenSetting = "desktopFullScreen", WidthSetting = "desktopWidth", HeightSetting = "desktopHeight";

    readonly GameWindow window;
    readonly LaunchOptions options;
    readonly List<PosixSignalRegistration> signals = [];
    /// <summary>
    /// Volatile because the signal handlers run on other threads than the loop that reads it.
    /// Nothing sets it back to false.
    /// </summary>
    volatile bool stopAsked;
    FrameGraph? frameGraph;
    SdlInput? input;
    bool cursorShown = true;

    public GameHost(GameWindow window, LaunchOptions options)
    {
        this.window = window;
        this.options = options;
        Engine.Platform.Platform.Display = new WindowDisplay(window);
        Console.CancelKeyPress += (_, e) => (e.Cancel, stopAsked) = (true, true);
        foreach (var signal in new[] { PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP })
        {
            // Cancelling the default action keeps the process alive, so the loop can end normally
            // and Run can reach Runtime.Stop. The registrations are kept because a collected one
            // would unregister its handler.
            signals.Add(PosixSignalRegistration.Create(signal, context => (context.Cancel, stopAsked) = (true, true)));
        }
    }

    /// <summary>Whether a scene of that number exists, for checking the command line before a window opens.</summary>
    public static bool HasScene(int number) => new GameScenes().Has(number);

    public int Run()
    {
        Runtime.Start(new GameScenes(), seed: Environment.TickCount64, repeatable: false);
        input = new SdlInput(options.Touch);
        // Null when even the silent driver fails; using skips a null, so the game goes on with
        // only the warning.
        using var sound = AudioDevice.Open(out string? silence);
        if (silence is not null) Log.Warning($"The game runs silent: {silence}");
        Runtime.Open(options.Scene ?? TitleScene);
        if (options.Dev) frameGraph = FrameGraph.Create();
        window.SetVSync(true);
        var stored = Engine.Platform.Platform.Preferences;
        // Both must be positive: a stored width of 1600 with a height of 0 leaves the window at
        // its opening size.
        if (stored.GetInt(WidthSetting) > 0 && stored.GetInt(HeightSetting) > 0) window.Resize(stored.GetInt(WidthSetting), stored.GetInt(HeightSetting));
        // The command line wins for this run only; the stored choice stays as it was.
        if (!options.Windowed && Engine.Platform.Platform.Preferences.GetInt(FullScreenSetting) == 1) window.SetFullScreen(true);
        PictureFile.Encoder = new SkiaPictureEncoder();
        using var renderer = new Renderer(window.Gl);

        var clock = Stopwatch.StartNew();
        double last = 0;
        while (!stopAsked && !Runtime.QuitRequested)
        {
            PumpEvents();
            double now = clock.Elapsed.TotalSeconds;
            // The step is the time between two clock readings, so drawing and sleeping count:
            // readings of 2.000 and 2.016 give 0.016 s.
            Runtime.Frame((float)(now - last));
            last = now;
            ShowCursor(Controls.Mouse.CursorVisible);

            var (width, height) = window.Size;
            renderer.Render(width, height);
            window.Swap();
            Pace(clock, now);
        }

        Runtime.Stop();
        input.Dispose();
        return 0;
    }

    public void Dispose()
    {
        foreach (var signal in signals) signal.Dispose();
    }

    void ShowCursor(bool shown)
    {
        if (shown == cursorShown) return;
        cursorShown = shown;
        if (shown) SDL_ShowCursor();
        else SDL_HideCursor();
    }

    void PumpEvents()
    {
        var (width, height) = window.Size;
        // Refreshed before any event is handled, because SdlInput turns mouse and finger positions
        // into pixels with these values.
        input!.SetWindow(SDL_GetWindowPixelDensity(window.Handle), width, height);
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            // Input gets every event first, so F11 also reaches the game's keyboard.
            input.Handle(&e);
            switch (e.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                case SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                    stopAsked = true;
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                    Runtime.LoseFocus();
                    break;
                // A held key repeats this event; without the test, full screen would flip back and
                // forth while F11 is down.
                case SDL_EventType.SDL_EVENT_KEY_DOWN when !e.key.repeat:
                    if (IsFullScreenKey(e.key)) ToggleFullScreen();
                    DebugKey(e.key.scancode);
                    break;
            }
        }

        // Comes after the events, so pads removed in this round are already closed.
        input.PlayPulses();
    }

    /// <summary>F11, or Alt with Enter, as on most desktops.</summary>
    static bool IsFullScreenKey(SDL_KeyboardEvent key) =>
        key.scancode == SDL_Scancode.SDL_SCANCODE_F11 ||
        (key.scancode == SDL_Scancode.SDL_SCANCODE_RETURN && (key.mod & SDL_Keymod.SDL_KMOD_ALT) != 0);

    void ToggleFullScreen()
    {
        bool full = !window.FullScreen;
        window.SetFullScreen(full);
        // Stores the state that was asked for instead of reading it back, since the system may
        // switch the window later.
        Engine.Platform.Platform.Preferences.SetInt(FullScreenSetting, full ? 1 : 0);
        Engine.Platform.Platform.Preferences.Save();
    }

    /// <summary>The keys that only the developers have, with <c>--dev</c>.</summary>
    void DebugKey(SDL_Scancode key)
    {
        if (frameGraph is null) return;
        if (key == SDL_Scancode.SDL_SCANCODE_F3) frameGraph.Shown = !frameGraph.Shown;
    }

    // With the display's pacing off, a target frame rate keeps the game from spinning a core for nothing.
    static void Pace(Stopwatch clock, double frameStart)
    {
        if (Clock.TargetFrameRate <= 0) return;
        // At a target of 50, a frame has 20 ms; if 12 ms have passed since frameStart, 8 ms are
        // left to sleep. A rest of 1 ms or less is not slept.
        double wait = 1.0 / Clock.TargetFrameRate - (clock.Elapsed.TotalSeconds - frameStart);
        if (wait > 0.001) Thread.Sleep(TimeSpan.FromSeconds(wait));
    }
}
