namespace quenlowDrive.World;

/// <summary>Steps the sky through a fixed list of hours and weathers, one entry every few seconds: for showing the world off.</summary>
public sealed class qWeatherDemo : Component
{
    /// <summary>A time of day and the storm it brings.</summary>
    public sealed class Weather
    {
        /// <summary>Time of day, 0 to 1.</summary>
        public float time;

        /// <summary>Weather intensity, 0 to 1.</summary>
        public float stormIntensity;
    }

    /// <summary>Seconds of game time each entry lasts.</summary>
    public float weatherDuration = 10;

    public List<Weather> weather = [];

    /// <summary>The cycle on the same object, taken at start.</summary>
    public qDayNightCycle? dayNightCycle;

    /// <summary>The entry to show next.</summary>
    public int index;

    /// <summary>Game time of the last step.</summary>
    public float timer;

    protected override void OnFirstFrame()
    {
        dayNightCycle = Owner.GetOrNull<qDayNightCycle>();
        timer = Clock.Now;
    }

    protected override void OnFrame()
    {
        if (Clock.Now - timer <= weatherDuration || weather.Count == 0) return;
        timer = Clock.Now;
        var entry = weather[index % weather.Count];
        if (dayNightCycle) dayNightCycle.time = entry.time;
        qWeatherSystem.instance.intensity = entry.stormIntensity;
        index = (index + 1) % weather.Count;
    }
}
