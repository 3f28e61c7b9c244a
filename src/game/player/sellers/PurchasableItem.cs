using quenlowDrive.Screen;

namespace quenlowDrive.Player;

/// <summary>
/// A good on a self-service shelf: taking it puts its catalogue item in the hands (and from there in the basket),
/// and it can be put back while the item is held. Its prompt is its price.
/// </summary>
public sealed class PurchasableItem : Component
{
    public const string PickupCallback = "Pickup", PutbackCallback = "Putback", LabelCallback = "UpdateLabel", PutBackLabel = "put back";

    /// <summary>HUD pixels by which the item's name sits from the good.</summary>
    static readonly Vector2 LabelShift = new(0, -8);

    /// <summary>The catalogue index of what is sold.</summary>
    public int itemIndex;

    /// <summary>The shelf model, hidden while the good is taken.</summary>
    public SceneObject? display;

    /// <summary>False for a good a player owns at most one of: its shelf stays empty while the parked inventory holds it.</summary>
    public bool allowDuplicates = true;

    public InteractionPoint? pickup;
    public InteractionPoint? putback;
    public qItemManager? inventory;
    public qHUD? hud;

    protected override void OnFirstFrame()
    {
        inventory ??= qItemManager.instance ?? Scene.FirstOrNull<qItemManager>();
        hud ??= qHUD.instance ?? Scene.FirstOrNull<qHUD>();
        Owner.Name = PriceText();
        pickup = Owner.Add(new InteractionPoint { callback = PickupCallback, displayUpdateCallback = LabelCallback, listener = Owner });
        putback = Owner.Add(new InteractionPoint { callback = PutbackCallback, listener = Owner, validItemInteractions = [itemIndex] });
        putback.Enabled = false;
        Restock();
    }

    protected override void OnEnable()
    {
        if (inventory) Restock();
    }

    /// <summary>Takes the good: its item comes into the hands and its place offers to take it back.</summary>
    public void Pickup()
    {
        if (!inventory || inventory.holdingItem) return;
        Offer(taken: true);
        inventory.EquipItem(itemIndex);
        Owner.Name = PutBackLabel;
    }

    /// <summary>Puts the good back on the shelf, using up the held item; -1 comes from the checkout's refusal.</summary>
    public void Putback(int index)
    {
        Offer(taken: false);
        if (inventory && inventory.holdingItem) inventory.RemoveItem();
        Owner.Name = PriceText();
    }

    /// <summary>Names the good over it while its prompt shows.</summary>
    public void UpdateLabel()
    {
        if (hud && inventory && itemIndex >= 0 && itemIndex < inventory.itemInfo.Length)
        {
            hud.DrawWorldPointLabel(Position, LocalizationDictionary.Translate(inventory.itemInfo[itemIndex].name), LabelShift);
        }
    }

    void Restock()
    {
        Offer(taken: false);
        Owner.Name = PriceText();
        CallLater(nameof(DisableIfDuplicate), 0.1f);
    }

    /// <summary>A good a player owns at most one of stays off the shelf while the parked inventory holds it.</summary>
    public void DisableIfDuplicate()
    {
        if (allowDuplicates || !inventory || inventory.inventoryBackup is not { } parked || !parked.Contains(itemIndex)) return;
        if (display) display.Active = false;
        if (pickup) pickup.Enabled = false;
        if (putback) putback.Enabled = false;
    }

    void Offer(bool taken)
    {
        if (display) display.Active = !taken;
        if (pickup) pickup.Enabled = !taken;
        if (putback) putback.Enabled = taken;
    }

    string PriceText() => inventory && itemIndex >= 0 && itemIndex < inventory.itemInfo.Length ? qHUD.ToMoney(inventory.itemInfo[itemIndex].price) : "";
}
