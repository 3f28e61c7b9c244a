using quenlowDrive.Screen;

namespace quenlowDrive.Content.Sprites;

/// <summary>
/// The computer's sheet, which the renderer of the computer and the desktop draw from: the window frame, the cursors,
/// the file icons and the desktop's marks, each at the rectangle that the code names. Icons n and n + 7 (for n up to
/// 6), and n and n + 1 from 14 on, are an icon and its lit, hovered self.
/// </summary>
public static partial class ComputerSheet
{
    public const int Width = 512, Height = 256;

    static readonly Lazy<PaintedSheet> Built = new(Build);

    /// <summary>The sheet, made once.</summary>
    public static PaintedSheet Sheet => Built.Value;

    static PaintedSheet Build()
    {
        var sheet = new SheetBuilder("computer", Width, Height);
        var palette = ComputerPalette.Standard;
        (SpriteRect, Piece)[] fixedArt =
        [
            (ComputerSprites.FrameTopLeft, FrameTopLeft), (ComputerSprites.FrameTop, FrameTop),
            (ComputerSprites.FrameTopRight, FrameTopRight), (ComputerSprites.FrameLeft, FrameLeft),
            (ComputerSprites.Panel, Panel), (ComputerSprites.FrameRight, FrameRight),
            (ComputerSprites.FrameBottomLeft, FrameBottomLeft), (ComputerSprites.FrameBottom, FrameBottom),
            (ComputerSprites.FrameBottomRight, FrameBottomRight), (ComputerSprites.TitleLeft, TitleLeft),
            (ComputerSprites.Title, Title), (ComputerSprites.TitleRight, TitleRight),
            (ComputerSprites.SliderTrack, SliderTrack), (ComputerSprites.SliderKnob, SliderKnob),
            (ComputerSprites.Cursors[0], Arrow), (ComputerSprites.Cursors[1], PointingHand), (ComputerSprites.Cursors[2], OpenHand),
            (ComputerSprites.Cursors[3], ClosedHand), (ComputerSprites.Cursors[4], TextBeam),
            (ComputerSprites.Selection, Selection), (ComputerSprites.Notification, Notification),
        ];
        foreach (var (place, art) in fixedArt) sheet.Place(place, art, palette);

        // Built here rather than as a field: the pieces are fields of the other parts of this class.
        (int Number, Piece Art)[] icons =
        [
            (DesktopIcons.Note, Note), (DesktopIcons.Program, Program), (DesktopIcons.OpenedLetter, OpenedLetter),
            (DesktopIcons.Envelope, Envelope), (DesktopIcons.Folder, Folder), (DesktopIcons.Trash, Trash),
            (DesktopIcons.Parcel, Parcel), (DesktopIcons.Map, Map), (DesktopIcons.Flag, Flag), (DesktopIcons.Gear, Gear),
            (DesktopIcons.Pad, Pad), (DesktopIcons.Camera, Camera), (DesktopIcons.Star, Star), (DesktopIcons.Cat, Cat),
            (DesktopIcons.Bird, Bird), (DesktopIcons.Wrench, Wrench),
        ];
        foreach (var (number, art) in icons)
        {
            sheet.Place(ComputerSprites.FileIcons[number], art, palette);
            sheet.Place(ComputerSprites.FileIcons[DesktopIcons.Hover(number)], art, ComputerPalette.Lit);
        }

        for (int frame = 0; frame < ComputerSprites.TutorialArrowFrames; frame++)
        {
            sheet.Place(ComputerSprites.TutorialArrow[frame], TutorialArrow, palette, 3, ArrowBob[frame]);
        }

        return PaintedSheet.From(sheet);
    }
}

/// <summary>The numbers of the desktop's icons, as files name them.</summary>
public static class DesktopIcons
{
    public const int Note = 0, Program = 1, OpenedLetter = 2, Envelope = 3, Folder = 4, Trash = 5, Parcel = 6;
    public const int Map = 14, Flag = 16, Gear = 18, Pad = 20, Camera = 22, Star = 24, Cat = 26, Bird = 28, Wrench = 30;

    /// <summary>The lit icon shown while the cursor is over the file: the desktop turns an opened letter from 2 to 9.</summary>
    public static int Hover(int icon) => icon < 7 ? icon + 7 : icon + 1;
}
