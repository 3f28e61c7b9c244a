/*
 * Checks the components that steer the weather over the head of the cycle: limits on random
 * weather, a storm tied to distance, and a demo that steps through fixed entries. Each test adds
 * its component beside the Sky fixture, runs frames, and reads the intensity that comes out once
 * the cycle and the component have both had their turn.
 */
using static quenlowDrive.Tests.World.SkyFixtures;

namespace quenlowDrive.Tests.World;

public sealed class WeatherOverrideTests : Stage
{
    [Theory]
    [InlineData(1f, true, 0.6f)] // a random storm is held down
    [InlineData(0f, true, 0.2f)] // a random clear sky is held up
    [InlineData(0.4f, true, 0.4f)]
    [InlineData(1f, false, 1f)] // weather fixed by a race is left alone
    [InlineData(0f, false, 0f)]
    public void LimitWeather_bounds_only_the_random_weather(float target, bool random, float expected)
    {
        qDayNightCycle cycle = null!;
        qWeatherSystem weather = null!;
        Build(root =>
        {
            (cycle, weather) = Sky(root, randomWeather: random);
            root.AddChild("Pass").Add(new LimitWeather { weatherMin = 0.2f, weatherMax = 0.6f });
        });
        Frames(1);
        // Stopping the routines prevents a new draw, and a speed of 0 keeps the cycle from easing
        // away, so the chosen target holds for the whole run.
        cycle.StopRoutines();
        (cycle.weatherSpeed, cycle.weatherTarget, weather.intensity) = (0, target, target);

        // The cycle eases before the limit clamps, so the wobble stays inside the range too.
        Seconds(30);
        Assert.Equal(expected, weather.intensity, 1);
        if (random) Assert.InRange(weather.intensity, 0.2f, 0.6f);
    }

    [Fact]
    public void LimitWeather_with_its_bounds_the_wrong_way_round_keeps_to_the_upper_one_without_a_fault()
    {
        qWeatherSystem weather = null!;
        Build(root =>
        {
            (_, weather) = Sky(root, randomWeather: true);
            root.AddChild("Pass").Add(new LimitWeather { weatherMin = 0.8f, weatherMax = 0.3f });
        });

        // The bounds are 0.8 and 0.3. Math.Clamp throws when its minimum exceeds its maximum, so
        // the limit has to cope with that order and let 0.3 win.
        Frames(2);
        Assert.Equal(0.3f, weather.intensity, 3);
    }

    [Theory]
    [InlineData(0f, false, 0f)]
    [InlineData(100f, false, 0.5f)]
    [InlineData(300f, false, 1f)]
    [InlineData(0f, true, 1f)]
    [InlineData(150f, true, 0.25f)]
    public void The_weather_follows_the_distance_to_a_target_even_when_fixed(float metres, bool invert, float expected)
    {
        qWeatherSystem weather = null!;
        Build(root =>
        {
            (_, weather) = Sky(root);
            var target = root.AddChild("Summit", new Vector3(0, 0, metres));
            // The rows agree with distance divided by 200 and capped at 1: 100 m gives 0.5 and 300
            // m gives 1. Inverted, 150 m gives 1 - 0.75 = 0.25.
            root.AddChild("Storm").Add(new WeatherIntensityDistance { target = target, invert = invert });
        });

        Frames(1);
        Assert.Equal(expected, weather.intensity, 2);
        Assert.Equal(metres, Scene.First<WeatherIntensityDistance>().distance, 3);
    }

    [Fact]
    public void The_demo_steps_through_its_entries_and_round_again()
    {
        qDayNightCycle cycle = null!;
        qWeatherSystem weather = null!;
        Build(root =>
        {
            (cycle, weather) = Sky(root);
            // The clock is held so that the hour comes from the demo's entries alone; the exact
            // comparison at the end would fail if it crept on.
            cycle.doTime = false;
            cycle.Owner.Add(new qWeatherDemo
            {
                weatherDuration = 1,
                weather = [new() { time = 0.1f, stormIntensity = 0 }, new() { time = 0.5f, stormIntensity = 0.4f }, new() { time = 0.9f, stormIntensity = 1 }],
            });
        });

        List<(float, float)> shown = [];
        for (int i = 0; i < 4; i++)
        {
            // Readings fall at about 1.1, 2.2, 3.3 and 4.4 s, a little after each whole second, so
            // each sees one step more than the last and the fourth is back at the first entry.
            Seconds(1.1f);
            shown.Add((cycle.time, weather.intensity));
        }

        Assert.Equal([(0.1f, 0), (0.5f, 0.4f), (0.9f, 1), (0.1f, 0)], shown);
    }
}
