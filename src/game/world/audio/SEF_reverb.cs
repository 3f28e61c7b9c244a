namespace quenlowDrive.World;

/// <summary>
/// A room's repeats: the sound comes back one, two and three passes of a delay later, each fainter. The two sides of
/// a stereo block keep lines of their own.
/// </summary>
public sealed class SEF_reverb : Component, IAudioFilter
{
    public bool filterOn = true;

    /// <summary>In seconds, at most 1.</summary>
    public float delaySeconds = 0.12f;

    public float decay = 0.5f;

    /// <summary>1, 2 or 3 repeats; any other number leaves the sound alone.</summary>
    public int stages = 3;

    /// <summary>The delay in samples of the stream, worked out each frame.</summary>
    public int delaySamples;

    public int delaySamples2;
    public float[] delayBufferLeft = [], delayBufferRight = [];
    public float[] delayBufferLeft2 = [], delayBufferRight2 = [];
    public float[] delayBufferLeft3 = [], delayBufferRight3 = [];
    public int bufferIndex;

    /// <summary>One second of line for each repeat of each side.</summary>
    protected override void OnCreate()
    {
        int rate = FilterSettings.SampleRate;
        (delayBufferLeft, delayBufferRight) = (new float[rate], new float[rate]);
        (delayBufferLeft2, delayBufferRight2) = (new float[rate], new float[rate]);
        (delayBufferLeft3, delayBufferRight3) = (new float[rate], new float[rate]);
        Recompute();
    }

    protected override void OnFrame() => Recompute();

    public void Recompute() => delaySamples = (int)(FilterSettings.Clamp(delaySeconds, 0, 1, 0) * FilterSettings.SampleRate);

    public static int IsOdd(int value) => value & 1;

    public void Process(Span<float> samples, int channels)
    {
        // The lines were made at one rate; a later, faster mix cannot reach further than they hold.
        int length = Math.Min(delaySamples, delayBufferLeft.Length);
        if (!filterOn || delaySeconds == 0 || length <= 0 || stages is < 1 or > 3) return;
        int i = bufferIndex % length;
        float early = decay, middle = 2 * decay / 3, late = decay / 3;
        for (int p = 0; p < samples.Length; p++)
        {
            bool left = channels == 1 || (p & 1) == 1;
            var (one, two, three) = left
                ? (delayBufferLeft, delayBufferLeft2, delayBufferLeft3)
                : (delayBufferRight, delayBufferRight2, delayBufferRight3);
            float x = float.IsFinite(samples[p]) ? samples[p] : 0, d1 = one[i], d2 = two[i], d3 = three[i];
            (three[i], two[i], one[i]) = (d2, d1, x);
            i = i + 1 == length ? 0 : i + 1;
            samples[p] = stages switch
            {
                1 => x + d1 * early,
                2 => x + d1 * early + d2 * middle,
                _ => x + d1 * early + d2 * middle + d3 * late,
            };
        }

        bufferIndex = i;
    }
}
