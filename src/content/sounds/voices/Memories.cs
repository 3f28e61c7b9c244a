/*
 * Assembles four fifteen-second scenes. Each recipe lays a background of noise, room tone or wind,
 * mixes events over it at fixed times, and passes the whole to Focus, which opens and closes a
 * filter, adds the room and sets the fades. Voices come from Speech through Hum, Laugh and Call,
 * while Make() renders recipes of other classes, such as Handling.IceCrack, to be mixed in. Focus
 * has to come last, because its curve counts samples from the start of the finished scene.
 */
using Engine.Audio.Synthesis;

namespace quenlowDrive.Content.Sounds;

/// <summary>
/// The four memories that play when the driver freezes: sound only, a warm room of it coming into focus out of a
/// muffled blur and going back into it, fifteen seconds each.
/// </summary>
internal static class Memories
{
    /// <summary>
    /// Also the span of Focus's curve. Event times in the recipes are plain seconds and don't scale
    /// with it.
    /// </summary>
    const float Seconds = 15;
    /// <summary>
    /// Only handed to the recipes; the tapes, filters and sample counts here work at Kit.Rate.
    /// </summary>
    const int Rate = 32000;

    static readonly Speech.Voice Mother = new(205, 0.15f, Vowel.O, 0.3f, 0.25f, 1.2f);
    static readonly Speech.Voice Father = new(105, 0.17f, Vowel.A, 0.3f, 0.3f, 0.6f);
    static readonly Speech.Voice Son = new(150, 0.14f, Vowel.E, 0.2f, 0.2f, 1);

    public static readonly SoundRecipe Kettle = SoundRecipe.Effect("memory-kettle", Seconds, rate: Rate, make: () =>
    {
        var tape = RoomTone(6001, 0.25f);
        // The whistle rises from 900 to 2300 Hz, passing 1600 Hz halfway. Its last factor cuts it
        // off between 6.6 and 7 s, and as it is mixed in at 1 s it falls silent at 8 s, before the
        // knock and the pouring.
        tape.Mix(Kit.Tone(7, Waveform.Sine, t => 900 + 1400 * Calc.SmoothStep(0, 7, t), t => 0.12f * Calc.SmoothStep(1, 6.5f, t) * (1 - Calc.SmoothStep(6.6f, 7, t))), 1);
        tape.Mix(Kit.Noise(7, NoiseColor.Pink, 6002, 700, 0.8f, FilterMode.BandPass, t => 0.2f * Calc.SmoothStep(0, 5, t) * (1 - Calc.SmoothStep(6.6f, 7, t))), 1);
        // The tune's notes end about 4.9 s in, so the humming stops near 7.1 s, ahead of the
        // whistle.
        tape.Mix(Hum(6003), 2.2f, 0.6f);
        tape.Mix(Kit.Knock(0.5f, 140, 0.06f, 2000, 6004), 8.8f, 0.5f);
        tape.Mix(Kit.Noise(3, NoiseColor.Pink, 6005, 600, 0.7f, FilterMode.BandPass, t => 0.5f * Kit.Swell(t, 3, 0.15f)), 8.9f);
        tape.Mix(Speech.Phrase(Mother, 2.2f, 6006), 10.2f, 0.7f);
        return Focus(tape);
    });

    public static readonly SoundRecipe Ice = SoundRecipe.Effect("memory-ice", Seconds, rate: Rate, make: () =>
    {
        var tape = Kit.Noise(Seconds, NoiseColor.Pink, 6101, 400, 0.6f, FilterMode.LowPass, _ => 0.12f);
        tape.Mix(Handling.IceCrack.Make(), 1.5f, 0.4f);
        tape.Mix(Speech.Phrase(Father, 1.6f, 6102, 0.08f), 3.2f, 0.6f);
        // Three breaths, at 5.4, 6.1 and 6.8 s, are over by 7.3 s and leave a gap before the
        // splash at 8 s.
        for (int i = 0; i < 3; i++) tape.Mix(Kit.Noise(0.5f, NoiseColor.Pink, 6103 + i, 1200, 0.7f, FilterMode.BandPass, t => 0.25f * Kit.Swell(t, 0.5f)), 5.4f + 0.7f * i);
        tape.Mix(Water.Splash.Make(), 8, 0.6f);
        tape.Mix(Water.Pullout.Make(), 8.8f, 0.5f);
        tape.Mix(Laugh(Father, 6104), 9.8f, 0.6f);
        // Starts 0.3 s after the first laugh, so that the two overlap.
        tape.Mix(Laugh(Son, 6105), 10.1f, 0.5f);
        return Focus(tape);
    });

