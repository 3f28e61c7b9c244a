namespace quenlowDrive.World;

/// <summary>
/// The screen closing in as the player freezes: frost creeps in from the edges, the corners darken, colours split and
/// the world's sounds grow muffled. The HUD sets <see cref="intensity"/> each frame from the body temperature.
/// </summary>
public sealed partial class FrostEffect : Component
{
    /// <summary>The screen's frost, drawn 0 none to 1 frozen over; the volume's own, made at start when it has none.</summary>
    public Frost? frost;

    /// <summary>The screen-effect volume it drives; its own object's when none is set.</summary>
    public PostEffects? effects;

    public Vignette? vignette;

    public ChromaticAberration? chromaticAberration;

    /// <summary>How far the corners have darkened from start to end, 0 to 1, over the intensity.</summary>
    public Curve vignetteCurve = Curve.Rising;

    public float startVignette = 0.139f;

    public float endVignette = 0.5f;

    public float startChromaticAberration = 0.972f;

    public float endChromaticAberration = 2;

    /// <summary>The frost level that full cold approaches: it reaches this plus 1.</summary>
    public float frostStart = 3;

    /// <summary>Whether the volume holds both a vignette and a colour split to drive.</summary>
    public bool effectsActive;

    /// <summary>0 warm to 1 frozen.</summary>
    public float intensity;

    /// <summary>How far the sound is muffled, 0 to 1, over the intensity.</summary>
    public Curve lowPassCurve = Curve.Constant(0);

    public LowPassFilter? lowPass;

    /// <summary>The frost level: <see cref="NoFrost"/> when warm, falling as the player freezes to 4 at full cold.</summary>
    public float frostLevel = NoFrost;

    protected override void OnFirstFrame()
    {
        effects ??= Owner.GetOrNull<PostEffects>();
        if (effects)
        {
            (vignette, chromaticAberration) = (effects.Vignette, effects.ChromaticAberration);
            effectsActive = vignette is not null && chromaticAberration is not null;
            frost = effects.Frost ??= new Frost();
        }

        SetFrost(NoFrost);
    }

    protected override void OnFrame()
    {
        if (effectsActive)
        {
            vignette!.Intensity = Calc.Lerp(startVignette, endVignette, vignetteCurve.At(intensity));
            chromaticAberration!.Intensity = Calc.Lerp(startChromaticAberration, endChromaticAberration, intensity);
        }

        SetFrost(FrostLevel(intensity, frostStart));
        if (lowPass) lowPass.Cutoff = OpenCutoff * (1 - Calc.Clamp01(lowPassCurve.At(intensity)));
    }

    protected override void OnRemove()
    {
        if (effectsActive)
        {
            vignette!.Intensity = startVignette;
            chromaticAberration!.Intensity = startChromaticAberration;
        }

        SetFrost(NoFrost);
    }

    void SetFrost(float level)
    {
        frostLevel = level;
        if (frost is not null) frost.Intensity = ScreenFrost(level, frostStart);
    }
}
