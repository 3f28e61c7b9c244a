namespace quenlowDrive.Content.Scenes;

/// <summary>
/// The brindo. desk: the desktop program of the game scenes, with its files, its weather panel and the objects that
/// draw its windows. Each window's listener is a child object of the desk named after the file; the components that
/// draw the mail, goals, options, controls, camera and credits windows are added to those children by their scenes.
/// </summary>
public static class DeskKit
{
    public const string Title = "brindo. desk";

    /// <summary>The objects under the desk that draw its windows, by the file that opens them.</summary>
    public static readonly (string File, string Listener, int Icon, Vector2 Cell)[] Windows =
    [
        ("mail", "Mail", DesktopIcons.Envelope, new(1, 0)),
        ("goals", "Goals", DesktopIcons.Flag, new(2, 0)),
        ("options", "Options", DesktopIcons.Gear, new(0, 1)),
        ("controls", "Controls", DesktopIcons.Pad, new(1, 1)),
        ("camera", "Camera", DesktopIcons.Camera, new(2, 1)),
        ("credits", "Credits", DesktopIcons.Star, new(1, 2)),
    ];

    /// <summary>Where the weather panel stands, in tiles, and its size: the picture, the temperature and the clock.</summary>
    public static readonly Vector2 WeatherAt = new(33, 3), WeatherSize = new(5, 8);

    /// <summary>The desk's note to the driver, as it lies on the desktop.</summary>
    public const string NoteText =
        "Parcel Post desk, Pinebank.\n" +
        "Open jobs to see the work on offer. A job shows its shop and where it goes; take one and the desk closes.\n" +
        "Letters come in the mail, and the goals keep the list of what is still to do.\n" +
        "Esc, or start on a pad, shuts the desk.";

    /// <summary>Adds the desk under the computer, on an object of its own with its sound source.</summary>
    public static DesktopDotExe Add(SceneObject computer, Texture? weatherSheet = null)
    {
        var desk = computer.AddChild("Desktop");
        desk.Add(new AudioSource());
        var program = desk.Add(new DesktopDotExe
        {
            title = Title,
            spriteSheet = ComputerSheet.Sheet.Texture,
            altSpriteSheet = weatherSheet ?? WeatherSheet.Sheet.Texture,
        });

        // The first file is the trash, which stays hidden.
        program.files.Add(new DesktopDotExe.File { name = "trash", type = DesktopDotExe.FileType.folder, icon = DesktopIcons.Trash, iconHover = DesktopIcons.Hover(DesktopIcons.Trash), position = new(5, 4) });
        program.files.Add(File("jobs", DesktopDotExe.FileType.exe, "0", DesktopIcons.Parcel, new(0, 0)));
        foreach (var (file, listener, icon, cell) in Windows)
        {
            desk.AddChild(listener);
            program.files.Add(File(file, DesktopDotExe.FileType.exe, "listener_" + listener, icon, cell));
        }

        program.files.Add(File("notes", DesktopDotExe.FileType.txt, NoteText, DesktopIcons.Note, new(0, 2)));
        program.widgets.Add(new DesktopDotExe.Widget
        {
            position = WeatherAt,
            size = WeatherSize,
            listener = desk,
            callback = nameof(DesktopDotExe.DrawWeatherWidget),
        });
        return program;
    }

    static DesktopDotExe.File File(string name, DesktopDotExe.FileType type, string data, int icon, Vector2 cell) =>
        new() { name = name, type = type, data = data, icon = icon, iconHover = DesktopIcons.Hover(icon), position = cell };
}
