namespace Engine.Audio;

/// <summary>Roughens the sources on its object, as an engine under strain.</summary>
public sealed class DistortionFilter : Component, IAudioFilter
{
    readonly Distortion distortion = new();

    /// <summary>From 0, clean, to 1.</summary>
    public float Level
    {
        get => distortion.Level;
        set => distortion.Level = value;
    }

    void IAudioFilter.Process(Span<float> samples, int channels) => distortion.Process(samples, channels);
}
