using Engine.Audio.Synthesis;

namespace quenlowDrive.Content.Sounds;

/// <summary>A film camera's shutter: the blades snap open and shut, then the lever winds on.</summary>
internal static class CameraShutter
{
    const float Seconds = 0.45f;

    public static readonly SoundRecipe Recipe = SoundRecipe.Effect("camera-shutter", Seconds, () =>
    {
        var wind = Kit.Noise(0.18f, NoiseColor.Pink, 313, 3000, 2, FilterMode.BandPass, t => 0.3f * Kit.Swell(t, 0.18f) * (0.6f + 0.4f * MathF.Sin(MathF.Tau * 60 * t)));
        return Kit.Finish(Kit.Lay(Seconds,
            (0, Kit.Knock(0.08f, 3200, 0.006f, 7000, 311, 0.8f), 1),
            (0.045f, Kit.Knock(0.08f, 2500, 0.008f, 6000, 312, 0.8f), 0.8f),
            (0.2f, wind, 1)), -5);
    });
}
