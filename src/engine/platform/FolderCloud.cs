namespace Engine.Platform;

/// <summary>
/// Cloud variables kept as files in a folder, one file each, which a syncing tool can carry between machines. It answers
/// on the first poll: reading a folder takes no time worth waiting for.
/// </summary>
public sealed class FolderCloud(IFiles folder) : ICloud
{
    const string Suffix = ".cloud";

    bool answered;

    public event Action<bool>? LoadCompleted;

    public bool Ready { get; private set; }

    public bool Loaded { get; private set; }

    public string? Get(string name)
    {
        if (!Loaded || !IsValidName(name)) return null;
        return folder.Read(name + Suffix, out var bytes) == FileRead.Read ? System.Text.Encoding.UTF8.GetString(bytes) : null;
    }

    public bool Set(string name, string value) => IsValidName(name) && folder.Write(name + Suffix, System.Text.Encoding.UTF8.GetBytes(value));

    public void Poll()
    {
        if (answered) return;
        answered = true;

        // A folder that exists but cannot be listed or read is a failed load, not an empty cloud.
        bool readable = true;
        try
        {
            foreach (var name in folder.List())
            {
                if (name.EndsWith(Suffix, StringComparison.Ordinal) && folder.Read(name, out _) == FileRead.Failed) readable = false;
            }
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            readable = false;
        }

        (Ready, Loaded) = (true, readable);
        LoadCompleted?.Invoke(readable);
    }

    /// <summary>Letters, digits, '_' and '-' only, so that a variable's name is always a plain file name.</summary>
    static bool IsValidName(string name)
    {
        if (name.Length == 0) return false;
        foreach (char c in name)
        {
            if (!char.IsAsciiLetterOrDigit(c) && c is not '_' and not '-') return false;
        }

        return true;
    }
}
