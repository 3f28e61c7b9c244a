namespace Engine.Graphics;

/// <summary>
/// The air and light of a scene: fog, ambient light, the sky and the sun. A scene holds one; without it the world
/// looks as <see cref="Default"/> does. Game code changes the fields every frame as the day and the weather turn.
/// </summary>
public sealed class WorldLook : Component
{
    /// <summary>What everything fades into with distance, and the sky at the horizon.</summary>
    public Color FogColor = Color.Hex(0x9aa7b8);

    /// <summary>
    /// Per metre. Fog is exponential-squared: what lies at distance d keeps exp(-(density × d)²) of its own colour, so
    /// that 2.5 / density is as far as anything can be told from the fog.
    /// </summary>
    public float FogDensity = 0.004f;

    /// <summary>Light that reaches every surface from all around.</summary>
    public Color Ambient = Color.Hex(0x5a6578);

    /// <summary>The sky straight up; it fades into <see cref="FogColor"/> toward the horizon.</summary>
    public Color SkyTop = Color.Hex(0x4a6a94);

    /// <summary>How high the fog colour climbs the sky: 1 is a thin band at the horizon, higher fills more of it.</summary>
    public float SkyHaze = 2;

    /// <summary>The light that acts as the sun; without one, the first shining sun light of the scene.</summary>
    public Light? Sun;

    /// <summary>How strongly colours are broken into an ordered pattern instead of bands, 0 to 1.</summary>
    public float Dither = 1;

    /// <summary>The look of a scene that has none of its own.</summary>
    public static WorldLook Default { get; } = new();

    /// <summary>The running scene's look.</summary>
    public static WorldLook Current
    {
        get
        {
            var look = Scene.FirstOrNull<WorldLook>();
            return look is { Running: true } ? look : Default;
        }
    }

    /// <summary>The share of an object's own colour left at a distance through fog of a density.</summary>
    public static float Visibility(float distance, float density)
    {
        float thickness = distance * density;
        return MathF.Exp(-thickness * thickness);
    }

    /// <summary>The distance beyond which less than 1/500 of anything shows through the fog: where drawing can stop.</summary>
    public static float FogEnd(float density) => density > 0 ? 2.5f / density : float.PositiveInfinity;
}
