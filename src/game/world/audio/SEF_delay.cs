namespace quenlowDrive.World;

/// <summary>A single echo that feeds back on itself, blended with the dry sound.</summary>
public sealed class SEF_delay : Component, IAudioFilter
{
    static SEF_delay() => GameStatics.OnReset(() => bufferSize = 64000);

    /// <summary>Cells in the ring of every delay made after it is set.</summary>
    public static int bufferSize = 64000;

    public bool filterOn = true;

    /// <summary>In samples of the interleaved stream; kept below the ring's length.</summary>
    public int sampesInDelay = 70;

    public float delayBlend = 0.7f;
    public float delayVolume = 0.7f;
    public float feedbackVolume = 0.5f;
    public int delayReader;
    public int delayWriter;
    public float[] dataBuffer = new float[Math.Max(1, bufferSize)];

    protected override void OnCreate() => delayWriter = dataBuffer.Length - 1;

    public void Process(Span<float> samples, int channels)
    {
        var ring = dataBuffer;
        int size = ring.Length, delay = Math.Clamp(sampesInDelay, 0, size - 1);
        if (!filterOn || delay == 0) return;
        int writer = (uint)delayWriter < (uint)size ? delayWriter : size - 1;

        // A feedback beyond 1 would grow without end.
        float feedback = FilterSettings.Clamp(feedbackVolume, -1, 1, 0.5f);
        float blend = FilterSettings.Clamp(delayBlend, -10, 10, 0.7f), wet = FilterSettings.Clamp(delayVolume, -10, 10, 0.7f);
        for (int i = 0; i < samples.Length; i++)
        {
            int reader = writer - delay;
            if (reader < 0) reader += size;
            float x = float.IsFinite(samples[i]) ? samples[i] : 0, d = ring[reader], fed = d * feedback + x;
            ring[writer] = fed;
            writer = writer + 1 == size ? 0 : writer + 1;
            samples[i] = fed * blend + d * wet;
            delayReader = reader;
        }

        delayWriter = writer;
    }
}
