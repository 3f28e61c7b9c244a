/// <summary>
/// The controls: both the desk's controls-help window, one line per control with its pad icon or key and its label,
/// and the one service that draws a control hint for anyone who needs one (the HUD, the desk, the job board). Hints
/// are numbered: mapping n of the keyboard-and-pad list, or of the touch list while the touch controls are in use.
/// </summary>
public sealed class qControlsDisplay : Component, IControlHints
{
    /// <summary>One control: its label, its pad icon's frames, its key, and the other icon that a stored setting may choose.</summary>
    public sealed class Mapping
    {
        /// <summary>Translated when drawn.</summary>
        public string label = "";

        /// <summary>The pad icon's animation, a frame a second, from <see cref="spriteSheet"/>.</summary>
        public SpriteRect[] frames = [];

        /// <summary>What is drawn for the keyboard and mouse, in the 8 x 8 font.</summary>
        public string keyboard = "";

        public bool hasSecondVariant;

        /// <summary>The stored setting that, at 1, shows <see cref="framesSeconVariant"/> instead.</summary>
        public string SecondVariantPrefs = "";

        public SpriteRect[] framesSeconVariant = [];
    }

    /// <summary>For the keyboard, the mouse and pads, in the order of the hints' numbers.</summary>
    public Mapping[] mappings = [];

    /// <summary>For the touch controls, in the order of their hints' numbers.</summary>
    public Mapping[] customMappings = [];

    /// <summary>The renderer and the desk, from the window each frame.</summary>
    [NotCopied]
    public MiniRenderer? R;

    [NotCopied]
    public DesktopDotExe? M;

    /// <summary>The sheet of the pad and touch icons.</summary>
    public Texture? spriteSheet;

    /// <summary>Found when the first frame begins; not read further.</summary>
    [NotCopied]
    public ScreenSystem? screenSystem;

    /// <summary>Where the help window's first line stands below its top, and how far apart the lines are, in pixels.</summary>
    const float FirstLine = 13, LineSpacing = 15;

    /// <summary>The touch list while the touch controls are in use, else the other.</summary>
    public Mapping[] Mappings => InputStyleSwitcher.inputPriority == ControllerKind.Custom ? customMappings : mappings;

    /// <summary>Answers the controls-help window's "FrameUpdate": every control of the list in use, a line each.</summary>
    public void FrameUpdate(DesktopDotExe.WindowView window)
    {
        (M, R) = (window.M, window.R);
        float x = window.position.X * 8 + window.size.X * 8 / 2, top = window.position.Y * 8 + FirstLine;
        var list = Mappings;
        for (int i = 0; i < list.Length; i++) DrawControl(window.R, i, x, top + LineSpacing * i);
    }

    /// <summary>The hint of a mapping with its own label.</summary>
    public void DrawControl(MiniRenderer renderer, int index, float x, float y)
    {
        if (Find(index) is { } mapping) DrawControl(renderer, index, mapping.label, x, y);
    }

    /// <summary>
    /// The translated label from (x, y), and left of x the control: on a pad or the touch controls the icon's frame
    /// of this second, 8 px clear of the label; on the keyboard the key, as far clear. An empty label draws only the control.
    /// </summary>
    public void DrawControl(MiniRenderer renderer, int index, string label, float x, float y)
    {
        if (Find(index) is not { } mapping) return;
        if (label.Length > 0)
        {
            var options = renderer.fontOptions;
            var before = options.alignment;
            options.alignment = qFancyText.FontOptions.Alignment.left;
            renderer.fput(LocalizationDictionary.Translate(label), x, y, lineSpacing: 13);
            options.alignment = before;
        }

        if (OnController())
        {
            if (Frame(mapping) is { } frame) Draw(renderer, frame, x - frame.Width - 8, y - 4);
        }
        else
        {
            renderer.put(mapping.keyboard, x - 8 * mapping.keyboard.Length - 8, y);
        }
    }

    /// <summary>Only the icon's frame of this second, whatever is in use.</summary>
    public void DrawControllerIcon(MiniRenderer renderer, int index, float x, float y)
    {
        if (Find(index) is { } mapping && Frame(mapping) is { } frame) Draw(renderer, frame, x, y - 4);
    }

    /// <summary>A pad or the touch controls rather than the keyboard and mouse.</summary>
    public bool OnController() => qInputManager.players.Length > 0 ? qInputManager.players[0].OnController() : InputStyleSwitcher.inputPriority != ControllerKind.Keyboard;

    protected override void OnFirstFrame() => screenSystem = Scene.FirstOrNull<ScreenSystem>();

    Mapping? Find(int index)
    {
        var list = Mappings;
        return index >= 0 && index < list.Length ? list[index] : null;
    }

    /// <summary>A frame a second, round and round, from the second set when its stored setting asks for it.</summary>
    static SpriteRect? Frame(Mapping mapping)
    {
        var frames = mapping.hasSecondVariant && Platform.Preferences.GetInt(mapping.SecondVariantPrefs) == 1 ? mapping.framesSeconVariant : mapping.frames;
        return frames.Length == 0 ? null : frames[(int)(Clock.RealNow % frames.Length)];
    }

    void Draw(MiniRenderer renderer, SpriteRect frame, float x, float y) =>
        renderer.spr(spriteSheet, frame.X, frame.Y, x, y, frame.Width, frame.Height, false, frame.Width, frame.Height);
}
