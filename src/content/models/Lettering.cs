using quenlowDrive.Content.Sprites;

namespace quenlowDrive.Content.Models;

/// <summary>
/// Paints words for signs in the letter font, one texture pixel a font pixel, on a board colour with a border. Lines
/// are split at '\n' and centred. The picture is cropped to the rows the words use, so capitals fill the board.
/// </summary>
public static class Lettering
{
    const int Pad = 2;
    const int LineGap = 2;

    /// <summary>A sign's picture of the words, its texture named after them.</summary>
    public static Texture Paint(string words, Color board, Color ink, Color? border = null)
    {
        var lines = words.Split('\n');
        var (top, bottom) = InkedRows(lines);
        int lineHeight = bottom - top + 1;
        int width = 0;
        foreach (var line in lines) width = Math.Max(width, Width(line));

        var picture = new Texture(words, width + 2 * Pad, lines.Length * lineHeight + (lines.Length - 1) * LineGap + 2 * Pad) { Repeat = false };
        var (boardPixel, inkPixel, edgePixel) = (Rgba.From(board), Rgba.From(ink), Rgba.From(border ?? board));
        for (int y = 0; y < picture.Height; y++)
        {
            for (int x = 0; x < picture.Width; x++)
            {
                bool edge = x == 0 || y == 0 || x == picture.Width - 1 || y == picture.Height - 1;
                picture[x, y] = edge ? edgePixel : boardPixel;
            }
        }

        for (int i = 0; i < lines.Length; i++)
        {
            int x = Pad + (width - Width(lines[i])) / 2;
            int y = Pad + i * (lineHeight + LineGap);
            foreach (char c in lines[i])
            {
                var glyph = Glyph(c);
                for (int row = top; row <= bottom; row++)
                {
                    for (int column = 0; column < glyph.Width; column++)
                    {
                        if (glyph.Inked(column, row)) picture[x + column, y + row - top] = inkPixel;
                    }
                }

                x += glyph.Width + 1;
            }
        }

        picture.Changed();
        return picture;
    }

    /// <summary>Width over height of the picture that <see cref="Paint"/> would make.</summary>
    public static float Aspect(string words)
    {
        var lines = words.Split('\n');
        var (top, bottom) = InkedRows(lines);
        int width = 0;
        foreach (var line in lines) width = Math.Max(width, Width(line));
        int height = lines.Length * (bottom - top + 1) + (lines.Length - 1) * LineGap + 2 * Pad;
        return (width + 2f * Pad) / height;
    }

    static int Width(string line)
    {
        int width = 0;
        foreach (char c in line) width += Glyph(c).Width + 1;
        return Math.Max(0, width - 1);
    }

    static Piece Glyph(char c) => LetterFont.Glyphs.TryGetValue(c, out var glyph) ? glyph : LetterFont.Glyphs['?'];

    /// <summary>The first and last rows of the font's line that any letter of the words inks.</summary>
    static (int Top, int Bottom) InkedRows(string[] lines)
    {
        int top = LetterFont.LineHeight, bottom = -1;
        foreach (var line in lines)
        {
            foreach (char c in line)
            {
                var glyph = Glyph(c);
                for (int row = 0; row < glyph.Height; row++)
                {
                    for (int column = 0; column < glyph.Width; column++)
                    {
                        if (!glyph.Inked(column, row)) continue;
                        top = Math.Min(top, row);
                        bottom = Math.Max(bottom, row);
                    }
                }
            }
        }

        return bottom < 0 ? (0, 0) : (top, bottom);
    }
}
