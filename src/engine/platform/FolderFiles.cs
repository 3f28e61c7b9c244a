/*
 * Keeps files on disk under one root folder. PathOf checks each name before joining it to the
 * root, and a refused name throws ArgumentException. Read, Write and Delete turn I/O and access
 * errors into results, while List lets them reach the caller.
 */
namespace Engine.Platform;

/// <summary>Files in a folder on disk. The folder is made when the first file is written.</summary>
public sealed class FolderFiles(string root) : IFiles
{
    const string PartialSuffix = ".partial";

    public string Root { get; } = Path.GetFullPath(root);

    public FileRead Read(string name, out byte[] bytes)
    {
        // Set first, so that Missing and Failed also hand back an empty array.
        bytes = [];
        string path = PathOf(name);
        try
        {
            if (!File.Exists(path)) return FileRead.Missing;
            bytes = File.ReadAllBytes(path);
            return FileRead.Read;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            return FileRead.Failed;
        }
    }

    public bool Write(string name, ReadOnlySpan<byte> bytes)
    {
        string path = PathOf(name), partial = path + PartialSuffix;
        try
        {
            // A name may hold subfolders: "a/b.txt" needs the folder "a" before the partial file
            // can be opened.
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            using (var stream = new FileStream(partial, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(bytes);
                // The bytes must reach the disk before the move, or a power cut could leave the
                // target's name on incomplete data.
                stream.Flush(flushToDisk: true);
            }

            File.Move(partial, path, overwrite: true);
            return true;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            TryDelete(partial);
            return false;
        }
    }

    public bool Exists(string name) => File.Exists(PathOf(name));

    public bool Copy(string from, string to) => Read(from, out var bytes) == FileRead.Read && Write(to, bytes);

    public bool Delete(string name) => TryDelete(PathOf(name));

    public IReadOnlyList<string> List(string folder = "")
    {
        string path = folder == "" ? Root : PathOf(folder);
        if (!Directory.Exists(path)) return [];
        List<string> names = [];
        foreach (var file in Directory.GetFiles(path))
        {
            // A write cut off midway can leave its partial file behind, which is not a finished
            // file.
            if (!file.EndsWith(PartialSuffix, StringComparison.Ordinal)) names.Add(Path.GetFileName(file));
        }

        // GetFiles promises no order, so sorting makes the listing the same on each machine.
        names.Sort(StringComparer.Ordinal);
        return names;
    }

    static bool TryDelete(string path)
    {
        try
        {
            if (!File.Exists(path)) return false;
            File.Delete(path);
            return true;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    string PathOf(string name)
    {
        FileNames.Check(name);
        return Path.Combine(Root, name);
    }
}
