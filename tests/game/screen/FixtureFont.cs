using System.Globalization;
using System.Text;

namespace quenlowDrive.Tests.Screen;

/// <summary>
/// A small font whose glyphs have plain advances, each in a sheet cell of its own so that a queued sprite tells which
/// glyph it is. 'b' is drawn one pixel right of and three below the pen; 'x' has no capital; 'W' is 20 wide.
/// </summary>
public static class FixtureFont
{
    const int CellWidth = 24;

    public static readonly (char Code, int Advance, int XOffset, int YOffset)[] Glyphs =
    [
        (' ', 3, 0, 0), ('@', 9, 0, 0), ('a', 5, 0, 0), ('b', 7, 1, 3), ('c', 4, 0, 0), ('d', 6, 0, 0),
        ('A', 5, 0, 0), ('B', 7, 0, 0), ('x', 4, 0, 0), ('W', 20, 0, 0), ('\u00A0', 3, 0, 0), ('\u3001', 8, 0, 0),
    ];

    public static readonly Texture Sheet = new("fixture font", CellWidth * Glyphs.Length, 8);

    public static string Description => Describe(Glyphs.Select((g, i) => Entry(g.Code, i, g.Advance, g.XOffset, g.YOffset)));

    /// <summary>A description of the given entries, each already a "char" element.</summary>
    public static string Describe(IEnumerable<string> entries) => $"<font><chars>{string.Concat(entries)}</chars></font>";

    public static string Entry(char code, int cell, int advance, int xOffset = 0, int yOffset = 0) => string.Create(
        CultureInfo.InvariantCulture,
        $"<char id=\"{(int)code}\" x=\"{cell * CellWidth}\" y=\"0\" width=\"{advance}\" height=\"8\" xoffset=\"{xOffset}\" yoffset=\"{yOffset}\" xadvance=\"{advance}\"/>");

    /// <summary>The queued glyphs of a layer as "glyph@x,y", blanks shown as '_', in queue order.</summary>
    public static string Layout(IEnumerable<MiniRenderer.Spr> sprites)
    {
        var text = new StringBuilder();
        foreach (var sprite in sprites)
        {
            char code = Glyphs[(int)sprite.sx / CellWidth].Code;
            if (text.Length > 0) text.Append(' ');
            text.Append(code switch { ' ' => '_', '\u00A0' => '~', _ => code }).Append('@').Append(sprite.x.ToString(CultureInfo.InvariantCulture))
                .Append(',').Append(sprite.y.ToString(CultureInfo.InvariantCulture));
        }

        return text.ToString();
    }
}
