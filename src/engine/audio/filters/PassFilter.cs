using Engine.Audio.Synthesis;

namespace Engine.Audio;

/// <summary>The low-pass or high-pass filter of a group or a source, with its own state for each of two channels.</summary>
public sealed class PassFilter(FilterMode mode, float cutoff, float resonance = 0.707f) : IAudioFilter
{
    StateVariableFilter left, right;

    public FilterMode Mode { get; } = mode;

    /// <summary>In Hz.</summary>
    public float Cutoff { get; set; } = cutoff;

    /// <summary>Q: 0.707 is flat, higher rings at the cutoff.</summary>
    public float Resonance { get; set; } = resonance;

    /// <summary>An off filter passes the sound untouched.</summary>
    public bool On { get; set; } = true;

    public void Process(Span<float> samples, int channels)
    {
        if (!On) return;
        int rate = Mixer.SampleRate;
        left.Tune(Cutoff, Resonance, rate);
        if (channels == 1)
        {
            for (int i = 0; i < samples.Length; i++) samples[i] = left.Process(samples[i], Mode);
            return;
        }

        right.Tune(Cutoff, Resonance, rate);
        for (int i = 0; i + 1 < samples.Length; i += channels)
        {
            samples[i] = left.Process(samples[i], Mode);
            samples[i + 1] = right.Process(samples[i + 1], Mode);
        }
    }
}
