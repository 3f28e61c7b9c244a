using Engine.Audio.Synthesis;

namespace quenlowDrive.Content.Sounds;

/// <summary>
/// A murmur of speech in no language: a buzz through three formants that glide into a vowel, after a consonant made
/// of a burst, a hiss or a hum. Each letter of the alphabet has its own consonant and vowel, so a typed line sounds
/// like talk and the same word always sounds the same.
/// </summary>
internal static class Speech
{
    /// <summary>How a voice sounds.</summary>
    /// <param name="Pitch">The centre, in Hz.</param>
    /// <param name="Pace">How long a syllable sounds, in seconds.</param>
    /// <param name="Lean">The vowel the voice leans towards, and how far, from 0 to 1.</param>
    /// <param name="Breath">Air in the voice, from 0 to 1.</param>
    public readonly record struct Voice(float Pitch, float Pace, Vowel Lean, float LeanBy, float Breath, float Lilt);

    enum Kind
    {
        Vowel,
        Burst,
        Hiss,
        Hum,
    }

    // The consonant and the vowel of each letter from a to z.
    static readonly (Kind Kind, Vowel Vowel)[] Letters =
    [
        (Kind.Vowel, Vowel.A), (Kind.Burst, Vowel.E), (Kind.Hiss, Vowel.E), (Kind.Burst, Vowel.E), (Kind.Vowel, Vowel.E),
        (Kind.Hiss, Vowel.A), (Kind.Burst, Vowel.I), (Kind.Hiss, Vowel.A), (Kind.Vowel, Vowel.I), (Kind.Hiss, Vowel.A),
        (Kind.Burst, Vowel.A), (Kind.Hum, Vowel.E), (Kind.Hum, Vowel.E), (Kind.Hum, Vowel.E), (Kind.Vowel, Vowel.O),
        (Kind.Burst, Vowel.I), (Kind.Burst, Vowel.U), (Kind.Hum, Vowel.A), (Kind.Hiss, Vowel.E), (Kind.Burst, Vowel.I),
        (Kind.Vowel, Vowel.U), (Kind.Hiss, Vowel.I), (Kind.Hum, Vowel.U), (Kind.Hiss, Vowel.E), (Kind.Vowel, Vowel.I),
        (Kind.Hiss, Vowel.E),
    ];

    /// <summary>A syllable for the letter at <paramref name="letter"/> (0 for a), <paramref name="seconds"/> long with its tail.</summary>
    /// <param name="bend">Up or down from the voice's centre, in semitones.</param>
    public static float[] Syllable(Voice voice, int letter, float seconds, float bend, long seed)
    {
        int rate = Kit.Rate;
        var (kind, vowel) = Letters[Math.Clamp(letter, 0, 25)];
        var output = new float[(int)(seconds * rate)];
        var (buzz, breath, hiss) = (new Oscillator(Waveform.Saw), new NoiseGenerator(NoiseColor.Pink, seed), new NoiseGenerator(NoiseColor.White, seed + 1));
        var (formants, hissBand, soften) = (new Formants(), new StateVariableFilter(kind == Kind.Hiss ? 4800 : 2500, 1.3f, rate), new StateVariableFilter(3800, 0.707f, rate));
        float onset = kind == Kind.Vowel ? 0.005f : kind == Kind.Hum ? 0.03f : 0.025f, length = voice.Pace;
        float pitch = voice.Pitch * MathF.Pow(2, bend / 12);
        for (int i = 0; i < output.Length; i++)
        {
            float t = i / (float)rate, into = (t - onset) / length;
            float level = Kit.Swell(into, 1, 0.3f);
            float hz = pitch * (1 + voice.Lilt * 0.06f * (0.5f - into) + 0.01f * MathF.Sin(MathF.Tau * 5.3f * t));
            float source = buzz.Next(hz, rate) + voice.Breath * 1.5f * breath.Next();
            float leanBlend = voice.LeanBy * (0.4f + 0.6f * Calc.Clamp01(into * 2));
            float voiced = formants.Process(source * (kind == Kind.Hum && into < 0.15f ? 0.5f : 1), vowel, voice.Lean, leanBlend, rate);
            float consonant = kind switch
            {
                Kind.Burst => t < onset + 0.01f ? Kit.Hit(t, 0.001f, 0.008f) : 0,
                Kind.Hiss => Kit.Swell(t, onset + 0.03f, 0.5f),
                _ => 0,
            };

            output[i] = soften.Process(level * voiced + 0.35f * consonant * hissBand.Process(hiss.Next(), FilterMode.BandPass), FilterMode.LowPass);
        }

        return output;
    }

    /// <summary>The whole alphabet, one letter every half second from "a" at 0 s, as the dialog box seeks into it.</summary>
    public static Tape Alphabet(Voice voice, long seed, Func<int, float[], float[]>? roughen = null)
    {
        const float Slot = 0.5f;
        var tape = new Tape(26 * Slot, Kit.Rate);
        var rng = new Rng(seed);
        for (int letter = 0; letter < 26; letter++)
        {
            var sound = Syllable(voice, letter, MathF.Min(Slot - 0.02f, voice.Pace + 0.12f), rng.Range(-1.5f, 1.5f), seed + letter);
            if (roughen is not null) sound = roughen(letter, sound);
            Fade(sound);
            tape.Mix(sound, letter * Slot);
        }

        return tape;
    }

    /// <summary>A run of syllables with the fall of a sentence: a murmur from a room or a memory.</summary>
    public static Tape Phrase(Voice voice, float seconds, long seed, float gap = 0.02f)
    {
        var rng = new Rng(seed);
        var tape = new Tape(seconds, Kit.Rate);
        for (float at = 0; at < seconds - voice.Pace - 0.1f;)
        {
            float fall = -3 * at / seconds + 1.5f * MathF.Sin(at * 5);
            var sound = Syllable(voice, rng.Range(0, 26), voice.Pace + 0.1f, fall + rng.Range(-1, 1), seed + (long)(at * 100));
            Fade(sound);
            tape.Mix(sound, at);
            at += voice.Pace * rng.Range(0.7f, 1.1f) + (rng.Chance(0.2f) ? 0.12f : gap);
        }

        return tape;
    }

    static void Fade(float[] sound)
    {
        int frames = Math.Min(sound.Length, Kit.Rate / 100);
        for (int i = 0; i < frames; i++) sound[^(i + 1)] *= i / (float)frames;
    }
}
