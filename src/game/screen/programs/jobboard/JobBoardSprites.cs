namespace quenlowDrive.Screen;

/// <summary>
/// The rectangles of the job board's own sheet, 256 x 1344. Its top left repeats the computer's frame tiles at their
/// places, since the board's frame is drawn from this sheet; the map pictures lie below the icons.
/// </summary>
public static class JobBoardSprites
{
    public const int SheetWidth = 256, SheetHeight = 1344;

    /// <summary>The tabs' lower corners, below the frame's side tiles.</summary>
    public static readonly SpriteRect TabLeftFoot = new("tab left foot", 0, 24, 8, 8);
    public static readonly SpriteRect TabRightFoot = new("tab right foot", 16, 24, 8, 8);

    /// <summary>Drawn over each letter of a price that a tired player cannot earn.</summary>
    public static readonly SpriteRect Crossout = new("crossout", 24, 8, 8, 8);

    /// <summary>The map's icons: where the package waits, and where it goes.</summary>
    public static readonly SpriteRect PickUp = new("map pick up", 0, 48, 14, 14);
    public static readonly SpriteRect Delivery = new("map delivery", 16, 48, 14, 14);

    /// <summary>Beside an icon held at the map's edge, pointing out of the map: left (drawn mirrored for the left edge), down, up.</summary>
    public static readonly SpriteRect EdgeSide = new("edge arrow side", 32, 48, 7, 10);
    public static readonly SpriteRect EdgeDown = new("edge arrow down", 40, 48, 8, 8);
    public static readonly SpriteRect EdgeUp = new("edge arrow up", 40, 56, 8, 8);

    /// <summary>The hint's icon of the drop-off, as the HUD floats it.</summary>
    public static readonly SpriteRect HintIcon = new("hint icon", 48, 48, 14, 13);

    /// <summary>The region's map, 256 x 256, and the two pictures of a map without signal.</summary>
    public static readonly SpriteRect Map = new("region map", 0, 64, 256, 256);
    public static readonly SpriteRect NoSignalA = new("no signal a", 0, 832, 256, 256);
    public static readonly SpriteRect NoSignalB = new("no signal b", 0, 1088, 256, 256);
}
