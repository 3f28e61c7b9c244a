/*
 * Shapes one continuous square tone into two pulses through its level curve, built when the recipe
 * is run.
 */
using Engine.Audio.Synthesis;

namespace quenlowDrive.Content.Sounds;

/// <summary>The dashboard's refusal: two short low beeps from a small speaker.</summary>
internal static class ErrorBeep
{
    /// <summary>
    /// Gap counts from start to start: 0.17 less Beep's 0.12 leaves 0.05 s between the pulses.
    /// </summary>
    const float Seconds = 0.42f, Pitch = 392, Beep = 0.12f, Gap = 0.17f;

    public static readonly SoundRecipe Recipe = SoundRecipe.Effect("error-beep", Seconds, () =>
    {
        float Level(float t) => Kit.Swell(t, Beep, 0.1f) + Kit.Swell(t - Gap, Beep, 0.1f);
        var tape = Kit.Tone(Seconds, Waveform.Square, _ => Pitch, t => 0.5f * Level(t), soften: 1800);
        return Kit.Finish(tape, -6);
    });
}
