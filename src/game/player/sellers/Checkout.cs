using quenlowDrive.Screen;

namespace quenlowDrive.Player;

/// <summary>
/// The till of a self-service shop. While the shop is open the player's inventory is parked and the inventory list
/// is the basket; paying moves the basket into the parked inventory, and a refusal puts every good back on its shelf.
/// The way out is held by a "leave" point while the basket holds anything.
/// </summary>
public sealed class Checkout : Component
{
    public qTransactionNPC? npc;
    public qHUD? hud;
    public qItemManager? inventory;

    /// <summary>The shop's way out; shown only while the basket is empty.</summary>
    public SceneObject? exit;

    public InteractionPoint? theftTrigger;
    public qTransactionNPC.Dialog[] theftDialog = [];

    protected override void OnFirstFrame()
    {
        npc ??= Owner.GetOrNull<qTransactionNPC>();
        hud ??= qHUD.instance ?? Scene.FirstOrNull<qHUD>();
        if (!inventory) OpenBasket();
        theftTrigger = TheftPoint.Make(Owner, exit, null);
    }

    protected override void OnEnable()
    {
        if (inventory) OpenBasket();
    }

    protected override void OnDisable()
    {
        if (!inventory) return;
        if (inventory.inventoryBackup is { } parked) inventory.inventory = [.. parked];
        inventory.inventoryBackup = null;
    }

    protected override void OnFrame()
    {
        if (!inventory) return;
        bool empty = inventory.inventory.Count == 0;
        if (npc) npc.price = Total();
        if (exit) exit.Active = empty;
        if (theftTrigger) theftTrigger.Owner.Active = !empty;
    }

    /// <summary>The catalogue prices of the basket, in dollars.</summary>
    public float Total()
    {
        float sum = 0;
        if (!inventory) return sum;
        var basket = inventory.inventory;
        for (int i = 0; i < basket.Count; i++)
        {
            int index = basket[i];
            if (index >= 0 && index < inventory.itemInfo.Length) sum += inventory.itemInfo[index].price;
        }

        return sum;
    }

    /// <summary>
    /// Completes the sale once, for the whole total: what the talk's "$price" line already took counts toward it, the
    /// rest is taken silently, and a basket that cannot be paid in full is refused with the money given back.
    /// </summary>
    public void MakePayment(float payment)
    {
        if (!inventory || !hud) return;
        float total = Total(), paid = npc ? npc.paidDuringTalk : 0, owed = total - paid;
        if (owed > 0 && hud.money < owed)
        {
            hud.ReceivePayment(paid);
            PutItemsAway();
            return;
        }

        if (owed > 0) hud.SendPayment(owed);
        var parked = inventory.inventoryBackup ??= [];
        parked.AddRange(inventory.inventory);
        inventory.inventory = [];
    }

    /// <summary>Every good under the shop goes back to its shelf and the basket is emptied.</summary>
    public void PutItemsAway()
    {
        var shop = Owner.Parent ?? Owner;
        foreach (var part in shop.Tree()) part.Send(nameof(PurchasableItem.Putback), -1);
        if (inventory) inventory.inventory = [];
    }

    /// <summary>The "leave" point's use: the counter character asks to be paid.</summary>
    public void DoTheftMessage()
    {
        if (npc) npc.PlayAltDialog(theftDialog);
    }

    void OpenBasket()
    {
        inventory ??= qItemManager.instance ?? Scene.FirstOrNull<qItemManager>();
        if (!inventory || inventory.inventoryBackup is not null) return;
        inventory.inventoryBackup = [.. inventory.inventory];
        inventory.inventory = [];
    }
}
