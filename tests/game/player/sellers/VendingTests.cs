/*
 * Follows a vending machine through paying, dispensing, rejecting and sticking. The machine has
 * one interaction point, whose name is the current prompt and which is turned off while there is
 * nothing to press. Tests alternate UntilPrompt, which waits for that point, with ButtonPressed,
 * whose effect depends on the prompt showing: buy, kick or take. Stick and reject chances are set
 * to 0 or 1 so that chance does not decide a result.
 */
namespace quenlowDrive.Tests.Player.Sellers;

/// <summary>The vending machine: a sale for the price, a short payment taken and given back, and a stuck item kicked free.</summary>
public sealed class VendingTests : SellerStage
{
    VendingMachine machine = null!;

    void StartMachine(float money, float stick = 0, float reject = 0)
    {
        StartSeller(["-"], false, person => { }, (shop, person) =>
        {
            var body = shop.AddChild("Machine", new Vector3(3, 0, -3));
            machine = body.Add(new VendingMachine
            {
                itemIndex = Drink,
                cost = 3,
                stickChance = stick,
                rejectChance = reject,
                buttonPosition = body.AddChild("Button", new Vector3(0.3f, 1.2f, 0.4f)),
                dispensorPosition = body.AddChild("Tray", new Vector3(0, 0.4f, 0.4f)),
            });
        }, money);
    }

    SceneObject Point => machine.interactionPoint!.Owner;

    /// <summary>Runs until the machine's point shows, and returns its prompt.</summary>
    string UntilPrompt()
    {
        // The cap of 500 rounds makes a machine that offers nothing fail the assertion below
        // instead of looping forever.
        for (int i = 0; i < 500 && !Point.Active; i++) Frames();
        Assert.True(Point.Active, "The machine never offered anything.");
        return Point.Name;
    }

    [Fact]
    public void PaidInFullTheItemFallsIntoTheTrayAndIsTakenIntoTheHands()
    {
        StartMachine(money: 10);
        float worth = Worth();
        Assert.Equal(VendingMachine.BuyText, UntilPrompt());
        machine.ButtonPressed();
        Frames();
        Assert.False(Point.Active);
        Assert.Equal(7, hud.money, 3);

        Assert.Equal(VendingMachine.TakeText, UntilPrompt());
        // Buying and taking share one point, which moves to the tray once the item has dropped.
        Assert.True(Vector3.Distance(machine.dispensorPosition!.Position, Point.Position) < 1e-3f);
        machine.ButtonPressed();
        Seconds(0.3f);
        Assert.Equal(Drink, items.heldItemIndex);
        // The 10 in money has become 7 and a drink worth 3.
        Assert.Equal(worth, Worth(), 3);
        Assert.Equal(VendingMachine.BuyText, UntilPrompt());
    }

    [Fact]
    public void AShortPaymentIsTakenRejectedAndGivenBack()
    {
        StartMachine(money: 2);
        UntilPrompt();
        machine.ButtonPressed();
        Frames();
        // The machine takes the whole 2 although the price is 3, and hands it back only after a
        // delay.
        Assert.Equal(0, hud.money, 3);
        Assert.False(Point.Active, "With all the money in the machine there is nothing to press.");
        Seconds(2.6f);
        Assert.Equal(2, hud.money, 3);
        Assert.Equal(VendingMachine.NotEnoughText, UntilPrompt());
        Seconds(2.2f);
        // The refusal text is temporary: the point returns to the buy prompt by itself.
        Assert.Equal(VendingMachine.BuyText, Point.Name);
        Assert.False(items.holdingItem);
    }

    [Fact]
    public void AnUnluckyFullPaymentIsGivenBackWithTryAgain()
    {
        // The money exactly equals the cost, so the rejection comes from the reject chance and not
        // from a shortage.
        StartMachine(money: 3, reject: 1);
        UntilPrompt();
        machine.ButtonPressed();
        Seconds(3);
        Assert.Equal(3, hud.money, 3);
        Assert.Equal(VendingMachine.TryAgainText, UntilPrompt());
    }

    [Fact]
    public void AStuckItemNeedsAKickForEachStick()
    {
        StartMachine(money: 3, stick: 1);
        UntilPrompt();
        machine.ButtonPressed();

        // All the money went in: the stuck item must still be reachable.
        Assert.Equal(VendingMachine.KickText, UntilPrompt());
        Assert.Equal(0, hud.money, 3);
        // With a stick chance of 1 the kicked item sticks again, so the kick prompt returns.
        machine.ButtonPressed();
        Frames();
        Assert.Equal(VendingMachine.KickText, UntilPrompt());

        // The chance is changed while the item is stuck, and the next kick goes by the new value
        // and frees it.
        machine.stickChance = 0;
        machine.ButtonPressed();
        Assert.Equal(VendingMachine.TakeText, UntilPrompt());
        machine.ButtonPressed();
        Seconds(0.3f);
        Assert.Equal(Drink, items.heldItemIndex);
    }
}
