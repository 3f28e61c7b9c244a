using System.Globalization;

/// <summary>
/// A toy program: a cat that can be picked up and carried about with the cursor, and the computer's frame rate over
/// the last sixty frames, with the number of frames it has drawn.
/// </summary>
public sealed class catDotExe : ScreenProgram
{
    /// <summary>Frames drawn.</summary>
    public int t;

    public Vector2 catPos;

    /// <summary>Where the cat was taken hold of, from its middle.</summary>
    public Vector2 offset;

    public bool catGrabbed;

    /// <summary>Real time of the last frame drawn.</summary>
    public float lastFrameTime;

    /// <summary>The last sixty frame rates, the newest last.</summary>
    public float[] lastFrameRates = [];

    /// <summary>The cat's frames, in the sheet's top row, as its breathing cycles; one step every ten frames.</summary>
    static readonly int[] Cycle = [0, 16, 32, 48, 32, 16];

    const int FramesPerStep = 10, Rates = 60;

    /// <summary>The cursor takes the cat within this many pixels of its middle; a held cat is lifted this much.</summary>
    const float Reach = 8, Lift = 4;

    /// <summary>The lowest rate shown before any frame rate is known.</summary>
    const float NoLow = 10000;

    public override void Setup()
    {
        mouseIcon = HAND_OPEN;
        catPos = new Vector2(R.width / 2, R.height / 2);
        lastFrameRates = new float[Rates];
    }

    public override void Resume()
    {
    }

    public override void Draw()
    {
        if (Vector2.Distance(mouse, catPos) <= Reach)
        {
            mouseIcon = HAND_OPEN;
            if (mouseButtonDown) (catGrabbed, offset) = (true, mouse - catPos);
        }
        else
        {
            mouseIcon = ARROW;
        }

        if (mouseButton)
        {
            mouseIcon = HAND_CLOSED;
            if (catGrabbed) catPos = mouse - offset;
        }
        else
        {
            catGrabbed = false;
        }

        t++;
        CountFrame();
        put(Readout(), 2, 2);
        put("frames: " + t.ToString(CultureInfo.InvariantCulture), 2, 5);
        R.spr(Cycle[t / FramesPerStep % Cycle.Length], 0, catPos.X - 8, catPos.Y - 8 - (catGrabbed ? Lift : 0));
    }

    /// <summary>The frame rate of this frame joins the list, the oldest leaving it.</summary>
    void CountFrame()
    {
        float now = Clock.RealNow, since = now - lastFrameTime;
        lastFrameTime = now;
        Array.Copy(lastFrameRates, 1, lastFrameRates, 0, Rates - 1);
        lastFrameRates[Rates - 1] = since > 0 ? 1 / since : 0;
    }

    /// <summary>The newest rate, the lowest of the 59 before it that are known, and the average over sixty frames.</summary>
    string Readout()
    {
        float low = NoLow, sum = 0;
        for (int i = 0; i < Rates - 1; i++)
        {
            float rate = lastFrameRates[i];
            sum += rate;
            if (rate > 0) low = MathF.Min(low, rate);
        }

        var culture = CultureInfo.InvariantCulture;
        return "FPS: " + ((int)lastFrameRates[Rates - 1]).ToString(culture) + "\n - low: " + ((int)low).ToString(culture) + "\n - avg: " + ((int)(sum / Rates)).ToString(culture);
    }
}
