using quenlowDrive.Playtest;

namespace quenlowDrive.Tests.Player.Shops;

/// <summary>A visit to a shop in the first region, played through the virtual pad alone.</summary>
public sealed class ShopVisitTests
{
    [Fact]
    public void The_player_walks_in_hears_the_keepers_story_then_the_sign_off_and_carries_the_package_out()
    {
        var run = new ShopVisit();
        using (var session = run.Boot(1))
        {
            run.Play(session, 60);
            Assert.True(session.Errors.Count == 0, string.Join('\n', session.Errors));
        }

        Assert.Equal(["out", "in the room", "on the room's floor", "talked", "back in the street", "in again", "carrying the package", "carried out to the street"], run.Steps);
        var baker = Cast.Baker + 1;
        var sheet = Csv.Read(TextFiles.Characters.Text);
        Assert.Equal(sheet[3][baker], run.Talks[0][0]);
        Assert.Equal(sheet[5][baker], string.Join(' ', run.Talks[0][1..]));
        Assert.Equal([sheet[4][baker]], run.Talks[1]);
    }
}