    public static readonly SoundRecipe Platform = SoundRecipe.Effect("memory-platform", Seconds, rate: Rate, make: () =>
    {
        var tape = RoomTone(6201, 0.1f);
        var engine = EngineIdle.Recipe.Make();
        // Rendered once and laid end to end to fill the scene. The step is the tape's own length,
        // which has to be above zero or the loop would never end.
        for (float at = 0; at < Seconds; at += engine.Seconds) tape.Mix(engine, at, 0.2f);
        for (int i = 0; i < 3; i++) tape.Mix(Kit.Bell(1.5f, 1245, (1, 1, 0.5f), (2.76f, 0.3f, 0.2f)), 0.8f + 0.45f * i, 0.2f);
        tape.Mix(Kit.Noise(2.5f, NoiseColor.White, 6202, 3000, 0.6f, FilterMode.BandPass, t => 0.2f * Kit.Swell(t, 2.5f, 0.1f)), 2.5f);
        tape.Mix(Speech.Phrase(Mother, 2.4f, 6203), 5, 0.7f);
        tape.Mix(Speech.Phrase(Son, 1.4f, 6204), 8, 0.7f);
        tape.Mix(Doors.DoorClose.Make(), 10.5f, 0.4f);
        // A low knock 0.05 s after the door lends weight to its closing.
        tape.Mix(Kit.Knock(0.6f, 90, 0.1f, 1500, 6205), 10.55f, 0.4f);
        return Focus(tape);
    });

    public static readonly SoundRecipe Summer = SoundRecipe.Effect("memory-summer", Seconds, rate: Rate, make: () =>
    {
        var tape = TreeWind.Recipe.Make();
        // Scaled in place before mixing, so both copies below are equally quiet.
        tape.Scale(0.3f);
        var whole = new Tape(Seconds, Kit.Rate);
        whole.Mix(tape, 0);
        // A second copy follows the first directly; together they fill the scene only if the wind
        // lasts at least 7.5 s.
        whole.Mix(tape, tape.Seconds);
        whole.Mix(Kit.Noise(Seconds, NoiseColor.White, 6301, 2500, 0.5f, FilterMode.BandPass, t => 0.06f * (0.7f + 0.3f * Noise.Perlin(t * 6, 1.4f))), 0);
        var rng = new Rng(6302);
        // Calls come 0.4 to 1.4 s apart and none starts in the last second. The fixed seed repeats
        // the same pattern on every render.
        for (float at = 0.3f; at < Seconds - 1; at += rng.Range(0.4f, 1.4f)) whole.Mix(Birds.Calls[rng.Range(0, 3)].Make(), at, rng.Range(0.2f, 0.5f));
        whole.Mix(Bee(6303), 2, 0.5f);
        whole.Mix(Call(Mother, 6304), 7.5f, 0.5f);
        whole.Mix(Laugh(Son, 6305), 10, 0.3f);
        // Begins as the first laugh's 1.2 s tape ends, at twice its level, as though nearer.
        whole.Mix(Laugh(Son, 6306), 11.2f, 0.6f);
        return Focus(whole);
    });

    /// <summary>A kitchen's quiet: the low air of a warm room and a clock ticking.</summary>
    static Tape RoomTone(long seed, float clock)
    {
        var tape = Kit.Noise(Seconds, NoiseColor.Brown, seed, 250, 0.7f, FilterMode.LowPass, _ => 0.25f);
        // Ticks fall at 0.3, 1.3 and so on up to 14.3 s. The whole second is added to the seed, so
        // each tick has its own noise.
        for (float at = 0.3f; at < Seconds; at += 1) tape.Mix(Kit.Knock(0.05f, 3000, 0.004f, 6000, seed + (long)at, 0.5f), at, clock * 0.3f);
        return tape;
    }

