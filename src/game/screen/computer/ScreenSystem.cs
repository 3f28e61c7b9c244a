using quenlowDrive.Screen;

/// <summary>
/// The in-game computer: the drawer of its pixel renderer, which shows one of its programs at a time and is the
/// game's pause screen. The map and pause presses open it and toggle the pause; while paused it reads the cursor, hands
/// the input to the programs, draws the current one inside the window frame and flushes. While the game runs it only
/// eases its opening and closing, and the picture keeps its last image.
/// </summary>
public sealed partial class ScreenSystem : Component, IMiniRenderable
{
    /// <summary>Whose <see cref="pixelPerfectView.scaleUI"/> enters the cursor mapping; without one the scale is 1.</summary>
    public pixelPerfectView? _pixelPerfectView;

    /// <summary>The computer's renderer, kept at set-up.</summary>
    [NotCopied]
    public MiniRenderer R = null!;

    /// <summary>The renderer's own sheet, put back after a program has drawn from its own.</summary>
    [NotCopied]
    public Texture? RspriteSheet;

    /// <summary>Draw the window frame, title and version text after each program.</summary>
    public bool drawWindow = true;

    /// <summary>In game scenes 0 is the job board and 1 the desktop; the title and race scenes put their own program at 1.</summary>
    public ScreenProgram[] programs = [];

    public int programIndex;

    /// <summary>The program that <see cref="OpenMenu()"/> switches to.</summary>
    public int targetIndex;

    /// <summary>Kept for the scene; the computer does not read it.</summary>
    public Camera? menuCamera;

    /// <summary>The shared cursor in canvas pixels, the same for every program and every scene.</summary>
    public static Vector2 mouse;

    /// <summary>The last canvas point that the device mouse was mapped to.</summary>
    public static Vector2 oldMouse;

    public bool pmouseButton;
    public bool mouseButton, mouseButtonDown, mouseButtonUp;

    /// <summary>Notches scrolled since the last paused frame.</summary>
    public float mouseScrollDelta;

    public bool backButtonDown;

    /// <summary>The current program's <see cref="ScreenProgram.Resume"/> is due on the next paused frame.</summary>
    public bool willResume;

    /// <summary>The screen effects whose lens distortion the opening eases.</summary>
    public PostEffects? effects;

    [NotCopied]
    public LensDistortion? distortionEffect;

    public bool distortionEffectActive;

    /// <summary>The plain colour behind the screen, tinted as the computer opens.</summary>
    public ScreenOverlay? backdrop;

    /// <summary>Seconds of the opening and closing.</summary>
    public float transitionDuration = 0.3f;

    /// <summary>The lens distortion and the backdrop's blend over the opening, 0 closed to 1 open.</summary>
    public Curve distortionTransition = Curve.Constant(0), backdropTransition = Curve.Rising;

    public Color backdropStart = Color.Clear, backdropEnd = Color.Black;

    /// <summary>Seconds into the opening: 0 closed, <see cref="transitionDuration"/> open.</summary>
    public float transition;

    /// <summary>The real frame time of this frame.</summary>
    public float deltaTime;

    /// <summary>The menu stick, y down.</summary>
    public Vector2 joystickInput;

    /// <summary>The stick, not the mouse, moves the cursor.</summary>
    public bool joyStickControlling;

    /// <summary>Cleared after each paused frame; nothing else writes it.</summary>
    public Vector2 dpadInput;

    public TextAsset? versionNumberFile;

    /// <summary>The version text, read again every frame.</summary>
    public string versionNumber = "";

    const float RepauseAfter = 0.1f;
    const int FrameRate = 60;

    /// <summary>The current program.</summary>
    public ScreenProgram program => programs[programIndex];

    /// <summary>Keeps the renderer, then gives every program the renderer and itself and sets it up, in array order.</summary>
    public void Init(MiniRenderer renderer)
    {
        R = renderer;
        RspriteSheet = renderer.spriteSheet;
        foreach (var item in programs)
        {
            item.R = renderer;
            item.screenSystem = this;
            item.Setup();
        }
    }

    /// <summary>
    /// Switches to <see cref="targetIndex"/> and toggles the pause. A switch to another program while paused unpauses
    /// at once and pauses again 0.1 s of game time later; otherwise one toggle pauses a running game, or unpauses when
    /// the current program is opened again.
    /// </summary>
    public void OpenMenu()
    {
        var pause = PauseSystem.pauseSystem;
        if (!pause)
        {
            Log.Error($"{this}: the scene has no pause system to open the computer with.");
            return;
        }

        pause.TogglePaused();
        if (!PauseSystem.paused && programIndex != targetIndex) pause.CallLater(nameof(PauseSystem.TogglePaused), RepauseAfter);
        willResume = true;
        programIndex = targetIndex;
    }

    /// <summary>An input-action callback: opens on the release.</summary>
    public void OpenMenu(ActionContext context)
    {
        if (context.Canceled) OpenMenu();
    }

    /// <summary>Switches program without touching the pause.</summary>
    public void Resume(int index)
    {
        programIndex = index;
        willResume = true;
    }

    public void SetMenu(int index) => targetIndex = index;

    protected override void OnCreate()
    {
        distortionEffect = effects?.LensDistortion;
        distortionEffectActive = distortionEffect is not null;
        Clock.TargetFrameRate = FrameRate;
    }
}
