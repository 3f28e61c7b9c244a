using quenlowDrive.Playtest;

namespace quenlowDrive.Tests.Player.Shops;

/// <summary>A visit to each of the first region's pickup shops, played through the virtual pad alone.</summary>
public sealed class ShopVisitTests
{
    [Theory]
    [InlineData("Brenn's Bakehouse", Cast.Baker)]
    [InlineData("Pinebank Post", Cast.Postmaster)]
    [InlineData("Ford Hardware", Cast.Ironmonger)]
    [InlineData("Marten's Garage", Cast.Mechanic)]
    public void The_player_walks_in_hears_the_keepers_story_then_the_sign_off_and_carries_the_package_out(string shop, int keeper)
    {
        var run = new ShopVisit(shop);
        using (var session = run.Boot(1))
        {
            run.Play(session, 60);
            Assert.True(session.Errors.Count == 0, string.Join('\n', session.Errors));
        }

        Assert.Equal(["out", "in the room", "on the room's floor", "talked", "back in the street", "in again", "carrying the package", "carried out to the street"], run.Steps);
        int column = keeper + 1;
        var sheet = Csv.Read(TextFiles.Characters.Text);
        // A page a sentence: joined again, the pages are the greeting and the first story line, then the sign-off.
        Assert.StartsWith(run.Talks[0][0], sheet[3][column], StringComparison.Ordinal);
        Assert.Equal(sheet[3][column] + " " + sheet[5][column], string.Join(' ', run.Talks[0]));
        Assert.Equal(sheet[4][column], string.Join(' ', run.Talks[1]));
    }
}
