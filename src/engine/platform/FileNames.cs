namespace Engine.Platform;

/// <summary>The rule that keeps file names inside their folder.</summary>
public static class FileNames
{
    /// <summary>A relative path of plain parts: no root, no drive, no "." or "..", no empty part, no backslash.</summary>
    public static bool IsSafe(string name)
    {
        if (string.IsNullOrEmpty(name) || name.Contains('\\') || name.Contains(':') || name.Contains('\0')) return false;
        foreach (var part in name.Split('/'))
        {
            if (part is "" or "." or "..") return false;
        }

        return true;
    }

    public static void Check(string name)
    {
        if (!IsSafe(name)) throw new ArgumentException($"'{name}' is not a file name inside the folder.", nameof(name));
    }
}
