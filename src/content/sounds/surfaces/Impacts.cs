/*
 * Makes six knocks from three builders, Wood, Metal and Soft, each called twice with a different
 * seed and body pitch. Every builder layers its parts and ends in Kit.Finish, so a change to a
 * builder alters both sounds of its pair.
 */
using Engine.Audio.Synthesis;

namespace quenlowDrive.Content.Sounds;

/// <summary>Loose things knocked about: wood, metal and soft bundles, two of each so that a run of knocks varies.</summary>
internal static class Impacts
{
    /// <summary>
    /// The lengths here must match those written inside the builders: 0.5 s for wood, 0.9 s for
    /// metal, 0.4 s for soft.
    /// </summary>
    public static readonly SoundRecipe[] All =
    [
        SoundRecipe.Effect("impact-wood-1", 0.5f, () => Wood(1301, 180)),
        SoundRecipe.Effect("impact-wood-2", 0.5f, () => Wood(1302, 230)),
        SoundRecipe.Effect("impact-metal-1", 0.9f, () => Metal(1303, 410)),
        SoundRecipe.Effect("impact-metal-2", 0.9f, () => Metal(1304, 560)),
        SoundRecipe.Effect("impact-soft-1", 0.4f, () => Soft(1305, 90)),
        SoundRecipe.Effect("impact-soft-2", 0.4f, () => Soft(1306, 120)),
    ];

    /// <summary>
    /// The second knock follows the body pitch, 180 Hz giving 486 Hz, and comes 3 ms later.
    /// </summary>
    static Tape Wood(long seed, float body) => Kit.Finish(Kit.Lay(0.5f,
        (0, Kit.Knock(0.5f, body, 0.05f, 2400, seed, 0.6f), 1),
        (0.003f, Kit.Knock(0.3f, body * 2.7f, 0.02f, 3000, seed + 1, 0.2f), 0.4f)), -3);

    /// <summary>
    /// Only the bell follows body; the strike stays at 150 Hz for both sounds.
    /// </summary>
    static Tape Metal(long seed, float body) =>
        Kit.Finish(Kit.Lay(0.9f, (0, Kit.Bell(0.9f, body, (1, 0.6f, 0.25f), (2.76f, 0.4f, 0.12f), (5.4f, 0.2f, 0.06f), (8.9f, 0.1f, 0.03f)), 1), (0, Kit.Knock(0.2f, 150, 0.03f, 4000, seed), 0.6f)), -3, fadeOut: 0.1f);

    static Tape Soft(long seed, float body) => Kit.Finish(Kit.Lay(0.4f,
        (0, Kit.Knock(0.4f, body, 0.05f, 600, seed, 0.3f), 1),
        (0, Kit.Noise(0.3f, NoiseColor.Pink, seed, 700, 0.7f, FilterMode.LowPass, t => 0.5f * Kit.Hit(t, 0.004f, 0.05f)), 1)), -4);
}
