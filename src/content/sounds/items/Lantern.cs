using Engine.Audio.Synthesis;

namespace quenlowDrive.Content.Sounds;

/// <summary>The storm lantern: its wire handle creaking as it swings, and the wick catching with a soft pop.</summary>
internal static class Lantern
{
    public static readonly SoundRecipe Creak = SoundRecipe.Effect("lantern-creak", 0.5f, () =>
        Kit.Finish(Kit.Lay(0.5f, (0, Doors.Creak(0.35f, 900, 1100, 3101), 0.8f), (0.3f, Kit.Bell(0.2f, 2300, (1, 0.3f, 0.05f)), 0.4f)), -9));

    public static readonly SoundRecipe Light = SoundRecipe.Effect("lantern-light", 0.8f, () => Kit.Finish(Kit.Lay(0.8f,
        (0, Kit.Noise(0.12f, NoiseColor.White, 3102, 4000, 1.3f, FilterMode.BandPass, t => Kit.Swell(t, 0.1f, 0.3f)), 0.8f),
        (0.1f, Kit.Tone(0.2f, Waveform.Sine, t => 180 - 100 * t, t => Kit.Hit(t, 0.002f, 0.03f)), 0.8f),
        (0.1f, Kit.Noise(0.65f, NoiseColor.Pink, 3103, 600, 0.7f, FilterMode.LowPass, t => 0.6f * Kit.Swell(t, 0.65f, 0.2f)), 1)), -5));
}
