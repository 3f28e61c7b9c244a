/// <summary>
/// Shows a screen object while the game is paused and hides it while it runs, at the middle of a fade of the backdrop
/// behind it, on real time.
/// </summary>
public sealed class MenuScreenTransition : Component
{
    /// <summary>Seconds of the fade either way.</summary>
    public float transitionDuration = 0.3f;

    /// <summary>Switched on past the middle of the fade, and off before it.</summary>
    public SceneObject? screen;

    public ScreenOverlay? backdrop;

    /// <summary>The backdrop's blend over the fade, 0 hidden to 1 shown.</summary>
    public Curve backdropTransition = Curve.Rising;

    public Color backdropStart = Color.Clear, backdropEnd = Color.Black;

    public float transitonTimer;

    protected override void OnFrame()
    {
        float step = transitionDuration > 0 ? Clock.RealDelta / transitionDuration : 0;
        transitonTimer = Math.Clamp(transitonTimer + (PauseSystem.paused ? step : -step), 0, transitionDuration);

        float half = transitionDuration / 2;
        if (screen)
        {
            if (transitonTimer < half && screen.Active) screen.Active = false;
            else if (transitonTimer > half && !screen.Active) screen.Active = true;
        }

        float blend = transitionDuration > 0 ? transitonTimer / transitionDuration : 0;
        if (backdrop) backdrop.Color = Calc.Lerp(backdropStart, backdropEnd, backdropTransition.At(blend));
    }
}
