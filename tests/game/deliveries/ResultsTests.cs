using quenlowDrive.Tests.Screen.Hud;

namespace quenlowDrive.Tests.Deliveries;

/// <summary>The results panel and its coins, on the HUD as content builds it.</summary>
public sealed class ResultsTests : HudStage
{
    DeliveryResults results = null!;

    void Start(float distance = 1.5f, float bonus = 0.5f, float mass = 0.3f, int recoveries = 0)
    {
        StartHud();
        UntilTruckKnown();
        Scene.Add(new SceneObject("Notepad")).Add(new InterSceneData());
        jobBoard.SaveResultsData(distance, bonus, mass);
        InterSceneData.SetInt("deliveryRecoveries", recoveries);
        results = hud.Owner.AddChild("Results").Add(new DeliveryResults { maxCapacity = 1.5f });
    }

    /// <summary>Runs frames with the coins drawn, as the HUD draws them, until the test's condition or a time limit.</summary>
    void Run(float seconds, Func<bool>? until = null)
    {
        for (int i = 0; i < seconds * 50 && until?.Invoke() != true; i++)
        {
            results.Draw();
            Frames();
        }
    }

    [Theory]
    [InlineData(7.40f, new[] { 5, 4, 2, 1 })]
    [InlineData(0.05f, new int[0])]
    [InlineData(0f, new[] { -1 })]
    [InlineData(-3.35f, new[] { 4, 3, 2, 1 })]
    public void A_sum_breaks_into_coins_largest_first_and_the_last_five_cents_make_none(float value, int[] types)
    {
        Start();
        var pile = new List<DeliveryResults.Money>();
        results.StartRoutine(results.PlaceMoney(value, pile, 100, 100, Vector2.Zero));
        Frames(100);
        Assert.Equal(types, pile.Select(coin => coin.type));
    }

    [Fact]
    public void Coins_for_a_target_step_faster_than_a_pile()
    {
        Start();
        var pile = new List<DeliveryResults.Money>();
        var flying = new List<DeliveryResults.Money>();
        results.StartRoutine(results.PlaceMoney(20, pile, 100, 100, Vector2.Zero));
        results.StartRoutine(results.PlaceMoney(20, flying, 100, 100, new Vector2(90, 20)));
        Frames(5);
        Assert.Equal(4, flying.Count);
        Assert.True(pile.Count <= 1, $"{pile.Count} coins of a pile after a tenth of a second");
    }

    [Theory]
    [InlineData(0, 3)]
    [InlineData(2, 1)]
    [InlineData(3, 0)]
    [InlineData(7, 0)]
    public void Each_recovery_costs_a_step_of_the_tip(int recoveries, float tip)
    {
        Start(recoveries: recoveries);
        results.SetupStats();
        Assert.Equal(tip, results.tipEarnings);
        Assert.Equal(tip, results.stats[2].price);
    }

    [Fact]
    public void The_rows_add_up_to_the_offer_and_the_tip_and_every_coin_arrives()
    {
        // A long haul, so that many coins fly at once and the first land while the last are still being sent.
        Start(distance: 60.37f, bonus: 0.41f, mass: 1.5f, recoveries: 1);
        float before = hud.money;
        results.DoSequence();
        Run(1);
        Assert.True(results.showResults);
        Assert.Equal("350 kg", results.stats[1].stat);
        Assert.Equal("60.78 km", results.stats[0].stat);

        // The offer's price by the board's own formula, and two of the three steps of the tip.
        float price = jobBoard.DefaultPriceBase + jobBoard.DefaultPricePerKM * (1.5f + 1) * (60.37f + 0.41f);
        Run(10, () => hud.money != before);
        Assert.Equal(before + price + 2, hud.money, 2);

        // The pay comes half a second after the last coin leaves; the last ones land soon after.
        Run(4, () => results.moneys.Count == 0);
        results.Draw();
        Assert.Empty(results.moneys);
        Assert.False(results.paying);
        Assert.False(results.showResults);
    }

    [Fact]
    public void Pay_still_being_counted_reaches_the_save_and_the_money_when_the_scene_ends()
    {
        Start();
        float before = hud.money;
        results.DoSequence();
        Run(1.5f);
        Assert.Equal(before, hud.money);
        float pay = results.pendingPay;
        Assert.True(pay > 3);

        hud.SaveData();
        results.SaveData();
        Assert.Equal(before + pay, qSaveSystem.GetFloat("deliveryMoney", 0), 3);

        results.Owner.Active = false;
        Assert.Equal(before + pay, hud.money, 3);
        Assert.Equal(0, results.pendingPay);
    }
}
