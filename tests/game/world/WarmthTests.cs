/*
 * Checks the air temperature that the day-night cycle works out, and the warmth that sources post
 * to it through temperatureBuff. Most scenes come from Build and Sky, with sources added as
 * children of the root, and the order of those children matters where a taker reads the buff
 * between two posts. Where no taker is present the buff keeps its highest post, so a test that
 * wants a fresh reading sets it to 0 itself.
 */
using static quenlowDrive.Tests.World.SkyFixtures;

namespace quenlowDrive.Tests.World;

public sealed class WarmthTests : Stage
{
    [Theory]
    [InlineData(0.25f, 0f, -20f)] // the cold before dawn
    [InlineData(0.6f, 0f, -8f)] // the mildest of the afternoon
    [InlineData(0.6f, 1f, -18f)] // a storm takes ten degrees off
    [InlineData(0.425f, 0.4f, -18f)]
    public void The_air_follows_the_hour_and_the_weather(float time, float intensity, float expected)
    {
        qDayNightCycle cycle = null!;
        qWeatherSystem weather = null!;
        Build(root =>
        {
            (cycle, weather) = Sky(root, time);
            (cycle.doTime, cycle.tempFluctuation) = (false, 0);
            // The curve gives 0 at 0.25 and 1 at 0.6, which the first two rows tie to -20 and -8
            // degrees. At 0.425, halfway between, it gives 0.5 and so -14; an intensity of 0.4
            // takes off 4 more, which makes -18.
            cycle.tempOverTime = new Curve((0.25f, 0), (0.6f, 1), (1, 0));
        });

        Frames(1);
        // Set after the frame, so that nothing run in the frame can ease it before Temperature
        // reads it.
        weather.intensity = intensity;
        Assert.Equal(expected, cycle.Temperature(), 3);
    }

    [Fact]
    public void The_air_wobbles_a_degree_either_way_on_game_time()
    {
        qDayNightCycle cycle = null!;
        Build(root => (cycle, _) = Sky(root));
        // Both start outside the expected band on the far side, so the first reading replaces
        // them.
        float least = 0, most = -40;
        for (int i = 0; i < 300; i++)
        {
            Seconds(0.2f);
            float now = cycle.Temperature();
            (least, most) = (MathF.Min(least, now), MathF.Max(most, now));
        }

        Assert.InRange(least, -21, -20);
        Assert.InRange(most, -20, -19);
        Assert.True(most - least > 0.5f);

        // With the scale at 0, the five seconds below add no game time, so the wobble has to stand
        // exactly still.
        Clock.Scale = 0;
        float paused = cycle.Temperature();
        Seconds(5);
        Assert.Equal(paused, cycle.Temperature());
    }

    [Theory]
    [InlineData(new[] { 2f, 0.333334f }, 2f)] // a shopkeeper and a lighter: the stronger wins, they do not add up
    [InlineData(new[] { 0.333334f, 2f }, 2f)]
    [InlineData(new[] { 1f, 0f }, 1f)] // a lower value, 0 or below, leaves it as it is
    [InlineData(new[] { 1f, -3f }, 1f)]
    [InlineData(new[] { 1f, float.NaN }, 1f)]
    public void The_strongest_warmth_of_a_frame_wins(float[] posted, float expected)
    {
        qDayNightCycle cycle = null!;
        Build(root => (cycle, _) = Sky(root));
        // No frame runs between the posts, so they compete within one frame and nothing takes the
        // buff in between.
        foreach (float warmth in posted) cycle.SetTemperatureBuff(warmth);
        Assert.Equal(expected, cycle.temperatureBuff);
    }

    [Fact]
    public void The_HUD_takes_the_buff_once_a_frame_and_a_source_after_it_counts_in_the_next()
    {
        qDayNightCycle cycle = null!;
        WarmthTaker hud = null!;
        TemperatureBuff late = null!;
        Build(root =>
        {
            (cycle, _) = Sky(root);
            root.AddChild("Shopkeeper").Add(new TemperatureBuff { temperature = 2 });
            root.AddChild("Lighter").Add(new TemperatureBuff { temperature = 0.333334f });
            hud = root.AddChild("HUD").Add(new WarmthTaker { sky = cycle });
            late = root.AddChild("Stove").Add(new TemperatureBuff { temperature = 3 });
        });

        // Sources and HUD run in the order they were added: the shopkeeper's 2 beats the lighter,
        // the HUD takes it and leaves 0, then the stove posts 3, which is still there when the
        // frame ends.
        Frames(1);
        Assert.Equal([2f], hud.taken);
        Assert.Equal(3, cycle.temperatureBuff);

        late.Owner.Active = false;
        // The stove is off, but its 3 from the last frame still stands and beats the shopkeeper's
        // 2. Nothing posts after the HUD this time, so the buff ends at 0.
        Frames(1);
        Assert.Equal([2f, 3f], hud.taken);
        Assert.Equal(0, cycle.temperatureBuff);

        Frames(1);
        Assert.Equal([2f, 3f, 2f], hud.taken);

        // With every source gone, the HUD finds no warmth at all.
        foreach (var source in Scene.All<TemperatureBuff>()) source.Owner.Active = false;
        Frames(1);
        Assert.Equal([2f, 3f, 2f, 0f], hud.taken);
    }

    [Fact]
    public void A_fixed_source_gives_half_a_degree_at_most_once_the_dam_is_shut_down_and_for_the_rest_of_the_scene()
    {
        qDayNightCycle cycle = null!;
        Ending ending = null!;
        TemperatureBuff stove = null!, lamp = null!;
        Build(root =>
        {
            (cycle, _) = Sky(root);
            ending = root.AddChild("Endings").Add(new Ending());
            stove = root.AddChild("Stove").Add(new TemperatureBuff());
            lamp = root.AddChild("Lamp").Add(new TemperatureBuff { temperature = 0.3f });
        });

        Frames(1);
        // The stove is given no temperature here, so 60 is the value it starts with, and it beats
        // the lamp's 0.3.
        Assert.Equal(60, cycle.temperatureBuff);

        ending.ShutDown = true;
        // Nothing in this scene takes the buff, so the earlier 60 would otherwise still win over
        // the lowered value.
        cycle.temperatureBuff = 0;
        Frames(1);
        Assert.Equal(0.5f, cycle.temperatureBuff);
        Assert.Equal(0.3f, lamp.temperature); // a weaker source keeps its own

        // Taking the flag back does not restore the stove: its own temperature was cut to 0.5, and
        // that is what it goes on posting.
        ending.ShutDown = false;
        cycle.temperatureBuff = 0;
        Frames(1);
        Assert.Equal(0.5f, stove.temperature);
        Assert.Equal(0.5f, cycle.temperatureBuff);
    }

    [Fact]
    public void Without_an_ending_manager_a_fixed_source_posts_its_value_unchanged()
    {
        qDayNightCycle cycle = null!;
        Build(root =>
        {
            (cycle, _) = Sky(root);
            root.AddChild("Stove").Add(new TemperatureBuff { temperature = 4 });
        });

        Frames(1);
        Assert.Equal(4, cycle.temperatureBuff);
    }
}
