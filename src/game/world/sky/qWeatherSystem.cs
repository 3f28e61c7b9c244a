namespace quenlowDrive.World;

/// <summary>
/// The one weather value that the world reads, <see cref="intensity"/> from 0 clear to 1 storm, turned into fog. It
/// sits on the sky object beside the day-night cycle; the newest one in the scene wins and removes the object of the
/// one before.
/// </summary>
public sealed class qWeatherSystem : Component
{
    static qWeatherSystem() => GameStatics.OnReset(static () => instance = null!);

    /// <summary>The scene's weather. Every sky object carries one, so readers take it as there.</summary>
    public static qWeatherSystem instance = null!;

    /// <summary>0 clear to 1 storm. Writers may leave it outside that range; the fog and the snow clamp it.</summary>
    public float intensity;

    /// <summary>Per metre: the fog density last set.</summary>
    public float density;

    /// <summary>Per metre: the fog density in a full storm.</summary>
    public float maxFogDensity = 0.02f;

    /// <summary>Per metre: the scene's fog density at start, which clear weather keeps.</summary>
    public float fogStartDensity;

    /// <summary>How high the fog colour climbs the sky in a full storm, hiding the blue; 0 leaves the sky's haze alone.</summary>
    public float maxSkyHaze;

    /// <summary>The sky's haze at start, which clear weather keeps.</summary>
    public float skyHazeStart;

    /// <summary>For the scene's own use; the weather does not read it.</summary>
    public Color stormyFogColor = Color.Hex(0xa9b3bf);

    /// <summary>The scene's fog colour at start.</summary>
    public Color fogStartColor;

    /// <summary>How much faster the falling snow's time runs in a full storm.</summary>
    public float snowSpeedMultiplier = 1;

    /// <summary>Metres per second at which snow is thrown along its emitter's axis in a full storm.</summary>
    public float snowSlope = 30;

    /// <summary>The share of its authored rate at which snow falls, over the intensity.</summary>
    public Curve snowEmissionCurve = Curve.Rising;

    WorldLook? look;

    protected override void OnCreate()
    {
        if (instance && instance != this) instance.Owner.Remove();
        instance = this;
    }

    protected override void OnFirstFrame()
    {
        var scene = look = SceneLook.Of(this);
        (fogStartDensity, fogStartColor, skyHazeStart) = (scene.FogDensity, scene.FogColor, scene.SkyHaze);
        UpdateWeather();
    }

    protected override void OnFrame() => UpdateWeather();

    /// <summary>Sets the fog density from the intensity, as every frame does, and closes the sky in with it.</summary>
    public void UpdateWeather()
    {
        float storm = Calc.Clamp01(intensity);
        density = fogStartDensity + (maxFogDensity - fogStartDensity) * storm;
        if (look is null) return;
        look.FogDensity = density;
        if (maxSkyHaze > 0) look.SkyHaze = Calc.Lerp(skyHazeStart, maxSkyHaze, storm);
    }

    protected override void OnRemove()
    {
        if (instance == this) instance = null!;
    }
}
