namespace Engine.Audio.Synthesis;

/// <summary>
/// A stereo length of sound being made: sounds are mixed onto it at a time and a place between the ears, then it is
/// evened out, made to loop, and turned into a clip. A mono tape keeps one channel, which both sides name, at half
/// the memory: long music is made so.
/// </summary>
public sealed class Tape
{
    public Tape(float seconds, int sampleRate = 48000, bool mono = false) : this((int)MathF.Round(seconds * sampleRate), sampleRate, mono)
    {
    }

    public Tape(int frames, int sampleRate, bool mono = false)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(frames);
        (Left, SampleRate, IsMono) = (new float[frames], sampleRate, mono);
        Right = mono ? Left : new float[frames];
    }

    /// <summary>Both sides are one channel: <see cref="Left"/> and <see cref="Right"/> are the same samples.</summary>
    public bool IsMono { get; }

    public float[] Left { get; private set; }

    public float[] Right { get; private set; }

    public int SampleRate { get; }

    public int Frames => Left.Length;

    public float Seconds => Frames / (float)SampleRate;

    /// <summary>A mono sound of a given length, sample by sample: the function gets the time in seconds.</summary>
    public static Tape Of(float seconds, Func<float, float> sampleAt, int sampleRate = 48000)
    {
        var tape = new Tape(seconds, sampleRate);
        for (int i = 0; i < tape.Frames; i++) tape.Left[i] = tape.Right[i] = sampleAt(i / (float)sampleRate);
        return tape;
    }

    public int FrameAt(float seconds) => (int)MathF.Round(seconds * SampleRate);

    /// <summary>Adds a mono sound from a time on, panned from -1 (left) to 1 (right). What runs past the end is lost.</summary>
    public void Mix(ReadOnlySpan<float> mono, float atSeconds, float gain = 1, float pan = 0)
    {
        var (left, right) = PanGains(pan);
        int start = FrameAt(atSeconds);
        if (IsMono)
        {
            for (int i = Math.Max(0, -start); i < mono.Length && start + i < Frames; i++) Left[start + i] += mono[i] * gain;
            return;
        }

        for (int i = Math.Max(0, -start); i < mono.Length && start + i < Frames; i++)
        {
            Left[start + i] += mono[i] * gain * left;
            Right[start + i] += mono[i] * gain * right;
        }
    }

    /// <summary>Adds another tape from a time on.</summary>
    public void Mix(Tape other, float atSeconds, float gain = 1)
    {
        int start = FrameAt(atSeconds);
        for (int i = Math.Max(0, -start); i < other.Frames && start + i < Frames; i++)
        {
            if (IsMono)
            {
                Left[start + i] += 0.5f * (other.Left[i] + other.Right[i]) * gain;
                continue;
            }

            Left[start + i] += other.Left[i] * gain;
            Right[start + i] += other.Right[i] * gain;
        }
    }

    /// <summary>
    /// Runs each channel through an effect, sample by sample. For a loop the effect first goes round once to fill
    /// its memory, so that an echo of the end is heard over the start and the seam stays hidden.
    /// </summary>
    public void Process(Func<float, float> left, Func<float, float> right, bool loop = false)
    {
        if (IsMono)
        {
            if (loop) for (int i = 0; i < Frames; i++) left(Left[i]);
            for (int i = 0; i < Frames; i++) Left[i] = left(Left[i]);
            return;
        }

        if (loop)
        {
            for (int i = 0; i < Frames; i++) (_, _) = (left(Left[i]), right(Right[i]));
        }

        for (int i = 0; i < Frames; i++) (Left[i], Right[i]) = (left(Left[i]), right(Right[i]));
    }

    public void Scale(float gain)
    {
        for (int i = 0; i < Frames; i++) (Left[i], Right[i]) = (Left[i] * gain, Right[i] * gain);
    }

    /// <summary>The largest sample of either channel, as a gain.</summary>
    public float Peak()
    {
        float peak = 0;
        for (int i = 0; i < Frames; i++) peak = MathF.Max(peak, MathF.Max(MathF.Abs(Left[i]), MathF.Abs(Right[i])));
        return peak;
    }

    /// <summary>Scales it so that its peak sits at a level in decibels below full scale.</summary>
    public void Normalize(float peakDecibels = -3)
    {
        float peak = Peak();
        if (peak > 0) Scale(Decibels.ToGain(peakDecibels) / peak);
    }

    /// <summary>Eases the ends in and out, so that a sound that is not a loop starts and stops without a click.</summary>
    public void Fade(float inSeconds, float outSeconds)
    {
        int fadeIn = Math.Min(FrameAt(inSeconds), Frames), fadeOut = Math.Min(FrameAt(outSeconds), Frames);
        for (int i = 0; i < fadeIn; i++) Apply(i, Ease(i / (float)fadeIn));
        for (int i = 0; i < fadeOut; i++) Apply(Frames - 1 - i, Ease(i / (float)fadeOut));
    }

    /// <summary>
    /// Makes a seamless loop by folding the last <paramref name="overlapSeconds"/> back over the start, fading one out
    /// as the other comes in. The tape gets that much shorter; its end now runs on into its start.
    /// </summary>
    /// <param name="inStep">
    /// The two ends are the same wave in step, as a steady tone whose cycles fit the loop: they fade at equal gain.
    /// Otherwise, as for noise, at equal power, which keeps the loudness even where they overlap.
    /// </param>
    public void Loop(float overlapSeconds, bool inStep = false)
    {
        int overlap = Math.Clamp(FrameAt(overlapSeconds), 1, Frames / 2), length = Frames - overlap;
        for (int i = 0; i < overlap; i++)
        {
            float t = (i + 0.5f) / overlap;
            var (rise, fall) = inStep ? (Ease(t), 1 - Ease(t)) : MathF.SinCos(t * MathF.PI / 2);
            Left[i] = Left[i] * rise + Left[length + i] * fall;
            if (!IsMono) Right[i] = Right[i] * rise + Right[length + i] * fall;
        }

        Cut(length);
    }

    /// <summary>
    /// Cuts the tape to a length and adds what rang on past it onto the start, as happens when music that loops goes
    /// round: the notes of the last bar still sound over the first.
    /// </summary>
    public void WrapTail(float lengthSeconds)
    {
        int length = Math.Clamp(FrameAt(lengthSeconds), 1, Frames);
        for (int i = length; i < Frames; i++)
        {
            Left[(i - length) % length] += Left[i];
            if (!IsMono) Right[(i - length) % length] += Right[i];
        }

        Cut(length);
    }

    /// <summary>
    /// Keeps only a stretch of it. Sound made with filters can be made with a lead-in and sliced, so that the filters
    /// have settled before the part that is kept begins.
    /// </summary>
    public void Slice(float fromSeconds, float seconds)
    {
        int from = Math.Clamp(FrameAt(fromSeconds), 0, Frames), length = Math.Clamp(FrameAt(seconds), 0, Frames - from);
        Left = Left[from..(from + length)];
        Right = IsMono ? Left : Right[from..(from + length)];
    }

    /// <summary>
    /// The same sound at another rate, to save memory where nothing high is lost. What the new rate cannot hold is
    /// filtered away first, so that it does not fold back as whistles. A loop stays a loop: the filter goes round once
    /// to fill its memory, and the last samples read on into the first.
    /// </summary>
    public Tape Resampled(int sampleRate, bool loop = false)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(sampleRate, 1);
        if (sampleRate == SampleRate) return this;
        int frames = (int)Math.Round((double)Frames * sampleRate / SampleRate);
        var output = new Tape(frames, sampleRate, IsMono);
        float cutoff = 0.38f * Math.Min(sampleRate, SampleRate);
        for (int side = 0; side < (IsMono ? 1 : 2); side++)
        {
            var from = side == 0 ? Left : Right;
            var to = side == 0 ? output.Left : output.Right;
            var smooth = (float[])from.Clone();

            // An eighth-order Butterworth low-pass: four stages with these resonances.
            var stages = Array.ConvertAll([0.5098f, 0.6013f, 0.9000f, 2.5629f], q => new StateVariableFilter(cutoff, q, SampleRate));
            if (loop)
            {
                foreach (float x in from) Smooth(stages, x);
            }

            for (int i = 0; i < smooth.Length; i++) smooth[i] = Smooth(stages, smooth[i]);
            double step = (double)SampleRate / sampleRate;
            for (int i = 0; i < frames; i++)
            {
                double at = i * step;
                int j = (int)at, k = j + 1 < Frames ? j + 1 : loop ? 0 : j;
                float t = (float)(at - j);
                to[i] = j < Frames ? smooth[j] + (smooth[k] - smooth[j]) * t : 0;
            }
        }

        return output;
    }

    static float Smooth(StateVariableFilter[] stages, float x)
    {
        for (int s = 0; s < stages.Length; s++) x = stages[s].Process(x, FilterMode.LowPass);
        return x;
    }

    /// <summary>A clip of it, at the tape's rate: mono takes the middle of both channels.</summary>
    public AudioClip ToClip(string name, bool mono = false) => new(name, Samples(mono), mono || IsMono ? 1 : 2, SampleRate);

    /// <summary>
    /// Its samples as a clip holds them: interleaved, or one channel. A mono tape hands over its own channel, which it
    /// must not change afterwards.
    /// </summary>
    public float[] Samples(bool mono = false)
    {
        if (IsMono) return Left;
        if (mono)
        {
            var middle = new float[Frames];
            for (int i = 0; i < Frames; i++) middle[i] = 0.5f * (Left[i] + Right[i]);
            return middle;
        }

        var samples = new float[2 * Frames];
        for (int i = 0; i < Frames; i++) (samples[2 * i], samples[2 * i + 1]) = (Left[i], Right[i]);
        return samples;
    }

    /// <summary>Equal power, with the middle at full in both.</summary>
    static (float Left, float Right) PanGains(float pan)
    {
        var (sin, cos) = MathF.SinCos((Math.Clamp(pan, -1, 1) + 1) * MathF.PI / 4);
        return (MathF.Min(1, 1.4142135f * cos), MathF.Min(1, 1.4142135f * sin));
    }

    static float Ease(float t) => t * t * (3 - 2 * t);

    void Apply(int i, float gain) => (Left[i], Right[i]) = (Left[i] * gain, Right[i] * gain);

    void Cut(int length)
    {
        Left = Left[..length];
        Right = IsMono ? Left : Right[..length];
    }
}
