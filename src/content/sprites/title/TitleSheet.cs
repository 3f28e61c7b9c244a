using quenlowDrive.Screen;

namespace quenlowDrive.Content.Sprites;

/// <summary>
/// The title's own sheet: the frame tiles at their usual places, the slot buttons' disc, the logo in its two layers
/// (the outline and shadow, then the face) and the farewell picture of a new game, in the computer's palette.
/// </summary>
public static partial class TitleSheet
{
    public const int Width = 256, Height = 224;

    /// <summary>The company as its logo writes it, and what it promises underneath.</summary>
    public const string Brand = "brindo.", Motto = "someone is always home";

    static readonly Lazy<PaintedSheet> Built = new(Build);

    public static PaintedSheet Sheet => Built.Value;

    /// <summary>The font's pixels, six cells square, in the logo's word.</summary>
    const int LogoScale = 6;

    static PaintedSheet Build()
    {
        var sheet = new SheetBuilder("title", Width, Height);
        var palette = ComputerPalette.Standard;
        ComputerSheet.PlaceFrame(sheet);
        sheet.Place(TitleSprites.Slot, Disc, palette);
        sheet.Place(TitleSprites.SlotHovered, Disc, ComputerPalette.Lit);

        var (back, front) = Logo();
        sheet.Place(TitleSprites.LogoBack, back, palette);
        sheet.Place(TitleSprites.LogoFront, front, palette);
        sheet.Place(TitleSprites.Farewell, Farewell(), palette);
        return PaintedSheet.From(sheet);
    }

    /// <summary>
    /// The word in big pixels, the dot of its "i" a little lit house, and the motto under it. The back layer is the
    /// word's dark ring and its shadow, the front its face: cold white, greyer at its foot, the full stop amber.
    /// </summary>
    static (Piece Back, Piece Front) Logo()
    {
        var (width, height) = (TitleSprites.LogoBack.Width, TitleSprites.LogoBack.Height);
        var face = new PixelGrid(width, height);
        int wordWidth = PixelGrid.TextWidth(Brand, LogoScale);
        int x = (width - wordWidth) / 2, top = 5;
        int written = face.Text(Brand[..^1], x, top, 'S', LogoScale);
        face.Text(".", x + written + LogoScale, top, 'A', LogoScale);
        face.Recolour('S', 'L', fromRow: top + 5 * LogoScale);

        // The "i" is the third letter: its dot becomes a house with a lit window.
        int iLeft = x + PixelGrid.TextWidth("br", LogoScale) + LogoScale;
        face.Fill(iLeft, top, LogoScale, LogoScale, Palette.Clear);
        House(face, iLeft + LogoScale / 2, top - 3);

        int motto = PixelGrid.TextWidth(Motto);
        face.Text(Motto, (width - motto) / 2, top + 7 * LogoScale + 7, 'G');

        var ring = new PixelGrid(width, height);
        ring.Stamp(face, 0, 0).Recolour('S', 'K').Recolour('L', 'K').Recolour('A', 'K').Recolour('Y', 'K').Recolour('G', 'K').Recolour('a', 'K');
        ring.Outline("K", 'K', thickness: 2);
        var back = new PixelGrid(width, height);
        back.Stamp(ShadowOf(ring, 3), 0, 0).Stamp(ring, 0, 0);
        return (back.ToPiece("logo back"), face.ToPiece("logo front"));
    }

    /// <summary>A small house centred on x, its roof's ridge at y: an amber gable over a lit window.</summary>
    static void House(PixelGrid grid, int x, int y)
    {
        for (int row = 0; row < 5; row++) grid.Fill(x - row - 1, y + row, 2 * row + 2, 1, 'A');
        grid.Fill(x - 4, y + 5, 8, 5, 'S');
        grid.Fill(x - 1, y + 6, 2, 2, 'Y');
        grid.Fill(x - 4, y + 9, 8, 1, 'L');
    }

    /// <summary>A grid's ink moved down and right, in the shadow's blue.</summary>
    static PixelGrid ShadowOf(PixelGrid grid, int offset)
    {
        var shadow = new PixelGrid(grid.Width, grid.Height);
        for (int y = 0; y < grid.Height; y++)
        {
            for (int x = 0; x < grid.Width; x++)
            {
                if (grid[x, y] != Palette.Clear) shadow[x + offset, y + offset] = 'p';
            }
        }

        return shadow;
    }

    /// <summary>The slot button's disc: a blue floppy with its metal shutter and a white label.</summary>
    static readonly Piece Disc = new("slot disc",
        "KKKKKKKKK.",
        "KTTGGGGTTK",
        "KTTGKGGTTK",
        "KTTGGGGTTK",
        "KTTTTTTTTK",
        "KTWWWWWWTK",
        "KTWGGGGWTK",
        "KTWWWWWWTK",
        "KTWWWWWWTK",
        "KKKKKKKKKK");
}
