using static quenlowDrive.Tests.World.SkyFixtures;

namespace quenlowDrive.Tests.World;

public sealed class DayClockTests : Stage
{
    [Theory]
    [InlineData(150, 60, 0.751f)] // two and a half days in: the evening
    [InlineData(0, 1440, 0.251f)] // a new game starts just after six in the morning
    [InlineData(1440 * 3 + 720, 1440, 0.751f)]
    [InlineData(1100, 1440, 0.014889f)] // past midnight the day comes round to the start again
    [InlineData(1078.5599999999, 1440, 0)] // a hair short of a whole day rounds to midnight, not to 1
    public void The_day_starts_from_the_play_time(double played, float dayLength, float expected) =>
        Assert.Equal(expected, qDayNightCycle.StartTime(played, dayLength), 5);

    [Fact]
    public void A_scene_takes_its_hour_from_the_HUD_a_frame_after_start_and_logs_it()
    {
        qDayNightCycle cycle = null!;
        Build(root =>
        {
            root.AddChild("HUD").Add(new PlayClock { played = 150 });
            (cycle, _) = Sky(root, time: 0.3f);
            cycle.dayDuration = 60;
        });

        Frames(1);
        Assert.NotEqual(0.751f, cycle.time, 3);
        Frames(1);
        Assert.Equal(0.751f, cycle.time, 5);
        Assert.Contains(Infos, line => line.StartsWith("0.751", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(true, false)] // without a HUD the scene's hour stands
    [InlineData(false, true)] // a clock that does not run keeps its hour too
    public void Without_a_HUD_or_a_running_clock_the_scene_keeps_its_hour(bool withHud, bool doTime)
    {
        qDayNightCycle cycle = null!;
        Build(root =>
        {
            if (withHud) root.AddChild("HUD").Add(new PlayClock { played = 150 });
            (cycle, _) = Sky(root, time: 0.3f);
            (cycle.dayDuration, cycle.doTime) = (60, doTime);
        });

        Frames(3);
        Assert.Equal(0.3f, cycle.time, 1);
        Assert.NotEqual(0.751f, cycle.time, 2);
    }

    [Fact]
    public void The_clock_runs_on_game_time_wraps_at_midnight_and_stands_still_while_paused()
    {
        qDayNightCycle cycle = null!;
        Build(root =>
        {
            (cycle, _) = Sky(root, time: 0.75f);
            cycle.dayDuration = 60;
        });

        Seconds(30);
        Assert.Equal(0.25f, cycle.time, 3);
        Assert.InRange(cycle.time, 0, 1);

        Clock.Scale = 0;
        Seconds(10);
        Assert.Equal(0.25f, cycle.time, 3);

        Clock.Scale = 1;
        Seconds(6);
        Assert.Equal(0.35f, cycle.time, 3);
    }

    [Theory]
    [InlineData(0f, 0f)] // midnight
    [InlineData(0.25f, 0.5f)]
    [InlineData(0.5f, 1f)] // noon
    [InlineData(0.75f, 0.5f)]
    [InlineData(0.9f, 0.2f)]
    public void The_day_position_is_the_same_either_side_of_noon(float time, float expected) =>
        Assert.Equal(expected, qDayNightCycle.DayPosition(time), 5);

    [Fact]
    public void The_sky_turns_once_a_day_and_colours_the_fog_and_the_ambient_light()
    {
        qDayNightCycle cycle = null!;
        qWeatherSystem weather = null!;
        var root = Build(root =>
        {
            root.LocalAngles = Vector3.Zero;
            (cycle, weather) = Sky(root, time: 0.5f);
            cycle.Owner.LocalAngles = new Vector3(0, 40, 0);
            (cycle.doTime, cycle.dayTime, cycle.nightTime) = (false, Color.White, Color.Black);
            cycle.dayLight = new Curve((0, 0), (1, 0.8f));
        });
        var look = root.Find("Sky")!.Get<WorldLook>();
        var sun = root.Find("Sun")!.Get<Light>();

        weather.intensity = 0;
        Frames(1);
        Assert.Equal(40, cycle.localYRotation, 3);
        Assert.Equal(0, cycle.Owner.LocalAngles.X, 3);
        Assert.Equal(40, cycle.Owner.LocalAngles.Y, 3);
        Assert.Equal(0.8f, look.FogColor.R, 3);
        Assert.Equal(look.FogColor, look.Ambient);
        Assert.Equal(0.8f, sun.Intensity, 3);

        // A storm dims the sun below the daylight; at six in the evening the day is half over, the object a quarter turn on.
        weather.intensity = 0.7f;
        cycle.time = 0.75f;
        Frames(1);
        Assert.Equal(0.4f, look.FogColor.R, 3);
        Assert.Equal(0.3f, sun.Intensity, 2);
        Assert.True(Vector3.Distance(Quaternion.Euler(90, 40, 0) * Vector3.Forward, cycle.Owner.Forward) < 1e-3f);

        cycle.time = 0.6f;
        Frames(1);
        Assert.True(Vector3.Distance(Quaternion.Euler(36, 40, 0) * Vector3.Forward, cycle.Owner.Forward) < 1e-3f);
    }

    [Fact]
    public void The_new_lighting_takes_the_gradient_and_puts_the_sun_out()
    {
        qDayNightCycle cycle = null!;
        var root = Build(root =>
        {
            (cycle, _) = Sky(root, time: 0.5f);
            (cycle.doTime, cycle.oldLighting) = (false, false);
            cycle.skyColor = new Gradient((0, Color.Hex(0xff0000)), (1, Color.Hex(0x0000ff)));
            cycle.dayLight = Curve.Constant(0.25f);
        });

        Frames(1);
        var look = root.Find("Sky")!.Get<WorldLook>();
        Assert.Equal(0.25f, look.FogColor.R, 3); // three quarters of the way to night
        Assert.Equal(0.75f, look.FogColor.B, 3);
        Assert.Equal(0, root.Find("Sun")!.Get<Light>().Intensity);

        // With the fog colour left alone, the ambient light still takes it.
        cycle.changeSkyColor = false;
        look.FogColor = Color.Hex(0x336699);
        Frames(1);
        Assert.Equal(Color.Hex(0x336699), look.FogColor);
        Assert.Equal(look.FogColor, look.Ambient);
    }
}
