using System.Globalization;
using System.Xml.Linq;

namespace quenlowDrive.Content.Sprites;

/// <summary>
/// The proportional font of the screens, for lines 13 px apart: Latin and Cyrillic letters with the diacritics of the
/// game's languages, figures and signs. Rows 0 to 2 of a line hold the marks over capitals, rows 3 to 9 the capitals,
/// rows 5 to 9 the small letters and rows 10 and 11 the descenders. It reaches a renderer as a description and a sheet.
/// </summary>
public static partial class LetterFont
{
    public const int LineHeight = 13;
    public const int SheetWidth = 256;

    const int CapLine = 3;
    const int CapMarkRow = 1;
    const int SmallMarkRow = 3;
    const int UnderLine = 10;
    const int Spacing = 1;

    static readonly Lazy<IReadOnlyDictionary<char, Piece>> Drawn = new(Draw);
    static readonly Lazy<FontFace> Standard = new(() => Build(TerminalFont.Ink));

    /// <summary>The font in the screens' standard ink, made once.</summary>
    public static FontFace Face => Standard.Value;

    /// <summary>Every glyph as a grid as tall as a line and as wide as its ink, by character.</summary>
    public static IReadOnlyDictionary<char, Piece> Glyphs => Drawn.Value;

    /// <summary>The font in an ink of the caller's choice, with a shadow one pixel down and right if one is given.</summary>
    public static FontFace Build(Rgba ink, Rgba? shadow = null)
    {
        var palette = shadow is { } dark ? new Palette(('#', ink), ('+', dark)) : new Palette(('#', ink));
        var chars = new XElement("chars");
        var placed = new List<(SheetRect Place, Piece Piece)>();
        int x = 0, y = 0, pitch = LineHeight + 2;
        foreach (var (code, glyph) in Glyphs.OrderBy(entry => entry.Key))
        {
            var (top, cropped) = Cropped(glyph, shadow is not null);
            if (cropped.Height > 0 && x + cropped.Width > SheetWidth) (x, y) = (0, y + pitch);

            var place = new SheetRect($"letter U+{(int)code:X4}", x, y, cropped.Width, cropped.Height);
            if (cropped.Height > 0)
            {
                placed.Add((place, cropped));
                x += cropped.Width + 1;
            }
            else
            {
                place = place with { X = 0, Y = 0, Width = 0 };
            }

            chars.Add(Entry(code, place, top, glyph.Width + Spacing));
        }

        var sheet = new SheetBuilder("letter font", SheetWidth, y + pitch);
        foreach (var (place, piece) in placed) sheet.Place(place, piece, palette);
        var description = new XElement("font",
            new XElement("info", new XAttribute("face", "Quenlow Letters"), new XAttribute("size", LineHeight)),
            new XElement("common", new XAttribute("lineHeight", LineHeight), new XAttribute("base", UnderLine)),
            chars);
        return new FontFace(description.ToString(), sheet.Build());
    }

    static XElement Entry(char code, SheetRect place, int top, int advance)
    {
        return new XElement("char",
            Number("id", code), Number("x", place.X), Number("y", place.Y), Number("width", place.Width),
            Number("height", place.Height), Number("xoffset", 0), Number("yoffset", place.Height > 0 ? top : 0),
            Number("xadvance", advance));

        static XAttribute Number(string name, int value) => new(name, value.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>The rows that hold ink, and the first of them; with a shadow one more row and column for it.</summary>
    static (int Top, Piece Piece) Cropped(Piece glyph, bool shadowed)
    {
        int top = 0, bottom = -1;
        for (int row = 0; row < glyph.Height; row++)
        {
            bool inked = false;
            for (int column = 0; column < glyph.Width; column++) inked |= glyph.Inked(column, row);
            if (!inked) continue;
            if (bottom < 0) top = row;
            bottom = row;
        }

        if (bottom < 0) return (0, new Piece(glyph.Name));
        int extra = shadowed ? 1 : 0;
        var rows = new string[bottom - top + 1 + extra];
        for (int row = 0; row < rows.Length; row++)
        {
            var line = new char[glyph.Width + extra];
            for (int column = 0; column < line.Length; column++)
            {
                bool ink = glyph.Inked(column, top + row);
                bool shade = shadowed && glyph.Inked(column - 1, top + row - 1);
                line[column] = ink ? '#' : shade ? '+' : Palette.Clear;
            }

            rows[row] = new string(line);
        }

        return (top, new Piece(glyph.Name, rows));
    }
}
