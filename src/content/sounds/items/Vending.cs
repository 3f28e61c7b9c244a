/*
 * Builds the machine's five sounds from a few ingredients: softened saw tones for motors, knocks
 * for impacts and bells for the metal casing. Pieces are laid at offsets that tell a small story,
 * such as a motor stopping before a clunk. The reject sound also renders the shared error beep, so
 * a change to that beep carries over.
 */
using Engine.Audio.Synthesis;

namespace quenlowDrive.Content.Sounds;

/// <summary>The vending machine: a note fed in, a note pushed back out, the spiral turning, a can dropping into the tray, and a thump on its side.</summary>
internal static class Vending
{
    /// <summary>
    /// The motor holds one pitch for 0.6 s, and the knock waits until 0.62 s so that it lands just
    /// after the motor stops.
    /// </summary>
    public static readonly SoundRecipe Insert = SoundRecipe.Effect("cash-insert", 0.8f, () => Kit.Finish(Kit.Lay(0.8f,
        (0, Kit.Tone(0.6f, Waveform.Saw, _ => 180, t => 0.3f * Kit.Swell(t, 0.6f, 0.1f), soften: 900), 1), (0.62f, Kit.Knock(0.15f, 1200, 0.01f, 3000, 3601), 0.5f)), -7));

    /// <summary>
    /// The beep enters at 0.5 s, the moment the motor ends, leaving it 0.3 s of the recipe.
    /// </summary>
    public static readonly SoundRecipe Reject = SoundRecipe.Effect("cash-reject", 0.8f, () => Kit.Finish(Kit.Lay(0.8f,
        (0, Kit.Tone(0.5f, Waveform.Saw, _ => 150, t => 0.3f * Kit.Swell(t, 0.5f, 0.1f), soften: 800), 1), (0.5f, ErrorBeep.Recipe.Make(), 0.5f)), -6, fadeOut: 0.05f));

    public static readonly SoundRecipe Dispense = SoundRecipe.Effect("vend-dispense", 1.5f, () =>
    {
        // The pitch drifts between 87 and 103 twice a second, as if the motor were labouring.
        var motor = Kit.Tone(1.4f, Waveform.Saw, t => 95 + 8 * MathF.Sin(MathF.Tau * 2 * t), t => 0.3f * Kit.Swell(t, 1.4f, 0.1f), soften: 600);
        return Kit.Finish(Kit.Lay(1.5f, (0, motor, 1), (0.05f, Kit.Noise(1.3f, NoiseColor.Pink, 3602, 1500, 1.5f, FilterMode.BandPass, t => 0.15f * Kit.Swell(t, 1.3f)), 1)), -6);
    });

    /// <summary>
    /// The knock at 0.2 s is higher, shorter and quieter than the first, which makes it a bounce.
    /// </summary>
    public static readonly SoundRecipe Drop = SoundRecipe.Effect("vend-drop", 0.8f, () => Kit.Finish(Kit.Lay(0.8f,
        (0, Kit.Knock(0.5f, 130, 0.06f, 2500, 3603, 0.5f), 1), (0.003f, Kit.Bell(0.5f, 980, (1, 0.4f, 0.15f), (2.6f, 0.2f, 0.08f)), 0.4f),
        (0.2f, Kit.Knock(0.3f, 180, 0.04f, 2500, 3604, 0.5f), 0.4f)), -3));

    /// <summary>
    /// The bell trails the knock by 0.002 s, too close to be heard as a second blow.
    /// </summary>
    public static readonly SoundRecipe Hit = SoundRecipe.Effect("vend-hit", 0.9f, () => Kit.Finish(Kit.Lay(0.9f,
        (0, Kit.Knock(0.8f, 85, 0.12f, 1800, 3605, 0.6f), 1), (0.002f, Kit.Bell(0.8f, 260, (1, 0.3f, 0.3f), (2.4f, 0.2f, 0.15f)), 0.3f)), -2));
}
