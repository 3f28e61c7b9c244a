namespace quenlowDrive.Content.Scenes;

/// <summary>
/// The colours and curves of a day in the mountains. Winter light: the sun comes up at six and goes down at six, never
/// climbs far, and turns the snow pink on its way down; the nights are a deep blue that the fog darkens into.
/// </summary>
public static class SkyLook
{
    /// <summary>Seconds of game time in a day.</summary>
    public const float DayLength = 1440;

    /// <summary>Degrees the sun stands above the horizon at noon.</summary>
    public const float NoonSunHeight = 32;

    /// <summary>Per metre: the fog of a clear day, which lets the far ridges show through it.</summary>
    public const float ClearFog = 0.0045f;

    /// <summary>Per metre: the fog of a full storm, about 80 m to white.</summary>
    public const float StormFog = 0.03f;

    /// <summary>How high the fog climbs the sky in a full storm: grey all the way up.</summary>
    public const float StormHaze = 40;

    /// <summary>The fog, and the ambient light with it, at full day and at night.</summary>
    public static readonly Color DayFog = Color.Hex(0x93a2b6), NightFog = Color.Hex(0x19223a);

    /// <summary>Daylight over the day position (0 midnight, 0.5 six o'clock, 1 noon): dark until six, full by mid-morning.</summary>
    public static Curve DayLight() => Curve.Smooth((0.44f, 0), (0.5f, 0.22f), (0.56f, 0.5f), (0.66f, 0.78f), (0.8f, 0.92f), (1, 1));

    /// <summary>The sky overhead over the time of day: near black at night, a cold violet at dawn, pale blue by day, violet again at dusk.</summary>
    public static Gradient SkyTop() => new(
        (0.2f, Color.Hex(0x0a0e1e)), (0.25f, Color.Hex(0x2a3358)), (0.29f, Color.Hex(0x4f5f8e)), (0.35f, Color.Hex(0x5a79a6)),
        (0.5f, Color.Hex(0x5c7eab)), (0.65f, Color.Hex(0x5673a0)), (0.71f, Color.Hex(0x4b4f80)), (0.75f, Color.Hex(0x2b2848)),
        (0.8f, Color.Hex(0x0a0e1e)));

    /// <summary>The sun over the time of day: rose as it rises, a cold white at noon, amber in the afternoon, red as it sets.</summary>
    public static Gradient SunColor() => new(
        (0.25f, Color.Hex(0xf08a7a)), (0.3f, Color.Hex(0xf6b896)), (0.4f, Color.Hex(0xc2b6a4)), (0.5f, Color.Hex(0xaaa194)),
        (0.6f, Color.Hex(0xc8b094)), (0.68f, Color.Hex(0xf0a868)), (0.75f, Color.Hex(0xe8704a)));

    /// <summary>Where the air lies between the day's low and high over the time of day: coldest at dawn, mildest mid-afternoon.</summary>
    public static Curve Warmth() => Curve.Smooth((0, 0.15f), (0.26f, 0), (0.6f, 1), (1, 0.15f));

    /// <summary>The share of the snowfall's rate over the weather: a few flakes on a clear day, a wall of them in a storm.</summary>
    public static Curve Snowfall() => new((0, 0.12f), (0.4f, 0.5f), (1, 1));
}
