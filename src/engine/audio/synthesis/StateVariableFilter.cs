namespace Engine.Audio.Synthesis;

public enum FilterMode
{
    LowPass,
    HighPass,
    BandPass,
}

/// <summary>
/// A two-pole filter that keeps its poise while its cutoff sweeps from sample to sample (trapezoidal state-variable
/// form). A resonance (Q) of 0.707 is flat; higher values ring at the cutoff, or narrow the band of a band-pass,
/// whose peak stays at 1.
/// </summary>
public struct StateVariableFilter
{
    float a1, a2, a3, k, s1, s2;

    public StateVariableFilter(float cutoff, float resonance, int sampleRate) => Tune(cutoff, resonance, sampleRate);

    /// <summary>Sets the cutoff in Hz, kept below the Nyquist frequency, and the resonance.</summary>
    public void Tune(float cutoff, float resonance, int sampleRate)
    {
        float g = MathF.Tan(MathF.PI * Math.Clamp(cutoff, 5f, 0.49f * sampleRate) / sampleRate);
        k = 1 / MathF.Max(resonance, 0.05f);
        a1 = 1 / (1 + g * (g + k));
        a2 = g * a1;
        a3 = g * a2;
    }

    public float Process(float x, FilterMode mode)
    {
        float v3 = x - s2;
        float v1 = a1 * s1 + a2 * v3;
        float v2 = s2 + a2 * s1 + a3 * v3;
        s1 = 2 * v1 - s1;
        s2 = 2 * v2 - s2;
        return mode switch
        {
            FilterMode.LowPass => v2,
            FilterMode.BandPass => k * v1,
            _ => x - k * v1 - v2,
        };
    }

    public void Clear() => s1 = s2 = 0;
}
