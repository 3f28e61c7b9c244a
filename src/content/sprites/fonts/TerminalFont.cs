namespace quenlowDrive.Content.Sprites;

/// <summary>
/// The computer's 8 x 8 font, codes 32 to 127 in rows of 32 cells. Letters stand on rows 0 to 6 with strokes two
/// pixels thick upright and one across; row 7 holds the descenders, and column 7 stays clear between letters.
/// </summary>
public static partial class TerminalFont
{
    public const int Cell = 8;
    public const int First = 32, Last = 127, PerRow = 32;

    /// <summary>The glyph ink of the computer's screen: a cold white.</summary>
    public static readonly Rgba Ink = new(236, 242, 244);

    static readonly Lazy<Texture> Standard = new(() => Build(Ink));

    /// <summary>The sheet in the standard ink, made once.</summary>
    public static Texture Sheet => Standard.Value;

    /// <summary>The cell of a character code, which must lie in 32 to 127.</summary>
    public static SheetRect CellOf(char code) =>
        new($"terminal {(int)code:X2}", (code - First) % PerRow * Cell, (code - First) / PerRow * Cell, Cell, Cell);

    /// <summary>A sheet of 256 x 24 pixels in an ink of the caller's choice.</summary>
    public static Texture Build(Rgba ink)
    {
        var palette = new Palette(('#', ink));
        var sheet = new SheetBuilder("terminal font", PerRow * Cell, (Last - First + 1) / PerRow * Cell);
        foreach (var (code, art) in Glyphs()) sheet.Place(CellOf(code), art, palette);
        return sheet.Build();
    }

    /// <summary>Every glyph, in code order, each as drawn.</summary>
    public static IEnumerable<(char Code, Piece Art)> Glyphs()
    {
        foreach (var table in new[] { Figures, Capitals, Small })
        {
            foreach (var (code, rows) in table) yield return (code, new Piece($"terminal '{code}'", rows));
        }
    }
}
