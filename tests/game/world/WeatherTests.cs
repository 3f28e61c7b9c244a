/*
 * Checks how qDayNightCycle draws a weather target and eases qWeatherSystem towards it, and how
 * the intensity then becomes fog and haze. Tests that need a steady target stop the cycle's
 * routines after the first frame, since that frame makes the first draw and starts the routine
 * that waits for the next. The random generator, the clock and qWeatherSystem.instance are shared
 * state, so the order of draws and builds matters in several tests.
 */
using static quenlowDrive.Tests.World.SkyFixtures;

namespace quenlowDrive.Tests.World;

public sealed class WeatherTests : Stage
{
    [Fact]
    public void Fixed_weather_above_a_storm_eases_down_to_1_at_a_twentieth_a_second_of_real_time_paused_or_not()
    {
        qWeatherSystem weather = null!;
        Build(root => (_, weather) = Sky(root));
        weather.intensity = 1.4f;

        // At 0.05 a second, 4 seconds take 1.4 down to 1.2 and 4 more, with the clock paused, down
        // to 1.0. The last stretch shows that the easing stops at exactly 1 and goes no lower.
        Seconds(4);
        Assert.Equal(1.2f, weather.intensity, 2);

        Clock.Scale = 0;
        Seconds(4);
        Assert.Equal(1.0f, weather.intensity, 2);
        Seconds(4);
        Assert.Equal(1, weather.intensity);
    }

    [Fact]
    public void Random_weather_wobbles_about_its_target_within_a_tenth()
    {
        qDayNightCycle cycle = null!;
        qWeatherSystem weather = null!;
        Build(root => (cycle, weather) = Sky(root, randomWeather: true));
        Frames(1);
        // Without this a new draw could replace the target of 0.4 during the 210 seconds that
        // follow.
        cycle.StopRoutines();
        cycle.weatherTarget = 0.4f;

        // Gives the intensity time to reach its target first, so that the range below holds the
        // wobble and not the approach.
        Seconds(10);
        float least = 1, most = 0;
        for (int i = 0; i < 200; i++)
        {
            Seconds(1);
            (least, most) = (MathF.Min(least, weather.intensity), MathF.Max(most, weather.intensity));
        }

        Assert.InRange(least, 0.3f, 0.5f);
        Assert.InRange(most, 0.3f, 0.5f);
        Assert.True(most - least > 0.01f, $"The weather should wobble, but stayed between {least} and {most}.");
    }

    [Fact]
    public void A_clear_target_cannot_wobble_below_0()
    {
        qDayNightCycle cycle = null!;
        qWeatherSystem weather = null!;
        Build(root => (cycle, weather) = Sky(root, randomWeather: true));
        weather.intensity = 0.05f;
        for (int i = 0; i < 300; i++)
        {
            Seconds(1);
            Assert.InRange(weather.intensity, 0, 0.1f);
        }

        // Confirms that the target was 0 at the end, since the range above says something about a
        // clear sky only with such a target.
        Assert.Equal(0, cycle.weatherTarget);
    }

    /// <summary>The day-night cycle's first weather target, in a fresh game with the same seed.</summary>
    float FirstTarget(bool firstStarted)
    {
        // Starting afresh puts the generator back to the same seed, so two calls draw the same
        // number and can differ only in what firstStarted does with it.
        Restart();
        qDayNightCycle cycle = null!;
        Build(root =>
        {
            (cycle, _) = Sky(root, randomWeather: true);
            // Has to be set before the first frame, because that frame makes the draw.
            cycle.firstStarted = firstStarted;
        });
        Frames(1);
        return cycle.weatherTarget;
    }

