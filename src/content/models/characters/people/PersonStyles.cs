namespace quenlowDrive.Content.Models;

public enum HairStyle
{
    Bald,
    Short,
    CrewCut,
    Bun,
    Bob,
    Long,

    /// <summary>Bald on top, with a horseshoe of hair round the back.</summary>
    Fringe,
}

public enum HatStyle
{
    None,
    Headscarf,
    Visor,
    Trapper,
    Beanie,
    FurHat,
    Oilskin,
    Bobble,
    FlyingCap,
    CourierCap,
    HardHat,
    CatHood,
    StarBeanie,
}

public enum BeardStyle
{
    None,
    Full,
    Long,
}

public enum MoustacheStyle
{
    None,
    Walrus,
    Handlebar,
    Bristle,
}

public enum EyeStyle
{
    Round,
    Small,
    Sleepy,
    Bright,
}

public enum BrowStyle
{
    Normal,
    Thick,
    Thin,

    /// <summary>The left one always up, as if in doubt.</summary>
    Raised,
}

public enum NoseStyle
{
    Button,
    Long,
    Round,
    Pointed,
}

public enum MouthStyle
{
    Smile,
    Grin,
    Flat,

    /// <summary>A smile with a front tooth missing.</summary>
    Gap,
    Hidden,
}

public enum GlassesStyle
{
    None,
    Round,
    Small,
    Huge,
}

/// <summary>How far a coat hangs below the waist.</summary>
public enum CoatLength
{
    Waist,
    Thigh,
    Knee,
    Ankle,
}

public enum CoatFront
{
    Closed,

    /// <summary>A line of buttons in the trim swatch.</summary>
    Buttoned,

    /// <summary>Two lines of buttons.</summary>
    DoubleBreasted,
}

public enum CollarStyle
{
    None,
    Roll,
    Fur,
    Hood,
    High,
}

public enum ClothPattern
{
    None,
    Plaid,
    Bands,
    Cable,
}

public enum BeltStyle
{
    None,
    String,
    ToolBelt,
    Braces,
}

public enum ScarfStyle
{
    None,
    Knit,
    Long,
}

/// <summary>What a character wears or carries beyond their clothes.</summary>
[Flags]
public enum Trinkets
{
    None = 0,
    Peel = 1 << 0,
    Tray = 1 << 1,
    Pencil = 1 << 2,
    Keys = 1 << 3,
    Staff = 1 << 4,
    Register = 1 << 5,
    Pipe = 1 << 6,
    Clipboard = 1 << 7,
    Torch = 1 << 8,
    Ladle = 1 << 9,
    TeaTowel = 1 << 10,
    Barometer = 1 << 11,
    Satchel = 1 << 12,
    Spanner = 1 << 13,
    Earrings = 1 << 14,
    EarDefenders = 1 << 15,
    Goggles = 1 << 16,
    Shawl = 1 << 17,
    Apron = 1 << 18,
    Badge = 1 << 19,
}
