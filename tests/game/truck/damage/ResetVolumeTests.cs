using quenlowDrive.Tests.Deliveries;

namespace quenlowDrive.Tests.Truck.Damage;

/// <summary>A marked volume that puts the truck back on its road when its nose goes in, no more than once a second.</summary>
public sealed class ResetVolumeTests : TruckStage
{
    [Fact]
    public void ANoseInTheWaterPutsTheTruckBackOnItsOwnRoadAndTheVolumeRestsASecond()
    {
        ProvingGround.Ground();
        var roads = new Roads(Scene.Add(new SceneObject("Graph")));
        roads.Node("A", 0, 0);
        roads.Node("B", 0, 30, destination: true);
        roads.Join("A", "B");
        var finder = roads.Finder("A");
        var car = ProvingGround.Truck(new Vector3(0, 0.8f, 2));
        finder.car = car;

        var pond = new SceneObject("Pond") { LocalPosition = new Vector3(40, 0, 15) };
        pond.Add(new BoxCollider { Size = new Vector3(10, 2, 10), Trigger = true });
        var volume = pond.Add(new ResetVolume());
        Scene.Add(pond);
        Seconds(1);
        Assert.False(volume.CarInside(out float away));
        Assert.True(away > 30);

        // The origin outside, the nose a metre ahead of it just inside.
        car.MyTransform.Position = new Vector3(40, 0.8f, 9.5f);
        Frames();
        Assert.True(volume.CarInside(out float dist));
        Assert.Equal(0, dist, 0.001f);
        Frames();
        Assert.False(volume.canReset);
        Seconds(0.3f);
        Assert.True(car.rb.Position.Flat.Length() < 1 || Vector3.Distance(car.rb.Position.Flat, roads["B"].Position) < 1, $"The truck stood at {car.rb.Position}.");

        // Resting for a second after firing, then armed again.
        Assert.False(volume.canReset);
        Seconds(0.8f);
        Assert.True(volume.canReset);
    }
}
