namespace quenlowDrive.World;

/// <summary>
/// Keeps a filter's settings usable on the audio thread: a value that is no number falls back to the filter's
/// default, and one outside the range the arithmetic survives is held at its edge.
/// </summary>
internal static class FilterSettings
{
    public static float Clamp(float value, float least, float most, float fallback) =>
        float.IsFinite(value) ? Math.Clamp(value, least, most) : fallback;

    /// <summary>Frames a second of the mix, never below 1.</summary>
    public static int SampleRate => Math.Max(1, Mixer.SampleRate);
}
