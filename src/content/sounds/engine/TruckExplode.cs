/*
 * Builds the explosion in layers on one tape: a falling sine and a noise blast at once, a hiss
 * from 0.6 s, then 26 scattered knocks. The room is applied after the knocks are mixed in, so it
 * covers them too.
 */
using Engine.Audio.Synthesis;

namespace quenlowDrive.Content.Sounds;

/// <summary>The truck wrecked: a deep whump, glass and metal raining down, and a hiss from the radiator.</summary>
internal static class TruckExplode
{
    const float Seconds = 3;

    public static readonly SoundRecipe Recipe = SoundRecipe.Effect("truck-explode", Seconds, () =>
    {
        // The pitch falls from 88 towards 38, with most of the drop over in the first quarter
        // second.
        var whump = Kit.Tone(1.2f, Waveform.Sine, t => 38 + 50 * MathF.Exp(-t / 0.08f), t => Kit.Hit(t, 0.004f, 0.35f));
        var blast = Kit.Sweep(1.5f, NoiseColor.Brown, 601, t => 2500 * MathF.Exp(-t / 0.3f) + 150, 0.8f, FilterMode.LowPass, t => Kit.Hit(t, 0.002f, 0.4f));
        var hiss = Kit.Noise(2.2f, NoiseColor.White, 602, 4500, 0.9f, FilterMode.BandPass, t => 0.12f * Kit.Swell(t, 2.2f, 0.2f));
        var tape = Kit.Lay(Seconds, (0, whump, 1), (0, blast, 0.9f), (0.6f, hiss, 1));
        var rng = new Rng(603);
        for (int i = 0; i < 26; i++)
        {
            // Multiplying two draws crowds the debris towards the blast: two draws of 0.5 give
            // 0.55 s, where a single one would give 0.95 s.
            float at = 0.15f + 1.6f * rng.Value() * rng.Value();
            // Adding i gives each knock its own noise seed.
            tape.Mix(Kit.Knock(0.12f, rng.Range(1800, 5200), rng.Range(0.01f, 0.04f), 7000, 610 + i, 0.5f), at, rng.Range(0.05f, 0.2f));
        }

        return Kit.Finish(Kit.Room(tape, 0.6f, 0.2f), -2, fadeOut: 0.4f);
    });
}
