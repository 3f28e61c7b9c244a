namespace quenlowDrive.Screen;

/// <summary>
/// The rectangles of the computer's sheet that its code draws: the window frame in 8 x 8 tiles, the cursors, the file
/// icons and the marks of the desktop. Programs that keep a sheet of their own repeat the frame tiles at the same
/// places, because their close button is drawn from their own sheet.
/// </summary>
public static class ComputerSprites
{
    public const int Tile = 8;

    /// <summary>The row of the 16 x 16 file icons: icon n starts at x = 16 n.</summary>
    public const int FileIconRow = 176;

    public const int FileIconCount = 32;

    /// <summary>The row of the tutorial arrow's frames, 16 x 16 each.</summary>
    public const int TutorialArrowRow = 192;

    public const int TutorialArrowFrames = 10;

    public static readonly SpriteRect FrameTopLeft = new("frame top left", 0, 0, Tile, Tile);
    public static readonly SpriteRect FrameTop = new("frame top", 8, 0, Tile, Tile);
    public static readonly SpriteRect FrameTopRight = new("frame top right", 16, 0, Tile, Tile);
    public static readonly SpriteRect FrameLeft = new("frame left", 0, 8, Tile, Tile);

    /// <summary>The flat colour behind windows and widgets, stretched over them.</summary>
    public static readonly SpriteRect Panel = new("panel", 8, 8, Tile, Tile);

    public static readonly SpriteRect FrameRight = new("frame right", 16, 8, Tile, Tile);
    public static readonly SpriteRect FrameBottomLeft = new("frame bottom left", 0, 16, Tile, Tile);
    public static readonly SpriteRect FrameBottom = new("frame bottom", 8, 16, Tile, Tile);
    public static readonly SpriteRect FrameBottomRight = new("frame bottom right", 16, 16, Tile, Tile);

    /// <summary>The top edge of a frame with a title bar.</summary>
    public static readonly SpriteRect TitleLeft = new("title bar left", 24, 16, Tile, Tile);
    public static readonly SpriteRect Title = new("title bar", 32, 16, Tile, Tile);
    public static readonly SpriteRect TitleRight = new("title bar right", 40, 16, Tile, Tile);

    /// <summary>A settings slider's track, drawn ten times in a row, and its knob: the options window draws them inside the desktop's windows.</summary>
    public static readonly SpriteRect SliderTrack = new("slider track", 32, 0, Tile, Tile);
    public static readonly SpriteRect SliderKnob = new("slider knob", 0, 24, Tile, Tile);

    /// <summary>The cursors, 16 x 16 in the top row, centred on the point they stand for: see <see cref="ScreenProgram.ARROW"/>.</summary>
    public static readonly SpriteRect[] Cursors =
    [
        new("cursor arrow", ScreenProgram.ARROW, 0, 16, 16),
        new("cursor pointing hand", ScreenProgram.HAND_POINTER, 0, 16, 16),
        new("cursor open hand", ScreenProgram.HAND_OPEN, 0, 16, 16),
        new("cursor closed hand", ScreenProgram.HAND_CLOSED, 0, 16, 16),
        new("cursor text beam", ScreenProgram.IBEAM, 0, 16, 16),
    ];

    /// <summary>Marks a selected file, under its icon.</summary>
    public static readonly SpriteRect Selection = new("file selection", 192, 32, 32, 32);

    /// <summary>The mark of a file with news.</summary>
    public static readonly SpriteRect Notification = new("notification mark", 0, 128, 9, 9);

    public static readonly SpriteRect[] FileIcons = Row("file icon", FileIconRow, 16, FileIconCount);

    public static readonly SpriteRect[] TutorialArrow = Row("tutorial arrow", TutorialArrowRow, 16, TutorialArrowFrames);

    /// <summary>Every rectangle of fixed use, for the content check: each must be painted.</summary>
    public static readonly SpriteRect[] Fixed =
    [
        FrameTopLeft, FrameTop, FrameTopRight, FrameLeft, Panel, FrameRight, FrameBottomLeft, FrameBottom, FrameBottomRight,
        TitleLeft, Title, TitleRight, SliderTrack, SliderKnob, .. Cursors, Selection, Notification, .. TutorialArrow,
    ];

    static SpriteRect[] Row(string name, int y, int size, int count)
    {
        var row = new SpriteRect[count];
        for (int i = 0; i < count; i++) row[i] = new SpriteRect($"{name} {i}", i * size, y, size, size);
        return row;
    }
}

/// <summary>The weather panel's sheet: four 32 x 32 pictures of the sky, from clear to storm.</summary>
public static class WeatherSprites
{
    public const int Size = 32;

    public static readonly SpriteRect[] Icons =
    [
        new("weather clear", 32, 0, Size, Size),
        new("weather cloudy", 64, 0, Size, Size),
        new("weather snow", 96, 0, Size, Size),
        new("weather storm", 128, 0, Size, Size),
    ];
}
