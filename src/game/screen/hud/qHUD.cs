/// <summary>
/// The driving HUD and the keeper of the player's stats: money, fuel, body temperature, energy, warming time, play time
/// and deliveries. It draws gauges, the money counter and clock, notices, warnings and markers on its own pixel
/// renderer, and runs the dialog box. Until it finds the scene's road graph it draws nothing and only play time counts.
/// </summary>
public sealed partial class qHUD : Component, IMiniRenderable, ISaveContributor, IPlayClock, ITouchHud
{
    /// <summary>The HUD of the scene, from its creation to its removal.</summary>
    public static qHUD? instance;

    /// <summary>The scene's road graph, found once a second until there is one; the truck is its car.</summary>
    [NotCopied]
    public IHudRoadGraph? navigation;

    /// <summary>The truck radio, whose panel shows while the player drives.</summary>
    public IHudRadio? radio;

    /// <summary>The object that carries the sky's clock and weather.</summary>
    public SceneObject? sky;

    /// <summary>The black overlay of dips and fades.</summary>
    public ScreenOverlay? backdrop;

    /// <summary>The coin animator and results panel, the first among the HUD's children.</summary>
    [NotCopied]
    public IHudCoins? results;

    /// <summary>The desktop, whose tutorial a new game switches on.</summary>
    [NotCopied]
    public DesktopDotExe? desktop;

    /// <summary>The sky's weather, taken from <see cref="sky"/>.</summary>
    [NotCopied]
    public qWeatherSystem? weather;

    /// <summary>The sky's clock and the warmth posted to it, taken from <see cref="sky"/>.</summary>
    [NotCopied]
    public qDayNightCycle? dayNightCycle;

    /// <summary>Dollars; there is no floor, the shops check before they charge.</summary>
    public float money;

    /// <summary>Tank units, 0 to <see cref="fuelCapacity"/>.</summary>
    public float fuel;

    /// <summary>Body temperature, 0 to <see cref="temperatureLimit"/>; at 0 the player dies of cold.</summary>
    public float temperature;

    /// <summary>Seconds of driving, 0 upward; an overflow drink may take it above <see cref="energyCapacity"/>.</summary>
    public float energy;

    /// <summary>Seconds of game time played.</summary>
    public double timePlayed;

    public int packagesDelivered;

    public float fuelCapacity = 34;

    /// <summary>Consumption factor over the relative speed: speed over top speed, 0 without throttle.</summary>
    public Curve fuelConsumption = Curve.Constant(0);

    public float fuelConsumptionScale = 14;

    /// <summary>The consumption rate counts per this many kilometres.</summary>
    public float KmScale = 10;

    /// <summary>Full energy: four bars of 180 s of driving.</summary>
    public float energyCapacity = 720;

    public int energyBars = 4;

    /// <summary>A full body temperature.</summary>
    public float temperatureLimit = 100;

    /// <summary>Cooling a second with no warmth at all.</summary>
    public float temperatureRate = 0.5f;

    /// <summary>Kept with the scene's tuning; nothing reads it.</summary>
    public float temperatureScale = 1;

    /// <summary>Seconds of warming left from a warm drink.</summary>
    public float warmingEffect;

    public float maxWarmingTime = 120;

    /// <summary>The screen frost of a cold body, on the HUD's object.</summary>
    [NotCopied]
    public FrostEffect? frostEffect;

    [NotCopied]
    public AudioSource? audioSource;

    /// <summary>The sounds of paying, earning (never played), a notice and driving fast.</summary>
    public AudioClip? paySFX, earnSFX, notificationSFX, speedChime;

    /// <summary>Off: the timed tutorial texts float up one after another.</summary>
    public bool skipTutorial = true;

    public Dialog[] tutorial = [];

    /// <summary>Off: gauges, money and warnings are hidden, and energy is held at half or more.</summary>
    public bool showInfo = true;

    /// <summary>The HUD's renderer, given by <see cref="Init"/>.</summary>
    [NotCopied]
    public MiniRenderer? R;

    /// <summary>The dialog box, the first among the HUD's children.</summary>
    [NotCopied]
    public qDialog? dialog;

    /// <summary>False from a new game's start until its first pause.</summary>
    public bool hasPaused = true;

    /// <summary>True once a road graph was found; never reset.</summary>
    public bool carExists;

    /// <summary>The stored choice of the options window, taken at set-up.</summary>
    public bool playSpeedChime = true;

    /// <summary>Written by the goals, read by the touch pause button.</summary>
    public bool hasGoalNotifications;

    /// <summary>True in a frame in which the body loses heat.</summary>
    public bool energyForWarmth;

    /// <summary>Metres to the drop-off, written by the job board's markers.</summary>
    public float deliveryIndicatorDistance;

    /// <summary>What the money counter shows, easing toward <see cref="money"/>.</summary>
    public float moneyVisual;

    /// <summary>Game time of the last look for a road graph.</summary>
    public float carCheckTimer;

    /// <summary>Set once the stats were read from the save: until then there is nothing of ours to save.</summary>
    public bool statsLoaded;

    /// <summary>The truck, once the road graph is known.</summary>
    public IHudTruck? Car => navigation?.Car;

    /// <summary>The sky starts each scene's day from it.</summary>
    public double TimePlayed => timePlayed;

    /// <summary>The touch controls show only a few while the desk's tutorial runs.</summary>
    public bool DesktopTutorial => desktop is { tutorial: true };

    /// <summary>The touch pause button is marked while goal notices wait.</summary>
    public bool HasGoalNotifications => hasGoalNotifications;

    protected override void OnCreate()
    {
        instance = this;

        // Before the renderer makes its picture on its first frame: the canvas takes the picture's shape.
        if (Owner.GetOrNull<MiniRenderer>() is { } renderer) renderer.width = HudCanvas.Width(Platform.Display.Width, Platform.Display.Height);
    }

    protected override void OnFirstFrame() => StartRoutine(PlaceAtCheckpoint());

    protected override void OnFrame()
    {
        StepStats(Clock.Delta);
        if (showFPS) SampleFrameRate();
    }

    /// <summary>Unloading disables it too, so a tunnel or a death hands the stats on through the save.</summary>
    protected override void OnDisable() => SaveData();

    protected override void OnRemove()
    {
        if (instance == this) instance = null;
    }

    /// <summary>Called once by the renderer: finds its parts and reads the stats from the save.</summary>
    public void Init(MiniRenderer renderer)
    {
        R = renderer;
        weather = sky?.GetOrNull<qWeatherSystem>();
        dayNightCycle = sky?.GetOrNull<qDayNightCycle>();
        frostEffect = Owner.GetOrNull<FrostEffect>();
        desktop = Scene.FirstOrNull<DesktopDotExe>(includeInactive: true);
        results = Owner.InChildren<IHudCoins>(includeInactive: true);
        dialog = Owner.InChildren<qDialog>(includeInactive: true);
        controls = Scene.FirstOrNull<IControlHints>(includeInactive: true);
        audioSource = Owner.GetOrNull<AudioSource>();
        CallRepeatedly(nameof(UpdateFPS), 0, FpsSampleSeconds);

        LoadStats();
        StartNewGameIfAsked();
        temperature = temperatureLimit;
        StartRoutine(SpeedChiming());
    }
}
