using Clips = quenlowDrive.Content.Sounds.Sounds;

namespace quenlowDrive.Content.Scenes;

/// <summary>
/// Scene 9, the choosing room: a small warm room deep under the dam, its desk and the brindo. terminal on which the
/// game ends. The terminal boots as the scene starts and keeps the game paused until a choice is made; the HUD, with
/// the dialog box of the reboot's voice, stays hidden until then.
/// </summary>
public static class ChoosingRoom
{
    public const int Number = 9;

    /// <summary>The muffled boot noise until the logo: the cut-off of the terminal's own low-pass.</summary>
    const float MuffledHertz = 1800;

    public static void Build(SceneObject root)
    {
        SceneBasics.Add(root);
        var backupPower = RoomModel.Build(root);
        root.AddChild("Endings").Add(new EndingManager { endingActivators = [backupPower] });
        var hud = HudDisplay.Add(root, sky: null);
        ComputerKit.Add(root, machine =>
        {
            var terminal = Terminal(machine, hud.Owner);
            return [terminal, terminal];
        });
    }

    static ChooseExe Terminal(SceneObject machine, SceneObject hud)
    {
        var item = machine.AddChild("Terminal");
        item.Add(new AudioSource { Clip = Clips.Get("boot-noise"), Loop = true, IgnorePause = true });
        item.Add(new LowPassFilter { Cutoff = MuffledHertz });
        return item.Add(new ChooseExe
        {
            spriteSheet = EndingsSheet.Sheet.Texture,
            SDUnitScreenText = TerminalTexts.SDUnits,
            HydroDamScreenText = TerminalTexts.HydroPower,
            RecoveryScreenText = TerminalTexts.Recovery,
            introNonsenseText = TerminalTexts.Boot,
            startupSound = Clips.Get("startup"),
            select = Clips.Get("ui-select"),
            floppy = Clips.Get("floppy"),
            confirmChoice = Clips.Get("confirm-choice"),
            hudObject = hud,
        });
    }
}
