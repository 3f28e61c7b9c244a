using Localization;

/// <summary>
/// The title: program 1 of the computer in the title scene. It clears what earlier play left behind, boots with a
/// scroll of text and status lines that wait for the cloud service, draws the logo, and offers play, options, the
/// community link and the language. "play" leads to one button per save slot; a chosen slot either starts a new game
/// or shows its summary with resume and delete. It keeps the game paused throughout, so that it draws every frame.
/// </summary>
public sealed partial class IntroDotExe : ScreenProgram
{
    /// <summary>The camera of the view behind the computer: off until the boot reaches its optical sensors.</summary>
    public SceneObject? menuCamera;

    /// <summary>The boot text is done: the menu phases draw.</summary>
    public bool introDone;

    /// <summary>0 the title, 1 the file select, 2 a new game or a resume.</summary>
    public int phase;

    /// <summary>The new-game screen's message, translated when drawn.</summary>
    public string newGameText = "";

    /// <summary>The boot text, one line to a line feed.</summary>
    public string introNonsenseText = "";

    /// <summary>Played as the logo draws itself, and as a new game begins.</summary>
    public AudioClip? startupSound;

    /// <summary>The pad's hover sound.</summary>
    public AudioClip? select;

    /// <summary>The boot's status lines so far.</summary>
    public string status = Initializing;

    /// <summary>The logo has drawn itself: the menu shows.</summary>
    public bool drawTitle;

    /// <summary>On the program's object: it plays the boot noise, its own clip, and the start-up sound.</summary>
    [NotCopied]
    public AudioSource? source;

    /// <summary>The train ride of a new game.</summary>
    public int introSceneIndex = 4;

    /// <summary>The game scene that a save naming none resumes in.</summary>
    public int deliverySceneIndex = 1;

    public int racingSceneIndex = 2;

    /// <summary>The scenes that a save may resume in; any other number stored in a save resumes in <see cref="deliverySceneIndex"/>.</summary>
    public int[] gameSceneIndices = [1];

    /// <summary>Kept for the scene; the title does not read them.</summary>
    public SceneObject? train, trainDestination;

    /// <summary>One save object per slot, in slot order.</summary>
    public Template[] saveFiles = [];

    /// <summary>The save object made from the chosen slot's template.</summary>
    [NotCopied]
    public SceneObject? selectedSaveFile;

    /// <summary>How far down its sheet the logo's pictures lie; <see cref="AlternateLogoOffset"/> marks the other title.</summary>
    public int titleLogoOffset;

    /// <summary>Kept for the scene; the navigator reads the directions.</summary>
    public Vector2 menuInput, oldMenuInput;

    /// <summary>The delete question is showing.</summary>
    public bool deleteConfirmation;

    [NotCopied]
    public GamepadNavigation nav = null!;

    /// <summary>The farewell screen of a new game is showing.</summary>
    public bool startingNewGame;

    /// <summary>Shows dots under the farewell screen; nothing sets it.</summary>
    public bool waitingForTrain;

    /// <summary>The brand's second text logo, kept with the scene; the title draws <see cref="logo"/>.</summary>
    public string logoAlt = "";

    /// <summary>The brand's text logo: five lines joined by a carriage return and a line feed.</summary>
    public string logo = "";

    /// <summary>The text logo as drawn, a few of its characters swapped for others now and then.</summary>
    public string glitchedLogo = "";

    /// <summary>Seconds until the logo is corrupted afresh.</summary>
    public float glitchTimer;

    /// <summary>Draw the text logo rather than the logo's pictures.</summary>
    public bool useTextLogo = true;

    /// <summary>The company's slogan, on the farewell screen and among the glitch characters.</summary>
    public string slogan = "";

    /// <summary>What a logo character may turn into; made from the slogan at set-up when the scene gives none.</summary>
    public string glitchChars = "";

    /// <summary>Where the community chat lives, opened in the browser.</summary>
    public string communityLink = "";

    /// <summary>What a save without a fuel entry starts with: the litres of the HUD's full tank.</summary>
    public float fullTankLitres = 34;

    /// <summary>Draws the hints of the keys that choose and go back, found at set-up.</summary>
    [NotCopied]
    public IControlHints? controls;

    /// <summary>The languages offered, in the order of the translation tables' columns.</summary>
    public static readonly List<LanguageCode> LanguageFilter =
    [
        LanguageCode.EN, LanguageCode.JA, LanguageCode.ZH, LanguageCode.KO, LanguageCode.DE, LanguageCode.FR,
        LanguageCode.RU, LanguageCode.ES, LanguageCode.PL, LanguageCode.UK, LanguageCode.TR, LanguageCode.PT_BR,
    ];

    /// <summary>The sheet offset of the other title, which draws the text logo and sounds lower.</summary>
    public const int AlternateLogoOffset = 176;

    /// <summary>The window title of the other title.</summary>
    public const string AlternateTitle = "brindo.exe";

    const string Initializing = "initializing...";

    /// <summary>The chance in ten that the other title shows.</summary>
    const int AlternateChance = 5;

    public override void Setup()
    {
        screenSystem.Resume(1);
        StartRoutine(StayPaused(true));
        StartRoutine(IntroSequence());
        menuCamera?.Active = false;
        source = Owner.GetOrNull<AudioSource>();
        if (Rng.Shared.Range(0, 10) < AlternateChance)
        {
            titleLogoOffset = AlternateLogoOffset;
            title = AlternateTitle;
        }

        nav = new GamepadNavigation(this, source, select);
        controls = Scene.FirstOrNull<IControlHints>(includeInactive: true);
        Platform.Preferences.SetString(EndingManager.FinishedSetting, "yes");
        useTextLogo = titleLogoOffset == AlternateLogoOffset;
        if (glitchChars.Length == 0) glitchChars = string.Concat("     ", slogan, "!", "$$##()__/|");
        glitchedLogo = logo;
    }

    /// <summary>The pad zones start afresh.</summary>
    public override void Resume() => nav.Clear();

    /// <summary>Every paused frame: the farewell screen, the menu phase, or the boot.</summary>
    public override void Draw()
    {
        mouseIcon = ARROW;
        nav.DoInput();
        hint = "";
        if (startingNewGame)
        {
            DrawFarewell();
        }
        else if (!introDone)
        {
            DrawBoot();
        }
        else if (phase == 2)
        {
            StartGameScreen();
            if (backButtonDown)
            {
                if (deleteConfirmation) deleteConfirmation = false;
                else DeleteSaveAndGoBack();
            }
        }
        else if (phase == 1)
        {
            FileSelectScreen();
            if (backButtonDown) GoBack();
        }
        else
        {
            DrawTitle();
        }

        if (introDone && !startingNewGame)
        {
            DrawTopLine();
            DrawKeyHints();
        }
        nav.DoZones();
    }

    /// <summary>What was left of earlier play goes, unsaved: the save object and the notepad.</summary>
    protected override void OnCreate()
    {
        if (qSaveSystem.instance is { } save) Discard(save);
        if (InterSceneData.instance is { } notepad) notepad.Owner.Remove();
    }

    protected override void OnFirstFrame() => DetectDeviceLanguage();

    /// <summary>Removes a save object without saving it, and lets the next one take its place at once.</summary>
    static void Discard(qSaveSystem save)
    {
        save.Owner.Remove();
        if (qSaveSystem.instance == save) qSaveSystem.instance = null;
    }
}
