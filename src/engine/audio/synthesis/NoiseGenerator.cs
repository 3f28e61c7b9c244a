namespace Engine.Audio.Synthesis;

public enum NoiseColor
{
    /// <summary>Even at all frequencies: hiss.</summary>
    White,

    /// <summary>Even in each octave: rain, distant wind.</summary>
    Pink,

    /// <summary>Falling steeply with frequency: rumble, surf, a gale heard from indoors.</summary>
    Brown,
}

/// <summary>Random samples from -1 to 1, the same for the same seed.</summary>
public struct NoiseGenerator(NoiseColor color, long seed)
{
    ulong state = (ulong)seed;
    float b0, b1, b2, b3, b4, b5, b6;

    public NoiseColor Color { get; } = color;

    public float Next()
    {
        float white = White();
        switch (Color)
        {
            case NoiseColor.White:
                return white;

            case NoiseColor.Pink:
                // Seven one-pole filters spread over the octaves (after Paul Kellet); the sum is close to -3 dB an octave.
                b0 = 0.99886f * b0 + white * 0.0555179f;
                b1 = 0.99332f * b1 + white * 0.0750759f;
                b2 = 0.96900f * b2 + white * 0.1538520f;
                b3 = 0.86650f * b3 + white * 0.3104856f;
                b4 = 0.55000f * b4 + white * 0.5329522f;
                b5 = -0.7616f * b5 - white * 0.0168980f;
                float pink = b0 + b1 + b2 + b3 + b4 + b5 + b6 + white * 0.5362f;
                b6 = white * 0.115926f;
                return pink * 0.11f;

            default:
                // A leaky sum of white noise, scaled back to about the same peak.
                b0 = (b0 + 0.02f * white) / 1.02f;
                return b0 * 3.5f;
        }
    }

    // SplitMix64, as the engine's own generator.
    float White()
    {
        ulong z = state += 0x9E3779B97F4A7C15;
        z = (z ^ z >> 30) * 0xBF58476D1CE4E5B9;
        z = (z ^ z >> 27) * 0x94D049BB133111EB;
        z ^= z >> 31;
        return (z >> 40) / (float)(1 << 23) - 1;
    }
}
