using quenlowDrive.Tests.Truck;

namespace quenlowDrive.Tests.World;

/// <summary>The tunnels' one echo: up as the truck nears a mouth, off away from them and once the scene's part goes.</summary>
public sealed class TunnelSoundTests : TruckStage
{
    [Theory]
    [InlineData(0, true, 0.45f)]
    [InlineData(15, true, 0.225f)]
    [InlineData(40, false, 0)]
    public void TheEchoGrowsAsTheTruckNearsAMouth(float away, bool on, float decay)
    {
        var car = ProvingGround.Truck(new Vector3(0, 5, 0));
        car.rb.Kinematic = true;
        var mouth = Scene.Add(new SceneObject("Mouth") { Position = car.Position + new Vector3(away, 0, 0) });
        var far = Scene.Add(new SceneObject("Far mouth") { Position = new Vector3(500, 0, 0) });
        var part = TunnelSound.Add(Scene.Add(new SceneObject("Sound")), [far, mouth]);
        Frames();
        Assert.Contains(TunnelSound.Echo, Mixer.Group("SFX").Filters);
        Assert.Equal(on, TunnelSound.Echo.filterOn);
        Assert.Equal(decay, TunnelSound.Echo.decay, 0.01f);

        part.Enabled = false;
        Assert.False(TunnelSound.Echo.filterOn);
    }
}
