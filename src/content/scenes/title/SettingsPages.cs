/*
 * Describes the settings menu as data, without applying anything itself: Menu puts the pages
 * together through Page and Slider, and TitleScene gives the result to a MiniMenuSystem whose
 * listener is the scene's systems object. Controls are tied to their effects by method name alone.
 */
namespace quenlowDrive.Content.Scenes;

/// <summary>The title's settings pages: sound, display and about. Each control names the pause system's method that applies it.</summary>
public static class SettingsPages
{
    /// <summary>
    /// Each call builds a new menu. The nameof expressions make a renamed or removed PauseSystem
    /// method a compile error here, but don't check its parameters. The info entry has text and no
    /// callBack.
    /// </summary>
    public static MiniMenu Menu() => new()
    {
        title = "settings",
        pages =
        [
            Page("sound",
                Slider("master", nameof(PauseSystem.UpdateMasterVolume)),
                Slider("music", nameof(PauseSystem.UpdateMusicVolume)),
                Slider("sfx", nameof(PauseSystem.UpdateSfxVolume))),
            Page("display",
                new MiniMenu.Settings { title = "fullscreen", type = MiniMenu.SettingsType.Checkbox, callBack = nameof(PauseSystem.SetFullscreen) },
                Slider("resolution", nameof(PauseSystem.SetResolution)),
                Slider("FOV", nameof(PauseSystem.UpdateFOV))),
            Page("about", new MiniMenu.Settings
            {
                title = "Quenlow Drive",
                type = MiniMenu.SettingsType.Info,
                content =
                [
                    "Parcels, snow and a valley of kind people. Drive, keep warm, keep the tank full.",
                    "Made with .NET, SDL, OpenGL through Silk.NET, Jitter2 and SkiaSharp.",
                    "The credits are on the desk of the game.",
                ],
            }),
        ],
    };

    /// <summary>
    /// The spread copies the arguments in the order given.
    /// </summary>
    static MiniMenu.Page Page(string title, params MiniMenu.Settings[] settings) => new() { title = title, settings = [.. settings] };

    static MiniMenu.Settings Slider(string title, string callBack) => new() { title = title, type = MiniMenu.SettingsType.Slider, callBack = callBack };
}
