/*
 * Makes drinking and shaking sounds from small events repeated at even spacing. The can recipe
 * renders the gulp recipe inside its own mix, so retiming the gulps also retimes the can.
 */
using Engine.Audio.Synthesis;

namespace quenlowDrive.Content.Sounds;

/// <summary>Drinking: a few warm gulps from a cup; a can's ring pull cracking and fizzing first; a bag of seed shaken.</summary>
internal static class Drinks
{
    public static readonly SoundRecipe Gulp = SoundRecipe.Effect("drink-gulp", 1.2f, () =>
    {
        var tape = new Tape(1.2f, Kit.Rate);
        for (int i = 0; i < 3; i++)
        {
            // Gulps start at 0.1, 0.42 and 0.74 s, and the pitch rises from 220 to 325 within
            // each. The bubble follows 0.06 s later and climbs by 80 from one gulp to the next.
            tape.Mix(Kit.Tone(0.15f, Waveform.Sine, t => 220 + 700 * t, t => Kit.Hit(t, 0.01f, 0.04f)), 0.1f + 0.32f * i, 0.8f);
            tape.Mix(Water.Bubble(500 + 80 * i, 0.04f), 0.16f + 0.32f * i, 0.3f);
        }

        return Kit.Finish(tape, -6);
    });

    /// <summary>
    /// Gulp is 1.2 s long and starts at 0.5 s, which passes the 1.4 s length, yet its last tone
    /// ends at 1.39 s. Moving it later would push that gulp over the end.
    /// </summary>
    public static readonly SoundRecipe CanOpen = SoundRecipe.Effect("can-open", 1.4f, () => Kit.Finish(Kit.Lay(1.4f,
        (0, Kit.Knock(0.1f, 1800, 0.01f, 5000, 3201, 0.9f), 0.8f),
        (0.02f, Kit.Noise(0.5f, NoiseColor.White, 3202, 6000, 0.7f, FilterMode.BandPass, t => Kit.Hit(t, 0.002f, 0.15f)), 0.7f),
        (0.5f, Gulp.Make(), 0.8f)), -5, fadeOut: 0.1f));

    public static readonly SoundRecipe SeedShake = SoundRecipe.Effect("seed-shake", 0.6f, () =>
    {
        var tape = new Tape(0.6f, Kit.Rate);
        // Shakes weaken from 1 to 0.85 to 0.7, with a new seed for each.
        for (int i = 0; i < 3; i++) tape.Mix(Kit.Lay(0.15f, (0, Surfaces(0.15f, 3203 + i), 1)), 0.18f * i, 1 - 0.15f * i);
        return Kit.Finish(tape, -8);
    });

    /// <summary>
    /// The sine term moves between 0 and 1 ninety times a second, chopping smooth noise into
    /// grains.
    /// </summary>
    static Tape Surfaces(float seconds, long seed) =>
        Kit.Noise(seconds, NoiseColor.White, seed, 5500, 0.9f, FilterMode.BandPass, t => Kit.Swell(t, seconds, 0.3f) * (0.5f + 0.5f * MathF.Sin(MathF.Tau * 90 * t)));
}
