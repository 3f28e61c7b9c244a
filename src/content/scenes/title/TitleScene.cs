using GameSounds = quenlowDrive.Content.Sounds.Sounds;

namespace quenlowDrive.Content.Scenes;

/// <summary>
/// Scene 0, the title: the Bunkhouse's brindo. terminal in front of Pinebank at dusk. Its program 1 is the title with
/// the three save slots, its program 0 the settings pages. The scene also carries what the rest of the game takes
/// from here: the cloud service's binding and the translation, which stays across scene loads.
/// </summary>
public static class TitleScene
{
    public const string Name = "Title";

    /// <summary>The scenes that a save may resume in: the three regions, and the deep under the dam.</summary>
    public static readonly int[] GameScenes = [1, 5, 6, 8];

    /// <summary>How dark the world turns behind the open computer: lighter than in play, so that the view shows beside it.</summary>
    static readonly Color Dimmed = new(0.02f, 0.035f, 0.06f, 0.35f);

    public static void Build(SceneObject root)
    {
        // The title waits on game time for its farewell, so its pause leaves time running.
        var systems = SceneBasics.Add(root, pauseStopsTime: false);
        var eye = TitleView.Build(root);
        AddComputer(root, systems, eye);
    }

    /// <summary>
    /// Everything of the title but the place behind it: the cloud's binding, the translation and the computer with its
    /// two programs, whose changes go to the pause system on <paramref name="systems"/>. The title switches
    /// <paramref name="eye"/> on as it boots.
    /// </summary>
    public static ScreenSystem AddComputer(SceneObject root, SceneObject systems, SceneObject? eye)
    {
        var cloud = root.AddChild("Cloud");
        cloud.Add(new CloudSaveManager());
        cloud.Add(new CloudServiceEvents());
        root.AddChild("Translation").Add(new LocalizationDictionary { simpleTables = [TextFiles.Languages] });

        var computer = ComputerKit.Add(root, machine => [Settings(machine, systems), Title(machine, eye)]);
        computer.backdropEnd = Dimmed;
        ControlsHelp.Add(computer.Owner.AddChild("Controls"));

        // No window of the title shows the options, but as it starts it gives the tube look its stored strength.
        var tube = computer.Owner.Find("Screen")?.GetOrNull<PostEffects>();
        computer.Owner.AddChild("Options").Add(new qOptionsMenu { showQuit = false, volume = tube });
        return computer;
    }

    static MiniMenuSystem Settings(SceneObject machine, SceneObject systems) =>
        machine.AddChild("Settings").Add(new MiniMenuSystem
        {
            title = "brindo. settings",
            spriteSheet = SettingsSheet.Sheet.Texture,
            menu = SettingsPages.Menu(),
            listener = systems,
        });

    static IntroDotExe Title(SceneObject machine, SceneObject? eye)
    {
        var title = machine.AddChild("Title");
        title.Add(new AudioSource { Clip = GameSounds.Get("boot-noise"), Loop = true, IgnorePause = true });
        title.Add(new LowPassFilter { Cutoff = 1800 });
        var slots = new Template[SaveSlots.Count];
        for (int i = 0; i < slots.Length; i++) slots[i] = SaveSlots.Template(i + 1);
        return title.Add(new IntroDotExe
        {
            title = "brindo. home",
            spriteSheet = TitleSheet.Sheet.Texture,
            menuCamera = eye,
            newGameText = TitleTexts.NewGame,
            introNonsenseText = TitleTexts.Boot,
            startupSound = GameSounds.Get("startup"),
            select = GameSounds.Get("ui-select"),
            gameSceneIndices = GameScenes,
            saveFiles = slots,
            logo = TitleTexts.Logo,
            logoAlt = TitleTexts.LogoAlt,
            slogan = TitleTexts.Slogan,
            communityLink = TitleTexts.CommunityLink,
        });
    }
}
