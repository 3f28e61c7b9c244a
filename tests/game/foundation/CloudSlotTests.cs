/*
 * Checks which of two saves wins, the local file or the cloud copy of the same slot, and what is
 * written when one does. StartTitle makes the cloud objects and runs the frame in which they load;
 * SetSlot then puts a copy straight into the cloud store. Saving goes through
 * CloudSaveManager.SaveToCloud, while spawning a SaveSlots template loads the local file and may
 * take the cloud copy instead. The last tests cover timing: saves made before the cloud is ready,
 * after a failed load, and after the title scene is gone.
 */
using System.Text;

namespace quenlowDrive.Tests.Foundation;

public class CloudSlotTests : Stage
{
    // deliveries, day and money of the local copy and of the cloud copy, and whether the first is ahead
    public static TheoryData<int, int, float, int, int, float, bool> Comparisons => new()
    {
        { 12, 1, 0, 11, 1, 0, true },
        { 12, 1, 0, 13, 1, 0, false },
        { 12, 1, 0, 11, 9, 0, true },
        { 3, 5, 0, 3, 4, 0, true },
        { 3, 4, 0, 3, 5, 0, false },
        { 3, 4, 99, 3, 3, 0, true },
        { 3, 4, 30, 3, 4, 45, true },
        { 3, 4, 45, 3, 4, 30, false },
        { 3, 4, 30, 3, 4, 30, false },
    };

    /// <summary>
    /// Deliveries decide first, then the day, then money: 12 deliveries on day 1 beat 11 on day 9.
    /// With the first two equal the lower sum of money is ahead, so 30 is written over 45 but 45 is
    /// not written over 30. A full tie writes nothing.
    /// </summary>
    [Theory]
    [MemberData(nameof(Comparisons))]
    public void ALocalSaveIsWrittenToItsSlotOnlyWhenAhead(int deliveries, int day, float money, int cloudDeliveries, int cloudDay, float cloudMoney, bool written)
    {
        var cloud = StartTitle();
        SetSlot(1, "old", cloudDeliveries, cloudDay, cloudMoney);

        cloud.SaveToCloud(1, "new", deliveries, day, money);
        Assert.Equal(written ? "new" : "old", cloud.GetSaveCompareProperty(1).Save);
        Assert.Equal(written ? deliveries : cloudDeliveries, cloud.GetSaveCompareProperty(1).Deliveries);
        Assert.True(cloud.IsCloudSaveLoaded);
    }

    /// <summary>
    /// The same table with the sides exchanged: its first three columns are now the cloud's figures
    /// and the next three the local file's.
    /// </summary>
    [Theory]
    [MemberData(nameof(Comparisons))]
    public void ACloudCopyReplacesTheLocalSaveOnlyWhenAhead(int cloudDeliveries, int cloudDay, float cloudMoney, int deliveries, int day, float money, bool taken)
    {
        // The file holds minutes played, not a day. Day 4 is written as 3 * 1440 + 100 = 4420, and
        // 4420 / 1440 gives 3 whole days, so the fourth is running.
        string local = $"deliveryPackagesDelivered:{deliveries}\ndeliveryTimePlayed:{(day - 1) * 1440 + 100}\ndeliveryMoney:{money}";
        Platform.Data.Write("save1.txt", Encoding.UTF8.GetBytes(local));
        StartTitle();
        SetSlot(1, "from:cloud", cloudDeliveries, cloudDay, cloudMoney);

        SaveSlots.Template(1).Spawn();
        // Only the cloud text has the key "from", so its presence tells which of the two texts was
        // loaded.
        Assert.Equal(taken ? "cloud" : null, qSaveSystem.HasKey("from") ? qSaveSystem.GetString("from") : null);
        // A replaced local file must survive unchanged as the backup. When it is not replaced, no
        // backup is made.
        Assert.Equal(taken ? local : null, Platform.Data.Read("save1.txt.bak", out var backup) == FileRead.Read ? Encoding.UTF8.GetString(backup) : null);
    }

