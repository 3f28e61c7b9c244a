namespace quenlowDrive.Screen;

/// <summary>
/// A named rectangle of a sprite sheet, in pixels from its top left: the one name that the code drawing it and the
/// content painting it share.
/// </summary>
public readonly record struct SpriteRect(string Name, int X, int Y, int Width, int Height)
{
    public int Right => X + Width;

    public int Bottom => Y + Height;

    /// <summary>Whether a source rectangle lies wholly inside this one.</summary>
    public bool Holds(float x, float y, float width, float height) => x >= X && y >= Y && x + width <= Right && y + height <= Bottom;
}

/// <summary>Drawing a named rectangle of the renderer's current sheet.</summary>
public static class SpriteRectDrawing
{
    /// <summary>The rectangle at its own size, its top-left corner at (x, y).</summary>
    public static void spr(this MiniRenderer renderer, in SpriteRect sprite, float x, float y) =>
        renderer.spr(sprite.X, sprite.Y, x, y, sprite.Width, sprite.Height);

    /// <summary>The rectangle stretched over w x h pixels.</summary>
    public static void spr(this MiniRenderer renderer, in SpriteRect sprite, float x, float y, float w, float h) =>
        renderer.spr(sprite.X, sprite.Y, x, y, sprite.Width, sprite.Height, false, w, h);
}
