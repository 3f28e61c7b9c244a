namespace quenlowDrive.World;

/// <summary>
/// The two-pole resonant filters, high and low, that differ only in their coefficients. A resonance of about 1.414 is
/// flat; lower values ring at the cutoff, whose gain is one over the resonance.
/// </summary>
public abstract class ResonantPass : Component, IAudioFilter
{
    // Below this the filter would ring for ever, or grow.
    const float LeastResonance = 0.05f, MostResonance = 2;

    public bool filterOn = true;

    /// <summary>In Hz.</summary>
    public int cutoffFrequency;

    public float resonance = 0.2f;
    public float a1, a2, a3, b1, b2;
    public float in_1, in_2, out_1, out_2;

    private protected ResonantPass(int cutoff) => cutoffFrequency = cutoff;

    protected override void OnCreate() => Recompute();

    protected override void OnFrame() => Recompute();

    /// <summary>Works the coefficients out from the cutoff and the resonance.</summary>
    public void Recompute()
    {
        int rate = FilterSettings.SampleRate;
        float frequency = Math.Clamp(cutoffFrequency, 1, 0.49f * rate);
        float r = FilterSettings.Clamp(resonance, LeastResonance, MostResonance, 1.414f);
        Tune(MathF.Tan(MathF.PI * frequency / rate), r);
    }

    /// <param name="t">tan(π × cutoff / rate).</param>
    private protected abstract void Tune(float t, float r);

    public void Process(Span<float> samples, int channels)
    {
        if (!filterOn) return;
        for (int i = 0; i < samples.Length; i++)
        {
            float x = float.IsFinite(samples[i]) ? samples[i] : 0;
            float y = a1 * x + a2 * in_1 + a3 * in_2 - b1 * out_1 - b2 * out_2;
            (in_2, in_1, out_2, out_1) = (in_1, x, out_1, y);
            samples[i] = y;
        }
    }
}
