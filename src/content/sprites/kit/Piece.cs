namespace quenlowDrive.Content.Sprites;

/// <summary>
/// A named picture written as a grid of characters, one string a row, each character a colour of a
/// <see cref="Palette"/>. Rows of one piece are all as long.
/// </summary>
public sealed class Piece
{
    readonly string[] rows;

    public Piece(string name, params string[] rows)
    {
        Name = name;
        this.rows = rows;
        Width = rows.Length == 0 ? 0 : rows[0].Length;
        foreach (string row in rows)
        {
            if (row.Length != Width) throw new ArgumentException($"Piece '{name}' has a row of {row.Length} for {Width}: \"{row}\".");
        }
    }

    public string Name { get; }

    public int Width { get; }

    public int Height => rows.Length;

    /// <summary>The grid character at a place; clear outside the grid.</summary>
    public char this[int x, int y] => x >= 0 && y >= 0 && x < Width && y < Height ? rows[y][x] : Palette.Clear;

    /// <summary>Whether the place holds anything but clear.</summary>
    public bool Inked(int x, int y) => this[x, y] != Palette.Clear;

    /// <summary>Writes the piece into a texture with its top-left corner at (x, y); clear cells leave what is there.</summary>
    public void PaintInto(Texture sheet, int x, int y, Palette palette)
    {
        for (int row = 0; row < Height; row++)
        {
            for (int column = 0; column < Width; column++)
            {
                char key = rows[row][column];
                if (!palette.TryGet(key, out var colour)) throw new ArgumentException($"Piece '{Name}' uses '{key}', which its palette lacks.");
                if (key != Palette.Clear) sheet[x + column, y + row] = colour;
            }
        }
    }
}
