/*
 * Builds a scene with sky, snow, lamps and frost, lets it run in, and then requires that a hundred
 * further frames allocate no managed memory on this thread.
 */
namespace quenlowDrive.Tests.World;

public sealed class SkyCostTests : Stage
{
    [Fact]
    public void A_frame_of_the_scene_s_sky_snow_lamps_and_frost_allocates_nothing()
    {
        FrostEffect frost = null!;
        SkyFixtures.Build(root =>
        {
            var camera = root.AddChild("Camera", new Vector3(0, 3, 0));
            camera.Add(new Camera());
            var sky = SkyObject.Add(root, snowFollows: camera);
            var windows = root.AddChild("Windows");
            NightLights.Add(sky, [windows]);
            root.AddChild("Stove").Add(new TemperatureBuff());
            root.AddChild("Endings").Add(new Ending());
            frost = ScreenFrost.Add(root.AddChild("HUD"));
        });
        frost.intensity = 0.6f;

        // Long enough for the runtime to have finished compiling the frame's code.
        Frames(300);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Frames(100);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Without living particles the zero above would prove little, as the snow would have had
        // no work to do.
        Assert.True(Scene.First<ParticleSystem>().Count > 0);
    }
}
