using Engine.Audio.Synthesis;

namespace quenlowDrive.Content.Sounds;

internal static partial class Band
{
    /// <summary>A soft kick: a sine that drops quickly to its low note.</summary>
    public static void Kick(Span<float> output, in NoteEvent note) => Drop(output, note, from: 130, to: 48, decay: 0.22f, level: 0.9f);

    /// <summary>The drum machine's kick: rounder and longer.</summary>
    public static void MachineKick(Span<float> output, in NoteEvent note) => Drop(output, note, from: 160, to: 44, decay: 0.3f, level: 1);

    /// <summary>A hand drum: a tight skin struck with the palm, a slap on the accents.</summary>
    public static void HandDrum(Span<float> output, in NoteEvent note)
    {
        Drop(output, note, from: 260, to: 170, decay: 0.12f, level: 0.7f);
        if (note.Velocity >= 1) Burst(output, note, 2200, 1, 0.02f, 0.4f);
    }

    /// <summary>Brushes on a snare: an accent is a slap, a plain hit the brush swept round the head.</summary>
    public static void Brushes(Span<float> output, in NoteEvent note)
    {
        if (note.Velocity >= 1) Burst(output, note, 3500, 0.7f, 0.09f, 0.5f);
        else Swept(output, note, 4500, 0.25f, 0.16f);
    }

    /// <summary>A ride cymbal played lightly: a cluster of high tones with a wash of noise.</summary>
    public static void Ride(Span<float> output, in NoteEvent note)
    {
        int rate = note.SampleRate;
        var (noise, air) = (new NoiseGenerator(NoiseColor.White, note.Seed), new StateVariableFilter(7000, 0.8f, rate));
        float touch = Touch(note);
        for (int i = 0; i < output.Length; i++)
        {
            float t = i / (float)rate;
            // The bell of the cymbal pings briefly; the wash of the bow lasts.
            float ping = (MathF.Sin(MathF.Tau * 3150 * t) + 0.7f * MathF.Sin(MathF.Tau * 4470 * t) + 0.5f * MathF.Sin(MathF.Tau * 5830 * t)) * MathF.Exp(-t / 0.08f);
            output[i] = 0.1f * touch * Attack(t, 0.001f) * (0.2f * ping + MathF.Exp(-t / 0.45f) * air.Process(noise.Next(), FilterMode.HighPass));
        }
    }

    /// <summary>A shaker: a short breath of high noise.</summary>
    public static void Shaker(Span<float> output, in NoteEvent note) => Swept(output, note, 7000, 0.2f, 0.05f);

    /// <summary>Closed hats from the drum machine.</summary>
    public static void Hat(Span<float> output, in NoteEvent note) => Burst(output, note, 9000, 0.6f, 0.03f, 0.25f, FilterMode.HighPass);

    /// <summary>The drum machine's snare: a tone and a burst of noise.</summary>
    public static void Snare(Span<float> output, in NoteEvent note)
    {
        Drop(output, note, from: 260, to: 190, decay: 0.06f, level: 0.35f);
        Burst(output, note, 3000, 0.6f, 0.11f, 0.55f);
    }

    /// <summary>Hand claps: three quick bursts and a tail.</summary>
    public static void Clap(Span<float> output, in NoteEvent note)
    {
        int rate = note.SampleRate;
        var (noise, band) = (new NoiseGenerator(NoiseColor.White, note.Seed), new StateVariableFilter(1600, 1.2f, rate));
        float touch = Touch(note);
        for (int i = 0; i < output.Length; i++)
        {
            float t = i / (float)rate;
            float level = t < 0.03f ? MathF.Exp(-(t % 0.01f) / 0.002f) : MathF.Exp(-(t - 0.03f) / 0.08f);
            output[i] += 0.5f * touch * Attack(t, 0.0005f) * level * band.Process(noise.Next(), FilterMode.BandPass);
        }
    }

    /// <summary>A rush of noise that sweeps up over the whole of its note: the wind through the turbine hall.</summary>
    public static void Sweep(Span<float> output, in NoteEvent note)
    {
        int rate = note.SampleRate;
        var (noise, band) = (new NoiseGenerator(NoiseColor.Pink, note.Seed), new StateVariableFilter());
        float length = MathF.Max(note.Held, 0.1f);
        for (int i = 0; i < output.Length; i++)
        {
            float t = i / (float)rate;
            band.Tune(300 + 5000 * Calc.Clamp01(t / length), 1.5f, rate);
            output[i] = 0.4f * Kit.Swell(t, length, 0.85f) * band.Process(noise.Next(), FilterMode.BandPass);
        }
    }

    static void Drop(Span<float> output, in NoteEvent note, float from, float to, float decay, float level)
    {
        int rate = note.SampleRate;
        float phase = 0, touch = Touch(note);
        for (int i = 0; i < output.Length; i++)
        {
            float t = i / (float)rate;
            phase += (to + (from - to) * MathF.Exp(-t / 0.025f)) / rate;
            output[i] += level * touch * MathF.Sin(MathF.Tau * phase) * MathF.Exp(-t / decay) * Attack(t, 0.0015f);
        }
    }

    static void Burst(Span<float> output, in NoteEvent note, float hertz, float q, float decay, float level, FilterMode mode = FilterMode.BandPass)
    {
        int rate = note.SampleRate;
        var (noise, band) = (new NoiseGenerator(NoiseColor.White, note.Seed), new StateVariableFilter(hertz, q, rate));
        float touch = Touch(note);
        for (int i = 0; i < output.Length; i++)
        {
            float t = i / (float)rate;
            output[i] += level * touch * Attack(t, 0.0008f) * MathF.Exp(-t / decay) * band.Process(noise.Next(), mode);
        }
    }

    static void Swept(Span<float> output, in NoteEvent note, float hertz, float level, float length)
    {
        int rate = note.SampleRate;
        var (noise, band) = (new NoiseGenerator(NoiseColor.White, note.Seed), new StateVariableFilter(hertz, 0.8f, rate));
        float touch = Touch(note);
        for (int i = 0; i < output.Length; i++)
        {
            float t = i / (float)rate;
            output[i] += level * touch * Kit.Swell(t, length, 0.4f) * band.Process(noise.Next(), FilterMode.BandPass);
        }
    }
}
