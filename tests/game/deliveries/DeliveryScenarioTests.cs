using quenlowDrive.Playtest;

namespace quenlowDrive.Tests.Deliveries;

/// <summary>Whole deliveries in the first region, played through the virtual devices by the scripted player.</summary>
public sealed class DeliveryScenarioTests
{
    static Delivery Play(long seed)
    {
        var scenario = new Delivery(withKeeper: false);
        using var session = scenario.Boot(seed);
        scenario.Play(session, 60);
        Assert.True(session.Errors.Count == 0, string.Join('\n', session.Errors));
        return scenario;
    }

    [Theory]
    [InlineData(4)]
    [InlineData(5)]
    public void A_delivery_from_the_board_to_the_drop_off_pays_the_price_and_the_whole_tip(long seed)
    {
        var run = Play(seed);
        Assert.DoesNotContain(run.Steps, step => step.StartsWith("NOT", StringComparison.Ordinal));
        Assert.Contains("delivered", run.Steps);
        Assert.Equal(run.Price + 3, run.Paid, 2);
    }

    [Fact]
    public void A_load_that_falls_out_on_the_way_is_put_back_on_the_road_and_costs_a_step_of_the_tip()
    {
        var run = Play(1);
        Assert.DoesNotContain(run.Steps, step => step.StartsWith("NOT", StringComparison.Ordinal));
        Assert.Equal(run.Price + 2, run.Paid, 2);
    }
}
