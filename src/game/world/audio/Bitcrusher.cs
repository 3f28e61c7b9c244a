namespace quenlowDrive.World;

/// <summary>Coarsens the sound in both level and time: a few steps of level, each held for many frames.</summary>
public sealed class Bitcrusher : Component, IAudioFilter
{
    // 2 to the 31st: the number of levels once 2 to the depth no longer fits.
    const float MostLevels = 2147483648f;

    public bool filter = true;

    /// <summary>The rate it counts its holds against, in frames a second.</summary>
    public int SAMPLE_RATE = 48000;

    /// <summary>Bits of level: 2 to the depth, less one, steps from -1 to 1.</summary>
    public int BitDepth = 4;

    /// <summary>New values a second; each is held for SAMPLE_RATE / BitRate frames.</summary>
    public int BitRate = 2048;

    public void Process(Span<float> samples, int channels)
    {
        if (!filter) return;

        // Out-of-range settings are held in range and written back, so that the panel shows what is heard.
        SAMPLE_RATE = Math.Max(1, SAMPLE_RATE);
        BitRate = Math.Clamp(BitRate, 1, SAMPLE_RATE);
        BitDepth = Math.Max(1, BitDepth);
        float q = BitDepth >= 31 ? MostLevels : (1 << BitDepth) - 1;
        int hold = SAMPLE_RATE / BitRate, width = Math.Max(1, channels), frames = samples.Length / width;
        for (int frame = 0; frame < frames; frame += hold)
        {
            int first = frame * width, end = Math.Min(frames, frame + hold) * width;
            for (int c = 0; c < width; c++)
            {
                float level = MathF.Round(q * (samples[first + c] + 1)) / q - 1;
                if (!float.IsFinite(level)) level = 0;
                for (int i = first + c; i < end; i += width) samples[i] = level;
            }
        }
    }
}
