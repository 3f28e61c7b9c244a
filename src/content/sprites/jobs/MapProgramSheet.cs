/*
 * Paints the map program's sheet in layers: its own pieces first, then the computer's frame tiles,
 * then the region's map. The later layers are copied pixel by pixel and replace what lies beneath,
 * so the pieces' places must stay clear of both. Nothing is kept here, so each call to Build
 * paints anew.
 */
namespace quenlowDrive.Content.Sprites;

/// <summary>The map program's sheet: the computer's frame tiles, the truck, the destination flag, and the region's map.</summary>
public static class MapProgramSheet
{
    public static Texture Build(Texture? map)
    {
        var sheet = new SheetBuilder("map program", 256, 256);
        var palette = ComputerPalette.Standard;
        sheet.Place(MapDotExe.Truck, Truck, palette);
        sheet.Place(MapDotExe.Destination, Flag, palette);
        sheet.Place(MapDotExe.Degree, Degree, palette);
        sheet.Place(MapDotExe.RouteDot, Dot, palette);
        var texture = sheet.Build();
        var computer = ComputerSheet.Sheet.Texture;
        // The same 48 x 24 block that JobBoardSheet copies; its constants are private, so a new
        // size has to be set in both.
        for (int y = 0; y < 24; y++)
        {
            for (int x = 0; x < 48; x++) texture[x, y] = computer[x, y];
        }

        var picture = MapDotExe.Picture;
        // Without a map the picture's area keeps what the builder left there.
        if (map is not null)
        {
            // The bounds are the picture's, so the map must be at least that wide and high.
            for (int y = 0; y < picture.Height; y++)
            {
                for (int x = 0; x < picture.Width; x++) texture[picture.X + x, picture.Y + y] = map[x, y];
            }
        }

        // Comes after the last direct pixel write; any new one belongs above it.
        texture.Changed();
        return texture;
    }

    /// <summary>The post truck from the side, facing left.</summary>
    static readonly Piece Truck = new("map program truck",
        "................",
        "................",
        "................",
        "................",
        "...KKKKK........",
        "..KBBBBRK.......",
        "..KBBKBRRKKKKKK.",
        ".KRRRRRRRRRRRRK.",
        ".KRRRRRRRRRRRRK.",
        ".KRRRRRRRRRRRRK.",
        ".KKKKKKKKKKKKKK.",
        "..KGGK....KGGK..",
        "...KK......KK...",
        "................",
        "................",
        "................");

    /// <summary>
    /// The post's foot is the bottom-left corner, not the middle.
    /// </summary>
    static readonly Piece Flag = new("map program destination",
        "KKKKKKKK...",
        "KAAAAAAAK..",
        "KAAAAAAAAK.",
        "KAAAAAAAK..",
        "KKKKKKKK...",
        "KG.........",
        "KG.........",
        "KG.........",
        "KG.........",
        "KG.........",
        "KG.........",
        "KK.........");

    /// <summary>
    /// The ring takes the left five columns; the rest stays clear.
    /// </summary>
    static readonly Piece Degree = new("map program degree",
        ".WWW............",
        "W...W...........",
        "W...W...........",
        ".WWW............");

    /// <summary>
    /// The dot sits off centre, on rows 3 to 6 and columns 4 to 9, so trimming the clear edge would
    /// shift it.
    /// </summary>
    static readonly Piece Dot = new("map program route",
        "................",
        "................",
        "................",
        ".....KKKK.......",
        "....KAAAAK......",
        "....KAAAAK......",
        ".....KKKK.......");
}
