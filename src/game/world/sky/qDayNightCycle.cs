namespace quenlowDrive.World;

/// <summary>
/// The world's clock, on the sky object of a game scene: it turns the sun once a day, colours the fog and the ambient
/// light by the hour, eases the weather toward its target on real time, and keeps the air temperature and the warmth
/// posted this frame. The HUD, the job board and the map hold it as their sky; others find the first in the scene.
/// </summary>
public sealed partial class qDayNightCycle : Component
{
    /// <summary>Time of day, 0 to 1: 0 midnight, 0.5 noon.</summary>
    public float time = 0.25f;

    /// <summary>Whether the fog colour follows the time of day.</summary>
    public bool changeSkyColor = true;

    /// <summary>Whether time advances, and is taken from the play time as the scene starts.</summary>
    public bool doTime = true;

    /// <summary>The fog at full daylight, with the old lighting.</summary>
    public Color dayTime = Color.Hex(0x9aa7b8);

    /// <summary>The fog at night, with the old lighting.</summary>
    public Color nightTime = Color.Hex(0x141a26);

    /// <summary>The fog by darkness (0 full day, 1 night), with the new lighting.</summary>
    public Gradient skyColor = new((0, Color.Hex(0x9aa7b8)), (1, Color.Hex(0x141a26)));

    /// <summary>The sky straight up over the time of day, so that dawn and dusk may differ; without one it is left alone.</summary>
    public Gradient? skyTop;

    /// <summary>The sun's colour over the time of day; without one its colour is left alone.</summary>
    public Gradient? sunColor;

    /// <summary>Daylight, 0 to 1, over the day position: 0 at midnight, 1 at noon.</summary>
    public Curve dayLight = Curve.Rising;

    /// <summary>Degrees: the object's own yaw, kept while it turns with the time.</summary>
    public float localYRotation;

    /// <summary>The sun: the first light on the object or below it, taken at start.</summary>
    public Light? lightSource;

    /// <summary>Speed of the noise that wobbles the weather about its target, per second of real time.</summary>
    public float weatherSpeed = 0.01f;

    /// <summary>Seconds of game time in a day.</summary>
    public float dayDuration = 60;

    /// <summary>Degrees at the bottom of the temperature curve.</summary>
    public float lowTemp = -20;

    /// <summary>Degrees at the top of the temperature curve.</summary>
    public float highTemp = -8;

    /// <summary>Degrees added per unit of weather intensity.</summary>
    public float windChill = -10;

    /// <summary>Degrees from the lowest to the highest value of the temperature noise.</summary>
    public float tempFluctuation = 2;

    /// <summary>Speed of the temperature noise, per second of game time.</summary>
    public float noiseSpeed = 1;

    /// <summary>Where the air lies between the low and the high temperature, 0 to 1, over the time of day.</summary>
    public Curve tempOverTime = Curve.Constant(0);

    /// <summary>The strongest warmth posted since the HUD last took it.</summary>
    public float temperatureBuff;

    /// <summary>Whether the weather cycle drives the intensity; races and the developer panel turn it off to fix it.</summary>
    public bool randomWeather = true;

    /// <summary>Two fog colours and a shining sun; otherwise the gradient, with the sun off.</summary>
    public bool oldLighting = true;

    /// <summary>The intensity the weather eases toward.</summary>
    public float weatherTarget;

    /// <summary>The running weather cycle.</summary>
    public Routine? weatherCycle;

    /// <summary>Makes the first weather after the scene starts a clear one.</summary>
    public bool firstStarted = true;

    /// <summary>The scene's air and light, which the clock colours; found or made at start.</summary>
    public WorldLook? look;

    /// <summary>0 at midnight, 1 at noon, the same either side of noon.</summary>
    public static float DayPosition(float time) => 1 - MathF.Abs(2 * time - 1);

    protected override void OnFrame()
    {
        Owner.LocalAngles = new Vector3(Calc.Clamp01(time) * 360 - 180, localYRotation, 0);
        float daylight = dayLight.At(DayPosition(time));
        var color = oldLighting ? Calc.Lerp(nightTime, dayTime, Calc.Clamp01(daylight)) : skyColor.At(1 - daylight);

        if (look is not null)
        {
            if (changeSkyColor) look.FogColor = color;
            look.Ambient = look.FogColor;
            if (skyTop is not null) look.SkyTop = skyTop.At(time);
        }

        if (lightSource)
        {
            lightSource.Intensity = oldLighting ? MathF.Min(daylight, 1 - qWeatherSystem.instance.intensity) : 0;
            if (sunColor is not null) lightSource.Color = sunColor.At(time);
        }

        EaseWeather();
        if (doTime) time = Calc.Wrap(time + Clock.Delta / dayDuration, 1);
    }
}
