namespace Engine.Platform;

/// <summary>
/// The outside world as the game sees it. A host fills these in before it starts the runtime; what it leaves alone
/// works without a window, a disk or a network, so that tests and playtests can run the real game.
/// </summary>
public static class Platform
{
    /// <summary>The game's own folder: saves, settings, logs.</summary>
    public static IFiles Data { get; set; } = new MemoryFiles();

    /// <summary>Where pictures for the player go, such as the photo camera's.</summary>
    public static IFiles Pictures { get; set; } = new MemoryFiles();

    /// <summary>Small settings that outlive a save slot: options, language, best times.</summary>
    public static Preferences Preferences { get; set; } = new(new MemoryFiles());

    /// <summary>Named values kept away from this machine, so that saves can follow the player.</summary>
    public static ICloud Cloud { get; set; } = new FolderCloud(new MemoryFiles());

    public static IServices Services { get; set; } = new NoServices();

    public static IDisplay Display { get; set; } = new FixedDisplay(1280, 720);

    /// <summary>The date and time of day where the player is. Playtests fix it.</summary>
    /// <summary>The developer panel and the debug keys are on.</summary>
    public static bool DeveloperMode { get; set; }

    public static Func<DateTime> Today { get; set; } = () => new DateTime(2026, 1, 1, 12, 0, 0);

    /// <summary>Tells which kind of machine this is, for rules that differ between phones and computers.</summary>
    public static DeviceKind Device { get; set; } = DeviceKind.Desktop;
}

public enum DeviceKind
{
    Desktop,
    Phone,
}
