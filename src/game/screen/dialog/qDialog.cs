/// <summary>
/// The typewriter dialog box that every spoken line goes through. It types each line letter by letter in a
/// spoken-alphabet voice, on game time, waits at the end of each line for a press, and says through
/// <see cref="dialogStarted"/> and <see cref="lineComplete"/> how far it is. A press while a line types shows it whole.
/// </summary>
public sealed partial class qDialog : Component, IRosterDialogBox
{
    /// <summary>The renderer it draws on: the first among its parents, else the one on its own object.</summary>
    [NotCopied]
    public MiniRenderer? R;

    /// <summary>The HUD among its parents, whose coins it waits for and whose sky it warms; none in a scene without one.</summary>
    [NotCopied]
    public qHUD? hud;

    /// <summary>Plays the voice, on its own object.</summary>
    [NotCopied]
    public AudioSource? source;

    /// <summary>A dialog runs. Callers look before they start one, and watch it fall.</summary>
    public bool dialogStarted;

    /// <summary>The line is shown whole and the box waits for the player.</summary>
    public bool lineComplete;

    /// <summary>The line being shown; empty between lines.</summary>
    public string currentLine = "";

    /// <summary>Characters of the line shown; -1 for all of them.</summary>
    public int lettersRevealed;

    /// <summary>A press not yet taken.</summary>
    public bool continuePressed;

    public float lettersPerSecond = 8;

    /// <summary>The box's size in tiles of 8 px.</summary>
    public int textBoxWidth = 32, textBoxHeight = 4;

    /// <summary>Voice only the vowels: set back after every dialog, so a caller who wants every letter sets it off just before.</summary>
    public bool vowelsOnly = true;

    /// <summary>The roster's way to <see cref="vowelsOnly"/>, for the broken voice of a stopped character.</summary>
    public bool VowelsOnly
    {
        get => vowelsOnly;
        set => vowelsOnly = value;
    }

    /// <summary>The running dialog's spoken alphabet.</summary>
    public AudioClip? currentVoice;

    /// <summary>One line of a dialog.</summary>
    public sealed class Dialog(string text)
    {
        public string text = text;
    }

    readonly List<Dialog> lines = [];

    protected override void OnFirstFrame()
    {
        R = Owner.Parent?.InParents<MiniRenderer>() ?? Owner.GetOrNull<MiniRenderer>();
        hud = Owner.InParents<qHUD>();
        source = Owner.GetOrNull<AudioSource>();
    }

    /// <summary>Select or a left click goes on; back skips, which is the same.</summary>
    protected override void OnFrame()
    {
        if (qInputManager.players.Length == 0) return;
        var input = qInputManager.players[0];
        if (input.selectPressed || Controls.Mouse.Down(MouseButton.Left)) Continue();
        if (input.backPressed) Skip();
    }

    /// <summary>Starts a dialog, one line for each line of the text; nothing while one runs.</summary>
    public void DoDialog(string text, AudioClip? voice)
    {
        if (dialogStarted) return;
        currentVoice = voice;
        if (source is not null) source.Clip = voice;

        lines.Clear();
        foreach (var line in text.Replace("\r\n", "\n").Split('\n'))
        {
            if (line.Length > 0) lines.Add(new Dialog(line));
        }

        StartRoutine(Typing());
    }

    /// <summary>Ends the typing of a line, or moves past a finished one; presses while paused count for nothing.</summary>
    public void Continue()
    {
        if (!dialogStarted || PauseSystem.paused) return;
        continuePressed = true;
        Platform.Services.Buzz();
    }

    public void Skip() => Continue();

    /// <summary>An input action's callback, bound by name in the scene.</summary>
    public void ContinuePressed(ActionContext context)
    {
        if (context.Performed) Continue();
    }

    public void SkipPressed(ActionContext context)
    {
        if (context.Performed) Skip();
    }
}
