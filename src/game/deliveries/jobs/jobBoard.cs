using quenlowDrive.Screen;

/// <summary>
/// The job board, program 0 of the computer: it offers deliveries priced on the road graph, and once one is taken runs
/// it from the shopkeeper to the drop-off. Its offers live in <c>jobBoard.Offers</c>, the run in <c>jobBoard.Run</c>,
/// and its screen with the program's drawing.
/// </summary>
public sealed partial class jobBoard : ScreenProgram
{
    /// <summary>The board's prices when a scene leaves them alone; the results panel falls back on them too.</summary>
    public const float DefaultPriceBase = 3, DefaultPricePerKM = 1, DefaultTipPrice = 1;

    public const int DefaultMaxTip = 3;

    /// <summary>Parent of the cargo copy in the truck bed.</summary>
    public SceneObject payloadParent = null!;

    public qPathFinder navigation = null!;

    /// <summary>Carries the weather and the day's clock.</summary>
    public SceneObject? sky;

    /// <summary>The shopkeeper leaves once out of this camera's sight.</summary>
    public SceneObject? carCam;

    public SceneObject? gasStationLocation;

    /// <summary>Dollars: the fixed part of a price, and the price per kilometre and per unit of mass plus one.</summary>
    public float priceBase = DefaultPriceBase, pricePerKM = DefaultPricePerKM;

    public float priceDeviance = 2;

    /// <summary>How many offers the list holds, set every frame from the active towns.</summary>
    public int jobCount = 5;

    /// <summary>A drop-off may lie in the pickup's own town.</summary>
    public bool sameTownDeliveries = true;

    public List<Job> jobs = [];
    public qWeatherSystem? weather;
    public qDayNightCycle? dayNightCycle;

    /// <summary>The running delivery, none when idle.</summary>
    public Job? selectedJob;

    /// <summary>0 idle, 1 to the pickup, 2 the package rides in the bed, 3 the package is out of the bed.</summary>
    public int progress;

    /// <summary>Times the package of the running delivery was put back on the road.</summary>
    public int recoveries;

    /// <summary>The care tip: this many steps of <see cref="tipPrice"/> dollars, one lost per recovery.</summary>
    public int maxTip = DefaultMaxTip;

    public float tipPrice = DefaultTipPrice;

    /// <summary>Shown kilograms above which a tired player cannot take an offer.</summary>
    public float tiredWeightLimitThreashold = 200;

    public Template? shopOwnerTemplate, poofTemplate;
    public qHUD? hud;
    public float newJobTimer;

    /// <summary>The offer routine may be started.</summary>
    public bool pickNewJobs = true;

    /// <summary>Offers lead to the tunnels: the intercity tab.</summary>
    public bool intercityJobs;

    /// <summary>The truck body's mass, the reference of shown weights.</summary>
    public float maxCapacity = 1.5f;

    public SceneObject? currentPayload, currentShopOwner;
    public bool wasPaused, mapOpen;
    public AudioSource? audioSource;
    public AudioClip? payout, jingle, confirm, cancel, select, newJob, keyboardType;

    /// <summary>The map picture's corner in the board's sheet.</summary>
    public Vector2 mapSpr, mapScale = Vector2.One;

    /// <summary>This scene's town name.</summary>
    public string cityName = "";

    public int pmouseIcon;

    [NotCopied]
    public List<MapIcon> mapIcons = [];

    public bool checkedForJobs;
    public float startingJobAnimationTime;

    /// <summary>The GPS upgrade: the map shows where things are.</summary>
    public bool GPSEnabled;

    public TunnelNode[] tunnelNodes = [];
    public int previousTab;

    [NotCopied]
    public GamepadNavigation? nav;

    /// <summary>Real seconds since the offer was taken; the abort button shows past 60.</summary>
    public float canAbort;

    public bool mapButtonDown, resetting, pickingJobs;
    public Vector3 packageSpawnPoint;

    /// <summary>0 local, 1 intercity, 2 challenges.</summary>
    public int tab;

    public List<Job>? jobsBackup;
    public bool tunnelNodesActive;

    /// <summary>The offer highlighted in the list.</summary>
    public Job? jobPreview;

    public Vector2 offset, mouseStart;

    /// <summary>Running routines of the board, kept so that a cancel or a new offer round can stop exactly them.</summary>
    [NotCopied]
    Routine? offerRoutine, deliveryRoutine;
}
