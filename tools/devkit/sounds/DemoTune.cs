using Engine.Audio.Synthesis;

namespace quenlowDrive.Devkit.Sounds;

/// <summary>"Snowline": twenty seconds of a slow tune in D, with melody, pads, bass and a soft beat, that loops.</summary>
internal static class DemoTune
{
    public static AudioClip Make()
    {
        var song = new Song("Snowline", tempo: 96, seed: 11);
        song.Add(new Section(
            "A",
            4,
            new Track("melody", Piano, "F#5 A5 E5:1.5 D5:0.5 | F#5:2 .:1 B4 | D5 E5 F#5 A5 | G5:1.5 F#5:0.5 E5:2") { Volume = 0.5f, Pan = 0.2f, Ring = 1.2f },
            new Track("pads", Pad, "D4+F#4+A4+C#5:4 | B3+D4+F#4+A4:4 | G3+B3+D4+F#4:4 | A3+D4+E4:2 A3+C#4+E4:2") { Volume = 0.22f, Pan = -0.25f, Gate = 1, Ring = 1.3f },
            new Track("bass", Bass, "D2:2 D3 A2 | B1:2 B2 F#2 | G1:2 G2 D2 | A1:2 A2 E2") { Volume = 0.55f, Gate = 0.85f, Ring = 0.4f },
            Beat()));
        song.Add(new Section(
            "B",
            4,
            new Track("melody", Piano, "G5 F#5 E5 B4 | D5:2 E5 F#5 | F#5:1.5 E5:0.5 D5 B4 | C#5:2 E5 .") { Volume = 0.5f, Pan = 0.2f, Ring = 1.2f },
            new Track("pads", Pad, "B3+D4+E4+G4:4 | G3+B3+D4+F#4:4 | B3+D4+F#4:4 | A3+C#4+E4+G4:4") { Volume = 0.22f, Pan = -0.25f, Gate = 1, Ring = 1.3f },
            new Track("bass", Bass, "E2:2 E3 B2 | G2:2 G2 D2 | B1:2 B2 F#2 | A1:2 A2 C#3") { Volume = 0.55f, Gate = 0.85f, Ring = 0.4f },
            Beat()));

        var tape = song.Render("A B", loop: true);

        // A dotted-eighth echo on the left and an eighth on the right widen it; it goes round once to fill the seam.
        var (left, right) = (new Echo(0.469f, 0.25f, 0.18f), new Echo(0.3125f, 0.25f, 0.18f));
        tape.Process(left.Process, right.Process, loop: true);
        tape.Normalize(-3);
        return tape.ToClip("snowline");
    }

    static Track Beat() => new("beat", Drum, "X .:1/2 x:1/2 x . | X .:1/2 x:1/2 x x:1/2 x:1/2") { Volume = 0.5f, Ring = 0.35f };

    /// <summary>A mellow electric piano: a sine bent by a second one at the same pitch, brighter at the strike.</summary>
    static void Piano(Span<float> output, in NoteEvent note)
    {
        float f = note.Frequency, held = note.Held;
        for (int i = 0; i < output.Length; i++)
        {
            float t = i / (float)note.SampleRate;
            float bend = 1.1f * MathF.Exp(-t / 0.25f);
            float tone = MathF.Sin(MathF.Tau * f * t + bend * MathF.Sin(MathF.Tau * f * t)) + 0.05f * MathF.Sin(MathF.Tau * 2.002f * f * t);
            output[i] = note.Velocity * tone * MathF.Exp(-t / 0.9f) * Calc.SmoothStep(0, 0.004f, t) * Let(t, held, 0.3f);
        }
    }

    /// <summary>Two saws a few cents apart and one an octave down, slow to swell, through a warm low-pass.</summary>
    static void Pad(Span<float> output, in NoteEvent note)
    {
        var (a, b, low) = (new Oscillator(Waveform.Saw), new Oscillator(Waveform.Saw, 0.37f), new Oscillator(Waveform.Saw, 0.71f));
        var filter = new StateVariableFilter();
        var envelope = new Adsr(0.5f, 0.8f, 0.7f, 1.2f);
        for (int i = 0; i < output.Length; i++)
        {
            float t = i / (float)note.SampleRate, level = envelope.At(t, note.Held);
            filter.Tune(700 + 500 * level, 0.8f, note.SampleRate);
            float saws = a.Next(note.Frequency * 1.004f, note.SampleRate) + b.Next(note.Frequency * 0.996f, note.SampleRate) + 0.3f * low.Next(note.Frequency / 2, note.SampleRate);
            output[i] = level * filter.Process(saws, FilterMode.LowPass);
        }
    }

    /// <summary>A round bass: a sine with a little triangle for edge.</summary>
    static void Bass(Span<float> output, in NoteEvent note)
    {
        var (sine, edge) = (new Oscillator(Waveform.Sine), new Oscillator(Waveform.Triangle));
        var filter = new StateVariableFilter(500, 0.707f, note.SampleRate);
        var envelope = new Adsr(0.01f, 0.4f, 0.6f, 0.25f);
        for (int i = 0; i < output.Length; i++)
        {
            float body = sine.Next(note.Frequency, note.SampleRate) + 0.3f * edge.Next(note.Frequency, note.SampleRate);
            output[i] = envelope.At(i / (float)note.SampleRate, note.Held) * filter.Process(body, FilterMode.LowPass);
        }
    }

    /// <summary>An accented hit is a soft kick; a plain one a shaker.</summary>
    static void Drum(Span<float> output, in NoteEvent note)
    {
        int rate = note.SampleRate;
        if (note.Velocity >= 1)
        {
            float phase = 0;
            for (int i = 0; i < output.Length; i++)
            {
                float t = i / (float)rate;
                phase += (48 + 62 * MathF.Exp(-t / 0.03f)) / rate;
                output[i] = MathF.Sin(MathF.Tau * phase) * MathF.Exp(-t / 0.18f) * Calc.SmoothStep(0, 0.002f, t);
            }

            return;
        }

        var (noise, air) = (new NoiseGenerator(NoiseColor.White, note.Seed), new StateVariableFilter(5000, 0.707f, rate));
        for (int i = 0; i < output.Length; i++)
        {
            float t = i / (float)rate;
            output[i] = 0.35f * air.Process(noise.Next(), FilterMode.HighPass) * MathF.Exp(-t / 0.05f) * Calc.SmoothStep(0, 0.005f, t);
        }
    }

    /// <summary>1 while held, then easing to nothing over the release.</summary>
    static float Let(float t, float held, float release) => t < held ? 1 : 1 - Calc.SmoothStep(0, release, t - held);
}
