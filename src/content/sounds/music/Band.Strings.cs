using Engine.Audio.Synthesis;

namespace quenlowDrive.Content.Sounds;

internal static partial class Band
{
    /// <summary>A steel-strung guitar picked with the fingers: a warm pluck through a small wooden body.</summary>
    public static void Guitar(Span<float> output, in NoteEvent note) => Plucked(output, note, brightness: 0.45f, ring: 2.5f, body: 220, bodyLevel: 0.5f, damp: 0.15f);

    /// <summary>The same guitar picked nearer the bridge, so that a tune stands out over the picking.</summary>
    public static void GuitarLead(Span<float> output, in NoteEvent note) => Plucked(output, note, brightness: 0.7f, ring: 1.8f, body: 260, bodyLevel: 0.4f, damp: 0.1f);

    /// <summary>A banjo: a bright, short pluck with the drum head's ring under it.</summary>
    public static void Banjo(Span<float> output, in NoteEvent note) => Plucked(output, note, brightness: 0.9f, ring: 0.9f, body: 520, bodyLevel: 0.8f, damp: 0.08f);

    /// <summary>An upright bass plucked: a round thump that fades.</summary>
    public static void UprightBass(Span<float> output, in NoteEvent note)
    {
        int rate = note.SampleRate;
        var pluck = new PluckedString(note.Frequency, 0.25f, 1.6f, note.Seed, rate);
        var (sine, smooth) = (new Oscillator(Waveform.Sine), new StateVariableFilter(900, 0.707f, rate));
        float touch = Touch(note);
        for (int i = 0; i < output.Length; i++)
        {
            float t = i / (float)rate;
            float tone = 0.6f * pluck.Next() + 0.7f * sine.Next(note.Frequency, rate) * MathF.Exp(-t / 0.6f);
            output[i] = touch * Attack(t, 0.004f) * Held(t, note.Held, 0.12f) * smooth.Process(tone, FilterMode.LowPass);
        }
    }

    /// <summary>A fiddle: a bowed sawtooth through the two resonances of its body, the vibrato coming in as the bow settles.</summary>
    public static void Fiddle(Span<float> output, in NoteEvent note)
    {
        int rate = note.SampleRate;
        var (saw, rosin) = (new Oscillator(Waveform.Saw), new NoiseGenerator(NoiseColor.White, note.Seed));
        var (wood, plate, soften) = (new StateVariableFilter(480, 1.8f, rate), new StateVariableFilter(2700, 2.2f, rate), new StateVariableFilter(5000, 0.707f, rate));
        float touch = Touch(note);
        for (int i = 0; i < output.Length; i++)
        {
            float t = i / (float)rate;
            float x = saw.Next(note.Frequency * Vibrato(t, 5.8f, 0.006f, 0.18f), rate) + 0.08f * rosin.Next();
            float tone = wood.Process(x, FilterMode.BandPass) + 0.6f * plate.Process(x, FilterMode.BandPass) + 0.15f * x;
            output[i] = touch * Attack(t, 0.06f) * Held(t, note.Held, 0.15f) * soften.Process(tone, FilterMode.LowPass);
        }
    }

    /// <summary>A lap steel: a pure tone that slides up into each note and sings with a slow, wide vibrato.</summary>
    public static void LapSteel(Span<float> output, in NoteEvent note)
    {
        int rate = note.SampleRate;
        var (a, b) = (new Oscillator(Waveform.Sine), new Oscillator(Waveform.Triangle));
        float touch = Touch(note), from = new Rng(note.Seed).Chance(0.5f) ? 0.944f : 0.972f;
        for (int i = 0; i < output.Length; i++)
        {
            float t = i / (float)rate;
            float slide = Calc.Lerp(from, 1, Calc.SmoothStep(0, 0.12f, t)) * Vibrato(t, 4.2f, 0.008f, 0.3f);
            float f = note.Frequency * slide;
            float tone = a.Next(f, rate) + 0.25f * b.Next(2 * f, rate);
            output[i] = touch * Attack(t, 0.02f) * MathF.Exp(-t / 3) * Held(t, note.Held, 0.4f) * tone;
        }
    }

    /// <summary>A string section, or a cello, bowed softly: three detuned saws, slow to swell, through a dark filter.</summary>
    public static void Strings(Span<float> output, in NoteEvent note) => Bowed(output, note, attack: 0.35f, cutoff: 1600);

    /// <summary>The cello pad of the waltz: lower, darker and slower.</summary>
    public static void Cello(Span<float> output, in NoteEvent note) => Bowed(output, note, attack: 0.5f, cutoff: 900);

    static void Bowed(Span<float> output, in NoteEvent note, float attack, float cutoff)
    {
        int rate = note.SampleRate;
        var (a, b, c) = (new Oscillator(Waveform.Saw), new Oscillator(Waveform.Saw, 0.33f), new Oscillator(Waveform.Saw, 0.71f));
        var filter = new StateVariableFilter(cutoff, 0.6f, rate);
        var shape = new Adsr(attack, 0.5f, 0.85f, 0.9f);
        float touch = Touch(note);
        for (int i = 0; i < output.Length; i++)
        {
            float t = i / (float)rate, v = Vibrato(t, 5, 0.003f, 0.4f), f = note.Frequency * v;
            float saws = a.Next(f * 1.004f, rate) + b.Next(f * 0.996f, rate) + 0.7f * c.Next(f, rate);
            output[i] = 0.4f * touch * shape.At(t, note.Held) * filter.Process(saws, FilterMode.LowPass);
        }
    }

    static void Plucked(Span<float> output, in NoteEvent note, float brightness, float ring, float body, float bodyLevel, float damp)
    {
        int rate = note.SampleRate;
        var pluck = new PluckedString(note.Frequency, brightness, ring, note.Seed, rate);
        var (box, smooth) = (new StateVariableFilter(body, 1.5f, rate), new StateVariableFilter(4500, 0.707f, rate));
        float touch = Touch(note);
        for (int i = 0; i < output.Length; i++)
        {
            float t = i / (float)rate, x = pluck.Next();
            float tone = x + bodyLevel * box.Process(x, FilterMode.BandPass);
            output[i] = 0.7f * touch * Attack(t, 0.002f) * Held(t, note.Held + ring * 0.5f, damp) * smooth.Process(tone, FilterMode.LowPass);
        }
    }
}
