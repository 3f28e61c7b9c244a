namespace quenlowDrive.World;

/// <summary>Three bands, split near 880 Hz and 5 kHz by two chains of four gentle low-passes, each with a gain of its own.</summary>
public sealed class SEF_Equalizer : Component, IAudioFilter
{
    /// <summary>A speck added to the first stage so that a silent input never decays into denormal numbers.</summary>
    public static float vsa = 1f / 4294967295f;

    public bool filterOn = true;

    /// <summary>Gains: 1 leaves the band as it is.</summary>
    public float lowFreq = 1, midFreq = 1, highFreq = 1;

    public EQSTATE eq = new();

    /// <summary>The splits are set as for 44.1 kHz, whatever the mix runs at: 2 sin(π f / 44100) for 880 Hz and 5 kHz.</summary>
    protected override void OnCreate()
    {
        (eq.lg, eq.mg, eq.hg) = (1, 1, 1);
        (eq.lf, eq.hf) = (0.12529665f, 0.6974112f);
        CopyGains();
    }

    protected override void OnFrame() => CopyGains();

    /// <summary>Sets the splits for another rate of mixing. Nothing in the game calls it.</summary>
    public static void init_3band_state(EQSTATE state, float lowfreq, float highfreq, float mixfreq)
    {
        (state.lg, state.mg, state.hg) = (1, 1, 1);
        state.lf = 2 * MathF.Sin(MathF.PI * lowfreq / mixfreq);
        state.hf = 2 * MathF.Sin(MathF.PI * highfreq / mixfreq);
    }

    public void Process(Span<float> samples, int channels)
    {
        if (!filterOn) return;
        var s = eq;
        for (int i = 0; i < samples.Length; i++)
        {
            float x = float.IsFinite(samples[i]) ? samples[i] : 0;
            s.f1p0 += s.lf * (x - s.f1p0) + vsa;
            s.f1p1 += s.lf * (s.f1p0 - s.f1p1);
            s.f1p2 += s.lf * (s.f1p1 - s.f1p2);
            s.f1p3 += s.lf * (s.f1p2 - s.f1p3);
            float l = s.f1p3;

            s.f2p0 += s.hf * (x - s.f2p0) + vsa;
            s.f2p1 += s.hf * (s.f2p0 - s.f2p1);
            s.f2p2 += s.hf * (s.f2p1 - s.f2p2);
            s.f2p3 += s.hf * (s.f2p2 - s.f2p3);
            float h = s.sdm3 - s.f2p3;
            float m = s.sdm3 - (h + l);

            samples[i] = l * s.lg + m * s.mg + h * s.hg;
            (s.sdm3, s.sdm2, s.sdm1) = (s.sdm2, s.sdm1, x);
        }
    }

    void CopyGains() => (eq.lg, eq.mg, eq.hg) = (FilterSettings.Clamp(lowFreq, -100, 100, 1), FilterSettings.Clamp(midFreq, -100, 100, 1), FilterSettings.Clamp(highFreq, -100, 100, 1));

    /// <summary>The equaliser's memory: both chains of low-passes, the last three inputs, the splits and the gains.</summary>
    public sealed class EQSTATE
    {
        public float lf, f1p0, f1p1, f1p2, f1p3;
        public float hf, f2p0, f2p1, f2p2, f2p3;
        public float sdm1, sdm2, sdm3;
        public float lg, mg, hg;
    }
}
