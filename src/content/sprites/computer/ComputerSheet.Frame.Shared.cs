using quenlowDrive.Screen;

namespace quenlowDrive.Content.Sprites;

public static partial class ComputerSheet
{
    /// <summary>
    /// Paints the window frame's tiles and the panel into another program's sheet, at the places the computer's sheet
    /// has them: a program with a sheet of its own draws its close button from it.
    /// </summary>
    public static void PlaceFrame(SheetBuilder sheet)
    {
        (SpriteRect, Piece)[] upper =
        [
            (ComputerSprites.FrameTopLeft, FrameTopLeft), (ComputerSprites.FrameTop, FrameTop),
            (ComputerSprites.FrameTopRight, FrameTopRight), (ComputerSprites.FrameLeft, FrameLeft),
            (ComputerSprites.Panel, Panel), (ComputerSprites.FrameRight, FrameRight),
        ];
        foreach (var (place, art) in upper) sheet.Place(place, art, ComputerPalette.Standard);
        PlaceFrameThirdRow(sheet);
    }

    /// <summary>
    /// Only the frame's tiles of the third row, the bottom edge and the title bar, for a sheet whose own art takes the
    /// first two rows: the computer's frame drawn after the program covers what its close button drew from there.
    /// </summary>
    public static void PlaceFrameThirdRow(SheetBuilder sheet)
    {
        (SpriteRect, Piece)[] third =
        [
            (ComputerSprites.FrameBottomLeft, FrameBottomLeft), (ComputerSprites.FrameBottom, FrameBottom),
            (ComputerSprites.FrameBottomRight, FrameBottomRight), (ComputerSprites.TitleLeft, TitleLeft),
            (ComputerSprites.Title, Title), (ComputerSprites.TitleRight, TitleRight),
        ];
        foreach (var (place, art) in third) sheet.Place(place, art, ComputerPalette.Standard);
    }
}
