namespace quenlowDrive.World;

/// <summary>
/// Makes the falling snow follow the weather: thicker, faster and driven harder along its emitter's axis as the storm
/// grows. The emitter's rate as authored is the rate of a full storm's curve value 1.
/// </summary>
public sealed class setSnowIntensity : Component
{
    /// <summary>The falling snow; its own object's when none is set.</summary>
    public ParticleSystem? percipitation;

    /// <summary>The scene's weather, found at start.</summary>
    public qWeatherSystem? weather;

    /// <summary>Particles a second as authored.</summary>
    public float snowStartEmission;

    protected override void OnFirstFrame()
    {
        weather ??= qWeatherSystem.instance;
        percipitation ??= Owner.GetOrNull<ParticleSystem>();
        if (percipitation) snowStartEmission = percipitation.RatePerSecond;
    }

    protected override void OnFrame()
    {
        if (!percipitation || !weather) return;
        float intensity = weather.intensity;
        percipitation.StartSpeed = intensity * weather.snowSlope;
        percipitation.RatePerSecond = weather.snowEmissionCurve.At(intensity) * snowStartEmission;
        percipitation.SimulationSpeed = (weather.snowSpeedMultiplier - 1) * intensity + 1;
    }
}
