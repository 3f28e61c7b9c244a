using Engine.Audio.Synthesis;

namespace quenlowDrive.Content.Sounds;

internal static partial class Band
{
    /// <summary>A soft electric piano: a sine bent by another at its own pitch, a bell at the strike that mellows.</summary>
    public static void ElectricPiano(Span<float> output, in NoteEvent note)
    {
        int rate = note.SampleRate;
        float f = note.Frequency, touch = Touch(note), phase = 0, modulator = 0;
        for (int i = 0; i < output.Length; i++)
        {
            float t = i / (float)rate;
            float bend = (0.6f + 0.8f * touch) * MathF.Exp(-t / 0.35f);
            phase += f / rate;
            modulator += f / rate;
            float tone = MathF.Sin(MathF.Tau * phase + bend * MathF.Sin(MathF.Tau * modulator));
            output[i] = 0.6f * touch * tone * MathF.Exp(-t / 1.6f) * Attack(t, 0.003f) * Held(t, note.Held, 0.25f);
            if (phase > 1) phase -= 1;
            if (modulator > 1) modulator -= 1;
        }
    }

    /// <summary>A felt piano: the hammer muffled, so the strike is a soft thud and the tone is round and dark.</summary>
    public static void FeltPiano(Span<float> output, in NoteEvent note)
    {
        int rate = note.SampleRate;
        var (felt, thud) = (new StateVariableFilter(1200, 0.707f, rate), new NoiseGenerator(NoiseColor.Brown, note.Seed));
        float f = note.Frequency, touch = Touch(note), p = 0;
        for (int i = 0; i < output.Length; i++)
        {
            float t = i / (float)rate;
            p += f / rate;
            if (p > 1) p -= 1;
            float tone = MathF.Sin(MathF.Tau * p) + 0.4f * MathF.Sin(MathF.Tau * 2 * p) * MathF.Exp(-t / 0.8f) + 0.15f * MathF.Sin(MathF.Tau * 3.01f * p) * MathF.Exp(-t / 0.4f);
            float strike = 0.3f * thud.Next() * MathF.Exp(-t / 0.015f);
            output[i] = 0.5f * touch * Attack(t, 0.004f) * MathF.Exp(-t / 2.8f) * Held(t, note.Held, 0.35f) * felt.Process(tone + strike, FilterMode.LowPass);
        }
    }

    /// <summary>A piano comping in a small band: brighter than the felt one, and short.</summary>
    public static void Piano(Span<float> output, in NoteEvent note)
    {
        int rate = note.SampleRate;
        var bright = new StateVariableFilter(2600, 0.707f, rate);
        float f = note.Frequency, touch = Touch(note), p = 0;
        for (int i = 0; i < output.Length; i++)
        {
            float t = i / (float)rate;
            p += f / rate;
            if (p > 1) p -= 1;
            float tone = MathF.Sin(MathF.Tau * p) + 0.5f * MathF.Sin(MathF.Tau * 2 * p) * MathF.Exp(-t / 0.5f) + 0.25f * MathF.Sin(MathF.Tau * 3 * p) * MathF.Exp(-t / 0.25f) + 0.1f * MathF.Sin(MathF.Tau * 4.02f * p) * MathF.Exp(-t / 0.15f);
            output[i] = 0.45f * touch * Attack(t, 0.002f) * MathF.Exp(-t / 1.5f) * Held(t, note.Held, 0.15f) * bright.Process(tone, FilterMode.LowPass);
        }
    }

    /// <summary>A vibraphone: a bar's pure tone and its high partial, the motor's tremolo turning slowly.</summary>
    public static void Vibraphone(Span<float> output, in NoteEvent note) => Bar(output, note, [(1, 1, 2.2f), (4, 0.25f, 0.35f), (10, 0.05f, 0.08f)], tremolo: 4.5f, ring: 2.2f);

    /// <summary>A glockenspiel: small steel bars, bright and quick to fade.</summary>
    public static void Glockenspiel(Span<float> output, in NoteEvent note) => Bar(output, note, [(1, 1, 0.9f), (2.76f, 0.35f, 0.3f), (5.4f, 0.15f, 0.12f)], tremolo: 0, ring: 0.9f);

    /// <summary>A music box: tiny tines plucked by the drum's pins, with a metallic glint.</summary>
    public static void MusicBox(Span<float> output, in NoteEvent note) => Bar(output, note, [(1, 1, 1.4f), (3.9f, 0.3f, 0.25f), (9.7f, 0.08f, 0.06f)], tremolo: 0, ring: 1.4f);

    /// <summary>A celesta: hammers on bars in a wooden box, soft and glowing.</summary>
    public static void Celesta(Span<float> output, in NoteEvent note) => Bar(output, note, [(1, 1, 1.6f), (2, 0.3f, 0.5f), (4.2f, 0.08f, 0.15f)], tremolo: 0, ring: 1.6f);

    /// <summary>A bell for the lead of the mountain station: struck metal with an inharmonic shimmer.</summary>
    public static void BellLead(Span<float> output, in NoteEvent note)
    {
        int rate = note.SampleRate;
        float f = note.Frequency, touch = Touch(note), p = 0, m = 0;
        for (int i = 0; i < output.Length; i++)
        {
            float t = i / (float)rate;
            p += f / rate;
            m += 3.5f * f / rate;
            if (p > 1) p -= 1;
            if (m > 1) m -= 1;
            float tone = MathF.Sin(MathF.Tau * p + 1.2f * MathF.Exp(-t / 0.4f) * MathF.Sin(MathF.Tau * m));
            output[i] = 0.5f * touch * Attack(t, 0.003f) * MathF.Exp(-t / 1.3f) * Held(t, note.Held, 0.4f) * tone;
        }
    }

    static void Bar(Span<float> output, in NoteEvent note, (float Ratio, float Level, float Decay)[] partials, float tremolo, float ring)
    {
        int rate = note.SampleRate;
        float f = note.Frequency, touch = Touch(note);
        for (int i = 0; i < output.Length; i++)
        {
            float t = i / (float)rate, sum = 0;
            foreach (var (ratio, level, decay) in partials) sum += level * MathF.Exp(-t / decay) * MathF.Sin(MathF.Tau * f * ratio * t);
            float shimmer = tremolo > 0 ? 0.8f + 0.2f * MathF.Sin(MathF.Tau * tremolo * t) : 1;
            output[i] = 0.45f * touch * shimmer * Attack(t, 0.002f) * Held(t, note.Held + ring * 0.6f, 0.3f) * sum;
        }
    }
}