    /// <summary>The quiet station's lullaby, hummed with the mouth closed.</summary>
    static Tape Hum(long seed)
    {
        var voice = Mother with { LeanBy = 1, Lean = Vowel.U, Breath = 0.1f };
        string[] tune = ["F4", "D4", "C4", "Bb3", "C4", "D4", "F4", "G4", "F4"];
        // One length for each note of tune, 4.8 s in all; the two arrays have to stay the same
        // size.
        float[] beats = [0.6f, 0.3f, 0.3f, 0.9f, 0.3f, 0.3f, 0.6f, 0.3f, 1.2f];
        var tape = new Tape(6.5f, Kit.Rate);
        float at = 0;
        for (int i = 0; i < tune.Length; i++)
        {
            var note = voice with { Pitch = Note.Frequency(tune[i]), Pace = beats[i] * 0.95f, Lilt = 0 };
            // Each syllable is rendered 0.1 s longer than its beat, so it runs under the next: the
            // first lasts to 0.7 s, the second starts at 0.6 s.
            tape.Mix(Speech.Syllable(note, 12, beats[i] + 0.1f, 0, seed + i), at);
            at += beats[i];
        }

        return tape;
    }

    static Tape Laugh(Speech.Voice voice, long seed)
    {
        var tape = new Tape(1.2f, Kit.Rate);
        var quick = voice with { Pace = 0.09f, Breath = 0.6f };
        // Four syllables fall in pitch and level: Father's go from 136.5 Hz at full level to about
        // 114 Hz at 0.55. The last ends at 0.71 s, inside the tape.
        for (int i = 0; i < 4; i++) tape.Mix(Speech.Syllable(quick with { Pitch = voice.Pitch * (1.3f - 0.07f * i) }, 7, 0.2f, 0, seed + i), 0.17f * i, 1 - 0.15f * i);
        return tape;
    }

    /// <summary>Someone calling from far off: two long syllables, the second falling.</summary>
    static Tape Call(Speech.Voice voice, long seed)
    {
        var tape = new Tape(1.4f, Kit.Rate);
        tape.Mix(Speech.Syllable(voice with { Pitch = voice.Pitch * 1.5f, Pace = 0.3f }, 20, 0.45f, 0, seed), 0);
        // Starts 0.05 s before the first syllable ends, so the call joins up, and sits lower, at
        // 1.3 times the voice's pitch against 1.5.
        tape.Mix(Speech.Syllable(voice with { Pitch = voice.Pitch * 1.3f, Pace = 0.45f, Lilt = 3 }, 4, 0.6f, 0, seed + 1), 0.4f);
        return Kit.Room(tape, 0.9f, 0.5f);
    }

    /// <summary>A bee wandering past: a buzz whose loudness and pitch drift as it comes and goes.</summary>
    static Tape Bee(long seed) => Kit.Tone(5, Waveform.Saw, t => 210 + 25 * Noise.Perlin(t * 2, seed * 0.001f), t => 0.08f * Kit.Swell(t, 5, 0.5f), soften: 1500);

    /// <summary>Out of a blur and back into it: muffled at the ends, clear in the middle, with a room around it all.</summary>
    static Tape Focus(Tape tape)
    {
        var (left, right) = (new StateVariableFilter(), new StateVariableFilter());
        // Process passes only the sample, so time is found by counting calls. Each channel needs
        // its own counter and filter: a shared counter would advance twice per moment, and a
        // shared filter would mix the channels' state.
        int i = 0, j = 0;
        // The cutoff is 350 Hz where the swell is 0 and 6350 Hz where it is 1.
        float Cutoff(int k) => 350 + 6000 * Kit.Swell(k / (float)Kit.Rate, Seconds, 0.4f);
        tape.Process(x =>
        {
            left.Tune(Cutoff(i++), 0.8f, Kit.Rate);
            return left.Process(x, FilterMode.LowPass);
        }, x =>
        {
            right.Tune(Cutoff(j++), 0.8f, Kit.Rate);
            return right.Process(x, FilterMode.LowPass);
        });
        return Kit.Finish(Kit.Room(tape, 0.7f, 0.25f), -3, fadeIn: 1.5f, fadeOut: 2.5f);
    }
}
