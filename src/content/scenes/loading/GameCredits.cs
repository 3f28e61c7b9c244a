namespace quenlowDrive.Content.Scenes;

/// <summary>
/// The credits of the desk's credits window: the game, the libraries it is built on with their licences, and who
/// drives. Each side of the window's middle holds 16 letters of the 8 x 8 font.
/// </summary>
public static class GameCredits
{
    public static qCredits.Credit[] All =>
    [
        Credit("a game by", "the Quenlow", "Drive project"),
        Credit("runtime", ".NET 10  MIT"),
        Credit("window, sound", "SDL3  zlib", "SDL3-CS  MIT"),
        Credit("graphics", "Silk.NET  MIT"),
        Credit("physics", "Jitter2  MIT"),
        Credit("pictures", "SkiaSharp  MIT", "Skia  BSD-3"),
        Credit("command line", "CommandLine  MIT"),
        Credit("tests", "xUnit  Apache-2"),
        Credit("letters", "drawn for", "the game"),
        Credit("driving", "you"),
    ];

    /// <summary>Gives the desk's credits window its credits, on the desk's listener object named "Credits".</summary>
    public static qCredits AddTo(DesktopDotExe desk)
    {
        var listener = desk.Owner.Find("Credits") ?? throw new ArgumentException($"The desk '{desk.Owner}' has no credits window.", nameof(desk));
        return listener.Add(new qCredits { credits = All });
    }

    static qCredits.Credit Credit(string description, params string[] names) => new() { description = description, names = names };
}
