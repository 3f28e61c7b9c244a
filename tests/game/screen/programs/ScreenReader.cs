using System.Globalization;
using System.Xml.Linq;

namespace quenlowDrive.Tests.Screen.Programs;

/// <summary>
/// Reads back the text of a pixel screen's last flush: the 8 x 8 font cell by cell, and the letter font glyph by
/// glyph (its blanks draw nothing, so words run together), each as the runs that stand on one line.
/// </summary>
static class ScreenReader
{
    static readonly Lazy<Dictionary<(int, int), (char Code, int Top)>> LetterCells = new(() =>
    {
        var cells = new Dictionary<(int, int), (char, int)>();
        foreach (var glyph in XDocument.Parse(LetterFont.Face.Description).Descendants("char"))
        {
            if (Number(glyph, "width") == 0) continue;
            cells[(Number(glyph, "x"), Number(glyph, "y"))] = ((char)Number(glyph, "id"), Number(glyph, "yoffset"));
        }

        return cells;
    });

    /// <summary>The runs of 8 x 8 text, each with the pixel where it starts, top to bottom and left to right.</summary>
    public static List<(float X, float Y, string Text)> Terminal(MiniRenderer screen)
    {
        var glyphs = new List<(float X, float Y, char Code)>();
        foreach (var sprite in screen.Painter.Sprites)
        {
            if (sprite.texture != screen.fontSheet) continue;
            glyphs.Add((sprite.x, sprite.y, (char)(32 + (int)sprite.sy / 8 * 32 + (int)sprite.sx / 8)));
        }

        return Runs(glyphs, 8);
    }

    /// <summary>The letter font's lines, each with the pixel where it starts; a line's y is the one it was written at.</summary>
    public static List<(float X, float Y, string Text)> Letters(MiniRenderer screen)
    {
        var glyphs = new List<(float X, float Y, char Code)>();
        foreach (var sprite in screen.Painter.Sprites)
        {
            if (sprite.texture != screen.fancyFontSheet || sprite.sw == 0 || !LetterCells.Value.TryGetValue(((int)sprite.sx, (int)sprite.sy), out var cell)) continue;

            // The writer sets its text 3 px above the y it is given.
            glyphs.Add((sprite.x, sprite.y - cell.Top + 3, cell.Code));
        }

        return Runs(glyphs, 12);
    }

    /// <summary>Just the texts of the letter font's lines, top to bottom.</summary>
    public static List<string> LetterTexts(MiniRenderer screen) => Letters(screen).ConvertAll(run => run.Text);

    /// <summary>Glyphs of one y that follow each other within a gap make one run.</summary>
    static List<(float X, float Y, string Text)> Runs(List<(float X, float Y, char Code)> glyphs, float gap)
    {
        glyphs.Sort((a, b) => a.Y != b.Y ? a.Y.CompareTo(b.Y) : a.X.CompareTo(b.X));
        var runs = new List<(float X, float Y, string Text)>();
        for (int i = 0; i < glyphs.Count; i++)
        {
            var (x, y, code) = glyphs[i];
            if (runs.Count > 0 && runs[^1] is var last && last.Y == y && i > 0 && x - glyphs[i - 1].X <= gap)
            {
                runs[^1] = last with { Text = last.Text + code };
            }
            else
            {
                runs.Add((x, y, code.ToString()));
            }
        }

        return runs;
    }

    static int Number(XElement glyph, string name) => int.Parse(glyph.Attribute(name)!.Value, CultureInfo.InvariantCulture);
}
