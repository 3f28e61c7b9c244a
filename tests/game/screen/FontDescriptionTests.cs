namespace quenlowDrive.Tests.Screen;

/// <summary>Which font descriptions the writer takes, and what it refuses.</summary>
public sealed class FontDescriptionTests : ScreenStage
{
    static readonly string Space = FixtureFont.Entry(' ', 0, 3), At = FixtureFont.Entry('@', 1, 9);

    [Fact]
    public void EveryGlyphOfTheDescriptionIsReadWithItsPlaceAndOffsets()
    {
        var writer = new qFancyText(null!, FixtureFont.Describe([Space, At, FixtureFont.Entry('b', 3, 7, 1, -2)]), FixtureFont.Sheet);

        Assert.Equal([' ', '@', 'b'], writer.charInfo.Keys.Select(code => (char)code));
        var b = writer.charInfo['b'];
        Assert.Equal((72, 0, 7, 8, 1, -2, 7), (b.sx, b.sy, b.sw, b.sh, b.xo, b.yo, b.xa));
        var block = writer.altCharInfo['\u007F'];
        Assert.Equal((248, 16, 8, 8), (block.sx, block.sy, block.sw, block.w));
    }

    [Theory]
    [InlineData("<font><chars>{space}{at}{at}</chars></font>", "described twice")]
    [InlineData("<font><chars>{space}{at}<char id=\"65\" x=\"0\" y=\"0\" width=\"1\" height=\"1\" xoffset=\"0\" yoffset=\"0\"/></chars></font>", "no xadvance")]
    [InlineData("<font><chars>{space}{at}<char id=\"65\" x=\"0\" y=\"0.5\" width=\"1\" height=\"1\" xoffset=\"0\" yoffset=\"0\" xadvance=\"2\"/></chars></font>", "\"0.5\" for y")]
    [InlineData("<font><chars>{space}</chars></font>", "no at sign")]
    [InlineData("<font><chars>{at}</chars></font>", "no space")]
    [InlineData("<font><chars>{space}{at}</chars>", "")]
    public void ADescriptionThatCannotBeReadIsRefused(string description, string reason)
    {
        string xml = description.Replace("{space}", Space).Replace("{at}", At);

        var fault = Assert.Throws<FormatException>(() => new qFancyText(null!, xml, FixtureFont.Sheet));
        Assert.Contains(reason, fault.Message);
    }
}
