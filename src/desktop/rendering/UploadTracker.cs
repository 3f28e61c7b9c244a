namespace quenlowDrive.Desktop.Rendering;

/// <summary>Puts one kind of asset on the graphics card and takes it off again.</summary>
public interface IUploader<TAsset, THandle>
{
    /// <summary>Sends the asset's current state, reusing what an earlier upload left when there is one.</summary>
    THandle Upload(TAsset asset, THandle? previous);

    void Release(THandle handle);
}

/// <summary>
/// Remembers which version of each asset is on the graphics card, so that it is sent again only after it changed,
/// and lets go of what has not been drawn for a while, such as the meshes of an unloaded scene.
/// </summary>
public sealed class UploadTracker<TAsset, THandle>(IUploader<TAsset, THandle> uploader, int keepFrames = 300)
    where TAsset : class
{
    readonly Dictionary<TAsset, Entry> entries = new(ReferenceEqualityComparer.Instance);
    readonly List<TAsset> unused = [];
    int frame;

    public int Count => entries.Count;

    /// <summary>Uploads since the tracker was made: a count for tests and the frame statistics.</summary>
    public int Uploads { get; private set; }

    /// <summary>The asset's handle, uploading it first if it is new or its version moved on.</summary>
    public THandle Get(TAsset asset, int version)
    {
        if (entries.TryGetValue(asset, out var entry))
        {
            entry.LastUsed = frame;
            if (entry.Version == version) return entry.Handle;
            entry.Handle = uploader.Upload(asset, entry.Handle);
            entry.Version = version;
            Uploads++;
            return entry.Handle;
        }

        var handle = uploader.Upload(asset, default);
        entries[asset] = new Entry { Handle = handle, Version = version, LastUsed = frame };
        Uploads++;
        return handle;
    }

    /// <summary>Ends a frame: whatever has gone unused for the keeping time is released.</summary>
    public void EndFrame()
    {
        frame++;
        if (frame % 60 != 0) return;
        unused.Clear();
        foreach (var (asset, entry) in entries)
        {
            if (frame - entry.LastUsed > keepFrames) unused.Add(asset);
        }

        foreach (var asset in unused)
        {
            uploader.Release(entries[asset].Handle);
            entries.Remove(asset);
        }
    }

    public void ReleaseAll()
    {
        foreach (var entry in entries.Values) uploader.Release(entry.Handle);
        entries.Clear();
    }

    sealed class Entry
    {
        public THandle Handle = default!;
        public int Version;
        public int LastUsed;
    }
}
