namespace quenlowDrive.World;

/// <summary>
/// A volume that sways as a triangle between 1 - depth and a little over 1. Every tremolo turns one shared sway, so
/// two at once turn it twice as fast.
/// </summary>
public sealed class SEF_tremolo : Component, IAudioFilter
{
    static SEF_tremolo() => GameStatics.OnReset(ResetStatics);

    public static int counter = 1;
    public static int tester;
    public static float offset = 1;

    public bool filterOn = true;
    public float depth = 1;

    /// <summary>Samples of the stream from the bottom of the sway to its top.</summary>
    public int effectRate = 4000;

    protected override void OnCreate() => (counter, tester, offset) = (1, 0, 1 - FilterSettings.Clamp(depth, -10, 10, 1));

    public void Process(Span<float> samples, int channels)
    {
        if (!filterOn) return;
        int rate = Math.Max(1, effectRate);
        float sway = FilterSettings.Clamp(depth, -10, 10, 1) / rate, floor = offset;
        int at = tester, step = counter;
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] *= floor + sway * at;
            at += step;
            if (at > rate) step = -1;
            else if (at <= 0) (at, step) = (0, 1);
        }

        (tester, counter) = (at, step);
    }

    static void ResetStatics() => (counter, tester, offset) = (1, 0, 1);
}
