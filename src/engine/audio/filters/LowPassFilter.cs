using Engine.Audio.Synthesis;

namespace Engine.Audio;

/// <summary>Takes the highs off the sources on its object: muffled through a wall, or the world as the player freezes.</summary>
public sealed class LowPassFilter : Component, IAudioFilter
{
    readonly PassFilter filter = new(FilterMode.LowPass, 5000);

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
