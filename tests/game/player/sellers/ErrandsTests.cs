using quenlowDrive.Playtest;

namespace quenlowDrive.Tests.Player.Sellers;

/// <summary>A round of buying in Pinebank, played through the virtual pad alone.</summary>
public sealed class ErrandsTests
{
    [Fact]
    public void The_player_fills_up_buys_from_the_machine_a_counter_and_the_shelves_and_is_refused_when_short()
    {
        var run = new Errands();
        using (var session = run.Boot(1))
        {
            run.Play(session, 60);
            Assert.True(session.Errors.Count == 0, string.Join('\n', session.Errors));
        }

        Assert.Equal(
            ["out", "filled up", "bought a can", "put the can away", "took the tape", "bought the tape", "a coffee in the basket", "bought a coffee", "refused the beans", "home with what was paid for",
                "back in the truck", "burnt a litre or more", "bought part of a tank"],
            run.Steps);

        // Each sale took its price and the refusal nothing: a full tank of 29 litres, a can, a roll of tape, a coffee,
        // and the last dollar for part of a tank.
        float[] expected = [52 - 43.5f, 5.5f, 3.5f, 1, 1, 0];
        Assert.Equal(expected.Length, run.Money.Count);
        for (int i = 0; i < expected.Length; i++) Assert.Equal(expected[i], run.Money[i], 3);
        Assert.InRange(run.Tries, 1, 3);
    }
}
