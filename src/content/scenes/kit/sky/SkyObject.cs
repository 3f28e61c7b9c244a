namespace quenlowDrive.Content.Scenes;

/// <summary>
/// The sky object of a game scene: the air and light, the clock and the weather, and the sun below them. The HUD, the
/// job board and the map take it as their sky; the snow follows whatever the scene passes to follow, usually the camera.
/// </summary>
public static class SkyObject
{
    /// <summary>Puts the sky into a scene and gives it back. Snow falls around <paramref name="snowFollows"/> when one is given.</summary>
    public static SceneObject Add(SceneObject root, SceneObject? snowFollows = null, float yaw = 30)
    {
        var sky = root.AddChild("Sky");
        sky.LocalAngles = new Vector3(0, yaw, 0);
        sky.Add(new WorldLook { FogColor = SkyLook.DayFog, FogDensity = SkyLook.ClearFog, Ambient = SkyLook.DayFog, SkyHaze = 2.4f });
        sky.Add(new qDayNightCycle
        {
            dayDuration = SkyLook.DayLength,
            dayTime = SkyLook.DayFog,
            nightTime = SkyLook.NightFog,
            skyColor = new Gradient((0, SkyLook.DayFog), (1, SkyLook.NightFog)),
            dayLight = SkyLook.DayLight(),
            skyTop = SkyLook.SkyTop(),
            sunColor = SkyLook.SunColor(),
            tempOverTime = SkyLook.Warmth(),
        });
        sky.Add(new qWeatherSystem { maxFogDensity = SkyLook.StormFog, maxSkyHaze = SkyLook.StormHaze, snowSlope = 14, snowSpeedMultiplier = 1.6f, snowEmissionCurve = SkyLook.Snowfall() });
        Sun(sky);
        if (snowFollows is not null) Snowfall.Add(snowFollows);
        return sky;
    }

    /// <summary>
    /// The sun turns with the sky about its x axis, once a day. Leaning its light out of that turn's plane makes the sun
    /// cross the southern sky low, rising at six and setting at six, instead of passing overhead.
    /// </summary>
    static void Sun(SceneObject sky)
    {
        float lean = (90 - SkyLook.NoonSunHeight) * Calc.DegToRad;
        var sun = sky.AddChild("Sun");
        sun.LocalRotation = Quaternion.Facing(new Vector3(MathF.Sin(lean), -MathF.Cos(lean), 0));
        sun.Add(new Light { Kind = LightKind.Sun, Color = SkyLook.SunColor().At(0.5f) });
    }
}
