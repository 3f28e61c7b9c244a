using Engine.Audio.Synthesis;

namespace quenlowDrive.Content.Sounds;

/// <summary>
/// The brindo. computer coming on: the boot noise is its fan, the mains hum and the hard disc seeking, round and round
/// while the log scrolls; the floppy is a drive stepping, thirteen seconds of it to jump about in; the start-up is the
/// chime as the logo draws itself, which played at half speed starts a new game.
/// </summary>
internal static class Boot
{
    const float NoiseSeconds = 8, Overlap = 1, FloppySeconds = 13;

    public static readonly SoundRecipe Noise = SoundRecipe.Effect("boot-noise", NoiseSeconds, () =>
    {
        var hum = Kit.Tone(NoiseSeconds + Overlap, Waveform.Sine, _ => 50, _ => 0.15f);
        hum.Mix(Kit.Noise(NoiseSeconds + Overlap, NoiseColor.Pink, 4101, 900, 0.6f, FilterMode.BandPass, _ => 0.25f), 0);
        var rng = new Rng(4102);
        for (float at = 0.1f; at < NoiseSeconds + Overlap - 0.1f; at += rng.Range(0.04f, 0.4f)) hum.Mix(Seek(4103 + (long)(at * 100)), at, rng.Range(0.2f, 0.6f));
        return Kit.FinishLoop(hum, Overlap, -12);
    }, loop: true, rate: 24000);

    public static readonly SoundRecipe Floppy = SoundRecipe.Effect("floppy", FloppySeconds, rate: 24000, make: () =>
    {
        var rng = new Rng(4110);
        var tape = Kit.Tone(FloppySeconds, Waveform.Saw, _ => 300, _ => 0.04f, soften: 700);
        for (float at = 0.05f; at < FloppySeconds - 0.1f; at += rng.Chance(0.15f) ? 0.3f : 0.045f)
        {
            tape.Mix(Kit.Knock(0.04f, 1100, 0.006f, 3000, 4111 + (long)(at * 100), 0.5f), at, rng.Range(0.3f, 0.6f));
        }

        return Kit.Finish(tape, -10, fadeIn: 0.02f, fadeOut: 0.1f);
    });

    public static readonly SoundRecipe Startup = SoundRecipe.Effect("startup", 3.5f, () =>
    {
        // A warm major ninth that blooms and settles: D, A, E, F#, with the high A last.
        var tape = new Tape(3.5f, Kit.Rate);
        string[] notes = ["D4", "A4", "E5", "F#5", "A5"];
        for (int i = 0; i < notes.Length; i++)
        {
            float hertz = Note.Frequency(notes[i]);
            var (a, b, filter) = (new Oscillator(Waveform.Saw), new Oscillator(Waveform.Saw, 0.5f), new StateVariableFilter());
            var voice = Tape.Of(3.3f, t =>
            {
                filter.Tune(600 + 2400 * Kit.Hit(t, 0.3f, 0.8f), 0.8f, Kit.Rate);
                return Kit.Swell(t, 3.3f, 0.15f) * filter.Process(a.Next(hertz * 1.003f, Kit.Rate) + b.Next(hertz * 0.997f, Kit.Rate), FilterMode.LowPass);
            });
            tape.Mix(voice, 0.09f * i, 0.25f);
        }

        tape.Mix(Kit.Chime(2, Note.Frequency("A6"), 0.6f), 0.5f, 0.25f);
        return Kit.Finish(Kit.Room(tape, 0.8f, 0.3f), -3, fadeOut: 0.5f);
    });

    public static readonly SoundRecipe ConfirmChoice = SoundRecipe.Effect("confirm-choice", 2.2f, () =>
    {
        var tape = new Tape(2.2f, Kit.Rate);
        tape.Mix(Kit.Chime(1.8f, Note.Frequency("Bb4"), 0.6f), 0, 0.6f);
        tape.Mix(Kit.Chime(1.8f, Note.Frequency("F5"), 0.6f), 0.25f, 0.5f);
        tape.Mix(Kit.Tone(2.1f, Waveform.Sine, _ => Note.Frequency("Bb2"), t => 0.5f * Kit.Swell(t, 2.1f, 0.2f)), 0, 1);
        return Kit.Finish(Kit.Room(tape, 0.8f, 0.3f), -4, fadeOut: 0.4f);
    });

    /// <summary>The disc's arm moving: a short buzz and a tick.</summary>
    static Tape Seek(long seed) => Kit.Lay(0.06f,
        (0, Kit.Tone(0.04f, Waveform.Square, _ => 180, t => 0.3f * Kit.Swell(t, 0.04f), soften: 2000), 1),
        (0.04f, Kit.Knock(0.02f, 2500, 0.003f, 5000, seed, 0.5f), 0.6f));
}
