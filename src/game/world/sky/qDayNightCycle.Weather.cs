namespace quenlowDrive.World;

public sealed partial class qDayNightCycle
{
    /// <summary>Clear, moderate, storm: the weathers the cycle draws from.</summary>
    static readonly float[] Weathers = [0, 0.4f, 1];

    /// <summary>Real seconds that a full change of weather, from 0 to 1, takes.</summary>
    const float SecondsForFullChange = 20;

    /// <summary>How far the noise wobbles the weather either side of its target.</summary>
    const float Wobble = 0.1f;

    /// <summary>Real seconds a weather may last: a whole number drawn below this.</summary>
    const int LongestWeather = 480;

    /// <summary>Draws a new weather target at once, and goes on drawing from there. The job board calls it after each delivery.</summary>
    public void SetRandomWeather()
    {
        weatherCycle?.Stop();
        weatherCycle = StartRoutine(WeatherCycle());
    }

    IEnumerator<Wait> WeatherCycle()
    {
        while (true)
        {
            weatherTarget = Weathers[Rng.Shared.Range(0, Weathers.Length)];
            if (firstStarted) (weatherTarget, firstStarted) = (0, false);
            yield return Wait.RealSeconds(Rng.Shared.Range(0, LongestWeather));
        }
    }

    /// <summary>On real time, so the weather goes on turning while the game is paused.</summary>
    void EaseWeather()
    {
        var weather = qWeatherSystem.instance;
        float goal = weather.intensity;
        if (randomWeather)
        {
            float wobble = Noise.Perlin(Clock.RealNow * weatherSpeed) * 2 * Wobble - Wobble;
            goal = weatherTarget + wobble;
        }

        weather.intensity = Calc.MoveTowards(weather.intensity, Calc.Clamp01(goal), Clock.RealDelta / SecondsForFullChange);
    }
}
