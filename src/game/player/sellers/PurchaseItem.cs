using quenlowDrive.Screen;

namespace quenlowDrive.Player;

/// <summary>
/// A good on a counter shop's shelf: carried to the counter as a thing of the shop, it is paid for there and the
/// player receives the catalogue item instead. Its prompt is its name and price.
/// </summary>
public sealed class PurchaseItem : Component
{
    public Pickup? pickup;

    /// <summary>The catalogue index of what is sold.</summary>
    public int itemIndex;

    /// <summary>Units sold together: one comes into the hands, the rest go to the inventory.</summary>
    public int count = 1;

    /// <summary>Dollars for all <see cref="count"/> units.</summary>
    public float price;

    /// <summary>Keeps the authored <see cref="price"/> instead of the catalogue's.</summary>
    public bool overridePrice;

    /// <summary>False for a good a player owns at most one of: it leaves the shelf once the inventory holds it.</summary>
    public bool canHaveMultiple = true;

    public qItemManager? inventory;
    public qItemManager.ItemInfo? info;

    protected override void OnFirstFrame()
    {
        inventory ??= qItemManager.instance ?? Scene.FirstOrNull<qItemManager>();
        pickup ??= Owner.GetOrNull<Pickup>();
        if (inventory && itemIndex >= 0 && itemIndex < inventory.itemInfo.Length) info = inventory.itemInfo[itemIndex];
        if (!overridePrice && info is not null) price = info.price * count;
        Rename();
        LocalizationDictionary.LanguageChanged += Rename;
    }

    protected override void OnRemove() => LocalizationDictionary.LanguageChanged -= Rename;

    protected override void OnFrame()
    {
        if (canHaveMultiple || !inventory || !inventory.inventory.Contains(itemIndex)) return;
        if (pickup?.pickupParent is { } place) place.Remove();
        else Owner.Remove();
    }

    void Rename()
    {
        if (pickup && info is not null) pickup.Label = string.Concat(LocalizationDictionary.Translate(info.name), "\n", qHUD.ToMoney(price));
    }
}
