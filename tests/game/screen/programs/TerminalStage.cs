using System.Text;

namespace quenlowDrive.Tests.Screen.Programs;

/// <summary>
/// The choosing room's terminal in scene 9, with a save of slot 1 written before the start, a roster of one character
/// "A" with fourteen story lines, and the HUD with its dialog box. The title (0) and the dawn (10) are empty scenes to
/// arrive in.
/// </summary>
public abstract class TerminalStage : ComputerStage
{
    protected const int Room = 9;

    /// <summary>Ten lines, the third of them blank: fully shown after 2.5 s.</summary>
    protected const string TenLines = "one\ntwo\n\nfour\nfive\nsix\nseven\neight\nnine\nten";

    /// <summary>Where a button's label stands, and a point inside its hit box.</summary>
    protected const float Choice1 = 178, Choice2 = 190, Upper = 210, Lower = 222;

    protected static readonly AudioClip Floppy = new("floppy", new float[48000 * 13], 1, 48000);

    protected TerminalStage()
    {
        SceneBuilders[Room] = SceneBuilders[0];
        SceneBuilders[0] = root => SceneBasics.Add(root);
        SceneBuilders[ChooseExe.RestoreScene] = root => SceneBasics.Add(root);
    }

    /// <summary>The save file that the slot holds at the start, as its text.</summary>
    protected string Saved { get; set; } = "";

    protected ChooseExe Terminal { get; private set; } = null!;

    protected EndingManager Endings { get; private set; } = null!;

    /// <summary>The save key of the one character's story line, and of the line kept aside by a first reboot.</summary>
    protected const string Line = "deliveryNPCA", KeptLine = "deliveryNPCA_restore";

    protected SceneObject Hud { get; private set; } = null!;

    protected override ScreenProgram[] Programs(SceneObject machine)
    {
        var terminal = machine.AddChild("Terminal");
        terminal.Add(new AudioSource());
        Terminal = terminal.Add(new ChooseExe
        {
            SDUnitScreenText = TenLines,
            HydroDamScreenText = "dam\nturbines",
            RecoveryScreenText = "disc",
            introNonsenseText = "boot\nlog",
            floppy = Floppy,
        });
        return [Terminal, Terminal];
    }

    protected override void Build(SceneObject root)
    {
        root.AddChild(SaveSlots.Template(1).Build());
        Endings = root.AddChild("Endings").Add(new EndingManager());
        var sheet = "\"name\",\"A\"\n\"trade\",\"t\"\n\"town\",\"t\"\n\"greeting\",\"hi\"\n\"sign-off\",\"bye\"\n";
        for (int k = 0; k < 14; k++) sheet += $"\"line {k}\",\"A says {k}.\"\n";
        root.AddChild("Roster").Add(new qNPCInformation
        {
            dialogAsset = new TextAsset("sheet", sheet),
            npcData = [new() { name = "A" }],
            normalVoice = Floppy,
            brokenVoice = Floppy,
        });
        Hud = root.AddChild("HUD");
        Hud.AddChild("Dialog").Add(new qDialog());
        Terminal.hudObject = Hud;
    }

    /// <summary>Opens the room and waits until the logo has drawn itself and the menu shows.</summary>
    protected void Boot()
    {
        Platform.Data.Write("save1.txt", Encoding.UTF8.GetBytes(Saved));
        Runtime.Open(Room);
        for (int frame = 0; frame < 15 * 60 && !Terminal.drawTitle; frame++) Frames(1, 60);
        Assert.True(Terminal.drawTitle);
        Frames(2, 60);
    }

    /// <summary>Clicks the button whose label stands at that height.</summary>
    protected static void Press(float y) => Click(new Vector2(48, y + 4));

    /// <summary>The save file as it is on the disk.</summary>
    protected static string SavedFile()
    {
        Assert.Equal(FileRead.Read, Platform.Data.Read("save1.txt", out var bytes));
        return Encoding.UTF8.GetString(bytes);
    }

    protected static string? SavedValue(string key)
    {
        foreach (var line in SavedFile().Split('\n'))
        {
            if (line.StartsWith(key + ":", StringComparison.Ordinal)) return line[(key.Length + 1)..];
        }

        return null;
    }
}
