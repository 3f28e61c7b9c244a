namespace Engine.Audio.Synthesis;

/// <summary>The gentlest filter: 6 dB an octave. Also smooths a control value that would otherwise step.</summary>
public struct OnePole
{
    float state;

    public float LowPass(float x, float cutoff, int sampleRate)
    {
        float a = 1 - MathF.Exp(-MathF.Tau * MathF.Max(cutoff, 0) / sampleRate);
        return state += a * (x - state);
    }

    public float HighPass(float x, float cutoff, int sampleRate) => x - LowPass(x, cutoff, sampleRate);
}
