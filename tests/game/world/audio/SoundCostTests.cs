/*
 * Runs a driving truck with its radio on, beside a beacon and a shop's wireless, and requires that
 * 100 frames allocate no managed memory. The scene is first run for 300 frames, so that start-up
 * work is not counted.
 */
using quenlowDrive.Tests.Truck;

namespace quenlowDrive.Tests.World;

public sealed class SoundCostTests : TruckStage
{
    [Fact]
    public void AFrameOfTheTrucksSoundsTheRadioTheAirAndAShopsWirelessAllocatesNothing()
    {
        ProvingGround.Ground();
        var car = TruckTemplate.Build(player: -1);
        car.LocalPosition = new Vector3(0, TruckGeometry.RideHeight + 0.05f, 0);
        Scene.Add(car);
        var root = Scene.Add(new SceneObject("Region"));
        var radio = SceneSounds.Add(root, (Stations.QuietChannel, root.AddChild("Beacon")));
        Radios.Wireless(root, new Vector3(30, 1, 0), station: 0);
        Frames(2);
        radio.ToggleRadio();
        var truck = car.Get<qCarController>();
        truck.SetInput(new Vector2(0.3f, 1));

        // Long enough for the runtime to have finished compiling the frame's code.
        Frames(300);
        // The counter covers this thread alone.
        long before = GC.GetAllocatedBytesForCurrentThread();
        Frames(100);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // The radio and the engine must really be sounding, or a silent scene would pass for a
        // cheap one.
        Assert.True(radio.source!.IsPlaying);
        Assert.True(car.InChildren<qEngineSFX>()!.drive!.Volume > 0);
    }
}
