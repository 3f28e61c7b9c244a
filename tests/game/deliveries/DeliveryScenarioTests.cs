/*
 * Plays a whole delivery for three seeds, the last with padBoard set, then judges the run by what
 * it recorded: its steps, its recoveries and its pay.
 */
using quenlowDrive.Playtest;

namespace quenlowDrive.Tests.Deliveries;

/// <summary>Whole deliveries in the first region, played through the virtual devices by the scripted player.</summary>
public sealed class DeliveryScenarioTests
{
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(4, true)]
    public void A_delivery_from_the_board_through_the_shop_to_the_drop_off_pays_the_price_and_the_whole_tip(long seed, bool padOnly)
    {
        var run = new Delivery(padBoard: padOnly);
        using (var session = run.Boot(seed))
        {
            run.Play(session, 60);
            Assert.True(session.Errors.Count == 0, string.Join('\n', session.Errors));
        }

        Assert.DoesNotContain(run.Steps, step => step.StartsWith("NOT", StringComparison.Ordinal));
        Assert.Contains("talked", run.Steps);
        Assert.Contains("delivered", run.Steps);
        Assert.Equal(0, run.Recoveries);
        // The 3 is the full tip, which a run keeps only without recoveries, hence the check for
        // zero just before.
        Assert.Equal(run.Price + 3, run.Paid, 2);
    }
}
