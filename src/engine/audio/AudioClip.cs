namespace Engine.Audio;

/// <summary>
/// A sound held as float samples from -1 to 1, one channel or two interleaved (left first). Made from code by the
/// synthesis kit, or read from a WAV file. Its samples do not change once it is made, so any thread may read it.
/// A clip can also be made later: its length is known at once, and its samples are made off the game thread the
/// first time something wants them. Until then it plays as silence of its length, so nothing waits for it.
/// </summary>
public sealed partial class AudioClip : IAsset
{
    volatile float[]? data;

    public AudioClip(string name, float[] samples, int channels, int sampleRate)
        : this(name, samples.Length / Math.Max(channels, 1), channels, sampleRate, make: null)
    {
        if (samples.Length % channels != 0) throw new ArgumentException("Stereo samples come in pairs.", nameof(samples));
        (data, state) = (samples, State.Ready);
    }

    /// <summary>A clip of a known length whose samples <paramref name="make"/> returns when first wanted, on another thread.</summary>
    /// <param name="make">Returns frames × channels samples, the same each time, since a clip let go is made again.</param>
    public AudioClip(string name, int frames, int channels, int sampleRate, Func<float[]>? make)
    {
        if (channels is not (1 or 2)) throw new ArgumentOutOfRangeException(nameof(channels), channels, "A clip has one channel or two.");
        ArgumentOutOfRangeException.ThrowIfLessThan(sampleRate, 1);
        ArgumentOutOfRangeException.ThrowIfNegative(frames);
        (Name, Frames, Channels, SampleRate, this.make) = (name, frames, channels, sampleRate, make);
    }

    public string Name { get; }

    public int Channels { get; }

    /// <summary>Frames a second.</summary>
    public int SampleRate { get; }

    /// <summary>The number of frames: one sample of each channel.</summary>
    public int Frames { get; }

    /// <summary>In seconds.</summary>
    public float Length => Frames / (float)SampleRate;

    /// <summary>Empty until the clip is made.</summary>
    public ReadOnlySpan<float> Samples => data;

    /// <summary>Its samples are there to be played.</summary>
    public bool IsReady => data is not null;

    /// <summary>What its samples take, or will take once made.</summary>
    public long Bytes => (long)Frames * Channels * sizeof(float);

    /// <summary>None while it is still to be made. Read once per block by the audio thread.</summary>
    internal float[]? Data => data;

    public override string ToString() => Name;
}
