/*
 * Runs a purchase from shelf to hands on the seller stage, with a till as the pricing component
 * and a single good on the shelf. StartCounter must come first, since it fills the fields the
 * tests use. TakeFromShelf then carries the unpaid good, which turns off the way out and turns on
 * the till's theft trigger, and the inherited Talk plays the clerk's lines, during which the price
 * is taken. The tests compare money, held item, inventory and the good's place before and after.
 * Variations cover a refusal, a good let go of, a good that can be owned once, a shut dam and a
 * second character in the room.
 */
namespace quenlowDrive.Tests.Player.Sellers;

/// <summary>
/// The counter sale: a good carried from its shelf is paid for at the counter, goes back to its shelf, and the
/// player receives its item; refused, the good goes back and nothing changes hands.
/// </summary>
public sealed class CounterTests : SellerStage
{
    /// <summary>
    /// Which lines are spoken depends on the money: "$cantPay" turns up when the player is short,
    /// and "$price" is the line during which the till charges.
    /// </summary>
    static readonly string[] Clerk = ["Found something?", "$cantPay", "$price", "Mind how you go."];

    PurchaseItem good = null!;
    GenericItemCheckout till = null!;
    SceneObject exit = null!;
    Vector3 shelf;

    /// <summary>
    /// The default good is one key at 24, so 30 in money covers it and leaves 6, while 20 falls
    /// short.
    /// </summary>
    void StartCounter(float money, int item = Key, int count = 1, bool multiple = true, bool shutDown = false)
    {
        // The pricing callback runs before the one that builds the shop, so the till already
        // exists when its exit is assigned there.
        StartSeller(Clerk, partial: false, person => till = person.Add(new GenericItemCheckout()), (shop, person) =>
        {
            if (shutDown) shop.AddChild("Ending").Add(new DamShut());
            exit = shop.AddChild("Way out", new Vector3(0, 0, 1));
            till.exit = exit;
            shelf = new Vector3(2, 1, -3);
            var thing = shop.AddChild("Good", shelf);
            thing.Add(new Pickup());
            good = thing.Add(new PurchaseItem { itemIndex = item, count = count, canHaveMultiple = multiple });
        }, money);
    }

    void TakeFromShelf()
    {
        good.pickup!.DoPickup();
        Frames();
        // An unpaid good is held under index -1, not under its catalogue index, so Owned and Worth
        // do not count it until the sale turns it into a real item.
        Assert.True(items.holdingItem && items.heldItemIndex == -1);
    }

    [Fact]
    public void AGoodIsPricedAndNamedFromTheCatalogueTimesItsCount()
    {
        StartCounter(money: 0, item: Coffee, count: 3);
        // Three coffees at 2.50 each make 7.50, and the label shows the total, not the unit price.
        Assert.Equal(7.5f, good.price);
        Assert.Equal("Coffee\n$7.50", good.pickup!.Label);
    }

    [Fact]
    public void PaidTheGoodReturnsToItsShelfAndItsItemIsInTheHands()
    {
        StartCounter(money: 30);
        float worth = Worth();
        TakeFromShelf();
        Assert.False(exit.Active);
        Assert.True(till.theftTrigger!.Owner.Active, "While the good is unpaid the way out is the leave point.");

        // The charge falls about a second into the "$price" line, so a dwell of 1.2 seconds lets
        // it land before Talk returns and the money is read.
        Assert.Contains("That will cost $24.00", Talk(dwell: 1.2f));
        Assert.Equal(6, hud.money, 3);
        Assert.Equal(Key, items.heldItemIndex);
        Assert.Equal(1, Owned(Key));
        // Worth stays at 30: all of it money before the sale, then 6 in money and a key worth 24.
        Assert.Equal(worth, Worth(), 3);
        Assert.True(Vector3.Distance(shelf, good.Position) < 1e-3f, "The good is back on its shelf.");
        Assert.True(exit.Active);
    }

    [Fact]
    public void SeveralUnitsComeOneInTheHandsAndTheRestInTheInventory()
    {
        StartCounter(money: 10, item: Coffee, count: 3);
        TakeFromShelf();
        Talk(dwell: 1.2f);
        // One charge of 7.50 covers all three units, leaving 2.50 of the 10.
        Assert.Equal(2.5f, hud.money, 3);
        Assert.Equal(Coffee, items.heldItemIndex);
        Assert.Equal([Coffee, Coffee], items.inventory);
    }

