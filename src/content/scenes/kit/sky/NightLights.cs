namespace quenlowDrive.Content.Scenes;

/// <summary>Lamps and windows that light at dusk and go dark at dawn.</summary>
public static class NightLights
{
    /// <summary>
    /// The day position below which lamps are lit: about a quarter past five in the evening to a quarter to seven in the morning,
    /// while the sun is down or barely up.
    /// </summary>
    public const float Dusk = 0.56f;

    /// <summary>Shows <paramref name="night"/> while it is dark and <paramref name="day"/> while it is light.</summary>
    public static DaylightSensor Add(SceneObject owner, SceneObject[] night, SceneObject[]? day = null) =>
        owner.Add(new DaylightSensor { nightTime = night, dayTime = day ?? [], threashold = Dusk });
}
