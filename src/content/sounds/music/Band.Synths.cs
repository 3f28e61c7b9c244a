using Engine.Audio.Synthesis;

namespace quenlowDrive.Content.Sounds;

internal static partial class Band
{
    /// <summary>A square-wave lead, softened at the top, with a touch of vibrato on long notes.</summary>
    public static void SquareLead(Span<float> output, in NoteEvent note)
    {
        int rate = note.SampleRate;
        var (wave, soften) = (new Oscillator(Waveform.Square), new StateVariableFilter(3500, 0.707f, rate));
        float touch = Touch(note);
        for (int i = 0; i < output.Length; i++)
        {
            float t = i / (float)rate;
            output[i] = 0.3f * touch * Attack(t, 0.005f) * Held(t, note.Held, 0.06f) * soften.Process(wave.Next(note.Frequency * Vibrato(t, 6, 0.005f, 0.25f), rate), FilterMode.LowPass);
        }
    }

    /// <summary>An arpeggio voice: a sawtooth whose filter snaps open at each note and closes again.</summary>
    public static void SawPluck(Span<float> output, in NoteEvent note)
    {
        int rate = note.SampleRate;
        var (saw, filter) = (new Oscillator(Waveform.Saw), new StateVariableFilter());
        float touch = Touch(note);
        for (int i = 0; i < output.Length; i++)
        {
            float t = i / (float)rate;
            filter.Tune(300 + 3200 * MathF.Exp(-t / 0.08f), 2, rate);
            output[i] = 0.3f * touch * Attack(t, 0.002f) * MathF.Exp(-t / 0.4f) * Held(t, note.Held, 0.05f) * filter.Process(saw.Next(note.Frequency, rate), FilterMode.LowPass);
        }
    }

    /// <summary>A pulse bass: narrow and punchy, its filter closing quickly.</summary>
    public static void PulseBass(Span<float> output, in NoteEvent note)
    {
        int rate = note.SampleRate;
        var (pulse, sub, filter) = (new Oscillator(Waveform.Pulse) { PulseWidth = 0.25f }, new Oscillator(Waveform.Sine), new StateVariableFilter());
        float touch = Touch(note);
        for (int i = 0; i < output.Length; i++)
        {
            float t = i / (float)rate;
            filter.Tune(220 + 1400 * MathF.Exp(-t / 0.06f), 1.2f, rate);
            float tone = filter.Process(pulse.Next(note.Frequency, rate), FilterMode.LowPass) + 0.5f * sub.Next(note.Frequency, rate);
            output[i] = 0.5f * touch * Attack(t, 0.003f) * Held(t, note.Held, 0.05f) * tone;
        }
    }

    /// <summary>The throbbing bass of the dam: a low saw whose filter pulses in sixteenths.</summary>
    public static void ThrobBass(Span<float> output, in NoteEvent note)
    {
        int rate = note.SampleRate;
        var (saw, sub, filter) = (new Oscillator(Waveform.Saw), new Oscillator(Waveform.Sine), new StateVariableFilter());
        float touch = Touch(note);
        for (int i = 0; i < output.Length; i++)
        {
            float t = i / (float)rate, throb = MathF.Exp(-(t * 8 % 1) * 4);
            filter.Tune(150 + 700 * throb, 1.5f, rate);
            float tone = filter.Process(saw.Next(note.Frequency, rate), FilterMode.LowPass) + 0.6f * sub.Next(note.Frequency, rate);
            output[i] = 0.45f * touch * Attack(t, 0.01f) * Held(t, note.Held, 0.08f) * tone;
        }
    }

    /// <summary>A sync lead: a saw that restarts with a slower one, sweeping its harmonics into a bright vowel.</summary>
    public static void SyncLead(Span<float> output, in NoteEvent note)
    {
        int rate = note.SampleRate;
        var soften = new StateVariableFilter(4000, 0.707f, rate);
        float f = note.Frequency, touch = Touch(note), master = 0, slave = 0;
        for (int i = 0; i < output.Length; i++)
        {
            float t = i / (float)rate, ratio = 1.5f + 1.5f * MathF.Exp(-t / 0.3f) + 0.3f * MathF.Sin(MathF.Tau * 0.7f * t);
            master += f / rate;
            slave += ratio * f / rate;
            if (master >= 1) (master, slave) = (master - 1, 0);
            if (slave >= 1) slave -= 1;
            output[i] = 0.25f * touch * Attack(t, 0.005f) * Held(t, note.Held, 0.08f) * soften.Process(2 * slave - 1, FilterMode.LowPass);
        }
    }

    /// <summary>A wide, slow pad: three saws drifting against each other, the filter breathing.</summary>
    public static void Pad(Span<float> output, in NoteEvent note)
    {
        int rate = note.SampleRate;
        var (a, b, c) = (new Oscillator(Waveform.Saw), new Oscillator(Waveform.Saw, 0.4f), new Oscillator(Waveform.Triangle, 0.8f));
        var filter = new StateVariableFilter();
        var shape = new Adsr(0.8f, 0.8f, 0.8f, 1.5f);
        float touch = Touch(note);
        for (int i = 0; i < output.Length; i++)
        {
            float t = i / (float)rate, level = shape.At(t, note.Held);
            filter.Tune(500 + 900 * level + 200 * MathF.Sin(MathF.Tau * 0.2f * t), 0.7f, rate);
            float x = a.Next(note.Frequency * 1.005f, rate) + b.Next(note.Frequency * 0.995f, rate) + c.Next(note.Frequency * 2, rate);
            output[i] = 0.3f * touch * level * filter.Process(x, FilterMode.LowPass);
        }
    }

    /// <summary>A sub bass: a sine felt more than heard, with a gentle start.</summary>
    public static void SubBass(Span<float> output, in NoteEvent note)
    {
        int rate = note.SampleRate;
        var sine = new Oscillator(Waveform.Sine);
        float touch = Touch(note);
        for (int i = 0; i < output.Length; i++)
        {
            float t = i / (float)rate;
            output[i] = 0.7f * touch * Attack(t, 0.06f) * Held(t, note.Held, 0.4f) * sine.Next(note.Frequency, rate);
        }
    }

    /// <summary>A far gull's cry, for the lake's songs: a thin tone that slides down and wavers.</summary>
    public static void Gull(Span<float> output, in NoteEvent note)
    {
        int rate = note.SampleRate;
        var tone = new Oscillator(Waveform.Triangle);
        var soften = new StateVariableFilter(2500, 0.707f, rate);
        for (int i = 0; i < output.Length; i++)
        {
            float t = i / (float)rate;
            float f = (1900 - 700 * Calc.SmoothStep(0, 0.5f, t)) * (1 + 0.02f * MathF.Sin(MathF.Tau * 9 * t));
            output[i] = 0.25f * Kit.Swell(t, 0.6f, 0.15f) * soften.Process(tone.Next(f, rate), FilterMode.LowPass);
        }
    }
}
