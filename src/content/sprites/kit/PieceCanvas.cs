namespace quenlowDrive.Content.Sprites;

/// <summary>
/// A grid of palette characters to draw a larger piece on with shapes rather than by hand: blocks, other pieces, and an
/// outline around whatever has been drawn.
/// </summary>
public sealed class PieceCanvas(int width, int height)
{
    readonly char[,] cells = Clear(width, height);

    public int Width => width;

    public int Height => height;

    public char this[int x, int y]
    {
        get => x >= 0 && y >= 0 && x < width && y < height ? cells[x, y] : Palette.Clear;
        set
        {
            if (x >= 0 && y >= 0 && x < width && y < height) cells[x, y] = value;
        }
    }

    /// <summary>A rectangle of one colour.</summary>
    public PieceCanvas Fill(int x, int y, int w, int h, char colour)
    {
        for (int j = y; j < y + h; j++)
        {
            for (int i = x; i < x + w; i++) this[i, j] = colour;
        }

        return this;
    }

    /// <summary>A rectangle coloured cell by cell from its place in the canvas.</summary>
    public PieceCanvas Fill(int x, int y, int w, int h, Func<int, int, char> colour)
    {
        for (int j = y; j < y + h; j++)
        {
            for (int i = x; i < x + w; i++) this[i, j] = colour(i, j);
        }

        return this;
    }

    /// <summary>Another piece's inked cells at (x, y), all in one colour.</summary>
    public PieceCanvas Stamp(Piece piece, int x, int y, char colour)
    {
        for (int j = 0; j < piece.Height; j++)
        {
            for (int i = 0; i < piece.Width; i++)
            {
                if (piece.Inked(i, j)) this[x + i, y + j] = colour;
            }
        }

        return this;
    }

    /// <summary>Every clear cell touching a drawn one, sideways or across a corner, takes the outline's colour.</summary>
    public PieceCanvas Outline(char ink)
    {
        var edge = new List<(int, int)>();
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                if (cells[x, y] != Palette.Clear) continue;
                bool touches = false;
                for (int dy = -1; dy <= 1 && !touches; dy++)
                {
                    for (int dx = -1; dx <= 1 && !touches; dx++) touches = this[x + dx, y + dy] is not Palette.Clear and var c && c != ink;
                }

                if (touches) edge.Add((x, y));
            }
        }

        foreach (var (x, y) in edge) cells[x, y] = ink;
        return this;
    }

    public Piece ToPiece(string name)
    {
        var rows = new string[height];
        var row = new char[width];
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++) row[x] = cells[x, y];
            rows[y] = new string(row);
        }

        return new Piece(name, rows);
    }

    static char[,] Clear(int width, int height)
    {
        var grid = new char[width, height];
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++) grid[x, y] = Palette.Clear;
        }

        return grid;
    }
}
