/// <summary>
/// The settings pages: a computer program built from a <see cref="MiniMenu"/>, with a column of page buttons on the
/// left and the chosen page's controls in a window on the right. Every change is sent by name to one listener, the
/// pause system's object, which applies volumes, the field of view, the resolution and full screen. A back press
/// returns to program 1; settings reach the disk as a control is let go.
/// </summary>
public sealed partial class MiniMenuSystem : ScreenProgram
{
    public MiniMenu? menu;

    /// <summary>What every change is sent to; it must answer each name the menu uses.</summary>
    public SceneObject? listener;

    /// <summary>One per page, in order.</summary>
    [NotCopied]
    public List<Button> buttons = [];

    /// <summary>The open page, or none.</summary>
    [NotCopied]
    public Window? window;

    /// <summary>A control has taken this frame's press, which the close mark, reaching over the nearest ones, then leaves.</summary>
    internal bool pressTaken;

    /// <summary>Where the page area's frame stands, in tiles, and the window of a page.</summary>
    internal const float AreaX = 14, AreaY = 1, AreaWidth = 24, AreaHeight = 29;

    /// <summary>Where the picture of how to work the pages stands, in pixels.</summary>
    const float HelpX = 14, HelpY = 161;

    public override void Setup()
    {
        buttons.Clear();
        if (menu is null) return;
        foreach (var page in menu.pages) buttons.Add(new Button(this, page));
    }

    public override void Resume()
    {
    }

    /// <summary>Every paused frame: back goes to program 1; the page buttons, the page area, the help picture and the open page.</summary>
    public override void Draw()
    {
        mouseIcon = ARROW;
        pressTaken = false;
        if (backButtonDown)
        {
            screenSystem.targetIndex = 1;
            screenSystem.OpenMenu();
        }

        for (int i = 0; i < buttons.Count; i++) buttons[i].Draw(2 + 3 * i);
        drawBox(AreaX, AreaY, AreaWidth, AreaHeight);
        R.spr(controller ? SettingsSprites.PadPicture : SettingsSprites.MousePicture, HelpX, HelpY);
        window?.Draw();
    }

    /// <summary>Opens a page's window in place of any other; the same page's button closes it again.</summary>
    internal void Toggle(MiniMenu.Page page)
    {
        if (window is { } open && open.title == page.title)
        {
            window = null;
            return;
        }

        if (page.settings.Count > 0) window = new Window(this, page);
        if (page.onClick.Length > 0) Send(page.onClick, null);
    }

    /// <summary>A change by name to the listener, which must answer it.</summary>
    internal void Send(string method, object? value)
    {
        if (listener is null || !listener.Send(method, value)) Log.Error($"{this}: nothing on '{listener}' answers '{method}'.");
    }

    /// <summary>Writes the settings once a control is let go, so that they outlast a crash.</summary>
    internal static void Keep() => Platform.Preferences.Save();
}
