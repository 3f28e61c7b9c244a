namespace quenlowDrive.Screen;

/// <summary>
/// The rectangles that the endings computer draws from its own sheet, besides the frame tiles that every program's
/// sheet repeats: the company's emblem of the farewell screen and the two layers of the logo, a base and what is
/// laid over it, each revealed from the top down.
/// </summary>
public static class EndingsSprites
{
    /// <summary>The sheet row above the logo, as the program sets it.</summary>
    public const int LogoOffset = 176;

    public const int LogoWidth = 224, LogoHeight = 64;

    public static readonly SpriteRect Farewell = new("farewell emblem", 48, 160, 48, 48);

    public static readonly SpriteRect LogoBase = new("logo base", 0, LogoOffset + 32, LogoWidth, LogoHeight);

    public static readonly SpriteRect LogoOverlay = new("logo overlay", 0, LogoOffset + 96, LogoWidth, LogoHeight);

    /// <summary>Every rectangle of fixed use, for the content check.</summary>
    public static readonly SpriteRect[] Fixed = [Farewell, LogoBase, LogoOverlay];
}
