using quenlowDrive.Tests.Player.Shops;

namespace quenlowDrive.Tests.Player.Sellers;

/// <summary>
/// The shop stage with an item manager in the walker's hands and a small catalogue, a counter character of roster
/// index 1 at (0, 0, -4) facing +z, and helpers that talk to it and count what the player has.
/// </summary>
public abstract class SellerStage : ShopStage
{
    /// <summary>The catalogue: a can, a coffee, a key and a drink, priced in quarters.</summary>
    protected const int Can = 0, Coffee = 1, Key = 2, Drink = 3;

    protected static readonly float[] Prices = [1, 2.5f, 24, 3];

    protected qItemManager items = null!;
    protected qTransactionNPC seller = null!;

    /// <summary>
    /// Starts the scene with a counter character saying <paramref name="lines"/>, with <paramref name="pricing"/>
    /// beside it; <paramref name="around"/> adds the rest of the shop under the same parent.
    /// </summary>
    protected void StartSeller(string[] lines, bool partial, Action<SceneObject> pricing, Action<SceneObject, SceneObject>? around = null, float money = 0)
    {
        StartShop(root =>
        {
            var shop = root.AddChild("Shop");
            var person = shop.AddChild("Seller", new Vector3(0, 0, -4));
            person.Add(new qNPCAppearence { npcIndex = 1, head = person.AddChild("Head"), body = person.AddChild("Body") });
            seller = person.Add(new qTransactionNPC { partialPayments = partial, dialog = Lines(lines) });
            pricing(person);
            around?.Invoke(shop, person);

            var hands = guy.Owner.AddChild("Hands", new Vector3(0, 0.5f, -0.65f));
            items = guy.Owner.Add(new qItemManager { hands = hands, useSaveData = false, itemInfo = Catalogue() });
        });
        hud.money = money;
        Frames(2);
    }

    protected static qTransactionNPC.Dialog[] Lines(params string[] texts)
    {
        var lines = new qTransactionNPC.Dialog[texts.Length];
        for (int i = 0; i < texts.Length; i++) lines[i] = new qTransactionNPC.Dialog { text = texts[i] };
        return lines;
    }

    /// <summary>
    /// Talks to the counter character through the point that fits the hands and reads the talk through, pressing on
    /// as soon as each line is whole, or after <paramref name="dwell"/> seconds more, so that a "$price" line can charge.
    /// </summary>
    protected List<string> Talk(float dwell = 0)
    {
        var point = items.holdingItem ? seller.itemActionPoint! : seller.actionPoint!;
        Assert.True(point.Owner.ActiveInScene, "The seller's point is not on.");
        Assert.True(point.Accepts(items.holdingItem, items.heldItemIndex), "The seller's point does not take what the hands hold.");
        point.DoAction(items.heldItemIndex);
        Frames();
        var shown = new List<string>();
        for (int i = 0; i < 4000 && seller.dialogStarted; i++)
        {
            Frames();
            if (box.dialogStarted && box.lineComplete)
            {
                shown.Add(box.currentLine);
                if (dwell > 0) Seconds(dwell);
                box.Continue();
            }
        }

        Frames(2);
        Assert.False(seller.dialogStarted, "The talk never ended.");
        return shown;
    }

    /// <summary>How many of an item the player owns, in the hands, the inventory and the parked inventory.</summary>
    protected int Owned(int item)
    {
        int count = items.holdingItem && items.heldItemIndex == item ? 1 : 0;
        foreach (int entry in items.inventory) count += entry == item ? 1 : 0;
        foreach (int entry in items.inventoryBackup ?? []) count += entry == item ? 1 : 0;
        return count;
    }

    /// <summary>Money and the catalogue worth of what the player owns: a sale moves value, and never makes or loses any.</summary>
    protected float Worth()
    {
        float worth = hud.money;
        for (int i = 0; i < Prices.Length; i++) worth += Owned(i) * Prices[i];
        return worth;
    }

    static qItemManager.ItemInfo[] Catalogue()
    {
        string[] names = ["Can", "Coffee", "Key", "Drink"];
        var entries = new qItemManager.ItemInfo[names.Length];
        for (int i = 0; i < names.Length; i++)
        {
            var model = new SceneObject(names[i]);
            model.Add(new Held());
            entries[i] = new qItemManager.ItemInfo { name = names[i], price = Prices[i], itemInfoIndex = i, itemTemplate = new Template(model) };
        }

        return entries;
    }

    /// <summary>An item's model in the hands, answering the item protocol.</summary>
    sealed class Held : Component
    {
        public void PlaySound()
        {
        }
    }

    /// <summary>A pricing component that asks a fixed price and records the end of each talk.</summary>
    protected sealed class FixedPrice : Component
    {
        public float ask;
        public readonly List<string> heard = [];

        public void UpdatePrice(qTransactionNPC npc)
        {
            heard.Add("UpdatePrice");
            npc.price = ask;
        }

        public void MakePayment(float payment) => heard.Add($"MakePayment {payment:0.##}");

        public void PutItemsAway() => heard.Add("PutItemsAway");
    }
}
