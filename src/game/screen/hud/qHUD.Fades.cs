using System.Globalization;

public sealed partial class qHUD
{
    /// <summary>One timed tutorial text: what it says, and seconds before the next.</summary>
    public sealed class Dialog
    {
        public string text = "";
        public float duration = 5;
    }

    const float FpsSampleSeconds = 0.25f, DipFade = 0.1f;
    const int FrameRateCount = 60;

    public bool dippingToBlack;

    public float tutorialTimer = -1;
    public int tutorialIndex = -1;

    /// <summary>A developer's readout of the frame rate, in the 8 x 8 font.</summary>
    public bool showFPS;

    public float fps, lastFrameTime;

    /// <summary>The frame rates of the last 60 frames, oldest first.</summary>
    [NotCopied]
    public float[] lastFrameRates = new float[FrameRateCount];

    string fpsText = "";

    /// <summary>Fades the backdrop to black, holds it for some seconds of game time, and fades back; one at a time.</summary>
    public void DipToBlack(float duration)
    {
        if (dippingToBlack) return;
        StartRoutine(Dipping(duration));
    }

    IEnumerator<Wait> Dipping(float duration)
    {
        dippingToBlack = true;
        for (float t = 0; t < DipFade; t += Clock.Delta)
        {
            Backdrop(t / DipFade);
            yield return Wait.Frame;
        }

        Backdrop(1);
        yield return Wait.Seconds(duration);
        for (float t = 0; t < DipFade; t += Clock.Delta)
        {
            Backdrop(1 - t / DipFade);
            yield return Wait.Frame;
        }

        Backdrop(0);
        dippingToBlack = false;
    }

    void Backdrop(float alpha)
    {
        if (backdrop is not null) backdrop.Color = new Color(0, 0, 0, alpha);
    }

    /// <summary>Called by name four times a second: the readout's figures.</summary>
    public void UpdateFPS()
    {
        if (Clock.RealDelta > 0) fps = (int)(1 / Clock.RealDelta);
        if (!showFPS) return;

        float low = 10000, sum = 0;
        for (int i = 0; i < FrameRateCount - 1; i++)
        {
            if (lastFrameRates[i] > 0) low = MathF.Min(low, lastFrameRates[i]);
            sum += lastFrameRates[i];
        }

        var culture = CultureInfo.InvariantCulture;
        fpsText = string.Concat("FPS: ", fps.ToString(culture), "\n - low: ", low.ToString("0", culture), "\n - avg: ", (sum / FrameRateCount).ToString("0", culture));
    }

    /// <summary>Keeps the last frame rates for the readout, once a frame.</summary>
    void SampleFrameRate()
    {
        if (Clock.RealDelta <= 0) return;
        lastFrameTime = Clock.RealDelta;
        Array.Copy(lastFrameRates, 1, lastFrameRates, 0, FrameRateCount - 1);
        lastFrameRates[FrameRateCount - 1] = 1 / Clock.RealDelta;
    }
}