    /// <summary>
    /// Without a local file, a cloud copy with 0 deliveries on day 1 is not taken, but one delivery
    /// is enough. In the last case 5 deliveries would win on figures, yet the empty text keeps the
    /// local save.
    /// </summary>
    [Theory]
    [InlineData(null, "from:cloud", 0, "")]
    [InlineData(null, "from:cloud", 1, "from=cloud")]
    [InlineData("mine:1", "", 5, "mine=1")]
    public void AnEmptyCloudTextNeverWinsAndAMissingFileNeedsNoBackup(string? file, string text, int deliveries, string expected)
    {
        if (file is not null) Platform.Data.Write("save1.txt", Encoding.UTF8.GetBytes(file));
        StartTitle();
        SetSlot(1, text, deliveries, 1, 0);
        var save = SaveSlots.Template(1).Spawn().Get<qSaveSystem>();
        // This entry comes from neither text, so it is dropped before the comparison.
        save.data.Remove("BeGentle");
        Assert.Equal(expected, string.Join(';', save.data.Select(entry => $"{entry.Key}={entry.Value}")));
        Assert.False(Platform.Data.Exists("save1.txt.bak"));
    }

    [Fact]
    public void ACloudCopyIsNotTakenWhenTheLocalFileCannotBeKeptAside()
    {
        Platform.Data.Write("save1.txt", Encoding.UTF8.GetBytes("deliveryPackagesDelivered:1"));
        StartTitle();
        SetSlot(1, "deliveryPackagesDelivered:8", 8, 1, 0);
        ((MemoryFiles)Platform.Data).Full = true;

        SaveSlots.Template(1).Spawn();
        TakeError("could not be kept");
        // The local 1 stays, although the cloud's 8 deliveries are ahead: without a backup the
        // local save is not given up.
        Assert.Equal(1, qSaveSystem.GetInt("deliveryPackagesDelivered"));
    }

    [Fact]
    public void EverySaveOffersItsTextAndSummaryToTheSlot()
    {
        var cloud = StartTitle();
        SaveSlots.Template(2).Spawn();
        qSaveSystem.SetInt("deliveryPackagesDelivered", 2);
        // Three whole days and five minutes, which the slot must report as day 4.
        qSaveSystem.SetInt("deliveryTimePlayed", 1440 * 3 + 5);
        qSaveSystem.SetFloat("deliveryMoney", 17.25f);
        qSaveSystem.SaveData();

        var slot = cloud.GetSaveCompareProperty(2);
        Assert.Equal((2, 4, 17.25f), (slot.Deliveries, slot.Day, slot.Money));
        Assert.Equal(FileRead.Read, Platform.Data.Read("save2.txt", out var file));
        Assert.Equal(Encoding.UTF8.GetString(file), slot.Save);
    }

    [Fact]
    public void AResetEmptiesTheSlotAndTheNextSaveFillsItAgain()
    {
        var cloud = StartTitle();
        SetSlot(2, "x:1", 5, 5, 5);
        cloud.ResetCloud(2);
        // Emptying the slot directly leaves day 0. The reset of a running save below goes on to
        // store a fresh one, whose day is 1 and whose text holds only the time of saving.
        Assert.Equal(("", 0, 0, 0f), Figures(cloud, 2));

        SetSlot(1, "x:1", 5, 5, 5);
        SaveSlots.Template(1).Spawn();
        qSaveSystem.SetInt("deliveryPackagesDelivered", 9);
        qSaveSystem.ResetSaveData();
        Assert.Equal(("timeLastSaved:2026-01-01 12:00:00", 0, 1, 0f), Figures(cloud, 1));
    }

    /// <summary>
    /// Index 3 is the third slot by right; 0 and 7 stand for indexes outside 1 to 3, which land
    /// there too.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(7)]
    public void EveryOtherFileIndexUsesTheThirdSlot(int fileIndex)
    {
        var cloud = StartTitle();
        cloud.SaveToCloud(fileIndex, "x:1", 1, 1, 0);
        Assert.Equal("x:1", Platform.Cloud.Get("Save3"));
        Assert.Equal(1, cloud.GetSaveCompareProperty(3).Deliveries);
    }

