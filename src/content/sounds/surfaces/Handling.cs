/*
 * Synthesises the one-shot noises of parcels, the shovel and cracking ice. Each recipe pairs a
 * name and length with a function that layers Kit and Tyres.Crunch tapes, then passes them to
 * Kit.Finish. The noise seeds are fixed numbers. IceCrack is also mixed into a memory, so a change
 * to it is heard there too.
 */
using Engine.Audio.Synthesis;

namespace quenlowDrive.Content.Sounds;

/// <summary>A parcel lifted and set down, and the shovel biting into snow and tipping it away.</summary>
internal static class Handling
{
    public static readonly SoundRecipe Pickup = SoundRecipe.Effect("pickup", 0.35f, () =>
        Kit.Finish(Kit.Noise(0.35f, NoiseColor.Pink, 1501, 1800, 0.9f, FilterMode.BandPass, t => Kit.Swell(t, 0.3f, 0.3f)), -9));

    /// <summary>
    /// The rustle lasts 0.15 s and the knock starts at 0.12 s, so they overlap slightly; the knock
    /// ends at 0.4 s, exactly the recipe's length.
    /// </summary>
    public static readonly SoundRecipe Putdown = SoundRecipe.Effect("putdown", 0.4f, () => Kit.Finish(Kit.Lay(0.4f,
        (0, Kit.Noise(0.15f, NoiseColor.Pink, 1502, 1500, 0.9f, FilterMode.BandPass, t => 0.6f * Kit.Swell(t, 0.15f, 0.6f)), 1),
        (0.12f, Kit.Knock(0.28f, 160, 0.04f, 1500, 1503, 0.5f), 1)), -5));

    public static readonly SoundRecipe Scoop = SoundRecipe.Effect("shovel-scoop", 0.5f, () => Kit.Finish(Kit.Lay(0.5f,
        (0, Kit.Bell(0.3f, 700, (1, 0.3f, 0.08f), (2.4f, 0.2f, 0.04f)), 0.5f),
        (0, Tyres.Crunch(0.45f, 1504, 1500, 1800, 0.8f, t => Kit.Swell(t, 0.45f, 0.2f)), 1)), -5));

    /// <summary>
    /// The band climbs from 1200 Hz to 1200 + 1800 × 0.6 = 2280 Hz.
    /// </summary>
    public static readonly SoundRecipe Throw = SoundRecipe.Effect("shovel-throw", 0.6f, () => Kit.Finish(
        Kit.Sweep(0.6f, NoiseColor.Pink, 1505, t => 1200 + 1800 * t, 0.8f, FilterMode.BandPass, t => Kit.Swell(t, 0.55f, 0.25f)), -7));

    public static readonly SoundRecipe IceCrack = SoundRecipe.Effect("ice-crack", 1.6f, () =>
    {
        // Lake ice sings as it cracks: each break rings down a long falling chirp.
        var rng = new Rng(1506);
        var tape = new Tape(1.6f, Kit.Rate);
        for (int i = 0; i < 4; i++)
        {
            // The last break starts by 0.9 s, so its 0.6 s chirp still fits in the tape. With from
            // at 3000, the chirp drops from 3300 Hz to about 1400 Hz in 0.05 s.
            float at = 0.05f + 0.25f * i + rng.Range(0, 0.1f), from = rng.Range(2500, 4000);
            tape.Mix(Kit.Tone(0.6f, Waveform.Sine, t => 300 + from * MathF.Exp(-t / 0.05f), t => Kit.Hit(t, 0.001f, 0.12f)), at, rng.Range(0.4f, 1));
            tape.Mix(Kit.Knock(0.1f, 900, 0.01f, 3500, 1510 + i, 0.7f), at, 0.5f);
        }

        return Kit.Finish(Kit.Room(tape, 0.8f, 0.3f), -3, fadeOut: 0.3f);
    });
}
