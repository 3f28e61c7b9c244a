namespace quenlowDrive.Content.Sprites;

/// <summary>
/// The HUD's sheet, its letters and its 8 x 8 figures. Its ink is cold white and amber over a dark outline; pure black
/// is the one colour the HUD never shows, so outlines are a blue so dark that only the hole of the erase tile is black.
/// </summary>
public static partial class HudSheet
{
    /// <summary>The outline and the shadow of the letters: nearly black, so that it shows over snow.</summary>
    public static readonly Rgba Outline = new(16, 20, 30);

    public static readonly Palette Colours = new(
        ('#', new Rgba(0, 0, 0)),
        ('k', Outline),
        ('p', new Rgba(14, 20, 34, 200)),
        ('d', new Rgba(40, 50, 70)),
        ('g', new Rgba(92, 106, 130)),
        ('l', new Rgba(172, 188, 206)),
        ('w', TerminalFont.Ink),
        ('a', new Rgba(244, 172, 66)),
        ('o', new Rgba(196, 108, 44)),
        ('y', new Rgba(252, 222, 132)),
        ('r', new Rgba(212, 74, 62)),
        ('m', new Rgba(120, 36, 40)),
        ('e', new Rgba(134, 204, 122)),
        ('f', new Rgba(196, 240, 170)),
        ('n', new Rgba(58, 112, 76)),
        ('s', new Rgba(206, 214, 224)),
        ('t', new Rgba(124, 134, 150)),
        ('c', new Rgba(208, 128, 76)),
        ('b', new Rgba(112, 168, 222)));

    static readonly Lazy<PaintedSheet> Built = new(Build);
    static readonly Lazy<FontFace> Letters = new(() => LetterFont.Build(TerminalFont.Ink, Outline));
    static readonly Lazy<Texture> Figures = new(() => TerminalFont.Build(TerminalFont.Ink));

    /// <summary>The sheet and what it paints, made once.</summary>
    public static PaintedSheet Sheet => Built.Value;

    /// <summary>The letters of the HUD, shadowed so that they read over snow and sky alike.</summary>
    public static FontFace Font => Letters.Value;

    /// <summary>The 8 x 8 figures of the developers' frame-rate readout.</summary>
    public static Texture FigureSheet => Figures.Value;

    static PaintedSheet Build()
    {
        var sheet = new SheetBuilder("HUD", HudSprites.SheetWidth, HudSprites.SheetHeight);
        foreach (var (place, piece) in Pieces()) sheet.Place(place, piece, Colours);
        return PaintedSheet.From(sheet);
    }
}
