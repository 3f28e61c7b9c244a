namespace quenlowDrive.Content.Sprites;

/// <summary>
/// Composes pieces into one sheet at named rectangles, refusing any that leave the sheet or overlap another. Two
/// rectangles may share pixels only where both pieces leave them clear, as where a coin's bare corner meets another's.
/// </summary>
public sealed class SheetBuilder(string name, int width, int height)
{
    readonly List<(SheetRect Place, Piece Piece, Palette Palette, int X, int Y)> placed = [];

    public string Name { get; } = name;

    public int Width { get; } = width;

    public int Height { get; } = height;

    /// <summary>The rectangles so far, in the order they were placed.</summary>
    public IEnumerable<SheetRect> Rects => placed.Select(entry => entry.Place);

    /// <summary>Claims a rectangle and paints a piece into it; a piece smaller than its rectangle sits at its top left.</summary>
    public SheetRect Place(SheetRect place, Piece piece, Palette palette) => Place(place, piece, palette, 0, 0);

    /// <summary>Claims a rectangle and paints a piece at an offset within it.</summary>
    public SheetRect Place(SheetRect place, Piece piece, Palette palette, int offsetX, int offsetY)
    {
        if (place.X < 0 || place.Y < 0 || place.Right > Width || place.Bottom > Height)
        {
            throw new ArgumentException($"'{place.Name}' at ({place.X}, {place.Y}) leaves the {Width} x {Height} sheet '{Name}'.");
        }

        if (offsetX + piece.Width > place.Width || offsetY + piece.Height > place.Height)
        {
            throw new ArgumentException($"Piece '{piece.Name}' does not fit '{place.Name}'.");
        }

        foreach (var (other, otherPiece, _, otherX, otherY) in placed)
        {
            if (other.Overlaps(place) && InkedWhereBoth(other, otherPiece, otherX, otherY, place, piece, offsetX, offsetY))
            {
                throw new ArgumentException($"'{place.Name}' overlaps '{other.Name}' in sheet '{Name}'.");
            }
        }

        placed.Add((place, piece, palette, offsetX, offsetY));
        return place;
    }

    /// <summary>Whether either piece inks a pixel that both rectangles claim.</summary>
    static bool InkedWhereBoth(SheetRect a, Piece aPiece, int aX, int aY, SheetRect b, Piece bPiece, int bX, int bY)
    {
        for (int y = Math.Max(a.Y, b.Y); y < Math.Min(a.Bottom, b.Bottom); y++)
        {
            for (int x = Math.Max(a.X, b.X); x < Math.Min(a.Right, b.Right); x++)
            {
                if (aPiece.Inked(x - a.X - aX, y - a.Y - aY) || bPiece.Inked(x - b.X - bX, y - b.Y - bY)) return true;
            }
        }

        return false;
    }

    /// <summary>Paints every placed piece into a new texture, clear where nothing was placed.</summary>
    public Texture Build()
    {
        var sheet = new Texture(Name, Width, Height) { Repeat = false };
        foreach (var (place, piece, palette, x, y) in placed) piece.PaintInto(sheet, place.X + x, place.Y + y, palette);
        sheet.Changed();
        return sheet;
    }
}
