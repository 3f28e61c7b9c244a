using quenlowDrive.Screen;

/// <summary>
/// The results panel and the coin animator of the HUD. After a delivery it reveals distance, weight and care, drops a
/// pile of coins under each, sends every coin to the money counter and then pays the whole sum; every other payment of
/// the HUD flies as coins between the counter and a point in the world. <see cref="paying"/> holds while coins fly.
/// </summary>
public sealed partial class DeliveryResults : Component, IHudCoins, ISaveContributor
{
    public qHUD? hud;
    public jobBoard? jobs;
    public MiniRenderer? R;

    /// <summary>The three rows of the sequence on show.</summary>
    public Stat[] stats = [];

    /// <summary>The pay by distance and weight; the care tip comes on top.</summary>
    public float totalEarned, tipEarnings;

    public int statsShown;
    public bool showResults;

    /// <summary>Height of the strip that masks the panel's title; nothing raises it.</summary>
    public float maskY;

    [NotCopied]
    public List<List<Money>> moneyPiles = [];

    /// <summary>Coins in flight, from every routine that sends them.</summary>
    [NotCopied]
    public List<Money> moneys = [];

    /// <summary>By coin type.</summary>
    public AudioClip?[] coinSounds = [];

    /// <summary>1: coins sent; 2 to 4: rows with a price, the last row first; 5: the panel opens; 6: a row worth nothing.</summary>
    public AudioClip?[] sounds = [];

    /// <summary>The truck body's mass, the weight reference of the panel.</summary>
    public float maxCapacity = 1.5f;

    public bool paying;

    /// <summary>The company's line, floated over the HUD as the coins leave.</summary>
    public string slogan = "";

    public AudioSource? source;

    /// <summary>Pay of a running sequence not yet added to the money; settled at once if the scene ends first.</summary>
    [NotCopied]
    public float pendingPay;

    bool IHudCoins.Paying => paying;

    protected override void OnCreate()
    {
        hud = Owner.InParents<qHUD>();
        R = Owner.InParents<MiniRenderer>();
        source ??= Owner.GetOrNull<AudioSource>() ?? hud?.audioSource;
        moneys.Clear();
        moneyPiles.Clear();
        paying = false;
    }

    protected override void OnFirstFrame() => jobs ??= Scene.FirstOrNull<jobBoard>(includeInactive: true);

    /// <summary>The money of a sequence still being counted goes to the save with the HUD's, so quitting loses none.</summary>
    public void SaveData()
    {
        if (pendingPay != 0 && hud is { statsLoaded: true }) qSaveSystem.SetFloat("deliveryMoney", hud.money + pendingPay);
    }

    /// <summary>The scene ends mid-count: the pay is added now, and the HUD's copy in the save follows.</summary>
    protected override void OnDisable() => SettlePending();

    void SettlePending()
    {
        if (pendingPay == 0 || hud is null) return;
        hud.money += pendingPay;
        pendingPay = 0;
        hud.SaveData();
    }

    void Play(AudioClip?[] clips, int index, float volume = 1)
    {
        if (source is not null && index >= 0 && index < clips.Length && clips[index] is { } clip) source.PlayOneShot(clip, volume);
    }
}
