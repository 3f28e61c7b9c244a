namespace quenlowDrive.Tests.Player.Sellers;

/// <summary>
/// A self-service shop: the inventory is parked while the shop is open and the basket fills from the shelves; it is
/// paid once for its whole total, or every good goes back and nothing changes hands.
/// </summary>
public sealed class BasketTests : SellerStage
{
    /// <summary>The till's lines: the total is told, and the talk's "$price" line takes it.</summary>
    static readonly string[] Till = ["All this?", "$cantPay", "$price", "Enjoy."];

    Checkout till = null!;
    SceneObject exit = null!;
    readonly List<PurchasableItem> shelf = [];

    void StartBasket(float money, bool partial = false)
    {
        StartSeller(Till, partial, person => till = person.Add(new Checkout()), (shop, person) =>
        {
            exit = shop.AddChild("Way out", new Vector3(0, 0, 1));
            till.exit = exit;
            int[] goods = [Coffee, Coffee, Drink];
            for (int i = 0; i < goods.Length; i++)
            {
                var good = shop.AddChild("Good", new Vector3(-2 + i, 1, -3));
                shelf.Add(good.Add(new PurchasableItem { itemIndex = goods[i], display = good.AddChild("Model") }));
            }
        }, money);
        items.inventory = [Can];
        items.inventoryBackup = null;
        till.Enabled = false;
        till.Enabled = true;
        Frames(2);
    }

    /// <summary>Takes each good in turn from its shelf and puts it in the basket.</summary>
    void Fill()
    {
        foreach (var good in shelf)
        {
            good.Pickup();
            Frames();
            items.PutAway();
            Frames(2);
        }
    }

    [Fact]
    public void OpeningTheShopParksTheInventoryAndClosingItBringsItBack()
    {
        StartBasket(money: 20);
        Assert.Equal([Can], items.inventoryBackup);
        Assert.Empty(items.inventory);
        till.Enabled = false;
        Assert.Equal([Can], items.inventory);
        Assert.Null(items.inventoryBackup);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABasketIsPaidOnceForItsWholeTotal(bool partial)
    {
        StartBasket(money: 20, partial);
        float worth = Worth();
        Fill();
        Assert.Equal(8, seller.price);
        Assert.False(exit.Active);
        Assert.True(till.theftTrigger!.Owner.Active);

        Assert.Contains("That will cost $8.00", Talk(dwell: 1.2f));
        Seconds(2);
        Assert.Equal(12, hud.money, 3);

        // The basket goes into the parked inventory behind what was there, newest first, as it was put away.
        Assert.Empty(items.inventory);
        Assert.Equal([Can, Drink, Coffee, Coffee], items.inventoryBackup);
        Assert.Equal(worth, Worth(), 3);
        Assert.True(exit.Active);

        till.Enabled = false;
        Assert.Equal([Can, Drink, Coffee, Coffee], items.inventory);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABasketTheMoneyDoesNotCoverGoesBackToTheShelvesForNothing(bool partial)
    {
        StartBasket(money: 5, partial);
        Fill();
        Talk(dwell: 1.2f);
        Seconds(2);
        Assert.Equal(5, hud.money, 3);
        Assert.Empty(items.inventory);
        Assert.Equal([Can], items.inventoryBackup);
        foreach (var good in shelf) Assert.True(good.display!.Active && good.pickup!.Enabled);
        Assert.True(exit.Active);
    }

    [Fact]
    public void LeavingWithAFullBasketIsRefusedWithTheTheftLine()
    {
        StartBasket(money: 20);
        till.theftDialog = Lines("Those aren't paid for.");
        Fill();
        till.theftTrigger!.DoAction();
        Frames(2);
        Assert.Equal(["Those aren't paid for."], ReadDialog());
        Assert.Equal(3, items.inventory.Count);
    }

    [Fact]
    public void AGoodOwnedOnceStaysOffTheShelfWhileTheParkedInventoryHoldsIt()
    {
        StartBasket(money: 20);
        shelf[2].allowDuplicates = false;
        items.inventoryBackup!.Add(Drink);
        shelf[2].Owner.Active = false;
        shelf[2].Owner.Active = true;
        Seconds(0.2f);
        Assert.False(shelf[2].display!.Active);
        Assert.False(shelf[2].pickup!.Enabled);
    }
}
