namespace Engine.Audio;

/// <summary>
/// Rewrites a block of interleaved samples in place, on the audio thread. A component that implements it filters the
/// sources on its object; a mixer group can hold one too. It must be cheap and allocate nothing. Its settings are
/// written on the game thread and read here without a lock, so a block may see old and new values mixed.
/// </summary>
public interface IAudioFilter
{
    /// <param name="samples">Frames of <paramref name="channels"/> samples each, at <see cref="Mixer.SampleRate"/>.</param>
    void Process(Span<float> samples, int channels);
}
