/*
 * Gives the lighter four brief sounds, built from knocks, a bell and filtered noise and then
 * finished at their own levels.
 */
using Engine.Audio.Synthesis;

namespace quenlowDrive.Content.Sounds;

/// <summary>A brass petrol lighter: taken in hand, its lid flipped open, the wheel struck to a flame, the lid snapped shut.</summary>
internal static class Lighter
{
    /// <summary>
    /// The second tap is higher and softer and begins before the first has ended, so the pair reads
    /// as one handling noise.
    /// </summary>
    public static readonly SoundRecipe InHand = SoundRecipe.Effect("lighter-equip", 0.25f, () =>
        Kit.Finish(Kit.Lay(0.25f, (0, Kit.Knock(0.1f, 2100, 0.01f, 5000, 3001, 0.4f), 0.5f), (0.06f, Kit.Knock(0.1f, 2500, 0.008f, 5000, 3002, 0.4f), 0.4f)), -10));

    /// <summary>
    /// Bell and knock both start at 0, fusing into a single click with a ring.
    /// </summary>
    public static readonly SoundRecipe Open = SoundRecipe.Effect("lighter-open", 0.3f, () =>
        Kit.Finish(Kit.Lay(0.3f, (0, Kit.Bell(0.3f, 2900, (1, 0.6f, 0.05f), (2.3f, 0.3f, 0.03f)), 1), (0, Kit.Knock(0.1f, 1800, 0.01f, 6000, 3003, 0.8f), 0.6f)), -6));

    public static readonly SoundRecipe Strike = SoundRecipe.Effect("lighter-strike", 0.7f, () =>
    {
        // The wheel noise ends at 0.12 s and the flame enters at 0.1 s; that small overlap keeps
        // silence from opening between spark and flame.
        var wheel = Kit.Noise(0.12f, NoiseColor.White, 3004, 4500, 1.3f, FilterMode.BandPass, t => Kit.Swell(t, 0.12f, 0.3f));
        var flame = Kit.Noise(0.55f, NoiseColor.Pink, 3005, 700, 0.7f, FilterMode.LowPass, t => 0.8f * Kit.Swell(t, 0.55f, 0.15f));
        return Kit.Finish(Kit.Lay(0.7f, (0, wheel, 1), (0.1f, flame, 1)), -5);
    });

    /// <summary>
    /// A single knock already fills the whole 0.25 s, so there is nothing to lay.
    /// </summary>
    public static readonly SoundRecipe Close = SoundRecipe.Effect("lighter-close", 0.25f, () =>
        Kit.Finish(Kit.Knock(0.25f, 1500, 0.02f, 4500, 3006, 0.8f), -6));
}
