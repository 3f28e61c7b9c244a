using quenlowDrive.World;
using quenlowDrive.Content.Scenes;

namespace quenlowDrive.Tests.Foundation;

/// <summary>The train ride of a new game: it wipes the slot and marks the new game, then gives way to the first region.</summary>
public sealed class TrainRideTests : Stage
{
    public TrainRideTests()
    {
        SceneBuilders[0] = root => root.AddChild("Title");
        SceneBuilders[1] = root => root.AddChild("Pinebank");
        Platform.Data.Write("save1.txt", System.Text.Encoding.UTF8.GetBytes("deliveryMoney:48.75\ndeliveryPackagesDelivered:14"));
    }

    [Fact]
    public void The_ride_starts_the_slot_afresh_and_fades_to_the_first_region_near_the_end_of_its_run()
    {
        SceneBuilders[TrainRide.Number] = root =>
        {
            var systems = root.AddChild("Systems");
            systems.Add(new ScreenOverlay());
            systems.Add(new SceneTransition());
            systems.Add(new PauseSystem());
            var carriage = root.AddChild("Carriage");
            var ride = carriage.Add(new TrainPass { start = 0, end = 300, speed = 100 });
            root.AddChild("Ride").Add(new TrainIntro { trainPass = ride });
        };
        Runtime.Open(0);
        SaveSlots.Template(1).Spawn();
        Scene.Add(new SceneObject("Notepad")).Add(new InterSceneData());
        Scene.Load(TrainRide.Number);

        Frames(3);
        Assert.Equal((0f, 0), (qSaveSystem.GetFloat("deliveryMoney"), qSaveSystem.GetInt("deliveryPackagesDelivered")));
        Assert.Equal(1, qSaveSystem.GetInt("deliveryStartGame"));
        Assert.False(InterSceneData.instance);

        // The carriage runs along its own left at 100 m/s; the fade starts 30 m short of its 300 m.
        Seconds(2.6f);
        Assert.False(SceneTransition.loadingScene);
        Seconds(0.2f);
        Assert.True(SceneTransition.loadingScene);
        Assert.InRange(Scene.First<TrainPass>().Position.X, -290, -270);
        Seconds(1.2f);
        Assert.Equal(1, Scene.Number);
        Assert.Equal(1, qSaveSystem.GetInt("deliveryStartGame"));
    }

    [Fact]
    public void The_valley_ride_passes_the_down_train_halfway_and_arrives_in_under_a_minute()
    {
        SceneBuilders[TrainRide.Number] = TrainRide.Build;
        Runtime.Open(TrainRide.Number);
        var trains = Scene.All<TrainPass>();
        Assert.Equal(2, trains.Count);
        var (ride, down) = (Scene.First<TrainIntro>().trainPass, trains.Find(train => train != Scene.First<TrainIntro>().trainPass)!);

        // The trains run on tracks side by side, so at their closest they pass a few metres apart, within the ride's first half.
        float closest = float.MaxValue, when = 0, seconds = 0;
        while (Scene.Number == TrainRide.Number && seconds < 60)
        {
            Frames(1, fps: 20);
            seconds += 0.05f;
            if (Scene.Number != TrainRide.Number) break;
            float apart = Vector3.Distance(ride.Position, down.Position);
            if (apart < closest) (closest, when) = (apart, seconds);
        }

        Assert.Equal(1, Scene.Number);
        Assert.InRange(seconds, 30, 50);
        Assert.InRange(closest, 3, 8);
        Assert.InRange(when / seconds, 0.3f, 0.6f);
    }
}
