using System.Globalization;

namespace quenlowDrive.Foundation;

/// <summary>
/// The three cloud slots, each four cloud variables: the save's whole text, its deliveries, its day and its money. A
/// slot is written after a local save only when the local copy is ahead. It lives in the title scene, and the save
/// keeps calling it after that scene is gone: it touches nothing but the cloud.
/// </summary>
public sealed partial class CloudSaveManager : Component
{
    public static CloudSaveManager? instance;

    /// <summary>The cloud's values have been loaded and can be compared with.</summary>
    public bool IsCloudSaveLoaded;

    bool _isCloudReady;

    /// <summary>The cloud service has answered, with success or failure.</summary>
    public bool IsCloudReady => _isCloudReady;

    /// <summary>Offers a local save to its slot, which takes it when the local copy is ahead, once the cloud has loaded.</summary>
    public void SaveToCloud(int fileIndex, string data, int deliveries, int day, float money)
    {
        var local = new CloudSaveData { Save = data, Deliveries = deliveries, Day = day, Money = money };
        var cloud = Platform.Cloud;
        if (cloud.Ready)
        {
            Answered(cloud.Loaded);
            return;
        }

        cloud.LoadCompleted += OnLoaded;

        void OnLoaded(bool success)
        {
            cloud.LoadCompleted -= OnLoaded;
            Answered(success);
        }

        void Answered(bool success)
        {
            if (!success) return;
            var copy = GetSaveCompareProperty(fileIndex);
            IsCloudSaveLoaded = true;
            if (local.IsAheadOf(copy)) Write(fileIndex, local);
        }
    }

    /// <summary>Empties a slot at once, without loading it first.</summary>
    public void ResetCloud(int fileIndex) => Write(fileIndex, new CloudSaveData());

    /// <summary>The slot's values as the cloud holds them now; defaults where it holds nothing readable.</summary>
    public CloudSaveData GetSaveCompareProperty(int fileIndex)
    {
        var cloud = Platform.Cloud;
        var names = new SlotNames(fileIndex);
        return new CloudSaveData
        {
            Save = cloud.Get(names.Save) ?? "",
            Deliveries = qSaveSystem.ParseInt(cloud.Get(names.Deliveries) ?? "") ?? 0,
            Day = qSaveSystem.ParseInt(cloud.Get(names.Day) ?? "") ?? 0,
            Money = qSaveSystem.ParseFloat(cloud.Get(names.Money) ?? "") ?? 0,
        };
    }

    /// <summary>Called by name by the cloud service's events: the service can be used.</summary>
    public void SetCloudReady() => _isCloudReady = true;

    /// <summary>Called by name by the cloud service's events: the cloud's values were loaded at start.</summary>
    public void CheckSaveOnStart() => IsCloudSaveLoaded = true;

    /// <summary>Called by name by the cloud service's events: the game goes on with its local files alone.</summary>
    public void LoadLocalData() => IsCloudSaveLoaded = false;

    internal static void ResetStatics() => instance = null;

    protected override void OnCreate()
    {
        if (!instance) instance = this;
    }

    // The text goes first: a slot cut short after it holds the newer save under older figures, which only makes the
    // next local save overwrite it again, never the other way round.
    static void Write(int fileIndex, CloudSaveData copy)
    {
        var cloud = Platform.Cloud;
        var names = new SlotNames(fileIndex);
        bool written = cloud.Set(names.Save, copy.Save)
            && cloud.Set(names.Deliveries, copy.Deliveries.ToString(CultureInfo.InvariantCulture))
            && cloud.Set(names.Day, copy.Day.ToString(CultureInfo.InvariantCulture))
            && cloud.Set(names.Money, copy.Money.ToString(CultureInfo.InvariantCulture));
        if (!written) Log.Error($"Could not write cloud slot {names.Slot}; it keeps what it held.");
    }

    readonly record struct SlotNames(int FileIndex)
    {
        public int Slot => FileIndex is 1 or 2 ? FileIndex : 3;

        public string Save => "Save" + Slot;

        public string Deliveries => "Delivers" + Slot;

        public string Day => "Day" + Slot;

        public string Money => "Money" + Slot;
    }
}
