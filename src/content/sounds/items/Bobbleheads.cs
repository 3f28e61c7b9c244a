using Engine.Audio.Synthesis;

namespace quenlowDrive.Content.Sounds;

/// <summary>The snowcat bobbleheads: set on the dashboard with a springy boing, taken off with a pop, and a new one found with a fanfare of bells.</summary>
internal static class Bobbleheads
{
    public static readonly SoundRecipe Set = SoundRecipe.Effect("bobble-set", 0.8f, () => Kit.Finish(Kit.Lay(0.8f,
        (0, Kit.Knock(0.15f, 700, 0.015f, 2500, 3701, 0.6f), 0.6f),
        (0.02f, Kit.Tone(0.7f, Waveform.Sine, t => 330 * (1 + 0.08f * MathF.Sin(MathF.Tau * 9 * t) * MathF.Exp(-t / 0.3f)), t => Kit.Hit(t, 0.005f, 0.25f)), 0.8f)), -5));

    public static readonly SoundRecipe Clear = SoundRecipe.Effect("bobble-clear", 0.3f, () => Kit.Finish(
        Kit.Tone(0.3f, Waveform.Sine, t => 500 + 900 * t, t => Kit.Hit(t, 0.002f, 0.05f)), -6));

    public static readonly SoundRecipe New = SoundRecipe.Effect("bobble-new", 1.8f, () =>
    {
        var tape = new Tape(1.8f, Kit.Rate);
        string[] notes = ["C6", "E6", "G6", "C7"];
        for (int i = 0; i < notes.Length; i++) tape.Mix(Kit.Bell(1.2f, Note.Frequency(notes[i]), (1, 1, 0.5f), (2.76f, 0.3f, 0.2f), (5.4f, 0.1f, 0.1f)), 0.1f * i, 0.4f);
        tape.Mix(Kit.Chime(1.2f, Note.Frequency("G5"), 0.6f), 0.4f, 0.5f);
        return Kit.Finish(Kit.Room(tape, 0.6f, 0.2f), -4, fadeOut: 0.4f);
    });
}
