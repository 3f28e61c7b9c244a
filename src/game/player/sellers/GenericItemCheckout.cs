using quenlowDrive.Screen;
using quenlowDrive.World;

namespace quenlowDrive.Player;

/// <summary>
/// The counter sale: a good carried to the counter character is priced, set on the counter during the talk, and
/// afterwards goes back to its shelf while the player receives its catalogue item, or receives nothing when refused.
/// The way out is held by a "leave" point while a good is in the hands.
/// </summary>
public sealed class GenericItemCheckout : Component
{
    public const string UnpaidLine = "You need to pay for that", TheftCallback = "DoTheftMessage", StealCallback = "Steal";

    public qTransactionNPC? npc;
    public qHUD? hud;
    public qItemManager? inventory;

    /// <summary>The shop's way out; hidden while an unpaid good is in the hands.</summary>
    public SceneObject? exit;

    public InteractionPoint? theftTrigger;
    public qTransactionNPC.Dialog[] theftDialog = [];

    /// <summary>The good on the counter during a talk, or none.</summary>
    public PurchaseItem? item;

    protected override void OnFirstFrame()
    {
        npc ??= Owner.GetOrNull<qTransactionNPC>();
        hud ??= qHUD.instance ?? Scene.FirstOrNull<qHUD>();
        inventory ??= qItemManager.instance ?? Scene.FirstOrNull<qItemManager>();
        theftTrigger = TheftPoint.Make(Owner, exit, [-1]);
        theftDialog = [new qTransactionNPC.Dialog { text = LocalizationDictionary.Translate(UnpaidLine) }];
    }

    protected override void OnFrame()
    {
        if (!theftTrigger || !inventory) return;
        if (WorldEnding.ShutDown) theftTrigger.callback = StealCallback;
        bool carrying = inventory.holdingItem && inventory.heldItemIndex < 0 && inventory.heldItem;
        theftTrigger.Owner.Active = carrying;
        if (exit) exit.Active = !carrying;
    }

    /// <summary>Prices the good in the hands and sets it on the counter; anything else in the hands is put back.</summary>
    public void UpdatePrice(qTransactionNPC character)
    {
        item = null;
        character.price = -1;
        if (!inventory || !inventory.holdingItem || inventory.heldItem is not { } held) return;
        item = held.GetOrNull<PurchaseItem>();
        if (!item)
        {
            item = null;
            inventory.RemoveGeneric(true);
            return;
        }

        character.price = item.price;
        inventory.RemoveGeneric(false);
        held.SetParent(Owner, keepWorldPose: false);
        held.Position = Position + Owner.Forward + Owner.Up;
    }

    /// <summary>The good goes back to its shelf and the player receives what it stands for; the talk took the money.</summary>
    public void MakePayment(float payment)
    {
        if (!item) return;
        var sold = item;
        item = null;
        sold.Owner.Send(nameof(Pickup.PutAway));
        Give(sold);
    }

    /// <summary>A refusal: the good goes back to its shelf.</summary>
    public void PutItemsAway()
    {
        if (item) item.Owner.Send(nameof(Pickup.PutAway));
        item = null;
    }

    /// <summary>The "leave" point's use: the counter character asks to be paid.</summary>
    public void DoTheftMessage()
    {
        if (npc) npc.PlayAltDialog(theftDialog);
    }

    /// <summary>
    /// With nobody left to pay once the dam is shut down, walking out with a good takes it: the player is put outside
    /// with the item and the good is gone from the shelf.
    /// </summary>
    public void Steal()
    {
        if (!inventory || inventory.heldItem is not { } held) return;
        var good = held.GetOrNull<PurchaseItem>();
        inventory.RemoveGeneric(true);
        if (!good) return;
        if (exit)
        {
            exit.Active = true;
            exit.Send("Teleport");
        }

        Give(good);
        if (good.pickup?.pickupParent is { } place) place.Remove();
    }

    void Give(PurchaseItem good)
    {
        if (!inventory) return;
        inventory.EquipItem(good.itemIndex);
        if (good.count > 1) inventory.AddToInventory(good.itemIndex, good.count - 1);
    }
}
