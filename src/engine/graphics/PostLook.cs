namespace Engine.Graphics;

/// <summary>The screen effects of one frame, once every volume has been blended in. The defaults change nothing.</summary>
public record struct PostLook()
{
    public float LensDistortion, LensScale = 1;
    public float Vignette, VignetteSmoothness = 0.4f;
    public Color VignetteColor = Color.Black;
    public float ChromaticAberration, Frost, Crt;
    public float Exposure, Contrast, Saturation;
    public Color Filter = Color.White;

    /// <summary>Blends the running volumes of a list for an eye at a point. The list is reordered by priority.</summary>
    public static PostLook Resolve(List<PostEffects> volumes, Vector3 eye)
    {
        for (int i = 1; i < volumes.Count; i++)
        {
            var volume = volumes[i];
            int j = i - 1;
            for (; j >= 0 && volumes[j].Priority > volume.Priority; j--) volumes[j + 1] = volumes[j];
            volumes[j + 1] = volume;
        }

        var look = new PostLook();
        foreach (var volume in volumes)
        {
            if (!volume.Running) continue;
            float w = volume.WeightAt(eye);
            if (w > 0) look.Blend(volume, w);
        }

        return look;
    }

    void Blend(PostEffects volume, float w)
    {
        if (volume.LensDistortion is { } lens)
        {
            LensDistortion = Calc.Lerp(LensDistortion, lens.Intensity, w);
            LensScale = Calc.Lerp(LensScale, lens.Scale, w);
        }

        if (volume.Vignette is { } vignette)
        {
            Vignette = Calc.Lerp(Vignette, vignette.Intensity, w);
            VignetteSmoothness = Calc.Lerp(VignetteSmoothness, vignette.Smoothness, w);
            VignetteColor = Calc.Lerp(VignetteColor, vignette.Color, w);
        }

        if (volume.ChromaticAberration is { } aberration) ChromaticAberration = Calc.Lerp(ChromaticAberration, aberration.Intensity, w);
        if (volume.Frost is { } frost) Frost = Calc.Lerp(Frost, frost.Intensity, w);
        if (volume.Crt is { } crt) Crt = Calc.Lerp(Crt, crt.Intensity, w);
        if (volume.ColorGrading is { } grading)
        {
            Exposure = Calc.Lerp(Exposure, grading.Exposure, w);
            Contrast = Calc.Lerp(Contrast, grading.Contrast, w);
            Saturation = Calc.Lerp(Saturation, grading.Saturation, w);
            Filter = Calc.Lerp(Filter, grading.Filter, w);
        }
    }

    /// <summary>
    /// Whether the computer's glass (its lens or tube look) is over the picture. The glass bends the HUD and the
    /// computer along with the world, so it is drawn after them; the other effects belong to the world, under them.
    /// </summary>
    public readonly bool HasGlass => LensDistortion != 0 || LensScale != 1 || Crt > 0;

    /// <summary>Whether the frame needs the effects pass at all.</summary>
    public readonly bool ChangesAnything =>
        LensDistortion != 0 || LensScale != 1 || Vignette != 0 || ChromaticAberration != 0 || Frost != 0 || Crt != 0
        || Exposure != 0 || Contrast != 0 || Saturation != 0 || Filter != Color.White;
}
