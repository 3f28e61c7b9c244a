/*
 * Checks the sprites that put queues for text in an 8 x 8 font, with each one's source cell and
 * pen position written out as a string. The 256 x 24 sheet holds 32 cells a row from the space on,
 * so a cell is the character code less 32: 'A' gives 33, column 1 of row 1, at 8,8. The lists are
 * read from spr_buffer, one per layer, after the calls.
 */
using System.Globalization;

namespace quenlowDrive.Tests.Screen;

/// <summary>Text in the 8 x 8 font: which cells are queued, and where.</summary>
public sealed class TerminalTextTests : ScreenStage
{
    readonly MiniRenderer screen;

    public TerminalTextTests() => screen = Renderer(r => r.fontSheet = new Texture("cells", 256, 24));

    /// <summary>
    /// A newline goes back to x 10 and 8 down without queueing a sprite, while a space does queue
    /// its cell.
    /// </summary>
    [Theory]
    [InlineData("AB\nC", "8,8>10,20 16,8>18,20 24,8>10,28")]
    [InlineData("ab\u00C8cd", "8,16>10,20 16,16>18,20")]
    [InlineData("a\u0009b", "8,16>10,20")]
    [InlineData(" ~\u007F", "0,0>10,20 240,16>18,20 248,16>26,20")]
    [InlineData("\n\n!", "8,0>10,36")]
    [InlineData("", "")]
    public void EachCharacterIsItsCellEightPixelsOnAndTheFirstOutsideTheFontEndsTheText(string text, string cells)
    {
        screen.put(text, 10, 20);

        Assert.Equal(cells, Cells(screen.spr_buffer[0]));
        Assert.All(screen.spr_buffer[0], s => Assert.Equal((8f, 8f, 8f, 8f), (s.sw, s.sh, s.w, s.h)));
    }

    [Fact]
    public void LargerGlyphsStillAdvanceEightPixels()
    {
        screen.put("xy", 0, 0, 16, 24);

        Assert.Equal("192,16>0,0 200,16>8,0", Cells(screen.spr_buffer[0]));
        Assert.All(screen.spr_buffer[0], s => Assert.Equal((8f, 8f, 16f, 24f), (s.sw, s.sh, s.w, s.h)));
    }

    [Fact]
    public void NumbersAreWrittenAsThePlayersCultureWritesThem()
    {
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        try
        {
            screen.put(2.5f, 0, 0);
            // Later calls queue on layer 1, so each number can be read back from its own list.
            screen.lset(1);
            screen.put(-7, 0, 8);
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }

        // '2' ',' '5' and '-' '7'.
        Assert.Equal("144,0>0,0 96,0>8,0 168,0>16,0", Cells(screen.spr_buffer[0]));
        Assert.Equal("104,0>0,8 184,0>8,8", Cells(screen.spr_buffer[1]));
    }

    static string Cells(IEnumerable<MiniRenderer.Spr> sprites) =>
        string.Join(' ', sprites.Select(s => FormattableString.Invariant($"{s.sx},{s.sy}>{s.x},{s.y}")));
}
