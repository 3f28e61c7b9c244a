using quenlowDrive.Screen;

namespace quenlowDrive.Content.Sprites;

/// <summary>
/// The sheet of the choosing room's terminal: the window frame that its close button draws, the company's emblem for
/// the farewell, and the logo in two layers, the wordmark and then the amber that is laid over it.
/// </summary>
public static partial class EndingsSheet
{
    public const int Width = 256, Height = 336;

    /// <summary>The logo stands this far into its strip, so that it lines up with the menu's left edge.</summary>
    const int LogoInset = 10;

    static readonly Lazy<PaintedSheet> Built = new(Build);

    /// <summary>The sheet, made once.</summary>
    public static PaintedSheet Sheet => Built.Value;

    static PaintedSheet Build()
    {
        var sheet = new SheetBuilder("endings terminal", Width, Height);
        ComputerSheet.PlaceFrame(sheet);
        var palette = ComputerPalette.Standard;
        sheet.Place(EndingsSprites.Farewell, Emblem(), palette);
        sheet.Place(EndingsSprites.LogoBase, Wordmark(), palette, LogoInset, 0);
        sheet.Place(EndingsSprites.LogoOverlay, Overlay(), palette, LogoInset, 0);
        return PaintedSheet.From(sheet);
    }
}
