namespace quenlowDrive.World;

/// <summary>Keeps the random weather inside a range. Weather fixed by a race or the developer panel is left alone.</summary>
public sealed class LimitWeather : Component
{
    public float weatherMax = 1;

    public float weatherMin;

    /// <summary>The scene's day-night cycle, found at start.</summary>
    public qDayNightCycle? sky;

    protected override void OnFirstFrame() => sky ??= Scene.FirstOrNull<qDayNightCycle>();

    protected override void OnFrame()
    {
        if (!sky || !sky.randomWeather) return;
        var weather = qWeatherSystem.instance;

        // Not Math.Clamp, which throws when a scene sets the bounds the wrong way round: the upper bound wins then.
        weather.intensity = MathF.Min(MathF.Max(weather.intensity, weatherMin), weatherMax);
    }
}
