namespace quenlowDrive.Tests.Foundation;

/// <summary>
/// A disk in memory that writes as the platform's folder does: a partial file beside the target, half filled, filled,
/// flushed to the disk, renamed over the target. The machine can die before any one of those stages, after which
/// nothing more is written; a power cut then loses what was not flushed. Files can also be made unreadable, and the
/// disk full.
/// </summary>
sealed class StagedFiles(StagedFiles.Machine machine) : IFiles
{
    const string PartialSuffix = ".partial";

    readonly Dictionary<string, byte[]> onDisk = [];
    readonly Dictionary<string, byte[]> unflushed = [];

    public StagedFiles() : this(new Machine())
    {
    }

    public HashSet<string> Unreadable { get; } = [];

    public bool Full { get; set; }

    /// <summary>The names of the files written whole, in order.</summary>
    public List<string> Written { get; } = [];

    public Machine Host => machine;

    /// <summary>What a reader would find at a name, partial files included.</summary>
    public byte[]? Peek(string name) => unflushed.GetValueOrDefault(name) ?? onDisk.GetValueOrDefault(name);

    /// <summary>The machine comes back: unflushed bytes are gone, and it can write again.</summary>
    public void PowerCut()
    {
        unflushed.Clear();
        machine.Revive();
    }

    public FileRead Read(string name, out byte[] bytes)
    {
        bytes = [];
        if (Unreadable.Contains(name)) return FileRead.Failed;
        if (Peek(name) is not { } found) return FileRead.Missing;
        bytes = [.. found];
        return FileRead.Read;
    }

    public bool Write(string name, ReadOnlySpan<byte> bytes)
    {
        string partial = name + PartialSuffix;
        if (!machine.Reaches()) return false;
        unflushed[partial] = [];
        if (Full)
        {
            unflushed.Remove(partial);
            return false;
        }

        if (!machine.Reaches()) return false;
        unflushed[partial] = bytes[..(bytes.Length / 2)].ToArray();
        if (!machine.Reaches()) return false;
        unflushed[partial] = bytes.ToArray();
        if (!machine.Reaches()) return false;
        onDisk[partial] = unflushed[partial];
        unflushed.Remove(partial);
        if (!machine.Reaches()) return false;
        onDisk[name] = onDisk[partial];
        onDisk.Remove(partial);
        Written.Add(name);
        return true;
    }

    public bool Exists(string name) => Peek(name) is not null;

    public bool Copy(string from, string to) => Read(from, out var bytes) == FileRead.Read && Write(to, bytes);

    public bool Delete(string name) => machine.Reaches() && onDisk.Remove(name) | unflushed.Remove(name);

    public IReadOnlyList<string> List(string folder = "")
    {
        List<string> names = [.. onDisk.Keys.Union(unflushed.Keys).Where(name => !name.EndsWith(PartialSuffix, StringComparison.Ordinal))];
        names.Sort(StringComparer.Ordinal);
        return names;
    }

    /// <summary>The machine that several disks share, so that one count of stages covers a whole save.</summary>
    public sealed class Machine
    {
        int stagesLeft = int.MaxValue;

        public bool Dead { get; private set; }

        /// <summary>The stages passed since the count began.</summary>
        public int Stages { get; private set; }

        /// <summary>Dies on reaching the stage with this number, counting from 0, so that stage never happens.</summary>
        public void DieAtStage(int stage) => (stagesLeft, Stages) = (stage, 0);

        public bool Reaches()
        {
            if (Dead) return false;
            if (stagesLeft-- <= 0)
            {
                Dead = true;
                return false;
            }

            Stages++;
            return true;
        }

        public void Revive() => (Dead, stagesLeft) = (false, int.MaxValue);
    }
}
