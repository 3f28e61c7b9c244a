using Engine.Audio.Synthesis;

namespace quenlowDrive.Content.Sounds;

/// <summary>
/// The hiss between stations: white noise in the band a small speaker gives, with the soft crackle of a far
/// thunderstorm and a slow swell as the signal drifts. The radio thins it further as a station comes in.
/// </summary>
internal static class RadioStatic
{
    const float Seconds = 6, Overlap = 1;

    // Crackles a second, and how long each rings.
    const float CracklesPerSecond = 9, CrackleSeconds = 0.004f;

    public static readonly SoundRecipe Recipe = SoundRecipe.Effect("radio-static", Seconds, () =>
    {
        var tape = Kit.Noise(Seconds + Overlap, NoiseColor.White, 3301, 2400, 0.45f, FilterMode.BandPass, t => 0.7f + 0.3f * Noise.Perlin(t * 0.7f, 3.3f));
        var rng = new Rng(3302);
        for (float at = 0; at < Seconds + Overlap - 0.05f; at += rng.Range(0.2f, 1.8f) / CracklesPerSecond)
        {
            float level = rng.Range(0.3f, 1.2f);
            tape.Mix(Kit.Noise(CrackleSeconds * 4, NoiseColor.White, rng.Range(0, 1 << 30), 3500, 0.8f, FilterMode.HighPass, t => level * Kit.Hit(t, 0.0005f, CrackleSeconds)), at);
        }

        return Kit.FinishLoop(tape, Overlap, -10);
    }, loop: true);
}
