namespace quenlowDrive.Content.Sprites;

public static partial class EndingsSheet
{
    /// <summary>Pixels to a cell of the wordmark's letters, and the letters' height in cells.</summary>
    const int Scale = 6, Rows = 7;

    /// <summary>Where the wordmark's top stands in its strip.</summary>
    const int WordTop = 4;

    /// <summary>
    /// "brindo" in cells, one string a row, letters apart by a blank column; the full stop is the overlay's. Ascenders
    /// take the first two rows.
    /// </summary>
    static readonly string[] Letters =
    [
        "#.........#.........#.....",
        "#...................#.....",
        "###..#.##.#.###...###..##.",
        "#..#.##...#.#..#.#..#.#..#",
        "#..#.#....#.#..#.#..#.#..#",
        "#..#.#....#.#..#.#..#.#..#",
        "###..#....#.#..#..###..##.",
    ];

    static int WordWidth => Letters[^1].Length * Scale;

    /// <summary>The wordmark: cold white darkening to steel down its height, outlined, with a shadow below and right.</summary>
    static Piece Wordmark()
    {
        var canvas = new PieceCanvas(EndingsSprites.LogoWidth - LogoInset, EndingsSprites.LogoHeight);
        Cells(canvas, 2, WordTop + 2, (_, _) => 'p');
        Cells(canvas, 0, WordTop, static (_, y) => (y - WordTop) switch
        {
            < 14 => 'W',
            < 28 => 'S',
            < 36 => 'L',
            _ => 'G',
        });
        return canvas.Outline('K').ToPiece("logo base");
    }

    /// <summary>What the logo gains second: the amber full stop, an amber rule under the word and the name of the service.</summary>
    static Piece Overlay()
    {
        var canvas = new PieceCanvas(EndingsSprites.LogoWidth - LogoInset, EndingsSprites.LogoHeight);
        int dotX = WordWidth + Scale, baseline = WordTop + Rows * Scale;
        canvas.Fill(dotX, baseline - Scale, Scale, Scale, static (_, y) => y % 6 < 3 ? 'A' : 'a');
        canvas.Fill(0, baseline + 4, dotX + Scale, 2, 'A');
        int x = 0;
        foreach (char letter in "SD core services")
        {
            if (letter != ' ') canvas.Stamp(TerminalGlyph(letter), x, baseline + 10, 'G');
            x += TerminalFont.Cell;
        }

        return canvas.Outline('K').ToPiece("logo overlay");
    }

    /// <summary>Paints every inked cell of the letters as a square of pixels, coloured by place.</summary>
    static void Cells(PieceCanvas canvas, int left, int top, Func<int, int, char> colour)
    {
        for (int row = 0; row < Rows; row++)
        {
            for (int column = 0; column < Letters[row].Length; column++)
            {
                if (Letters[row][column] == '#') canvas.Fill(left + column * Scale, top + row * Scale, Scale, Scale, colour);
            }
        }
    }

    static Piece TerminalGlyph(char letter)
    {
        foreach (var (code, art) in TerminalFont.Glyphs())
        {
            if (code == letter) return art;
        }

        throw new ArgumentException($"The terminal font has no '{letter}'.");
    }
}
