namespace quenlowDrive.Screen;

/// <summary>
/// The rectangles of the HUD's sheet, 256 x 64, at the places the HUD and its callers draw them from. Black on this
/// sheet is not a colour but a hole: the HUD's black erases what lies under it.
/// </summary>
public static class HudSprites
{
    public const int SheetWidth = 256, SheetHeight = 64;

    /// <summary>Pure black, stretched over the side bands and the radio's mask to clear them.</summary>
    public static readonly SpriteRect Erase = new("erase", 8, 8, 8, 8);

    /// <summary>The dark glass behind the dialog's lines, stretched over the box.</summary>
    public static readonly SpriteRect DialogPanel = new("dialog panel", 0, 0, 8, 8);

    /// <summary>Bobs under a finished line of the dialog: press to go on.</summary>
    public static readonly SpriteRect ContinueArrow = new("continue arrow", 24, 0, 8, 8);

    public static readonly SpriteRect MailNotice = new("mail notice", 160, 0, 16, 16);

    /// <summary>Drawn mirrored, pointing left at the tube.</summary>
    public static readonly SpriteRect FuelNeedle = new("fuel needle", 184, 0, 4, 6);

    /// <summary>The tube of the fuel gauge, full at the top.</summary>
    public static readonly SpriteRect FuelGauge = new("fuel gauge", 192, 0, 8, 32);

    /// <summary>One per started half-minute of a warm drink's warming.</summary>
    public static readonly SpriteRect Warming = new("warming", 160, 16, 8, 8);

    /// <summary>The arcs of a station pulling the radio in; its frames grow from the middle.</summary>
    public static readonly SpriteRect RadioSignal = new("radio signal", 226, 16, 11, 4);

    public static readonly SpriteRect[] RadioSignalFrames =
    [
        Part(RadioSignal, "radio signal 1", 4, 3),
        Part(RadioSignal, "radio signal 2", 2, 7),
        Part(RadioSignal, "radio signal 3", 0, 11),
    ];

    /// <summary>The default world-point marker, drawn from one pixel up and left of the point.</summary>
    public static readonly SpriteRect PointMarker = new("point marker", 48, 32, 16, 16);

    public static readonly SpriteRect Warning = new("warning", 64, 32, 16, 16);

    /// <summary>The hand over a loose item that can be picked up.</summary>
    public static readonly SpriteRect PickUp = new("pick up", 80, 32, 12, 12);

    public static readonly SpriteRect GoalNew = new("goal new", 144, 32, 16, 16);

    public static readonly SpriteRect GoalComplete = new("goal complete", 160, 32, 16, 16);

    /// <summary>A bar of energy, full and half; the overflow row holds the bars past full.</summary>
    public static readonly SpriteRect EnergyBar = new("energy bar", 192, 32, 8, 8);

    public static readonly SpriteRect EnergyBarHalf = new("energy bar half", 200, 32, 8, 8);

    public static readonly SpriteRect EnergyIcon = new("energy", 192, 40, 8, 8);

    public static readonly SpriteRect OverflowBar = new("overflow bar", 192, 48, 8, 8);

    public static readonly SpriteRect OverflowBarHalf = new("overflow bar half", 200, 48, 8, 8);

    /// <summary>The drop-off ahead, beside the metres left; the job board also floats its top 14 x 14 over the point.</summary>
    public static readonly SpriteRect Delivery = new("delivery", 48, 48, 16, 16);

    public static readonly SpriteRect LowFuel = new("low fuel", 64, 48, 16, 16);

    /// <summary>The coins by type: 0.05, 0.10, 0.25, 1, 2 and 5 dollars; the marker stands for a price of nothing.</summary>
    public static readonly SpriteRect[] Coins =
    [
        new("coin 5 cents", 240, 56, 6, 6),
        new("coin 10 cents", 246, 56, 5, 5),
        new("coin 25 cents", 241, 48, 7, 7),
        new("coin 1 dollar", 233, 48, 8, 8),
        new("coin 2 dollars", 224, 48, 9, 9),
        new("note 5 dollars", 208, 48, 16, 11),
    ];

    public static readonly SpriteRect CoinMarker = new("coin marker", 232, 56, 4, 4);

    /// <summary>A frame cut from a wider picture: the same rows, from a column on.</summary>
    static SpriteRect Part(in SpriteRect whole, string name, int x, int width) => new(name, whole.X + x, whole.Y, width, whole.Height);

    /// <summary>Every rectangle that the HUD's code draws, each of which the sheet must paint; the signal's frames lie in its picture.</summary>
    public static readonly SpriteRect[] Fixed =
    [
        Erase, DialogPanel, ContinueArrow, MailNotice, FuelNeedle, FuelGauge, Warming, RadioSignal, PointMarker, Warning,
        PickUp, GoalNew, GoalComplete, EnergyBar, EnergyBarHalf, EnergyIcon, OverflowBar, OverflowBarHalf, Delivery,
        LowFuel, .. Coins, CoinMarker,
    ];
}

/// <summary>Drawing a named rectangle mirrored, as the fuel needle is.</summary>
public static class MirroredSpriteDrawing
{
    /// <summary>At its own size and mirrored left to right, its top-left corner at (x, y).</summary>
    public static void spr(this MiniRenderer renderer, in SpriteRect sprite, float x, float y, bool flip) =>
        renderer.spr(sprite.X, sprite.Y, x, y, sprite.Width, sprite.Height, flip);
}
