using System.Reflection;

namespace quenlowDrive.Content.Scenes;

/// <summary>
/// The brindo. computer as every scene with one has it: the machine itself (its renderer and screen system, on an
/// object that is always active, so that the pause press always reaches it), the picture on the screen with its tube
/// look, shown only while the computer is open, and a backdrop that dims the world behind it.
/// </summary>
public static class ComputerKit
{
    public const int CanvasWidth = 320, CanvasHeight = 256;

    /// <summary>Above the HUD, below the scene fade.</summary>
    public const int BackdropOrder = 500, ScreenOrder = 510;

    /// <summary>Seconds of the opening and closing.</summary>
    const float OpenSeconds = 0.35f;

    /// <summary>The world behind the open computer: dimmed to a cold dark.</summary>
    static readonly Color Dimmed = new(0.02f, 0.035f, 0.06f, 0.82f);

    /// <summary>
    /// Share of the picture's height that the canvas takes: the frame's title bar runs along the canvas's top row, and
    /// a canvas as tall as the window would cut it off at the window's edge. The dimmed world shows around it.
    /// </summary>
    public const float Fill = 15 / 16f;

    /// <summary>The tube look at full strength of the player's setting.</summary>
    const float TubeLook = 0.55f;

    /// <summary>
    /// The lens that undoes the tube look's own bulge, which the picture's last pass gives at 0.16 of the lens's
    /// strength for each unit of the tube look; the screen system scales the curve by 1.5.
    /// </summary>
    const float Flat = -TubeLook * 0.16f / 1.5f;

    /// <summary>The glass swells as the computer opens and settles flat, so that its lines stand straight.</summary>
    static readonly Curve Swell = Curve.Smooth((0, 0), (0.45f, 0.42f), (1, Flat));

    /// <summary>
    /// Builds the computer under <paramref name="root"/>. The programs are made by <paramref name="programs"/>, under
    /// the computer's object, in the order of their numbers: in game scenes 0 is the job board and 1 the desktop.
    /// </summary>
    public static ScreenSystem Add(SceneObject root, Func<SceneObject, ScreenProgram[]> programs)
    {
        var machine = root.AddChild("Computer");
        var picture = new Texture("computer", CanvasWidth, CanvasHeight) { Repeat = false };

        var screen = machine.AddChild("Screen");
        screen.Add(new ScreenOverlay { Texture = picture, Order = ScreenOrder });
        var view = screen.Add(new pixelPerfectView { menuWidth = CanvasWidth, menuHeight = CanvasHeight, scaleUI = Fill });
        screen.Add(new PostEffects { Crt = new CrtLook { Intensity = TubeLook }, Priority = 1 });

        var backdrop = machine.AddChild("Backdrop").Add(new ScreenOverlay { Color = Color.Clear, Order = BackdropOrder });
        var glass = machine.Add(new PostEffects { LensDistortion = new LensDistortion(), Priority = 2 });

        // The system comes before the renderer, so that each frame's presses are read before the frame is drawn.
        var system = machine.Add(new ScreenSystem
        {
            _pixelPerfectView = view,
            effects = glass,
            backdrop = backdrop,
            transitionDuration = OpenSeconds,
            distortionTransition = Swell,
            backdropTransition = Curve.Smooth((0, 0), (1, 1)),
            backdropStart = Color.Clear,
            backdropEnd = Dimmed,
            versionNumberFile = new TextAsset("version", "v" + Version()),
        });
        var face = LetterFont.Face;
        machine.Add(new MiniRenderer
        {
            width = CanvasWidth,
            height = CanvasHeight,
            rt = picture,
            spriteSheet = ComputerSheet.Sheet.Texture,
            fontSheet = TerminalFont.Sheet,
            fontDataFile = face.Description,
            fancyFontSheet = face.Sheet,
            backgroundColor = ComputerPalette.Desktop.ToColor(),
        });
        machine.Add(new MenuScreenTransition { screen = screen, transitionDuration = OpenSeconds });

        system.programs = programs(machine);
        return system;
    }

    static string Version()
    {
        var assembly = typeof(ComputerKit).Assembly;
        string? version = assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion;
        return version ?? assembly.GetName().Version?.ToString(3) ?? "";
    }
}
