namespace quenlowDrive.Tests.Screen;

/// <summary>How the bitmap-font writer splits, wraps, aligns and cuts text, read from the glyphs it queues.</summary>
public sealed class FancyTextTests : ScreenStage
{
    const float LineSpacing = 10, LineFeedSpacing = 13;

    readonly MiniRenderer screen;

    public FancyTextTests() => screen = Renderer(r => (r.fontDataFile, r.fancyFontSheet) = (FixtureFont.Description, FixtureFont.Sheet));

    qFancyText Writer => screen.ft!;

    [Theory]
    [InlineData("ab ab", 100, "a@0,0 b@6,3 _@12,0 a@15,0 b@21,3", 27)]
    [InlineData("ab ab", 20, "a@0,0 b@6,3 _@12,0 a@0,10 b@6,13", 15)]
    // A word that just fills the line is measured on it but laid out on the next.
    [InlineData("ab ab", 27, "a@0,0 b@6,3 _@12,0 a@0,10 b@6,13", 27)]
    // A word too long for a line is cut, and the part cut off counts the glyph that did not fit.
    [InlineData("aaaaaa", 16, "a@0,0 a@5,0 a@10,0 a@0,10 a@5,10 a@10,10", 15)]
    // ... which makes it wider than the line, and so counted in no line's width.
    [InlineData("aaaa", 16, "a@0,0 a@5,0 a@10,0 a@0,10", 5)]
    [InlineData("a\nb", 100, "a@0,0 b@1,16", 5)]
    [InlineData("a\n b", 100, "a@0,0 b@1,16", 5)]
    [InlineData("a\r\nb", 100, "a@0,0 b@1,16", 5)]
    [InlineData("a\rb", 100, "a@0,0 b@6,3", 12)]
    // The width is that of the widest line that a line feed or a wrap ended, not of the widest line.
    [InlineData("a\nbb", 100, "a@0,0 b@1,16 b@8,16", 5)]
    [InlineData("", 100, "", 0)]
    [InlineData("a?b", 100, "a@0,0 @@5,0 b@15,3", 21)]
    // A glyph as wide as the line stands on a line of its own.
    [InlineData("aWa", 20, "a@0,0 W@0,10 a@0,20", 20)]
    [InlineData("ab W", 20, "a@0,0 b@6,3 _@12,0 W@0,10", 20)]
    // A no-break space still ends a word.
    [InlineData("a\u00A0b", 12, "a@0,0 ~@5,0 b@1,13", 8)]
    [InlineData("\u3001a", 100, "\u3001@0,0 a@12,0", 17)]
    public void TextIsWrappedAtTheLineWidth(string text, int maxWidth, string layout, int width)
    {
        int measured = Writer.put(text, 0, 0, maxWidth, LineSpacing, LineFeedSpacing, int.MaxValue);

        Assert.Equal(layout, FixtureFont.Layout(screen.spr_buffer[0]));
        Assert.Equal(width, measured);
    }

    [Theory]
    [InlineData("abcda", 3, "a@0,0 b@6,3 c@12,0")]
    [InlineData("a b", 2, "a@0,0 _@5,0")]
    [InlineData("a\nb", 2, "a@0,0 b@1,16")]
    [InlineData("ab", 0, "a@0,0")]
    [InlineData("", 0, "")]
    public void OnlyTheVisibleCharactersAreQueuedThoughNeverFewerThanOne(string text, int visible, string layout)
    {
        Writer.put(text, 0, 0, 100, LineSpacing, LineFeedSpacing, visible);

        Assert.Equal(layout, FixtureFont.Layout(screen.spr_buffer[0]));
    }

    [Theory]
    [InlineData(qFancyText.FontOptions.Alignment.left, "a@100,0 a@105,0 a@110,0 a@115,0 a@100,13 a@105,13")]
    [InlineData(qFancyText.FontOptions.Alignment.center, "a@90,0 a@95,0 a@100,0 a@105,0 a@95,13 a@100,13")]
    [InlineData(qFancyText.FontOptions.Alignment.right, "a@80,0 a@85,0 a@90,0 a@95,0 a@90,13 a@95,13")]
    public void EachLineIsAlignedOnItsOwn(qFancyText.FontOptions.Alignment alignment, string layout)
    {
        screen.fontOptions.alignment = alignment;

        Writer.put("aaaa\naa", 100, 0, 200, LineSpacing, LineFeedSpacing, int.MaxValue);

        Assert.Equal(layout, FixtureFont.Layout(screen.spr_buffer[0]));
    }

    [Fact]
    public void ARightAlignedLineEndsAtTheGivenX()
    {
        screen.fontOptions.alignment = qFancyText.FontOptions.Alignment.right;

        Writer.put("aaaaaaaa", 200, 0, 400, LineSpacing, LineFeedSpacing, int.MaxValue);

        Assert.Equal(160, screen.spr_buffer[0][0].x);
    }

    [Theory]
    // Advance 5 sits in a 6 px cell 0 px in, advance 7 in a 12 px cell 2 px in; 'b' is drawn as its capital.
    [InlineData("AB", "A@0,0 B@8,0", 18)]
    [InlineData("ab", "A@0,0 B@8,0", 18)]
    // Without a capital in the font, and without any glyph, a character is the at sign.
    [InlineData("x", "@@1,0", 12)]
    [InlineData("?", "@@1,0", 12)]
    public void MonoSetsEachGlyphCentredInACellOfItsOwnInCapitals(string text, string layout, int width)
    {
        screen.fontOptions.mono = true;

        int measured = Writer.put(text, 0, 0, 100, LineSpacing, LineFeedSpacing, int.MaxValue);

        Assert.Equal(layout, FixtureFont.Layout(screen.spr_buffer[0]));
        Assert.Equal(width, measured);
    }

    [Theory]
    [InlineData('a', 5, 5, 6, 0)]
    [InlineData('a', 7, 7, 12, 2)]
    [InlineData('a', 0, 0, 6, 3)]
    [InlineData('a', 12, 12, 12, 0)]
    [InlineData('\u3001', 8, 12, 12, 0)]
    [InlineData('\uFF1F', 3, 7, 12, 2)]
    public void AGlyphsAdvanceAndMonoCellFollowFromItsDescription(char code, int described, int advance, int cell, int inset)
    {
        var glyph = new qFancyText.CharInfo(code, 0, 0, 4, 4, 0, 0, described);

        Assert.Equal((advance, cell, inset), (glyph.w, glyph.mw, glyph.mo));
    }

    [Fact]
    public void WritingThroughTheRendererSetsTheText3PxHigherAfterALeadingBlank()
    {
        int width = screen.fput("ab", 10, 20);

        Assert.Equal("_@9,17 a@10,17 b@16,20", FixtureFont.Layout(screen.spr_buffer[0]));
        Assert.Equal(12, width);
    }

    [Fact]
    public void TheRenderersDefaultsAreTwiceItsWidthTheSameSpacingAfterALineFeedAndEveryCharacter()
    {
        // The renderer is 16 px wide, so lines wrap before 32 px: six glyphs of 5 px and one more.
        screen.fput("aaaaaaa\na", 0, 3, lineSpacing: 10);

        Assert.Equal("_@-1,0 a@0,0 a@5,0 a@10,0 a@15,0 a@20,0 a@25,0 a@0,10 a@0,20", FixtureFont.Layout(screen.spr_buffer[0]));
    }
}
