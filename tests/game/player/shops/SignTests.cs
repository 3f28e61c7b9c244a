/*
 * Checks how a road sign words its two sides and how that wording types out on the HUD. StartSign
 * puts one sign 10 m along +z, seen by the truck's camera, and the tests read enterLabelResult,
 * exitLabelResult and labelLength from it. Moving the sign rather than the camera takes it out of
 * view and back. A translation dictionary has to be in place before StartSign, since the sign's
 * results are read right after it.
 */
using static quenlowDrive.Tests.Player.Npcs.RosterFixtures;

namespace quenlowDrive.Tests.Player.Shops;

/// <summary>Town signs: their wording in the player's language, and their words typing out over them on the HUD.</summary>
public sealed class SignTests : ShopStage
{
    RoadSign sign = null!;

    /// <summary>
    /// The heading picks the side the camera sees: 180 shows the enter label, 0 the exit label.
    /// </summary>
    void StartSign(string enter, string exit = "leaving pinebank", float heading = 180)
    {
        StartShop(root =>
        {
            var item = root.AddChild("Sign", new Vector3(0, 0, 10));
            item.LocalAngles = new Vector3(0, heading, 0);
            sign = item.Add(new RoadSign { enterLabel = enter, exitLabel = exit, cam = truck.View });
        });
        Frames(2);
    }

    /// <summary>
    /// The comparison is exact, so doubled blanks belong to the expected wording, as in "upper
    /// larchwood", while "to copper ford" has a single one. "Go Slow" holds no word the sign looks
    /// for and keeps its capitals.
    /// </summary>
    public static TheoryData<string, string> Wordings => new()
    {
        // A one-line sign written on two lines is joined first, which leaves no blank between the wording and the town.
        { "Welcome to\nPinebank", "welcome to pinebank" },
        { "WELCOME TO\nLarchwood", "welcome to larchwood" },
        { "Upper Larchwood", "upper  larchwood" },
        { "Lower Ford", "lower  ford" },
        { "To Copper Ford\nMill Street", "to copper ford\nmill street" },
        { "Leaving Pinebank", "leaving  pinebank" },
        { "Larchwood\nRadio Tower", "larchwood radio tower" },
        { "Tunnel to\nOttermere", "tunnel to ottermere" },
        { "Mill Street\nLeaving Larchwood\nGo Slow", "mill street\nleaving  larchwood\nGo Slow" },
    };

    [Theory]
    [MemberData(nameof(Wordings))]
    public void TheTownGoesIntoTheWordingOfTheFirstWordFound(string label, string expected)
    {
        StartSign(label);
        Assert.Equal(expected, sign.enterLabelResult);
    }

    [Fact]
    public void TheWordingAndTheTownAreEachTranslated()
    {
        // The sign's text is looked up with the town replaced by [town], and the town through its
        // own row. "Welcome to Pinebank" thus finds row 1, Pinebank becomes Kiefernbank, and the
        // translated row decides where the town stands, here at the front.
        Build(root => root.AddChild("Translation").Add(new LocalizationDictionary
        {
            simpleTables = [new TextAsset("t", "1,welcome to [town],[town] heißt dich willkommen\n2,Pinebank,Kiefernbank\n3,to [town],nach [town]\n")],
        }));
        // The dictionary sets the static instance when it is built, so the language can be chosen
        // only after Build and must be chosen before the sign starts.
        LocalizationDictionary.localization!.selectedLanguage = 1;
        StartSign("Welcome to\nPinebank", exit: "To Pinebank");
        Assert.Equal("Kiefernbank heißt dich willkommen", sign.enterLabelResult);
        Assert.Equal("nach Kiefernbank", sign.exitLabelResult);
    }

    [Fact]
    public void TheWordsTypeOutAtTenASecondAndCanBeReadOverTheSign()
    {
        StartSign("To Pinebank");

        // The sign has been in view since the scene started: out of range for a frame, and it starts again.
        sign.Owner.Position = new Vector3(0, 0, 40);
        Frames();
        sign.Owner.Position = new Vector3(0, 0, 10);
        Seconds(0.5f);
        // Half a second at ten a second gives 5 characters, with half a character allowed either
        // way. The 11 characters of "to pinebank" need 1.1 seconds, so the further second below
        // completes them.
        Assert.InRange(sign.labelLength, 4.5f, 5.5f);
        Seconds(1);
        Assert.Equal("to pinebank".Length, sign.labelLength);
        Assert.Contains(Texts(), text => text.Text.Contains("PINEBANK", StringComparison.OrdinalIgnoreCase));
    }

    [Fact]
    public void FromBehindTheSignShowsItsOtherSide()
    {
        StartSign("To Pinebank", exit: "Leaving Pinebank", heading: 0);
        Seconds(2);
        Assert.Equal(sign.exitLabelResult.Length, sign.labelLength);
        Assert.Contains(Texts(), text => text.Text.Contains("LEAVING", StringComparison.OrdinalIgnoreCase));
    }

    [Fact]
    public void OutOfRangeOrBehindTheCameraNothingShowsAndComingBackTypesAfresh()
    {
        StartSign("To Pinebank");
        Seconds(2);
        sign.Owner.Position = new Vector3(0, 0, 30.1f);
        Frames();
        // The length must fall back to 0, not merely stop being drawn, or the sign would come back
        // with its words already whole.
        Assert.Equal(0, sign.labelLength);
        Assert.DoesNotContain(Texts(), text => text.Text.Contains("PINE", StringComparison.OrdinalIgnoreCase));

        sign.Owner.Position = new Vector3(0, 0, -10);
        Frames();
        Assert.Equal(0, sign.labelLength);

        sign.Owner.Position = new Vector3(0, 0, 10);
        Seconds(0.2f);
        // Two characters after 0.2 seconds prove a fresh start; a length kept from before would
        // still be 11.
        Assert.InRange(sign.labelLength, 1.5f, 2.5f);
    }
}
