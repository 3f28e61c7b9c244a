using Engine.Audio.Synthesis;

namespace Engine.Audio;

/// <summary>Takes the lows off the sources on its object: thin, as from a small speaker.</summary>
public sealed class HighPassFilter : Component, IAudioFilter
{
    readonly PassFilter filter = new(FilterMode.HighPass, 500);

    /// <summary>In Hz.</summary>
    public float Cutoff
    {
        get => filter.Cutoff;
        set => filter.Cutoff = value;
    }

    /// <summary>Q: 0.707 is flat, higher rings at the cutoff.</summary>
    public float Resonance
    {
        get => filter.Resonance;
        set => filter.Resonance = value;
    }

    void IAudioFilter.Process(Span<float> samples, int channels) => filter.Process(samples, channels);
}
