namespace Engine.Audio.Synthesis;

public enum Waveform
{
    Sine,
    Triangle,
    Saw,
    Square,

    /// <summary>A square whose high part lasts <see cref="Oscillator.PulseWidth"/> of each cycle.</summary>
    Pulse,
}

/// <summary>
/// A periodic wave whose frequency may change every sample. The saw, square and pulse have their corners rounded
/// (polynomial band-limited steps) so that high notes do not fold back into harsh tones.
/// </summary>
public struct Oscillator(Waveform waveform, float phase = 0)
{
    float phase = phase - MathF.Floor(phase);

    public Waveform Waveform { get; set; } = waveform;

    /// <summary>For <see cref="Waveform.Pulse"/>: the share of a cycle spent high, 0.5 being a square.</summary>
    public float PulseWidth { get; set; } = 0.5f;

    /// <summary>Where in its cycle it is, from 0 up to 1.</summary>
    public readonly float Phase => phase;

    /// <summary>The next sample, from -1 to 1, then one sample's step along the cycle.</summary>
    public float Next(float frequency, int sampleRate)
    {
        float step = MathF.Min(MathF.Abs(frequency) / sampleRate, 0.5f);
        float t = phase, value = Waveform switch
        {
            Waveform.Sine => MathF.Sin(MathF.Tau * t),
            Waveform.Triangle => 1 - 4 * MathF.Abs(t - 0.5f),
            Waveform.Saw => 2 * t - 1 - Step(t, step),
            Waveform.Square => PulseAt(t, 0.5f, step),
            _ => PulseAt(t, Math.Clamp(PulseWidth, 0.02f, 0.98f), step),
        };

        phase += step;
        if (phase >= 1) phase -= 1;
        return value;
    }

    static float PulseAt(float t, float width, float step)
    {
        float shifted = t - width < 0 ? t - width + 1 : t - width;
        float value = (t < width ? 1 : -1) + Step(t, step) - Step(shifted, step);

        // Keeps a narrow pulse centred on zero.
        return value - (2 * width - 1);
    }

    /// <summary>What is taken off a jump from 1 to -1 at phase 0 in the samples either side of it.</summary>
    static float Step(float t, float step)
    {
        if (step <= 0) return 0;
        if (t < step)
        {
            t /= step;
            return t + t - t * t - 1;
        }

        if (t > 1 - step)
        {
            t = (t - 1) / step;
            return t * t + t + t + 1;
        }

        return 0;
    }
}
