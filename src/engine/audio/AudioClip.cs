namespace Engine.Audio;

/// <summary>
/// A sound held as float samples from -1 to 1, one channel or two interleaved (left first). Made from code by the
/// synthesis kit, or read from a WAV file. Its samples do not change once it is made, so any thread may read it.
/// </summary>
public sealed class AudioClip : IAsset
{
    public AudioClip(string name, float[] samples, int channels, int sampleRate)
    {
        if (channels is not (1 or 2)) throw new ArgumentOutOfRangeException(nameof(channels), channels, "A clip has one channel or two.");
        ArgumentOutOfRangeException.ThrowIfLessThan(sampleRate, 1);
        if (samples.Length % channels != 0) throw new ArgumentException("Stereo samples come in pairs.", nameof(samples));
        (Name, Data, Channels, SampleRate) = (name, samples, channels, sampleRate);
    }

    public string Name { get; }

    public int Channels { get; }

    /// <summary>Frames a second.</summary>
    public int SampleRate { get; }

    /// <summary>The number of frames: one sample of each channel.</summary>
    public int Frames => Data.Length / Channels;

    /// <summary>In seconds.</summary>
    public float Length => Frames / (float)SampleRate;

    public ReadOnlySpan<float> Samples => Data;

    internal float[] Data { get; }

    public override string ToString() => Name;
}
