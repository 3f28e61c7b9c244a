namespace Engine.Audio;

public static partial class Mixer
{
    /// <summary>The most frames mixed at once; longer requests are mixed in blocks of this size.</summary>
    public const int BlockFrames = 512;

    static readonly float[] Scratch = new float[2 * BlockFrames];
    static MixerGroup[] renderGroups = new MixerGroup[16];

    /// <summary>
    /// Writes the mix as interleaved stereo, left first. Called by one device thread at a time; it allocates nothing
    /// and holds the lock only to take over the game's settings, never while it mixes.
    /// </summary>
    public static void Fill(Span<float> stereo, int sampleRate)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(sampleRate, 1);
        Mixer.sampleRate = sampleRate;
        while (stereo.Length >= 2)
        {
            int frames = Math.Min(stereo.Length / 2, BlockFrames);
            MixBlock(stereo[..(2 * frames)], sampleRate);
            stereo = stereo[(2 * frames)..];
        }

        stereo.Clear();
    }

    static void MixBlock(Span<float> output, int sampleRate)
    {
        int frames = output.Length / 2, channels, groups;
        MixerGroup master;
        MixerGroup[] tree;
        Channel[] list;
        using (Gate.EnterScope())
        {
            channels = SyncChannels(out list);
            (tree, groups, master) = (renderGroups, Groups.Count, Master);
            for (int i = 0; i < groups; i++)
            {
                tree[i] = Groups[i];
                Groups[i].TakeSettings();
            }
        }

        for (int i = 0; i < groups; i++) tree[i].Bus.AsSpan(0, 2 * frames).Clear();
        var scratch = Scratch.AsSpan(0, 2 * frames);
        for (int i = 0; i < channels; i++) list[i].Render(scratch, sampleRate, master);

        // A group is made after its parent, so walking back from the last one finishes children first.
        output.Clear();
        for (int i = groups - 1; i > 0; i--) tree[i].Finish(frames, tree[i].Parent!.Bus);
        master.Finish(frames, output);
        for (int i = 0; i < output.Length; i++) output[i] = Math.Clamp(output[i], -1f, 1f);
    }
}
