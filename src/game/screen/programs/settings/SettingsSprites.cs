namespace quenlowDrive.Screen;

/// <summary>
/// The rectangles of the settings pages' own sheet, beside the frame tiles that every program's sheet repeats: the
/// slider's filled and empty tiles, the check box off and on, and the two pictures of how to work the pages.
/// </summary>
public static class SettingsSprites
{
    public static readonly SpriteRect SliderFilled = new("settings slider filled", 24, 0, 8, 8);
    public static readonly SpriteRect SliderEmpty = new("settings slider empty", 32, 0, 8, 8);
    public static readonly SpriteRect CheckOff = new("check box off", 24, 8, 8, 8);
    public static readonly SpriteRect CheckOn = new("check box on", 32, 8, 8, 8);

    /// <summary>Shown while a stick moves the cursor, and otherwise the mouse's picture.</summary>
    public static readonly SpriteRect PadPicture = new("settings pad help", 0, 32, 96, 80);
    public static readonly SpriteRect MousePicture = new("settings mouse help", 96, 32, 96, 80);

    /// <summary>Every rectangle the pages draw from their sheet, for the content check.</summary>
    public static readonly SpriteRect[] Fixed = [SliderFilled, SliderEmpty, CheckOff, CheckOn, PadPicture, MousePicture];
}
