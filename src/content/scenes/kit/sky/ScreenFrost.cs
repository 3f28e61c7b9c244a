namespace quenlowDrive.Content.Scenes;

/// <summary>
/// The frost on the HUD's object: ice from the edges, darkening corners and a split of colours as the player freezes.
/// The colour split starts at nothing, since a warm player should see a clean picture.
/// </summary>
public static class ScreenFrost
{
    public static FrostEffect Add(SceneObject hud)
    {
        hud.Add(new PostEffects { Priority = 10, Vignette = new Vignette(), ChromaticAberration = new ChromaticAberration(), Frost = new Frost() });
        return hud.Add(new FrostEffect
        {
            vignetteCurve = Curve.Smooth((0, 0), (1, 1)),
            startVignette = 0.139f,
            endVignette = 0.5f,
            startChromaticAberration = 0,
            endChromaticAberration = 1.6f,
        });
    }
}
