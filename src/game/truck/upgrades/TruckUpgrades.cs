namespace quenlowDrive.Truck;

/// <summary>
/// The truck's four upgrades: snow tyres, bumper bar, GPS and ice chains. Each is installed when its observed object is
/// switched on (a checkout or a gift does that); the flags follow those objects after every frame, are applied and
/// saved one frame later, and come back from the save at every scene start.
/// </summary>
public sealed partial class TruckUpgrades : Component, World.IBumperBar
{
    public const string TiresKey = "deliveryHasTires", BumperKey = "deliveryHasBumper", GPSKey = "deliveryHasGPS", ChainsKey = "deliveryHasChains";

    /// <summary>Index of each upgrade in <see cref="observed"/>.</summary>
    public const int Tires = 0, Bumper = 1, GPS = 2, Chains = 3;

    /// <summary>Index of each install sound in <see cref="upgradeSFX"/>: note the GPS comes first.</summary>
    public const int GPSSound = 0, TiresSound = 1, BumperSound = 2, ChainsSound = 3;

    /// <summary>Seconds into a scene before an install is heard: flags restored at the start are silent.</summary>
    const float QuietStart = 1;

    public SnowTires? snowTires;
    public BumperBar? bumper;
    public jobBoard? jobs;

    public bool hasTires, hasBumper, hasGPS, hasChains;
    public bool hadTires, hadBumper, hadGPS, hadChains;

    /// <summary>The four flags as text at the last check, to notice any change.</summary>
    public string changeWatcher = "";

    /// <summary>Objects whose active state is the installed state: snow tyres, bumper bar, GPS, ice chains.</summary>
    public SceneObject?[] observed = new SceneObject?[4];

    public AudioClip?[] upgradeSFX = new AudioClip?[4];
    public AudioSource? source;

    /// <summary>Seconds since the scene started, counted up to 1.</summary>
    public float timeActive;

    bool World.IBumperBar.HasBumper => hasBumper;

    protected override void OnFirstFrame()
    {
        hasTires = qSaveSystem.GetBool(TiresKey, false);
        hasBumper = qSaveSystem.GetBool(BumperKey, false);
        hasGPS = qSaveSystem.GetBool(GPSKey, false);
        hasChains = qSaveSystem.GetBool(ChainsKey, false);

        snowTires = Scene.FirstOrNull<SnowTires>();
        bumper = Scene.FirstOrNull<BumperBar>();
        jobs = Scene.FirstOrNull<jobBoard>();
        if (snowTires) (snowTires.hasSnowTires, snowTires.hasIceChains) = (hasTires, hasChains);
        if (bumper) bumper.active = hasBumper;
        if (jobs) jobs.GPSEnabled = hasGPS;

        Show(Tires, hasTires);
        Show(Bumper, hasBumper);
        Show(GPS, hasGPS);
        Show(Chains, hasChains);
        source = Owner.GetOrNull<AudioSource>();
    }

    protected override void OnAfterFrame()
    {
        if (timeActive < QuietStart) timeActive += Clock.Delta;
        if (Mask() != watched)
        {
            SetHasTires(hasTires);
            SetHasBumper(hasBumper);
            SetHasGPS(hasGPS);
            SetHasChains(hasChains);
        }

        // The text is made again only when a flag changed: a string every frame would be garbage every frame.
        if (Mask() != watched)
        {
            watched = Mask();
            changeWatcher = Flags();
        }

        MatchObserved();
    }

    /// <summary>The four flags as bits at the last check; none before the first, so that the first frame applies them.</summary>
    int watched = -1;

    int Mask() => (hasTires ? 1 : 0) | (hasBumper ? 2 : 0) | (hasGPS ? 4 : 0) | (hasChains ? 8 : 0);

    string Flags() => Text(hasTires) + Text(hasBumper) + Text(hasGPS) + Text(hasChains);

    static string Text(bool flag) => flag ? "True" : "False";

    /// <summary>Reads the four flags from the observed objects.</summary>
    public void MatchObserved()
    {
        hasTires = Installed(Tires, hasTires);
        hasBumper = Installed(Bumper, hasBumper);
        hasGPS = Installed(GPS, hasGPS);
        hasChains = Installed(Chains, hasChains);
    }

    bool Installed(int index, bool flag) => observed[index] is { } view ? view.ActiveInScene : flag;

    void Show(int index, bool installed)
    {
        if (observed[index] is { } view) view.Active = installed;
    }
}
