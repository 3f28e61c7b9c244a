namespace quenlowDrive.Tests.Player.Sellers;

/// <summary>The fuel seller: a full tank, a part of one for what the money pays, and nothing for a tank already full.</summary>
public sealed class FuelTests : SellerStage
{
    /// <summary>The pump attendant's lines as authored: the keywords are turned into the player's language at each talk.</summary>
    static readonly string[] Attendant = ["Fill her up?", "$noPay tank", "$cantPay", "$partial", "$price", "Drive safe."];

    Gauge before = null!, after = null!;

    /// <summary>The tank at the sale, read just before and just after the seller pours: the engine idles meanwhile.</summary>
    float Poured => after.fuel - before.fuel;

    void StartPump(float fuel, float money)
    {
        StartSeller(Attendant, partial: true, person =>
        {
            before = person.Add(new Gauge());
            person.Add(new FuelPrice { costPerLiter = 1.5f });
            after = person.Add(new Gauge());
        }, money: money);
        (hud.fuelCapacity, hud.fuel) = (40, fuel);
    }

    sealed class Gauge : Component
    {
        public float fuel = float.NaN;

        public void MakePayment(float payment) => fuel = qHUD.instance!.fuel;
    }

    [Fact]
    public void AShortTankIsFilledToTheLastWholeLitreForItsPrice()
    {
        StartPump(fuel: 10.5f, money: 100);
        Assert.Equal(["Fill her up?", "That will cost $43.50", "Drive safe."], Talk());
        Assert.Equal(29, Poured, 3);
        Assert.Equal(56.5f, hud.money, 3);
    }

    [Fact]
    public void APlayerShortOfMoneyGetsWhatTheirMoneyPaysFor()
    {
        StartPump(fuel: 10.5f, money: 10);
        var lines = Talk();
        Assert.Contains("Your tank will be partially filled for $10.00", lines);
        Assert.Equal(0, hud.money, 3);
        Assert.Equal(10 / 1.5f, Poured, 3);
    }

    [Fact]
    public void AFullTankCostsNothingAndTheTalkEndsAtTheFullTankLine()
    {
        StartPump(fuel: 39.2f, money: 20);
        Assert.Equal(["Fill her up?", "Your tank is already full."], Talk());
        Assert.Equal(20, hud.money);
        Assert.True(float.IsNaN(after.fuel), "Nothing is poured.");
    }

    [Fact]
    public void WithNoMoneyTheTankStaysAsItWasAndTheAttendantSaysSo()
    {
        StartPump(fuel: 2, money: 0);
        Assert.Contains("Sorry, you don't have enough funds.", Talk());
        Assert.True(float.IsNaN(after.fuel), "Nothing is poured.");
        Assert.Equal(0, hud.money);
    }
}
