namespace quenlowDrive.Content.Sprites;

/// <summary>A named rectangle of a sheet, in pixels from its top left: the one name that both the code drawing it and the content painting it use.</summary>
public readonly record struct SheetRect(string Name, int X, int Y, int Width, int Height)
{
    public int Right => X + Width;

    public int Bottom => Y + Height;

    public bool Overlaps(SheetRect other) => X < other.Right && other.X < Right && Y < other.Bottom && other.Y < Bottom;

    /// <summary>A rectangle that the game's code names and draws.</summary>
    public static implicit operator SheetRect(quenlowDrive.Screen.SpriteRect drawn) => new(drawn.Name, drawn.X, drawn.Y, drawn.Width, drawn.Height);
}
