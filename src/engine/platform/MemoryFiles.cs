/*
 * Keeps file contents in a dictionary keyed by the whole relative name, so a folder exists only as
 * a prefix of names. Bytes are copied on the way in and out, so callers share no array with the
 * store. Dictionary access is locked, and Read reports only Read or Missing.
 */
namespace Engine.Platform;

/// <summary>Files that live only as long as the process, for tests and runs that must leave no trace.</summary>
public sealed class MemoryFiles : IFiles
{
    readonly Dictionary<string, byte[]> files = [];

    /// <summary>Makes every write fail from now on, as a full disk would.</summary>
    public bool Full { get; set; }

    public FileRead Read(string name, out byte[] bytes)
    {
        FileNames.Check(name);
        lock (files)
        {
            if (files.TryGetValue(name, out var found))
            {
                bytes = [.. found];
                return FileRead.Read;
            }
        }

        bytes = [];
        return FileRead.Missing;
    }

    public bool Write(string name, ReadOnlySpan<byte> bytes)
    {
        FileNames.Check(name);
        // Comes after the name check, so a bad name throws even when full; the old contents stay.
        if (Full) return false;
        lock (files) files[name] = bytes.ToArray();
        return true;
    }

    public bool Exists(string name)
    {
        FileNames.Check(name);
        lock (files) return files.ContainsKey(name);
    }

    public bool Copy(string from, string to) => Read(from, out var bytes) == FileRead.Read && Write(to, bytes);

    public bool Delete(string name)
    {
        FileNames.Check(name);
        lock (files) return files.Remove(name);
    }

    public IReadOnlyList<string> List(string folder = "")
    {
        // Both "a" and "a/" give the prefix "a/": "a/x.txt" is listed as "x.txt", while
        // "a/b/y.txt" still holds a slash and is left out.
        string prefix = folder == "" ? "" : folder.TrimEnd('/') + "/";
        List<string> names = [];
        lock (files)
        {
            foreach (var name in files.Keys)
            {
                if (name.StartsWith(prefix, StringComparison.Ordinal) && !name[prefix.Length..].Contains('/')) names.Add(name[prefix.Length..]);
            }
        }

        names.Sort(StringComparer.Ordinal);
        return names;
    }
}
