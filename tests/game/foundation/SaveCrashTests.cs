using System.Text;

namespace quenlowDrive.Tests.Foundation;

/// <summary>The machine dies at every stage of every write in turn; the save must come back whole, old or new.</summary>
public class SaveCrashTests : Stage
{
    const string Old = "deliveryPackagesDelivered=4;deliveryMoney=20;mark=old";
    const string New = "deliveryPackagesDelivered=5;deliveryMoney=10;mark=new";

    [Fact]
    public void ASaveCutShortAtAnyStageLoadsAsTheOldStateOrTheNew()
    {
        var outcomes = CutAtEveryStage(
            before: () => Save("4", "20", "old"),
            cut: () => Save("5", "10", "new"));

        // Five stages for the local file and five for each of the four cloud variables. The local file goes first, so
        // every cut up to its rename keeps the old state and every later one the new.
        Assert.Equal([.. Enumerable.Repeat(Old, 5), .. Enumerable.Repeat(New, 21)], outcomes);
    }

    [Fact]
    public void TakingANewerCloudCopyCutShortAtAnyStageLoadsAsOneOrTheOther()
    {
        var outcomes = CutAtEveryStage(
            before: () =>
            {
                Save("4", "20", "old");
                Platform.Cloud.Set("Save1", "deliveryPackagesDelivered:5\ndeliveryMoney:10\nmark:new");
                Platform.Cloud.Set("Delivers1", "5");
            },
            cut: () =>
            {
                SaveSlots.Template(1).Spawn();
                qSaveSystem.SaveData();
            });

        Assert.All(outcomes, outcome => Assert.Equal(New, outcome));
        Assert.Equal(FileRead.Read, Platform.Data.Read("save1.txt.bak", out var backup));
        Assert.Contains("mark:old", Encoding.UTF8.GetString(backup));
    }

    /// <summary>Runs a stretch of play cut short at stage 0, 1, 2... until one runs to its end; returns what each reboot loads.</summary>
    List<string> CutAtEveryStage(Action before, Action cut)
    {
        List<string> outcomes = [];
        for (int stage = 0; ; stage++)
        {
            var machine = new StagedFiles.Machine();
            var (data, cloud) = (new StagedFiles(machine), new StagedFiles(machine));
            Platform.Data = data;
            Boot(cloud);
            before();

            Boot(cloud);
            machine.DieAtStage(stage);
            cut();
            bool finished = !machine.Dead;
            Errors.RemoveAll(error => error.StartsWith("Could not write", StringComparison.Ordinal) || error.Contains("could not be kept", StringComparison.Ordinal));

            data.PowerCut();
            cloud.PowerCut();
            Boot(cloud);
            var save = SaveSlots.Template(1).Spawn().Get<qSaveSystem>();
            outcomes.Add(string.Join(';', save.data.Where(entry => entry.Key is not ("BeGentle" or "timeLastSaved")).Select(entry => $"{entry.Key}={entry.Value}")));
            Assert.True(outcomes[^1] is Old or New, $"Cut at stage {stage}, the save came back as {outcomes[^1]}");
            if (finished) return outcomes;
        }
    }

    /// <summary>A fresh start of the game as far as the title's cloud check, on the disks as they are.</summary>
    void Boot(StagedFiles cloud)
    {
        Restart();
        Platform.Cloud = new FolderCloud(cloud);
        var title = Scene.Add(new SceneObject("Cloud Save"));
        title.Add(new CloudSaveManager());
        title.Add(new CloudServiceEvents());
        Frames(1);
    }

    static void Save(string deliveries, string money, string mark)
    {
        SaveSlots.Template(1).Spawn();
        qSaveSystem.DeleteKey("BeGentle");
        qSaveSystem.SetString("deliveryPackagesDelivered", deliveries);
        qSaveSystem.SetString("deliveryMoney", money);
        qSaveSystem.SetString("mark", mark);
        qSaveSystem.SaveData();
    }
}