    [Fact]
    public void ShortOfThePriceTheGoodGoesBackAndNothingChangesHands()
    {
        StartCounter(money: 20);
        TakeFromShelf();
        Assert.Contains("Sorry, you don't have enough funds.", Talk(dwell: 1.2f));
        // Waits longer than the one-second delay of a charge, so that a late one would show in the
        // money below.
        Seconds(1.5f);
        Assert.Equal(20, hud.money);
        Assert.False(items.holdingItem);
        Assert.Equal(0, Owned(Key));
        Assert.True(Vector3.Distance(shelf, good.Position) < 1e-3f);
        Assert.True(good.pickup!.pickup!.Owner.Active);
    }

    [Fact]
    public void AGoodOwnedOnceLeavesTheShelfWhenBought()
    {
        StartCounter(money: 30, multiple: false);
        TakeFromShelf();
        Talk(dwell: 1.2f);
        // The bought item starts in the hands, and the good leaves the shelf once it has been put
        // away into the inventory.
        items.PutAway();
        Frames(2);
        Assert.False(good, "The good is gone once the inventory holds its item.");
    }

    [Fact]
    public void AGoodLetGoOfGoesBackToItsShelfAtItsOwnSize()
    {
        StartCounter(money: 30);
        // The size is read before the pickup, because carrying changes the scale. The inequality
        // below proves that change, so the last size check shows a real restoration.
        var size = good.Owner.LocalScale;
        TakeFromShelf();
        Assert.NotEqual(size, good.Owner.LocalScale);
        items.BackButtonPressed();
        Frames();
        Assert.False(items.holdingItem);
        Assert.True(Vector3.Distance(shelf, good.Position) < 1e-3f);
        Assert.Equal(size, good.Owner.LocalScale);
        Assert.Equal(30, hud.money);
    }

    [Fact]
    public void OnceTheDamIsShutNobodyServesAndWalkingOutWithAGoodTakesIt()
    {
        StartCounter(money: 30, shutDown: true);
        Assert.False(seller.actionPoint, "The counter character's points are gone.");
        TakeFromShelf();
        Frames();
        // With nobody left to pay, the leave point runs the steal callback instead of asking for
        // payment.
        Assert.Equal(GenericItemCheckout.StealCallback, till.theftTrigger!.callback);
        till.theftTrigger.DoAction(-1);
        Frames(2);
        // Leaving turns the carried good into its catalogue item, as a sale would, but the money
        // stays at 30.
        Assert.Equal(Key, items.heldItemIndex);
        Assert.Equal(30, hud.money);
        Assert.False(good, "The good is gone from the shop.");
    }

    [Fact]
    public void TheCounterCharacterIsAwayWhileTheDeliverysKeeperStandsInTheRoom()
    {
        StartCounter(money: 30);
        // The component sits on the shop and not on the seller, so it stays active while the
        // seller's object is off and can turn it on again.
        seller.Owner.Parent!.Add(new GivesWayToKeeper { counter = seller.Owner });
        var keeper = Scene.Add(new SceneObject("Keeper") { LocalPosition = new Vector3(1.3f, 0, -4) });
        // The keeper has the same roster index, 1, as the counter character.
        keeper.Add(new qShopNPC { camTarget = keeper.AddChild("Cam target"), npcDataIndex = 1 });
        Frames(2);
        Assert.False(seller.Owner.Active);

        keeper.Remove();
        Frames(2);
        Assert.True(seller.Owner.Active);
    }

    /// <summary>The ending in which the dam has been shut down.</summary>
    sealed class DamShut : Component, ICurrentEnding
    {
        public bool ShutDown => true;
    }

    [Fact]
    public void TheLeavePointAsksToBePaid()
    {
        StartCounter(money: 30);
        TakeFromShelf();
        till.theftTrigger!.DoAction(-1);
        Frames(2);
        Assert.Equal([GenericItemCheckout.UnpaidLine], ReadDialog());
        Frames(2);
        // Being asked to pay neither charges nor takes the good away, so the player can still go
        // to the counter.
        Assert.Equal(30, hud.money);
        Assert.True(items.holdingItem);
    }
}
