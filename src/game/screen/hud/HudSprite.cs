namespace quenlowDrive.Screen;

/// <summary>
/// A named rectangle of the HUD's sheet, in pixels from its top left: the one name that the code drawing it and the
/// content painting it share.
/// </summary>
public readonly record struct HudSprite(string Name, int X, int Y, int Width, int Height)
{
    /// <summary>A part of this rectangle, from its top left: for frames that are cut from one picture.</summary>
    public HudSprite Part(string name, int x, int y, int width, int height) => new(name, X + x, Y + y, width, height);
}

/// <summary>Drawing a named rectangle of the renderer's current sheet.</summary>
public static class HudSpriteDrawing
{
    /// <summary>At its own size, its top-left corner at (x, y); mirrored ones keep their place.</summary>
    public static void spr(this MiniRenderer renderer, in HudSprite sprite, float x, float y, bool flip = false) =>
        renderer.spr(sprite.X, sprite.Y, x, y, sprite.Width, sprite.Height, flip);

    /// <summary>Stretched over w x h pixels.</summary>
    public static void spr(this MiniRenderer renderer, in HudSprite sprite, float x, float y, float w, float h) =>
        renderer.spr(sprite.X, sprite.Y, x, y, sprite.Width, sprite.Height, false, w, h);
}
