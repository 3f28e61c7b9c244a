/*
 * Checks that a DaylightSensor shows one set of objects by night and another by day, switching as
 * the day cycle's hour crosses its threshold. Street builds a stopped clock, a lamp in the night
 * set and a dark glass in the day set; a test then writes cycle.time and runs a frame before it
 * reads Active, since the sensor acts in the frame. The last test lets the clock run under the
 * scene's own sky, with lights added by NightLights.
 */
using static quenlowDrive.Tests.World.SkyFixtures;

namespace quenlowDrive.Tests.World;

public sealed class DaylightTests : Stage
{
    (qDayNightCycle Cycle, SceneObject Lamp, SceneObject Unlit) Street(float time, Ending? ending = null)
    {
        qDayNightCycle cycle = null!;
        SceneObject lamp = null!, unlit = null!;
        Build(root =>
        {
            (cycle, _) = Sky(root, time);
            // Stopped, so that the hour moves only where a test writes it.
            cycle.doTime = false;
            if (ending is not null) root.AddChild("Endings").Add(ending);
            var post = root.AddChild("Lamp post");
            lamp = post.AddChild("Glow");
            unlit = post.AddChild("Dark glass");
            // The day position is twice the distance from midnight, so 0.3 is reached at 0.15 in
            // the morning and at 0.85 in the evening.
            post.Add(new DaylightSensor { nightTime = [lamp], dayTime = [unlit], threashold = 0.3f });
        });
        return (cycle, lamp, unlit);
    }

    [Theory]
    [InlineData(0.84f, false)]
    [InlineData(0.86f, true)] // after 20:24
    [InlineData(0.1f, true)]
    [InlineData(0.16f, false)] // after 03:36
    [InlineData(0.5f, false)]
    public void The_first_frame_shows_the_set_of_the_hour(float time, bool night)
    {
        var (_, lamp, unlit) = Street(time);
        Frames(1);
        Assert.Equal(night, lamp.Active);
        Assert.Equal(!night, unlit.Active);
    }

    [Fact]
    public void Lamps_light_as_the_evening_passes_the_threshold_and_go_out_in_the_morning()
    {
        var (cycle, lamp, unlit) = Street(0.8f);
        Frames(1);
        Assert.False(lamp.Active);

        // Someone else switches the lamp on by day; the sensor leaves it until the light changes.
        lamp.Active = true;
        cycle.time = 0.84f;
        Frames(1);
        Assert.True(lamp.Active);
        lamp.Active = false;

        // 2 × (1 - 0.851) = 0.298, just under 0.3, where 0.84 still gave 0.32.
        cycle.time = 0.851f;
        Frames(1);
        Assert.True(lamp.Active);
        Assert.False(unlit.Active);

        cycle.time = 0.149f;
        Frames(1);
        Assert.True(lamp.Active);
        cycle.time = 0.151f;
        Frames(1);
        Assert.False(lamp.Active);
        Assert.True(unlit.Active);
    }

    [Fact]
    public void Once_the_dam_is_shut_down_the_lamps_stay_dark_at_night()
    {
        var ending = new Ending { ShutDown = true };
        var (_, lamp, unlit) = Street(0.95f, ending);
        Frames(2);
        Assert.False(lamp.Active);
        Assert.True(unlit.Active);

        // The hour stays at 0.95, so the sensor must notice the ending change without any change
        // of light.
        ending.ShutDown = false;
        Frames(1);
        Assert.True(lamp.Active);
    }

    [Fact]
    public void In_a_scene_s_sky_the_town_lights_come_on_at_dusk()
    {
        SceneObject glow = null!;
        qDayNightCycle cycle = null!;
        Build(root =>
        {
            var sky = SkyObject.Add(root);
            cycle = sky.Get<qDayNightCycle>();
            cycle.time = 17f / 24;
            var house = root.AddChild("House");
            glow = house.AddChild("Lit windows");
            NightLights.Add(house, [glow]);
        });

        Frames(1);
        Assert.False(glow.Active);

        // A day is 24 minutes of play, so half a minute brings the clock to half past five.
        Seconds(30);
        Assert.True(cycle.time > 17.5f / 24 - 0.001f);
        Assert.True(glow.Active);
    }
}
