using System.Globalization;

namespace quenlowDrive.Foundation;

/// <summary>
/// The progress of the chosen save slot: a dictionary of texts, written to the slot's file every few minutes, on focus
/// loss and on demand, and mirrored into the slot's cloud copy. One lives at a time, across scene loads.
/// </summary>
public sealed partial class qSaveSystem : Component
{
    const string BackupSuffix = ".bak";

    public static qSaveSystem? instance;

    [NotCopied]
    public OrderedDictionary<string, string> data = [];

    /// <summary>Cloud slot: 1, 2, or 3 for any other value.</summary>
    public int fileIndex = 1;

    /// <summary>The file's name in the data folder, without ".txt".</summary>
    public string saveFileName = SaveSlots.FileName(1);

    [NotCopied]
    public string saveFile = "";

    public bool autoSave = true;

    /// <summary>Seconds of real time between autosaves.</summary>
    public float autoSaveInterval = 300;

    /// <summary>Kept for old slot templates; nothing reads it.</summary>
    public bool oldSaveFile;

    // The file is there but could not be read: writing over it would lose a save that may yet be recovered.
    bool fileUnreadable;

    public static void SaveData() => instance?.Save();

    /// <summary>Empties the save and its cloud copy, then saves.</summary>
    public static void ResetSaveData()
    {
        if (instance is not { } save) return;
        save.data.Clear();
        save.fileUnreadable = false;
        CloudSaveManager.instance?.ResetCloud(save.fileIndex);
        save.Save();
    }

    internal static void ResetStatics() => instance = null;

    protected override void OnCreate()
    {
        if (instance && instance != this)
        {
            Owner.Remove();
            return;
        }

        instance = this;
        data = [];
        Scene.Keep(Owner);
        saveFile = saveFileName + ".txt";

        byte[]? local = ReadFile();
        TakeCloudCopyIfAhead(local);
        SetString("BeGentle", "I am but a simple save system");
        if (autoSave) StartRoutine(AutoSaving());
    }

    /// <summary>Closing the window comes here too, before anything is unloaded.</summary>
    protected override void OnFocusLost()
    {
        if (instance != this) return;
        AskContributors();
        Save();
    }

    protected override void OnRemove()
    {
        if (instance == this) instance = null;
    }

    /// <summary>Has the HUD, the inventory and the like copy their values into the save.</summary>
    internal static void AskContributors()
    {
        foreach (var contributor in Scene.All<ISaveContributor>()) contributor.SaveData();
    }

    IEnumerator<Wait> AutoSaving()
    {
        while (true)
        {
            yield return Wait.RealSeconds(autoSaveInterval);
            Log.Info("Auto Saving! :3");
            AskContributors();
            Save();
        }
    }

    byte[]? ReadFile()
    {
        switch (Platform.Data.Read(saveFile, out var bytes))
        {
            case FileRead.Read:
                SaveText.Read(SaveText.Decode(bytes), data);
                return bytes;
            case FileRead.Failed:
                fileUnreadable = true;
                Log.Error($"The save file {saveFile} is there but could not be read; it is left untouched and will not be written over.");
                return null;
            default:
                return null;
        }
    }

    /// <summary>At creation only: the slot's cloud copy replaces the file's when it is ahead, and the file is kept as ".bak".</summary>
    void TakeCloudCopyIfAhead(byte[]? local)
    {
        if (CloudSaveManager.instance is not { IsCloudSaveLoaded: true } cloud) return;
        var copy = cloud.GetSaveCompareProperty(fileIndex);

        // An empty text never wins: it is what a slot holds before anything was written to it.
        if (string.IsNullOrEmpty(copy.Save) || !copy.IsAheadOf(LocalFigures())) return;

        if (local is not null && !Platform.Data.Write(saveFile + BackupSuffix, local))
        {
            Log.Error($"The cloud copy of {saveFile} is ahead, but the local file could not be kept as {saveFile}{BackupSuffix}; the local save stays.");
            return;
        }

        SaveText.Read(copy.Save, data);
        Log.Info(local is null ? $"Took the cloud copy of {saveFile}" : $"Took the cloud copy of {saveFile}; the local one is kept as {saveFile}{BackupSuffix}");
    }

    /// <summary>The figures that the cloud rule compares, read without adding any key.</summary>
    CloudSaveManager.CloudSaveData LocalFigures() => new()
    {
        Deliveries = Stored("deliveryPackagesDelivered", 0, ParseInt),
        Day = Stored("deliveryTimePlayed", 0, ParseInt) / 1440 + 1,
        Money = Stored("deliveryMoney", 0f, ParseFloat),
    };

    T Stored<T>(string key, T fallback, Func<string, T?> parse) where T : struct =>
        data.TryGetValue(key, out var text) ? parse(text) ?? fallback : fallback;

    void Save()
    {
        SetString("timeLastSaved", Platform.Today().ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture));
        string text = SaveText.Write(data);
        WriteFile(text);

        // After the text was built, as the summary has always been: keys that these add reach the file next time.
        float money = GetFloat("deliveryMoney", 0);
        int time = GetInt("deliveryTimePlayed", 0);
        int deliveries = GetInt("deliveryPackagesDelivered", 0);

        // The cloud copy is offered the save even when the local file could not be written: it may be the one that survives.
        CloudSaveManager.instance?.SaveToCloud(fileIndex, text, deliveries, time / 1440 + 1, money);
    }

    void WriteFile(string text)
    {
        if (fileUnreadable)
        {
            Log.Error($"Not saved: {saveFile} could not be read when this save began, and is left as it is.");
            return;
        }

        bool existed = Platform.Data.Exists(saveFile);
        if (!Platform.Data.Write(saveFile, SaveText.Encode(text)))
        {
            Log.Error($"Could not write {saveFile}; the last save it holds is kept.");
            return;
        }

        if (!existed) Log.Info("Making new file - Saved Successfully :3");
        Log.Info("Saved Successfully :3");
    }
}
