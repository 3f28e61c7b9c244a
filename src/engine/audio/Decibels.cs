namespace Engine.Audio;

/// <summary>Levels in decibels, where 0 leaves a sound as it is and <see cref="Silent"/> or below is nothing at all.</summary>
public static class Decibels
{
    /// <summary>The floor of a volume in decibels: silence.</summary>
    public const float Silent = -80;

    public static float ToGain(float decibels) => decibels <= Silent ? 0 : MathF.Pow(10, decibels / 20);

    /// <summary>Never below <see cref="Silent"/>, so that a gain of 0 has a level.</summary>
    public static float FromGain(float gain) => gain <= 0.0001f ? Silent : MathF.Max(Silent, 20 * MathF.Log10(gain));
}
