using quenlowDrive.Screen;

/// <summary>
/// The terminal of the choosing room, where the game ends. After its boot it offers what the player's progress
/// allows: to reboot the SD units, to shut the hydro dam down, or, with the Recovery Disc in the inventory, to repair
/// and restore them. Each choice sets the ending, writes a return checkpoint into the save, saves and leaves the scene.
/// It is program 1 of its scene, and keeps the game paused while it runs.
/// </summary>
public sealed partial class ChooseExe : ScreenProgram
{
    /// <summary>Kept for the scene; not read.</summary>
    public SceneObject? menuCamera;

    /// <summary>The boot text has scrolled by.</summary>
    public bool introDone;

    /// <summary>0 the title menu, 1 the SD units, 2 the hydro dam, 3 the recovery.</summary>
    public int phase;

    /// <summary>The three information screens, one line per line feed, translated as they are shown.</summary>
    public string SDUnitScreenText = "", HydroDamScreenText = "", RecoveryScreenText = "";

    /// <summary>The boot text, one line per line feed.</summary>
    public string introNonsenseText = "";

    /// <summary>The logo's chime, the hover tick of the pad, the disc drive's stepping, and the chime of a choice.</summary>
    public AudioClip? startupSound, select, floppy, confirmChoice;

    /// <summary>The scene's HUD, hidden while the terminal runs and shown again for the reboot's voice.</summary>
    public SceneObject? hudObject;

    /// <summary>The boot's status lines, shown under the title until the logo starts.</summary>
    public string status = "initializing...";

    /// <summary>The logo has drawn itself.</summary>
    public bool drawTitle;

    /// <summary>On the program's own object, found at set-up; its own clip is the boot noise.</summary>
    [NotCopied]
    public AudioSource? source;

    /// <summary>Kept for the scene; not read.</summary>
    public int introSceneIndex = 4, deliverySceneIndex = 1, racingSceneIndex = 2;

    /// <summary>Kept for the scene; not read.</summary>
    public SceneObject? train, trainDestination;

    /// <summary>The sheet row above the logo's two layers.</summary>
    public int titleLogoOffset;

    /// <summary>An information screen's question is open.</summary>
    public bool confirmation;

    /// <summary>The Recovery Disc was in the inventory at set-up.</summary>
    public bool hasBackupDisc;

    /// <summary>Real seconds that the current information screen has shown.</summary>
    public float infoTimer;

    /// <summary>How many lines were revealed at the last disc tick.</summary>
    public float nlines;

    public bool alreadySetup;

    /// <summary>An ending was chosen; the farewell shows until the scene goes.</summary>
    public bool quitting;

    [NotCopied]
    public GamepadNavigation nav = null!;

    /// <summary>The company's slogan, shown on the farewell screen.</summary>
    public const string Slogan = "brindo. someone is always home.";

    /// <summary>The save's count of the disc that offers the restore.</summary>
    public const string DiscKey = "deliveryItemCountRecovery Disc";

    public const string Title = "brindo.";

    public override void Setup()
    {
        if (alreadySetup) return;
        alreadySetup = true;
        screenSystem.Resume(1);
        StartRoutine(StayPaused(true));
        StartRoutine(Booting());
        source = Owner.GetOrNull<AudioSource>();
        titleLogoOffset = EndingsSprites.LogoOffset;
        title = Title;
        hasBackupDisc = qSaveSystem.GetInt(DiscKey, 0) > 0;
        nav = new GamepadNavigation(this, source, select);
        if (hudObject) hudObject.Active = false;
        if (!EndingManager.instance) Log.Error($"{this}: the scene has no {nameof(EndingManager)} to keep the ending in.");
    }

    public override void Resume() => nav.Clear();

    public override void Draw()
    {
        mouseIcon = ARROW;
        nav.DoInput();
        if (quitting)
        {
            DrawFarewell();
        }
        else if (introDone)
        {
            DrawPhase();
            if (backButtonDown) phase = 0;
        }

        nav.DoZones();
    }

    /// <summary>Whether the cursor lies strictly inside a rectangle of canvas pixels; unlike the buttons, no pad zone.</summary>
    public bool MouseOver(Rect rect) =>
        rect.X < mouse.X && mouse.X < rect.X + rect.Width && rect.Y < mouse.Y && mouse.Y < rect.Y + rect.Height;

    /// <summary>The company's emblem and, centred under it, its slogan.</summary>
    void DrawFarewell()
    {
        R.spr(EndingsSprites.Farewell, R.width / 2 - 24, R.height / 2 - 48);
        var options = R.fontOptions;
        options.alignment = qFancyText.FontOptions.Alignment.center;
        R.fput(LocalizationDictionary.Translate(Slogan), R.width / 2, R.height / 2 + 16);
        options.alignment = qFancyText.FontOptions.Alignment.right;
    }
}
