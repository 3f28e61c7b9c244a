namespace quenlowDrive.Screen;

/// <summary>
/// The rectangles of the title's own sheet, beside the frame tiles that every program's sheet repeats: the two layers
/// of the logo, drawn over each other, the slot buttons' disc and the farewell picture of a new game.
/// </summary>
public static class TitleSprites
{
    /// <summary>The logo's back layer, wiped in first, and its face over it; the other title's lie 176 px lower.</summary>
    public static readonly SpriteRect LogoBack = new("logo back", 0, 32, 224, 64);
    public static readonly SpriteRect LogoFront = new("logo front", 0, 96, 224, 64);

    /// <summary>The disc of a slot button, and its lit self while hovered.</summary>
    public static readonly SpriteRect Slot = new("slot disc", 96, 0, 10, 10);
    public static readonly SpriteRect SlotHovered = new("slot disc lit", 80, 0, 10, 10);

    public static readonly SpriteRect Farewell = new("farewell", 48, 160, 48, 48);

    /// <summary>Every rectangle the title draws from its sheet, for the content check.</summary>
    public static readonly SpriteRect[] Fixed = [LogoBack, LogoFront, Slot, SlotHovered, Farewell];
}
