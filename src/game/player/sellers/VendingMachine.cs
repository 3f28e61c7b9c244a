using quenlowDrive.Screen;

namespace quenlowDrive.Player;

/// <summary>
/// A machine that sells one item for a fixed price: the money goes in, the machine may reject it and give it back,
/// the item may stick and need a kick, and it is then taken from the tray into the hands.
/// </summary>
public sealed partial class VendingMachine : Component
{
    public const string BuyText = "buy", TakeText = "take", KickText = "kick", NotEnoughText = "not enough", TryAgainText = "try again";

    /// <summary>Dropped at the tray instead of a catalogue item, when set.</summary>
    public Template? dispenseTemplate;

    /// <summary>The catalogue item sold.</summary>
    public int itemIndex;

    /// <summary>Dollars.</summary>
    public float cost = 5;

    public AudioClip? insertCashSFX, rejectCashSFX, dispenseSFX, dropSFX, hitSFX;

    /// <summary>Where the prompt stands to buy, and to take or kick the item.</summary>
    public SceneObject? buttonPosition, dispensorPosition;

    public qHUD? hud;
    public qItemManager? itemManager;
    public AudioSource? source;
    public Animator? animator;
    public bool dispensing, itemDispensed, itemStuck;
    public InteractionPoint? interactionPoint;

    /// <summary>The prompt at the button.</summary>
    public string buyLabel = BuyText;

    /// <summary>Chance that a full payment is rejected all the same, and that the falling item sticks.</summary>
    public float rejectChance = 0.01f, stickChance = 0.33f;

    protected override void OnCreate()
    {
        var point = Owner.AddChild(BuyText);
        interactionPoint = point.Add(new InteractionPoint { callback = nameof(ButtonPressed), listener = Owner });
    }

    protected override void OnFirstFrame()
    {
        hud ??= qHUD.instance ?? Scene.FirstOrNull<qHUD>();
        itemManager ??= qItemManager.instance ?? Scene.FirstOrNull<qItemManager>();
        source ??= Owner.GetOrNull<AudioSource>();
        animator ??= Owner.InChildren<Animator>();
    }

    protected override void OnFrame()
    {
        if (!interactionPoint) return;
        var point = interactionPoint.Owner;
        float money = hud ? hud.money : 0;
        if (money <= 0 && !itemDispensed && !itemStuck) point.Active = false;
        else if (itemDispensed) Prompt(TakeText, dispensorPosition);
        else if (itemStuck) Prompt(KickText, dispensorPosition);
        else if (!dispensing) Prompt(buyLabel, buttonPosition);
    }

    /// <summary>The one point's use: take the item, kick a stuck one, or pay.</summary>
    public void ButtonPressed()
    {
        if (itemDispensed)
        {
            CallLater(nameof(TakeItem), 0.1f);
            itemDispensed = false;
            Hide();
        }
        else if (itemStuck)
        {
            Kick();
            Hide();
        }
        else if (CanBuy())
        {
            Hide();
            dispensing = true;
            StartRoutine(Purchase());
        }
    }

    /// <summary>Whether a purchase can start: nothing is under way and there is money to put in.</summary>
    public bool CanBuy() => !dispensing && hud && hud.money > 0;

    /// <summary>Puts the item sold into the hands.</summary>
    public void TakeItem()
    {
        if (itemManager) itemManager.EquipItem(itemIndex);
    }

    /// <summary>Frees a stuck item.</summary>
    public void Kick() => itemStuck = false;

    /// <summary>The thud of the item landing in the tray, at its moment in the fall.</summary>
    public void PlayDropSFX() => Play(dropSFX);

    void Prompt(string label, SceneObject? at)
    {
        var point = interactionPoint!.Owner;
        point.Name = label;
        if (at) point.Position = at.Position;
        point.Active = true;
    }

    void Hide()
    {
        if (interactionPoint) interactionPoint.Owner.Active = false;
    }

    void Play(AudioClip? clip)
    {
        if (source && clip is not null) source.PlayOneShot(clip, 1);
    }
}