    [Fact]
    public void The_first_weather_after_the_scene_starts_is_clear_whatever_was_drawn_and_later_draws_are_free()
    {
        float drawn = FirstTarget(firstStarted: false);
        Assert.NotEqual(0, drawn); // the seed draws a cloudy sky, so that the test below means something
        // Keeps the number that follows the first draw. The second run reaches the same one only
        // if it has used up as many numbers before it.
        float next = Rng.Shared.Value();

        Assert.Equal(0, FirstTarget(firstStarted: true));
        Assert.Equal(next, Rng.Shared.Value()); // the draw happened all the same

        var cycle = Scene.First<qDayNightCycle>();
        Assert.False(cycle.firstStarted);
        var targets = new HashSet<float>();
        for (int i = 0; i < 20; i++)
        {
            cycle.SetRandomWeather();
            targets.Add(cycle.weatherTarget);
        }

        // Twenty draws have to show all three possible targets; the fixed seed makes the outcome
        // the same on each run.
        Assert.Equal([0, 0.4f, 1], targets.Order());
    }

    [Fact]
    public void A_new_draw_replaces_the_running_cycle()
    {
        qDayNightCycle cycle = null!;
        Build(root => (cycle, _) = Sky(root, randomWeather: true));
        Frames(1);
        // Held in a local because SetRandomWeather puts another routine in weatherCycle, and the
        // old one must still be asked whether it stopped.
        var first = cycle.weatherCycle!;
        Assert.True(first.Running);

        cycle.SetRandomWeather();
        Assert.False(first.Running);
        Assert.True(cycle.weatherCycle!.Running);
    }

    [Fact]
    public void The_weather_cycle_waits_out_its_time_on_real_time_while_paused()
    {
        qDayNightCycle cycle = null!;
        Build(root => (cycle, _) = Sky(root, randomWeather: true));
        Frames(1);
        Clock.Scale = 0;
        float gameTime = Clock.Now;

        // Over an hour of real time the cycle draws again and again, though no game time passes.
        var targets = new HashSet<float>();
        for (int i = 0; i < 3600; i++)
        {
            // At one frame a second, 3600 frames make the hour without the cost of running it at
            // full rate.
            Frames(1, fps: 1);
            targets.Add(cycle.weatherTarget);
        }

        Assert.Equal(gameTime, Clock.Now);
        Assert.True(targets.Count >= 2, "The cycle should have drawn a new weather.");
    }

    [Fact]
    public void The_fog_thickens_from_the_scene_s_own_to_the_storm_s()
    {
        qWeatherSystem weather = null!;
        var root = Build(root => (_, weather) = Sky(root));
        var look = root.Find("Sky")!.Get<WorldLook>();
        // Set before the first frame, so that it counts as the scene's own haze, from which the
        // storm is blended.
        look.SkyHaze = 2;
        weather.maxSkyHaze = 42;
        Frames(1);

        // Density runs from 0.005 to 0.025 and haze from 2 to 42, so an intensity of 0.5 gives
        // 0.015 and 22. The last row shows that 1.5 counts as 1.
        foreach (var (intensity, density, haze) in (ReadOnlySpan<(float, float, float)>)[(0, 0.005f, 2), (0.5f, 0.015f, 22), (1, 0.025f, 42), (1.5f, 0.025f, 42)])
        {
            weather.intensity = intensity;
            weather.UpdateWeather();
            Assert.Equal(density, look.FogDensity, 5);
            Assert.Equal(density, weather.density, 5);
            Assert.Equal(haze, look.SkyHaze, 3);
        }

        // The starting values have to survive the updates, because each blend begins from them and
        // not from what the last update wrote.
        Assert.Equal(0.005f, weather.fogStartDensity);
        Assert.Equal(Color.Hex(0x808080), weather.fogStartColor);
    }

    [Fact]
    public void The_newest_weather_wins_and_removes_the_object_of_the_one_before()
    {
        qWeatherSystem old = null!;
        Build(root => (_, old) = Sky(root));
        Assert.Same(old, qWeatherSystem.instance);

        qWeatherSystem newer = null!;
        Build(root => (_, newer) = Sky(root));
        Frames(1);
        Assert.Same(newer, qWeatherSystem.instance);
        // The owner is read as a truth value, which is false for an object that has been removed.
        Assert.False(old.Owner);
        Assert.True(newer.Owner);
    }
}
