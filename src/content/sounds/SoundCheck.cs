namespace quenlowDrive.Content.Sounds;

/// <summary>The measures of one clip that tell whether it is fit to play: its level, its offset, its ends and, for a loop, its seam.</summary>
public readonly record struct SoundCheck(float Seconds, float Peak, float Rms, float Offset, float Seam, float TypicalStep)
{
    /// <summary>Below full scale by a hair, so that a peak of the mix never reaches it alone.</summary>
    public const float LoudestPeak = 0.99f;

    /// <summary>A mean this far from zero wastes headroom and thumps when the clip starts.</summary>
    public const float LargestOffset = 0.01f;

    public bool Finite { get; init; }

    public bool Loops { get; init; }

    /// <summary>The seam steps hardly further than all but the roughest thousandth of the clip's own steps.</summary>
    public bool SeamHidden => !Loops || Seam <= 1.25f * TypicalStep;

    /// <summary>For a sound that is not a loop: it starts and ends at rest, so that it does not click on or off.</summary>
    public float Ends { get; init; }

    /// <summary>Louder than this at its ends, a one-shot clicks.</summary>
    public const float LoudestEnd = 0.01f;

    public bool Fine => Finite && Peak < LoudestPeak && MathF.Abs(Offset) < LargestOffset && SeamHidden && (Loops || Ends < LoudestEnd);

    public static SoundCheck Of(ReadOnlySpan<float> samples, int channels, int rate, bool loops)
    {
        int frames = samples.Length / channels;
        float peak = 0, offset = 0, seam = 0;
        double sum = 0;
        bool finite = true;
        foreach (float sample in samples)
        {
            finite &= float.IsFinite(sample);
            peak = MathF.Max(peak, MathF.Abs(sample));
            sum += sample * sample;
        }

        var steps = new List<float>(Math.Max(0, frames - 1) * channels);
        for (int c = 0; c < channels; c++)
        {
            double mean = 0;
            for (int i = 0; i < frames; i++) mean += samples[i * channels + c];
            offset = MathF.Max(offset, MathF.Abs((float)(mean / Math.Max(frames, 1))));
            for (int i = 1; i < frames; i++) steps.Add(MathF.Abs(samples[i * channels + c] - samples[(i - 1) * channels + c]));
            if (frames > 1) seam = MathF.Max(seam, MathF.Abs(samples[c] - samples[(frames - 1) * channels + c]));
        }

        steps.Sort();
        float typical = steps.Count == 0 ? 0 : steps[(int)(0.999 * (steps.Count - 1))];
        float ends = samples.Length == 0 ? 0 : MathF.Max(MathF.Abs(samples[0]), MathF.Abs(samples[^1]));
        return new SoundCheck(frames / (float)rate, peak, (float)Math.Sqrt(sum / Math.Max(samples.Length, 1)), offset, seam, typical) { Finite = finite, Loops = loops, Ends = ends };
    }
}
