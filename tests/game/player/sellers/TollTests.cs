/*
 * Checks when a toll gate takes its money and what paying changes. StartGate wakes the gate only
 * after the stage is running, and the gate charges about a second later. A paid toll turns on the
 * bar object and adds one to the path finder's town count; an uncovered one changes nothing.
 */
namespace quenlowDrive.Tests.Player.Sellers;

/// <summary>The toll gate charges once, and only if the money covers the toll at the moment it charges.</summary>
public sealed class TollTests : SellerStage
{
    ProximityPay gate = null!;
    SceneObject bar = null!;
    qPathFinder finder = null!;

    void StartGate(float money)
    {
        StartSeller(["-"], false, person => { }, (shop, person) =>
        {
            finder = shop.AddChild("Roads").Add(new qPathFinder());
            bar = shop.AddChild("Raised bar");
            bar.Active = false;
            gate = shop.AddChild("Toll booth", new Vector3(10, 0, 0)).Add(new ProximityPay { price = 2, toEnable = [bar] });
            // Held off while the stage starts, because the money is set only after the scene is
            // built; the gate's second then counts from its activation.
            gate.Owner.Active = false;
        }, money);

        // A gate wakes as the truck draws up to it.
        gate.Owner.Active = true;
        Frames();
    }

    [Fact]
    public void ACoveredTollIsTakenOnceASecondAfterTheFirstFrame()
    {
        StartGate(money: 5);
        int towns = finder.nTowns;
        Seconds(1.2f);
        Assert.Equal(3, hud.money, 3);
        Assert.True(bar.Active);
        Assert.Equal(towns + 1, finder.nTowns);

        // Asking again after the toll is paid must neither charge nor count another town.
        gate.SendPayment();
        Seconds(2);
        Assert.Equal(3, hud.money, 3);
        Assert.Equal(towns + 1, finder.nTowns);
    }

    [Fact]
    public void PaidTheBarSwingsUprightAndStays()
    {
        StartGate(money: 5);
        var pole = bar.Parent!.AddChild("Pole");
        // The bar object is off until the toll is paid, so the swing can only start then; the
        // later wait gives it time to finish.
        bar.Add(new TollBar { bar = pole });
        Seconds(1.1f);
        Assert.True(bar.Active);
        Seconds(2);
        Assert.True(Vector3.Dot(pole.Rotation * Vector3.Left, Vector3.Up) > 0.999f, "The bar lying along -x now points up.");
    }

    [Fact]
    public void MoneySpentBeforeTheChargeLeavesTheGateShutAndTheMoneyAlone()
    {
        // The 3 covers the toll of 2 when the gate wakes, but the 1 left at the moment of charging
        // does not.
        StartGate(money: 3);
        hud.money = 1;
        Seconds(1.5f);
        Assert.Equal(1, hud.money, 3);
        Assert.False(bar.Active);
        Assert.False(gate.paid);
    }
}
