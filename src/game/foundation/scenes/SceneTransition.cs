namespace quenlowDrive.Foundation;

/// <summary>
/// The black overlay of a scene: it fades in when the scene starts and fades out while the next scene loads in the
/// background. <see cref="LoadScene(int)"/> is the one way the game changes scene with a fade. Fades run on real time,
/// so they run while paused too.
/// </summary>
public sealed class SceneTransition : Component
{
    /// <summary>The overlay of the current scene, the last one created.</summary>
    public static SceneTransition? instance;

    /// <summary>A load is under way; the next scene's overlay clears it.</summary>
    public static bool loadingScene;

    /// <summary>Opacity over the fade, 0 to 1, read forwards when fading in and backwards when fading out.</summary>
    public Curve alpha = Curve.Falling;

    /// <summary>Seconds of real time for one fade.</summary>
    public float transitionDuration = 1;

    /// <summary>The overlay on the same object, found on the first frame.</summary>
    [NotCopied]
    public ScreenOverlay? sr;

    // How far the fade has gone from black (0) to clear (1). A fade out that interrupts a fade in starts from here, so
    // that the screen never jumps.
    float progress;
    bool fadingOut;

    /// <summary>Fades out and loads a scene by number; a negative number fades to black and stays there.</summary>
    public static void LoadScene(int scene)
    {
        if (loadingScene || !instance) return;
        loadingScene = true;
        instance.fadingOut = true;
        instance.StopRoutines();
        instance.StartRoutine(instance.FadeOutAndLoad(scene));
    }

    /// <summary>As <see cref="LoadScene(int)"/>, after setting this overlay's fade length, which it keeps.</summary>
    public static void LoadScene(int scene, float duration)
    {
        if (loadingScene || !instance) return;
        instance.transitionDuration = duration;
        LoadScene(scene);
    }

    internal static void ResetStatics() => (instance, loadingScene) = (null, false);

    protected override void OnCreate()
    {
        instance = this;
        loadingScene = false;
    }

    protected override void OnFirstFrame()
    {
        sr = Owner.GetOrNull<ScreenOverlay>();
        if (!sr) Log.Error($"{Owner} fades scenes but has no {nameof(ScreenOverlay)} to show the fade.");

        // A load asked for before this first frame is already fading out from black.
        if (!fadingOut) StartRoutine(FadeIn());
        else Show();
    }

    IEnumerator<Wait> FadeIn()
    {
        progress = 0;
        Show();
        while (progress < 1)
        {
            yield return Wait.Frame;
            progress = Step(progress, +1);
            Show();
        }
    }

    IEnumerator<Wait> FadeOutAndLoad(int scene)
    {
        var load = scene >= 0 ? Scene.LoadInBackground(scene) : null;
        while (progress > 0)
        {
            yield return Wait.Frame;
            progress = Step(progress, -1);
            Show();
        }

        if (load is null) yield break;
        while (!load.IsReady) yield return Wait.Frame;

        PauseSystem.Unpause();
        load.Activate();

        // A line in the log for every faded change of scene, which tells a reader of the log where the player went.
        Log.Info($"Faded into scene {scene}");
    }

    float Step(float from, int direction) =>
        transitionDuration > 0 ? Math.Clamp(from + direction * Clock.RealDelta / transitionDuration, 0, 1) : (direction > 0 ? 1 : 0);

    void Show()
    {
        sr ??= Owner.GetOrNull<ScreenOverlay>();
        if (sr) sr.Color = Color.Black with { A = alpha.At(progress) };
    }
}