    [Fact]
    public void ASaveBeforeTheCloudAnswersWaitsForItAndAFailedLoadWritesNothing()
    {
        var folder = new StagedFiles();
        // This write is recorded in Written as well, so it heads the list below and makes the
        // total five.
        folder.Write("Day1.cloud", Encoding.UTF8.GetBytes("3"));
        Platform.Cloud = new FolderCloud(folder);
        var cloud = Scene.Add(new SceneObject("Cloud")).Add(new CloudSaveManager());

        // No frame has run, so the cloud is not ready. The save must be kept and written once it
        // is.
        cloud.SaveToCloud(2, "x:1", 1, 1, 0);
        Assert.False(Platform.Cloud.Ready);
        Frames(1);
        Assert.Equal("x:1", Platform.Cloud.Get("Save2"));
        Assert.Equal(["Day1.cloud", "Save2.cloud", "Delivers2.cloud", "Day2.cloud", "Money2.cloud"], folder.Written);

        Restart();
        // One unreadable file fails the whole load, though the service itself still becomes ready.
        folder.Unreadable.Add("Day1.cloud");
        Platform.Cloud = new FolderCloud(folder);
        cloud = StartTitle();
        Assert.True(cloud.IsCloudReady);
        Assert.False(cloud.IsCloudSaveLoaded);
        cloud.SaveToCloud(2, "y:1", 9, 9, 0);
        // The count has not moved: after a failed load the save is dropped, since the cloud's real
        // contents are unknown.
        Assert.Equal(5, folder.Written.Count);
    }

    [Fact]
    public void TheCloudServiceIsReadyOnTheFirstFrameAndTheManagerOutlivesTheTitle()
    {
        SceneBuilders[0] = root => root.AddChild(TitleCloud());
        SceneBuilders[1] = _ => { };
        Runtime.Open(0);
        Frames(1);
        var cloud = CloudSaveManager.instance!;
        Assert.True(cloud.IsCloudReady && cloud.IsCloudSaveLoaded);

        SaveSlots.Template(1).Spawn();
        Runtime.Open(1);
        // The scene change has removed the manager, so it tests as false, but the reference still
        // works and the save below reaches the slot through it.
        Assert.False(cloud);
        qSaveSystem.SetInt("deliveryPackagesDelivered", 1);
        qSaveSystem.SaveData();
        Assert.Equal(1, cloud.GetSaveCompareProperty(1).Deliveries);

        Runtime.Open(0);
        Assert.NotSame(cloud, CloudSaveManager.instance);
    }

    static SceneObject TitleCloud()
    {
        var title = new SceneObject("Cloud Save");
        title.Add(new CloudSaveManager());
        title.Add(new CloudServiceEvents());
        return title;
    }

    static CloudSaveManager StartTitle()
    {
        var cloud = Scene.Add(TitleCloud()).Get<CloudSaveManager>();
        // The cloud answers during this frame. Before it the manager would hold saves back.
        Frames(1);
        return cloud;
    }

    /// <summary>
    /// Writes the four keys of a slot past the manager, which still sees them after its load. The
    /// invariant culture keeps the decimal point the same on every machine.
    /// </summary>
    static void SetSlot(int slot, string text, int deliveries, int day, float money)
    {
        Platform.Cloud.Set("Save" + slot, text);
        Platform.Cloud.Set("Delivers" + slot, deliveries.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Platform.Cloud.Set("Day" + slot, day.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Platform.Cloud.Set("Money" + slot, money.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    static (string, int, int, float) Figures(CloudSaveManager cloud, int slot)
    {
        var copy = cloud.GetSaveCompareProperty(slot);
        return (copy.Save, copy.Deliveries, copy.Day, copy.Money);
    }
}
