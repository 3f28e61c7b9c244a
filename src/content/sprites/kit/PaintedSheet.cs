namespace quenlowDrive.Content.Sprites;

/// <summary>A built sheet and the named rectangles painted into it, which the content check compares with what the code draws.</summary>
public sealed record PaintedSheet(Texture Texture, IReadOnlyList<SheetRect> Painted)
{
    public static PaintedSheet From(SheetBuilder builder) => new(builder.Build(), [.. builder.Rects]);
}
