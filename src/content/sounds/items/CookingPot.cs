/*
 * Makes the pot's sounds and the general combining sound by laying short pieces at set offsets and
 * finishing the mix. The metal ones strike bells that share one set of partials, while the plop
 * and the combine borrow bubbles and a woosh from other sound classes, so changes there are heard
 * here.
 */
using Engine.Audio.Synthesis;

namespace quenlowDrive.Content.Sounds;

/// <summary>The enamel cooking pot: lifted with its lid rattling, an ingredient dropped in, a portion ladled out; and two things put together.</summary>
internal static class CookingPot
{
    /// <summary>
    /// Shared by the clank and the ladle, so an edit alters both. Static fields initialise in
    /// textual order, which is why it belongs above the recipes that read it.
    /// </summary>
    static readonly (float, float, float)[] Enamel = [(1, 0.6f, 0.25f), (2.3f, 0.4f, 0.12f), (4.1f, 0.2f, 0.06f)];

    /// <summary>
    /// Later strikes are shorter and quieter, and sit at different pitches, so the lid seems to
    /// settle rather than repeat.
    /// </summary>
    public static readonly SoundRecipe Clank = SoundRecipe.Effect("pot-clank", 0.7f, () => Kit.Finish(Kit.Lay(0.7f,
        (0, Kit.Bell(0.6f, 520, Enamel), 0.7f), (0.09f, Kit.Bell(0.5f, 610, Enamel), 0.4f), (0.16f, Kit.Bell(0.4f, 560, Enamel), 0.3f)), -5, fadeOut: 0.1f));

    public static readonly SoundRecipe Plop = SoundRecipe.Effect("pot-plop", 0.6f, () => Kit.Finish(Kit.Lay(0.6f,
        (0, Water.Bubble(300, 0.06f), 1), (0.05f, Kit.Noise(0.4f, NoiseColor.Pink, 3301, 1400, 0.8f, FilterMode.BandPass, t => Kit.Hit(t, 0.004f, 0.08f)), 0.6f),
        (0.15f, Water.Bubble(700, 0.03f), 0.4f)), -5));

    /// <summary>
    /// The band climbs from 500 to 1250 across the half second of noise, starting while the bell
    /// still rings.
    /// </summary>
    public static readonly SoundRecipe Ladle = SoundRecipe.Effect("pot-ladle", 0.8f, () => Kit.Finish(Kit.Lay(0.8f,
        (0, Kit.Bell(0.4f, 880, Enamel), 0.4f), (0.12f, Kit.Sweep(0.5f, NoiseColor.Pink, 3302, t => 500 + 1500 * t, 1.2f, FilterMode.BandPass, t => Kit.Swell(t, 0.45f)), 0.8f)), -6));

    public static readonly SoundRecipe Combine = SoundRecipe.Effect("combine", 0.9f, () => Kit.Finish(Kit.Lay(0.9f,
        (0, Kit.Knock(0.3f, 170, 0.05f, 2000, 3303), 0.8f), (0.18f, Kit.Knock(0.3f, 210, 0.05f, 2000, 3304), 0.7f),
        (0.4f, Fire.Woosh.Make(), 0.3f)), -4, fadeOut: 0.2f));
}
