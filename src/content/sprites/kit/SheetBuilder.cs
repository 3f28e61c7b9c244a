namespace quenlowDrive.Content.Sprites;

/// <summary>Composes pieces into one sheet at named rectangles, refusing any that leave the sheet or overlap another.</summary>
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

        foreach (var (other, _, _, _, _) in placed)
        {
            if (other.Overlaps(place)) throw new ArgumentException($"'{place.Name}' overlaps '{other.Name}' in sheet '{Name}'.");
        }

        placed.Add((place, piece, palette, offsetX, offsetY));
        return place;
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
