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
        (SpriteRect, Piece)[] frame =
        [
            (ComputerSprites.FrameTopLeft, FrameTopLeft), (ComputerSprites.FrameTop, FrameTop),
            (ComputerSprites.FrameTopRight, FrameTopRight), (ComputerSprites.FrameLeft, FrameLeft),
            (ComputerSprites.Panel, Panel), (ComputerSprites.FrameRight, FrameRight),
            (ComputerSprites.FrameBottomLeft, FrameBottomLeft), (ComputerSprites.FrameBottom, FrameBottom),
            (ComputerSprites.FrameBottomRight, FrameBottomRight), (ComputerSprites.TitleLeft, TitleLeft),
            (ComputerSprites.Title, Title), (ComputerSprites.TitleRight, TitleRight),
        ];
        foreach (var (place, art) in frame) sheet.Place(place, art, ComputerPalette.Standard);
    }
}
