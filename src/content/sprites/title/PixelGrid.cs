namespace quenlowDrive.Content.Sprites;

/// <summary>
/// A grid of palette characters drawn on with a few shapes and the letter font, for pieces too big to write out by
/// hand: the logo, the farewell picture, the help pictures. It ends as a <see cref="Piece"/> like any other.
/// </summary>
public sealed class PixelGrid
{
    readonly char[,] cells;

    public PixelGrid(int width, int height)
    {
        (Width, Height) = (width, height);
        cells = new char[width, height];
        Fill(0, 0, width, height, Palette.Clear);
    }

    public int Width { get; }

    public int Height { get; }

    public char this[int x, int y]
    {
        get => x >= 0 && y >= 0 && x < Width && y < Height ? cells[x, y] : Palette.Clear;
        set
        {
            if (x >= 0 && y >= 0 && x < Width && y < Height) cells[x, y] = value;
        }
    }

    public PixelGrid Fill(int x, int y, int width, int height, char ink)
    {
        for (int j = y; j < y + height; j++)
        {
            for (int i = x; i < x + width; i++) this[i, j] = ink;
        }

        return this;
    }

    /// <summary>A rectangle's edge, one pixel wide.</summary>
    public PixelGrid Box(int x, int y, int width, int height, char ink)
    {
        Fill(x, y, width, 1, ink).Fill(x, y + height - 1, width, 1, ink);
        return Fill(x, y, 1, height, ink).Fill(x + width - 1, y, 1, height, ink);
    }

    public PixelGrid Line(int x0, int y0, int x1, int y1, char ink)
    {
        int dx = Math.Abs(x1 - x0), dy = -Math.Abs(y1 - y0), sx = x0 < x1 ? 1 : -1, sy = y0 < y1 ? 1 : -1, error = dx + dy;
        while (true)
        {
            this[x0, y0] = ink;
            if (x0 == x1 && y0 == y1) return this;
            int twice = 2 * error;
            if (twice >= dy)
            {
                error += dy;
                x0 += sx;
            }

            if (twice <= dx)
            {
                error += dx;
                y0 += sy;
            }
        }
    }

    /// <summary>Every cell whose centre lies within the radius of (cx, cy).</summary>
    public PixelGrid Disc(float cx, float cy, float radius, char ink)
    {
        for (int y = (int)(cy - radius - 1); y <= cy + radius + 1; y++)
        {
            for (int x = (int)(cx - radius - 1); x <= cx + radius + 1; x++)
            {
                float dx = x + 0.5f - cx, dy = y + 0.5f - cy;
                if (dx * dx + dy * dy <= radius * radius) this[x, y] = ink;
            }
        }

        return this;
    }

    /// <summary>
    /// Text in the letter font from its cap line at (x, y), each font pixel <paramref name="scale"/> cells square.
    /// Returns the width written.
    /// </summary>
    public int Text(string text, int x, int y, char ink, int scale = 1)
    {
        int start = x;
        foreach (char c in text)
        {
            var glyph = LetterFont.Glyphs[c];
            for (int row = CapLine; row < glyph.Height; row++)
            {
                for (int column = 0; column < glyph.Width; column++)
                {
                    if (glyph.Inked(column, row)) Fill(x + column * scale, y + (row - CapLine) * scale, scale, scale, ink);
                }
            }

            x += (glyph.Width + 1) * scale;
        }

        return x - start - scale;
    }

    /// <summary>How wide <see cref="Text"/> would write a text.</summary>
    public static int TextWidth(string text, int scale = 1)
    {
        int width = 0;
        foreach (char c in text) width += (LetterFont.Glyphs[c].Width + 1) * scale;
        return Math.Max(width - scale, 0);
    }

    /// <summary>Rings every cell of the given inks with <paramref name="ink"/> where the ring falls on clear cells.</summary>
    public PixelGrid Outline(string inks, char ink, int thickness = 1)
    {
        for (int pass = 0; pass < thickness; pass++)
        {
            var ringed = new List<(int, int)>();
            for (int y = 0; y < Height; y++)
            {
                for (int x = 0; x < Width; x++)
                {
                    if (cells[x, y] != Palette.Clear) continue;
                    if (Touches(x, y, inks) || (pass > 0 && Touches(x, y, ink.ToString()))) ringed.Add((x, y));
                }
            }

            foreach (var (x, y) in ringed) cells[x, y] = ink;
        }

        return this;
    }

    /// <summary>Every cell of one ink turned to another.</summary>
    public PixelGrid Recolour(char from, char to, int fromRow = 0, int toRow = int.MaxValue)
    {
        for (int y = Math.Max(fromRow, 0); y < Math.Min(toRow, Height); y++)
        {
            for (int x = 0; x < Width; x++)
            {
                if (cells[x, y] == from) cells[x, y] = to;
            }
        }

        return this;
    }

    /// <summary>Another grid laid over this one at (x, y); its clear cells leave what is there.</summary>
    public PixelGrid Stamp(PixelGrid other, int x, int y)
    {
        for (int j = 0; j < other.Height; j++)
        {
            for (int i = 0; i < other.Width; i++)
            {
                if (other.cells[i, j] != Palette.Clear) this[x + i, y + j] = other.cells[i, j];
            }
        }

        return this;
    }

    public Piece ToPiece(string name)
    {
        var rows = new string[Height];
        var row = new char[Width];
        for (int y = 0; y < Height; y++)
        {
            for (int x = 0; x < Width; x++) row[x] = cells[x, y];
            rows[y] = new string(row);
        }

        return new Piece(name, rows);
    }

    /// <summary>The letter font's rows start with the marks over capitals; the cap line comes after them.</summary>
    const int CapLine = 3;

    bool Touches(int x, int y, string inks)
    {
        for (int j = -1; j <= 1; j++)
        {
            for (int i = -1; i <= 1; i++)
            {
                if ((i != 0 || j != 0) && inks.Contains(this[x + i, y + j], StringComparison.Ordinal)) return true;
            }
        }

        return false;
    }
}
