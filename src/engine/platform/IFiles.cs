namespace Engine.Platform;

/// <summary>What came of reading a file.</summary>
public enum FileRead
{
    Read,
    Missing,

    /// <summary>The file is there but could not be read: it must not be taken for an empty one.</summary>
    Failed,
}

/// <summary>
/// Files inside one folder, named by paths relative to it with '/' between parts. A name that would lead outside the
/// folder is refused. Writes are whole: a reader sees the old bytes or the new ones, never a mixture.
/// </summary>
public interface IFiles
{
    FileRead Read(string name, out byte[] bytes);

    /// <summary>Writes to a fresh file beside the target, flushes it and then puts it in the target's place.</summary>
    /// <returns>False when it failed; the old file is then untouched.</returns>
    bool Write(string name, ReadOnlySpan<byte> bytes);

    bool Exists(string name);

    /// <summary>Copies one file over another, whole. False when the source is missing or the copy failed.</summary>
    bool Copy(string from, string to);

    bool Delete(string name);

    /// <summary>The names of the files directly inside a subfolder ("" for the folder itself).</summary>
    IReadOnlyList<string> List(string folder = "");
}
