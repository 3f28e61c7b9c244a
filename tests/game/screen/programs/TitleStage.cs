namespace quenlowDrive.Tests.Screen.Programs;

/// <summary>
/// The title's computer as scene 0, without the place behind it, and plain scenes for it to go on to: 1 and 5 are
/// game scenes, 4 the train ride, unless a test takes them away. Worked through the virtual mouse and keys.
/// </summary>
public abstract class TitleStage : ComputerStage
{
    /// <summary>Where the stored settings live, so that a fresh start reads what the last one wrote.</summary>
    protected readonly MemoryFiles SettingsFiles = new();

    protected TitleStage()
    {
        Platform.Preferences = new Preferences(SettingsFiles);
        SceneBuilders[0] = root =>
        {
            var systems = SceneBasics.Add(root, pauseStopsTime: false);
            Eye = root.AddChild("Eye");
            Machine = TitleScene.AddComputer(root, systems, Eye);
        };
        foreach (int scene in (int[])[1, 4, 5]) SceneBuilders[scene] = root => SceneBasics.Add(root);
    }

    protected ScreenSystem Machine { get; private set; } = null!;

    protected SceneObject Eye { get; private set; } = null!;

    protected static IntroDotExe Title => Scene.First<IntroDotExe>();

    /// <summary>Menu buttons are left aligned at x 64, a row each 18 px from 130.</summary>
    protected static Vector2 MenuRow(int row) => new(84, 130 + 18 * row + 4);

    protected static Vector2 Slot(int slot) => new(160, 96 + 24 * slot + 8);

    /// <summary>A button of the slot's screen, by its top; all are left aligned at x 96.</summary>
    protected static Vector2 SlotScreenButton(float top) => new(116, top + 4);

    protected static readonly Vector2 Card = new(156, 100), Delete = SlotScreenButton(152), No = new(124, 158),
        Yes = new(124, 184), SlotBack = SlotScreenButton(210), StartNew = SlotScreenButton(164), NewBack = SlotScreenButton(202);

    /// <summary>Boots and clicks past the cursor, the scroll and the status lines, as a player may, to the menu.</summary>
    protected void ToMenu()
    {
        Start();
        Frames(80, 60);
        for (int i = 0; i < 3; i++)
        {
            Click(new Vector2(300, 240));
            Frames(2, 60);
        }

        Frames(150, 60);
        Assert.True(Title.drawTitle, $"The menu did not show; the status reads \"{Title.status}\".");
    }

    /// <summary>The menu, then "play" and a slot.</summary>
    protected void ChooseSlot(int slot)
    {
        if (!Title.drawTitle) ToMenu();
        if (Title.phase == 0)
        {
            Click(MenuRow(0));
            Frames(2, 60);
        }

        Click(Slot(slot));
        Frames(2, 60);
        Assert.Equal(2, Title.phase);
    }

    /// <summary>A save file as a slot keeps it.</summary>
    protected static void SaveFile(int slot, string text) => Platform.Data.Write($"save{slot}.txt", System.Text.Encoding.UTF8.GetBytes(text));

    protected static string? FileText(int slot) =>
        Platform.Data.Read($"save{slot}.txt", out var bytes) == FileRead.Read ? System.Text.Encoding.UTF8.GetString(bytes) : null;

    /// <summary>Starts the game afresh over the same files, as a player does the next day.</summary>
    protected void Reopen()
    {
        Restart();
        Platform.Preferences = new Preferences(SettingsFiles);
    }
}

/// <summary>A cloud that answers only when the test says so, loaded or not.</summary>
public sealed class HeldCloud(IFiles files) : ICloud
{
    readonly FolderCloud inner = new(files);
    bool answered, failed;

    public event Action<bool>? LoadCompleted;

    public bool Ready => answered && inner.Ready;

    public bool Loaded => Ready && !failed && inner.Loaded;

    public void Answer(bool loaded) => (answered, failed) = (true, !loaded);

    public string? Get(string name) => Loaded ? inner.Get(name) : null;

    public bool Set(string name, string value) => inner.Set(name, value);

    public void Poll()
    {
        if (!answered || inner.Ready) return;
        inner.Poll();
        LoadCompleted?.Invoke(Loaded);
    }
}
