namespace Engine.Tests.Audio;

/// <summary>A stage whose mix is pulled as a device would pull it: a frame of the game, then that frame's samples.</summary>
public abstract class MixStage : Stage, IDisposable
{
    protected const int Rate = 48000;
    protected const int Fps = 50;

    protected MixStage() => Mixer.DevicePulls = true;

    public new void Dispose()
    {
        Mixer.DevicePulls = false;
        base.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Runs the game for a while and returns what came out, as interleaved stereo.</summary>
    protected static float[] Pull(float seconds)
    {
        int frames = Calc.RoundToInt(seconds * Fps), perFrame = Rate / Fps;
        var output = new float[2 * frames * perFrame];
        for (int i = 0; i < frames; i++)
        {
            Frames(1, Fps);
            Mixer.Fill(output.AsSpan(2 * i * perFrame, 2 * perFrame), Rate);
        }

        return output;
    }

    protected static AudioSource Source(AudioClip clip, Vector3 position = default, MixerGroup? output = null, bool play = true)
    {
        var item = Scene.Add(new SceneObject(clip.Name) { Position = position });
        var source = item.Add(new AudioSource { Clip = clip, Output = output });
        if (play) source.Play();
        return source;
    }

    protected static AudioListener Listener(Vector3 position = default)
    {
        var item = Scene.Add(new SceneObject("Ears") { Position = position });
        return item.Add(new AudioListener());
    }
}

/// <summary>Clips to play and measures of what came out.</summary>
public static class Signal
{
    public static AudioClip Sine(float hertz, float seconds, float amplitude = 1, int rate = 48000)
    {
        var samples = new float[(int)(seconds * rate)];
        for (int i = 0; i < samples.Length; i++) samples[i] = amplitude * MathF.Sin(MathF.Tau * hertz * i / rate);
        return new AudioClip($"sine {hertz}", samples, 1, rate);
    }

    public static AudioClip Constant(float value, float seconds, int rate = 48000)
    {
        var samples = new float[(int)(seconds * rate)];
        Array.Fill(samples, value);
        return new AudioClip($"level {value}", samples, 1, rate);
    }

    /// <summary>Each sample tells where it lies in the clip, from 0 to 1.</summary>
    public static AudioClip Ramp(float seconds, int rate = 48000)
    {
        var samples = new float[(int)(seconds * rate)];
        for (int i = 0; i < samples.Length; i++) samples[i] = i / (float)samples.Length;
        return new AudioClip("ramp", samples, 1, rate);
    }

    /// <summary>One channel of interleaved stereo, from one frame up to another.</summary>
    public static float[] Channel(float[] stereo, int channel, int from = 0, int to = int.MaxValue)
    {
        to = Math.Min(to, stereo.Length / 2);
        var samples = new float[to - from];
        for (int i = from; i < to; i++) samples[i - from] = stereo[2 * i + channel];
        return samples;
    }

    public static float Rms(float[] samples)
    {
        double sum = 0;
        foreach (float sample in samples) sum += sample * sample;
        return (float)Math.Sqrt(sum / samples.Length);
    }

    public static float Mean(float[] samples) => samples.Length == 0 ? 0 : (float)samples.Average();

    /// <summary>From the rising zero crossings.</summary>
    public static float Frequency(float[] samples, int rate)
    {
        int first = -1, last = -1, count = 0;
        for (int i = 1; i < samples.Length; i++)
        {
            if (samples[i - 1] >= 0 || samples[i] < 0) continue;
            if (first < 0) first = i;
            else count++;
            last = i;
        }

        return count == 0 ? 0 : count * rate / (float)(last - first);
    }

    /// <summary>The amplitude of one frequency in the samples (Goertzel): 1 for a full-scale sine of it.</summary>
    public static float Amplitude(float[] samples, float hertz, int rate = 48000)
    {
        double coefficient = 2 * Math.Cos(2 * Math.PI * hertz / rate), previous = 0, before = 0;
        foreach (float sample in samples) (previous, before) = (sample + coefficient * previous - before, previous);
        double power = previous * previous + before * before - coefficient * previous * before;
        return (float)(2 * Math.Sqrt(Math.Max(power, 0)) / samples.Length);
    }

    /// <summary>The biggest step from one sample to the next: a click shows as a step far above the wave's own.</summary>
    public static float LargestStep(float[] samples)
    {
        float largest = 0;
        for (int i = 1; i < samples.Length; i++) largest = MathF.Max(largest, MathF.Abs(samples[i] - samples[i - 1]));
        return largest;
    }
}
