namespace quenlowDrive.Tests.Screen.Programs;

/// <summary>
/// A game scene's desk with its windows as content fills them in, a HUD, the sky, and a save in slot 1 filled before
/// anything reads it. Windows open from their files; canvas points are clicked as the player's mouse would.
/// </summary>
public abstract class DeskStage : ComputerStage
{
    /// <summary>Where the stored settings live, so that a fresh start reads what the last one wrote.</summary>
    protected readonly MemoryFiles SettingsFiles = new();

    protected DeskStage() => Platform.Preferences = new Preferences(SettingsFiles);

    protected qHUD Hud { get; private set; } = null!;

    /// <summary>What the save holds as the scene starts, one "key:value" a line.</summary>
    protected string SavedText { get; set; } = "";

    /// <summary>Letters switched on as the scene is built, before anything runs.</summary>
    protected List<string> ActiveLetters { get; } = [];

    protected override void Build(SceneObject root)
    {
        if (SavedText.Length > 0) Platform.Data.Write("save1.txt", System.Text.Encoding.UTF8.GetBytes(SavedText));
        root.AddChild(SaveSlots.Template(1).Build());
        var sky = SkyObject.Add(root);
        Hud = HudDisplay.Add(root, sky);
        DeskWindows.Add(root, (DesktopDotExe)Computer.programs[1], Computer);
        foreach (var name in ActiveLetters) root.Find("Letters")!.Find(name)!.Active = true;
    }

    /// <summary>Opens the desk and a file's window, and waits until it has slid in.</summary>
    protected void OpenWindow(string file)
    {
        OpenDesk();
        Click(FileAt(Desk, file));
        Frames(40, 60);
        Assert.True(Desk.windowViewer is { isOpen: true }, $"The {file} window did not open.");
    }

    /// <summary>Starts the game afresh over the same files, as a player does the next day.</summary>
    protected void Reopen()
    {
        Restart();
        Platform.Preferences = new Preferences(SettingsFiles);
    }

    protected static MailManager Mail => MailManager.instance!;
}
