namespace Engine.Audio;

/// <summary>
/// A bus that sources and other groups feed. Its filters and its volume act on all of them together, and it feeds
/// its parent; the top one, <see cref="Mixer.Master"/>, feeds the device.
/// </summary>
public sealed class MixerGroup : IAsset
{
    IAudioFilter[] filters = [];
    IAudioFilter[] renderFilters = [];
    int renderFilterCount;
    float gain = -1;

    internal MixerGroup(string name, MixerGroup? parent) => (Name, Parent) = (name, parent);

    public string Name { get; }

    /// <summary>None for the master group.</summary>
    public MixerGroup? Parent { get; }

    /// <summary>In decibels: 0 leaves the sound as it is, <see cref="Decibels.Silent"/> silences it.</summary>
    public float Volume { get; set; }

    /// <summary>In the order they run.</summary>
    public IReadOnlyList<IAudioFilter> Filters => filters;

    /// <summary>Mixed, one stereo block at a time.</summary>
    internal float[] Bus { get; } = new float[2 * Mixer.BlockFrames];

    /// <summary>Adds a filter after the others. Any filter will do: the built-in ones or the game's own.</summary>
    public T Add<T>(T filter) where T : IAudioFilter
    {
        using (Mixer.Gate.EnterScope()) filters = [.. filters, filter];
        return filter;
    }

    public PassFilter AddLowPass(float cutoff, float resonance = 0.707f) => Add(new PassFilter(Synthesis.FilterMode.LowPass, cutoff, resonance));

    public PassFilter AddHighPass(float cutoff, float resonance = 0.707f) => Add(new PassFilter(Synthesis.FilterMode.HighPass, cutoff, resonance));

    public Distortion AddDistortion(float level) => Add(new Distortion(level));

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    /// <summary>Under the mixer's lock, before a block is rendered.</summary>
    internal void TakeSettings() => (renderFilters, renderFilterCount) = (filters, filters.Length);

    /// <summary>Filters its bus and adds it, at its volume, into the next bus down or the output.</summary>
    internal void Finish(int frames, Span<float> into)
    {
        var bus = Bus.AsSpan(0, 2 * frames);
        for (int i = 0; i < renderFilterCount; i++) renderFilters[i].Process(bus, 2);

        // The volume glides across the block, so that a slider drawn quickly does not crackle.
        float target = Decibels.ToGain(Volume);
        if (gain < 0) gain = target;
        float step = (target - gain) / frames;
        for (int k = 0; k < frames; k++)
        {
            gain += step;
            into[2 * k] += bus[2 * k] * gain;
            into[2 * k + 1] += bus[2 * k + 1] * gain;
        }

        gain = target;
    }
}
