namespace quenlowDrive.Desktop.Platform;

/// <summary>Where the game keeps its files on each kind of system, unless the player names a folder.</summary>
public static class DataFolder
{
    const string AppName = "quenlow-drive";

    public static string Resolve(string? chosen)
    {
        if (!string.IsNullOrWhiteSpace(chosen)) return Path.GetFullPath(chosen);
        if (OperatingSystem.IsWindows()) return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData), "Quenlow Drive");
        if (OperatingSystem.IsMacOS()) return Path.Combine(Home, "Library", "Application Support", "Quenlow Drive");

        // The XDG base directory rule: $XDG_DATA_HOME, or ~/.local/share when it is unset or not absolute.
        string? xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        return Path.Combine(xdg is { Length: > 0 } && Path.IsPathRooted(xdg) ? xdg : Path.Combine(Home, ".local", "share"), AppName);
    }

    /// <summary>
    /// Where photos go: a folder of the game's on the user's desktop; without a desktop, in the pictures folder; and on a
    /// system with neither, in the data folder.
    /// </summary>
    public static string Pictures(string dataDir)
    {
        string folder = Environment.GetFolderPath(Environment.SpecialFolder.DesktopDirectory);
        if (folder.Length == 0 || !Directory.Exists(folder)) folder = Environment.GetFolderPath(Environment.SpecialFolder.MyPictures);
        if (folder.Length == 0 || !Directory.Exists(folder)) return Path.Combine(dataDir, "photos");
        return Path.Combine(folder, "Quenlow Drive");
    }

    static string Home => Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
}
