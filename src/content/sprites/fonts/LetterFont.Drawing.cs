/*
 * Turns the font's tables into finished glyphs, all as high as the line. Draw sets the drawn
 * letters on the line with OnLine, then derives the made ones with WithMark or by sharing a grid,
 * and last converts the grids with AsPiece. Grids are indexed row first, while a Piece is indexed
 * column first.
 */
namespace quenlowDrive.Content.Sprites;

public static partial class LetterFont
{
    static IReadOnlyDictionary<char, Piece> Draw()
    {
        var grids = new Dictionary<char, char[,]>();
        foreach (var table in new[] { Latin, Cyrillic, Signs })
        {
            foreach (var art in table)
            {
                if (!grids.TryAdd(art.Code, OnLine(art))) throw new InvalidOperationException($"The letter font draws '{art.Code}' twice.");
            }
        }

        // Runs after the drawn tables because a base must already be in grids; a missing one
        // throws. A made letter may itself be a base only for entries further down. Without a mark
        // both codes share one array, which works because WithMark copies the letter and never
        // writes to it.
        foreach (var made in MadeOfOthers)
        {
            var grid = made.Mark is { } mark ? WithMark(made.Code, grids[made.Base], mark) : grids[made.Base];
            if (!grids.TryAdd(made.Code, grid)) throw new InvalidOperationException($"The letter font makes '{made.Code}' twice.");
        }

        var glyphs = new SortedDictionary<char, Piece>();
        foreach (var (code, grid) in grids) glyphs[code] = AsPiece(code, grid);
        return glyphs;
    }

    static char[,] OnLine(Art art)
    {
        // Touching the last row is allowed: on a line of 13, nine rows from row 4 just fit and ten
        // throw.
        if (art.Top + art.Rows.Length > LineHeight) throw new InvalidOperationException($"'{art.Code}' reaches below the line.");
        var shape = new Piece($"letter '{art.Code}'", art.Rows);
        var grid = Blank(shape.Width);
        for (int row = 0; row < shape.Height; row++)
        {
            for (int column = 0; column < shape.Width; column++) grid[art.Top + row, column] = shape[column, row];
        }

        return grid;
    }

    static char[,] WithMark(char code, char[,] letter, Mark mark)
    {
        int width = letter.GetLength(1);
        var shape = new Piece($"{mark.Name} over '{code}'", mark.For(width));
        int canvas = Math.Max(width, shape.Width);
        // Centring rounds down: a mark of 2 on a letter of 5 starts at column 1. BelowRight sits
        // flush with the letter's right edge instead, so such a mark must not be wider than the
        // letter.
        int left = mark.Place == MarkPlace.BelowRight ? width - shape.Width : (canvas - shape.Width) / 2;
        // Solved so that the mark's last row lands on the mark row plus Reach. The case tested is
        // that of the made letter, not of its base.
        int top = mark.Place == MarkPlace.Above
            ? (char.IsUpper(code) ? CapMarkRow : SmallMarkRow) + mark.Reach - shape.Height + 1
            : UnderLine;

        var grid = Blank(canvas);
        // A mark wider than its letter widens the glyph: 5 over 3 gives a canvas of 5 with the
        // letter moved in by 1.
        int shift = (canvas - width) / 2;
        for (int row = 0; row < LineHeight; row++)
        {
            for (int column = 0; column < width; column++) grid[row, shift + column] = letter[row, column];
        }

        for (int row = 0; row < shape.Height; row++)
        {
            for (int column = 0; column < shape.Width; column++)
            {
                // Clear pixels of the mark are skipped, so they neither erase the letter nor count
                // as a collision.
                if (!shape.Inked(column, row)) continue;
                ref char cell = ref grid[top + row, left + column];
                if (cell != Palette.Clear) throw new InvalidOperationException($"The {mark.Name} of '{code}' runs into the letter.");
                cell = '#';
            }
        }

        return grid;
    }

    /// <summary>
    /// A new char array holds '\0', not Palette.Clear, and the collision test in WithMark compares
    /// with Clear, hence the filling.
    /// </summary>
    static char[,] Blank(int width)
    {
        var grid = new char[LineHeight, width];
        for (int row = 0; row < LineHeight; row++)
        {
            for (int column = 0; column < width; column++) grid[row, column] = Palette.Clear;
        }

        return grid;
    }

    static Piece AsPiece(char code, char[,] grid)
    {
        var rows = new string[LineHeight];
        var line = new char[grid.GetLength(1)];
        for (int row = 0; row < LineHeight; row++)
        {
            for (int column = 0; column < line.Length; column++) line[column] = grid[row, column];
            rows[row] = new string(line);
        }

        return new Piece($"letter U+{(int)code:X4}", rows);
    }
}
