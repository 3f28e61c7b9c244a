/*
 * Renders the fire's effects from filtered noise with fixed seeds, each recipe holding a name, a
 * length and the function that builds its tape. Burning is the one loop, rendered longer than it
 * lasts and closed by Kit.FinishLoop; the one-shots end in Kit.Finish.
 */
using Engine.Audio.Synthesis;

namespace quenlowDrive.Content.Sounds;

/// <summary>A campfire: a soft roar, pops and crackles of sap; lighting it whooshes, a log lands on it, water puts it out.</summary>
internal static class Fire
{
    const float Seconds = 6, Overlap = 1;

    public static readonly SoundRecipe Burning = SoundRecipe.Effect("fire", Seconds, () =>
    {
        var tape = Kit.Noise(Seconds + Overlap, NoiseColor.Brown, 2301, 500, 0.7f, FilterMode.LowPass, t => 0.6f + 0.3f * Noise.Perlin(t * 1.7f, 4.4f));
        var rng = new Rng(2302);
        // Gaps of 0.01 to 0.18 s keep the crackle irregular. Stopping 0.1 s short of the tape's
        // end leaves room for a whole 0.06 s crack.
        for (float at = 0.02f; at < Seconds + Overlap - 0.1f; at += rng.Range(0.01f, 0.18f))
        {
            bool pop = rng.Chance(0.08f);
            // The start in milliseconds picks the seed, so at 1.5 s it is 3810; gaps of 10 ms or
            // more keep neighbours different. A pop skips the random pitch and level draws, so
            // changing its chance reshuffles every crack after it.
            var crack = Kit.Noise(0.06f, NoiseColor.White, 2310 + (long)(at * 1000), pop ? 1400 : rng.Range(2500, 6000), 1.2f, FilterMode.BandPass, t => Kit.Hit(t, 0.0005f, pop ? 0.012f : 0.003f));
            tape.Mix(crack, at, pop ? 1.2f : rng.Range(0.15f, 0.6f));
        }

        return Kit.FinishLoop(tape, Overlap, -7);
    }, loop: true);

    public static readonly SoundRecipe Woosh = SoundRecipe.Effect("fire-woosh", 1.4f, () => Kit.Finish(
        Kit.Sweep(1.4f, NoiseColor.Pink, 2303, t => 300 + 1500 * Kit.Swell(t, 1.4f, 0.2f), 0.7f, FilterMode.LowPass, t => Kit.Swell(t, 1.4f, 0.15f)), -4));

    public static readonly SoundRecipe Log = SoundRecipe.Effect("wood-sound", 0.7f, () =>
    {
        var sparks = Kit.Noise(0.5f, NoiseColor.White, 2304, 5000, 0.8f, FilterMode.BandPass, t => 0.2f * Kit.Hit(t, 0.01f, 0.12f));
        return Kit.Finish(Kit.Lay(0.7f, (0, Kit.Knock(0.4f, 150, 0.06f, 2000, 2305, 0.7f), 1), (0.03f, sparks, 1)), -4);
    });

    public static readonly SoundRecipe Extinguish = SoundRecipe.Effect("extinguish", 1.8f, () => Kit.Finish(Kit.Lay(1.8f,
        (0, Kit.Noise(1.8f, NoiseColor.White, 2306, 3500, 0.6f, FilterMode.BandPass, t => Kit.Swell(t, 1.8f, 0.08f)), 1),
        (0, Kit.Noise(0.5f, NoiseColor.Brown, 2307, 300, 0.7f, FilterMode.LowPass, t => Kit.Hit(t, 0.01f, 0.15f)), 1.5f)), -4, fadeOut: 0.3f));
}
