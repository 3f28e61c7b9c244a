using quenlowDrive.Screen;

/// <summary>
/// The pause screen of a game scene: icon files on a grid of 48 px cells, widgets such as the weather panel and the
/// goal box, and at most one window at a time, which slides up from the bottom. A file is a text, a program (which
/// opens a window drawn by a listener object, or switches the computer to another program), an unopened letter or a
/// folder. Others use it as a notice board: letters arrive here, goals mark their file, rewards preview one.
/// </summary>
public sealed partial class DesktopDotExe : ScreenProgram
{
    /// <summary>The desktop's one-shot sounds, found on its own object at set-up.</summary>
    [NotCopied]
    public AudioSource? source;

    /// <summary>The click, which is also the pad's hover sound; and the refusal.</summary>
    public AudioClip? select, error;

    /// <summary>Drawn from the last to the first, so that earlier files lie on top.</summary>
    public List<File> files = [];

    public List<Widget> widgets = [];

    /// <summary>A widget being dragged; nothing sets it.</summary>
    public Widget? heldWidget;

    /// <summary>Hidden: never drawn, hovered or dropped onto. Its content is the scene's.</summary>
    public Folder? trash;

    public int TILE_WIDTH = 48;

    /// <summary>The file being dragged, out of the list while it is held.</summary>
    [NotCopied]
    public File? heldFile;

    /// <summary>The weather and the clock that the weather panel shows, found at set-up.</summary>
    [NotCopied]
    public qWeatherSystem? weather;

    [NotCopied]
    public qDayNightCycle? dayNightCycle;

    /// <summary>Draws the "click" hint while a pad drives the cursor over a file, found among the children at set-up.</summary>
    [NotCopied]
    public IControlHints? controls;

    /// <summary>The sheet that the weather panel draws from.</summary>
    public Texture? altSpriteSheet;

    /// <summary>The program's own sheet, put back after the weather panel.</summary>
    [NotCopied]
    public Texture? spriteSheetBackup;

    /// <summary>Off: one click opens a file. On: a double click opens it, and files can be dragged into folders.</summary>
    public bool drag;

    /// <summary>Set by a window's listener, through "InterruptBackButton", to keep its window on a back press.</summary>
    public bool backButtonInterrupt;

    /// <summary>The open window, or none.</summary>
    [NotCopied]
    public WindowView? windowViewer;

    /// <summary>
    /// The new-game tutorial: back cannot close the desktop and an arrow points at the "jobs" file. The HUD switches it
    /// on for a new game and the job board off when a delivery is taken.
    /// </summary>
    public bool tutorial;

    /// <summary>Pad navigation of the desktop and of the windows it shows.</summary>
    [NotCopied]
    public GamepadNavigation nav = null!;

    /// <summary>The file whose tutorial arrow points the way.</summary>
    public const string TutorialFile = "jobs";

    const float PreviewDelay = 0.5f;

    public override void Setup()
    {
        foreach (var file in files) (file.R, file.M) = (R, this);
        foreach (var widget in widgets) (widget.R, widget.M) = (R, this);
        if (trash is not null)
        {
            foreach (var file in trash.files) (file.R, file.M) = (R, this);
            trash.visible = false;
        }

        weather = Scene.FirstOrNull<qWeatherSystem>();
        dayNightCycle = Scene.FirstOrNull<qDayNightCycle>();
        controls = Owner.InChildren<IControlHints>(includeInactive: true);
        spriteSheetBackup = spriteSheet;
        windowViewer = null;
        source = Owner.GetOrNull<AudioSource>();
        nav = new GamepadNavigation(this, source, select);
    }

    /// <summary>An open window is dropped without its slide, and the pad zones start afresh.</summary>
    public override void Resume()
    {
        windowViewer = null;
        nav.Clear();
    }

    /// <summary>Executes the last file of that name and shows its window in place of any other; none of that name, nothing.</summary>
    public void OpenFile(string fileName)
    {
        if (LastNamed(fileName) is not { } file) return;
        file.Execute(out var window);
        windowViewer = window;
    }

    /// <summary>Marks the last file of that name.</summary>
    public void SetNotification(string fileName)
    {
        if (LastNamed(fileName) is { } file) file.notification = true;
    }

    /// <summary>Opens the desktop, shows a file's window half a second later, and lets the game run again after a while.</summary>
    public void Preview(string fileName, float duration) => StartRoutine(Previewing(fileName, duration));

    /// <summary>A hover test in canvas pixels, strictly inside; the rectangle becomes a pad zone.</summary>
    public bool MouseOver(float x, float y, float w, float h)
    {
        nav.Add(x, y, w, h);
        return x < mouse.X && mouse.X < x + w && y < mouse.Y && mouse.Y < y + h;
    }

    /// <summary>Answers "PlaySound": the clip once on the desktop's source.</summary>
    public void PlaySound(AudioClip clip)
    {
        if (source) source.PlayOneShot(clip);
    }

    /// <summary>Answers "InterruptBackButton": the open window stays for this back press.</summary>
    public void InterruptBackButton() => backButtonInterrupt = true;

    protected override void OnCreate()
    {
        // Folders start empty; only the trash gets the content that the scene gives it.
        for (int i = 0; i < files.Count; i++)
        {
            if (files[i].type == FileType.folder) files[i] = Folder.Empty(files[i]);
        }

        if (files.Count > 0 && files[0] is Folder first)
        {
            if (trash is not null) first.files.AddRange(trash.files);
            trash = first;
        }
    }

    File? LastNamed(string fileName)
    {
        for (int i = files.Count - 1; i >= 0; i--)
        {
            if (files[i].name == fileName) return files[i];
        }

        return null;
    }

    IEnumerator<Wait> Previewing(string fileName, float duration)
    {
        if (LastNamed(fileName) is not { } file) yield break;
        screenSystem.targetIndex = 1;
        screenSystem.OpenMenu();
        windowViewer = null;
        yield return Wait.RealSeconds(PreviewDelay);

        file.Execute(out var window);
        windowViewer = window;
        yield return Wait.RealSeconds(duration);
        if (PauseSystem.paused) PauseSystem.pauseSystem?.TogglePaused();
    }
}
