using Engine.Audio.Synthesis;

namespace quenlowDrive.Content.Sounds;

/// <summary>
/// The computer's own sounds, all from one small speaker: a tick as the cursor moves onto a control, a rising pair
/// of notes to confirm, a falling pair to cancel, a low buzz for no.
/// </summary>
internal static class Clicks
{
    public static readonly SoundRecipe Select = SoundRecipe.Effect("ui-select", 0.06f, () =>
        Kit.Finish(Kit.Tone(0.06f, Waveform.Triangle, _ => 1760, t => Kit.Hit(t, 0.001f, 0.012f), soften: 5000), -12, fadeIn: 0.001f, fadeOut: 0.01f));

    public static readonly SoundRecipe Confirm = SoundRecipe.Effect("ui-confirm", 0.3f, () =>
        Kit.Finish(Kit.Lay(0.3f, (0, Kit.Chime(0.2f, 1047, 0.06f), 0.8f), (0.07f, Kit.Chime(0.23f, 1568, 0.08f), 1)), -9));

    public static readonly SoundRecipe Cancel = SoundRecipe.Effect("ui-cancel", 0.3f, () =>
        Kit.Finish(Kit.Lay(0.3f, (0, Kit.Chime(0.2f, 1175, 0.06f), 1), (0.07f, Kit.Chime(0.23f, 784, 0.08f), 0.8f)), -10));

    public static readonly SoundRecipe Error = SoundRecipe.Effect("ui-error", 0.3f, () =>
        Kit.Finish(Kit.Tone(0.3f, Waveform.Square, _ => 140, t => Kit.Swell(t, 0.26f, 0.1f), soften: 1200), -11));

    public static readonly SoundRecipe Keyboard = SoundRecipe.Effect("keyboard-type", 0.09f, () =>
        Kit.Finish(Kit.Lay(0.09f, (0, Kit.Knock(0.05f, 2200, 0.006f, 4500, 4001, 0.6f), 1), (0.03f, Kit.Knock(0.05f, 900, 0.01f, 2500, 4002, 0.3f), 0.6f)), -10, fadeIn: 0.001f, fadeOut: 0.01f));

    public static readonly SoundRecipe Paper = SoundRecipe.Effect("paper", 0.55f, () =>
        Kit.Finish(Kit.Sweep(0.55f, NoiseColor.White, 4003, t => 2500 + 2500 * Noise.Perlin(t * 30, 1.2f), 1.1f, FilterMode.BandPass, t => Kit.Swell(t, 0.5f, 0.2f) * (0.6f + 0.4f * Noise.Perlin(t * 40, 3.3f))), -9));

    public static readonly SoundRecipe Notification = SoundRecipe.Effect("notification", 0.8f, () =>
        Kit.Finish(Kit.Lay(0.8f, (0, Kit.Chime(0.5f, 1319, 0.15f), 0.8f), (0.12f, Kit.Chime(0.6f, 1760, 0.2f), 1)), -8, fadeOut: 0.1f));
}
