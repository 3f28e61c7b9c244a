namespace Engine.Audio.Synthesis;

/// <summary>
/// A plucked string: a burst of noise going round a delay one period long, softened a little on every pass, so that
/// it rings at its pitch and its highs die first (Karplus and Strong). A fraction of a sample is made up by an
/// all-pass, so that high notes stay in tune.
/// </summary>
public sealed class PluckedString
{
    readonly float[] line;
    readonly float loss, coefficient, smoothing;
    int at;
    float last, passState;

    /// <param name="brightness">From 0, a soft thumb, to 1, a pick close to the bridge.</param>
    /// <param name="ringSeconds">How long until it has fallen by 60 dB.</param>
    public PluckedString(float frequency, float brightness, float ringSeconds, long seed, int sampleRate = 48000)
    {
        brightness = Math.Clamp(brightness, 0, 1);
        smoothing = 0.5f - 0.35f * brightness;

        // The averaging of two neighbours delays by half a sample as well.
        float period = sampleRate / Math.Clamp(frequency, 20, sampleRate / 4f) - smoothing;
        int whole = Math.Max(2, (int)(period - 0.1f));
        float fraction = period - whole;
        coefficient = (1 - fraction) / (1 + fraction);
        line = new float[whole];
        loss = MathF.Pow(10, -3 / (MathF.Max(ringSeconds, 0.01f) * frequency));

        // The pluck: noise, darker for a soft one, with its average taken out so it leaves no offset.
        var noise = new NoiseGenerator(NoiseColor.White, seed);
        float smooth = 0, mean = 0, softness = 0.85f - 0.8f * brightness;
        for (int i = 0; i < line.Length; i++)
        {
            smooth += (1 - softness) * (noise.Next() - smooth);
            line[i] = smooth;
            mean += smooth / line.Length;
        }

        float peak = 1e-6f;
        for (int i = 0; i < line.Length; i++) peak = MathF.Max(peak, MathF.Abs(line[i] -= mean));
        for (int i = 0; i < line.Length; i++) line[i] /= peak;
    }

    public float Next()
    {
        float current = line[at];
        float filtered = loss * ((1 - smoothing) * current + smoothing * last);
        last = current;

        // The all-pass stretches the loop by the fraction of a sample that the line cannot hold.
        float tuned = coefficient * filtered + passState;
        passState = filtered - coefficient * tuned;
        line[at] = tuned;
        at = at + 1 == line.Length ? 0 : at + 1;
        return current;
    }
}
