using quenlowDrive.Player;

/// <summary>
/// A gate across a road that a key opens for good: used with the key in hand, its bar swings up, the opening is
/// saved, and the area it closed in ends. A scene that starts with the gate already open finds the bar up.
/// </summary>
public sealed class GateLock : Component
{
    /// <summary>The bar, hinged on its post; it swings up about its own z axis.</summary>
    public SceneObject bar = null!;

    /// <summary>The catalogue index of the key.</summary>
    public int keyItem = OnboardManager.KeyItem;

    /// <summary>The saved switch that remembers the gate open.</summary>
    public string saveKey = "";

    /// <summary>Active while the gate is shut: the starting area that the onboarding watches.</summary>
    public SceneObject? closedArea;

    /// <summary>The point the key is used on, switched off once the gate is open.</summary>
    public InteractionPoint? point;

    public AudioClip? openSound;

    /// <summary>Degrees the bar swings, and seconds it takes.</summary>
    const float Swing = 80, SwingSeconds = 2.5f;

    public bool open;

    Quaternion shut;

    protected override void OnFirstFrame()
    {
        shut = bar.LocalRotation;
        if (qSaveSystem.GetBool(saveKey, false)) Open(animate: false);
    }

    /// <summary>The point's callback with the held item: the key opens the gate.</summary>
    public void OpenGate(int itemIndex)
    {
        if (itemIndex == keyItem && !open) Open(animate: true);
    }

    void Open(bool animate)
    {
        open = true;
        qSaveSystem.SetBool(saveKey, true);
        if (closedArea) closedArea.Active = false;
        if (point) point.Enabled = false;
        if (!animate)
        {
            bar.LocalRotation = Raised(1);
            return;
        }

        if (openSound is not null) AudioSource.PlayAt(openSound, bar.Position);
        StartRoutine(Swinging());
    }

    IEnumerator<Wait> Swinging()
    {
        for (float t = 0; t < SwingSeconds; t += Clock.Delta)
        {
            bar.LocalRotation = Raised(Calc.SmoothStep(0, 1, t / SwingSeconds));
            yield return Wait.Frame;
        }

        bar.LocalRotation = Raised(1);
    }

    /// <summary>The bar reaches along its own -x from the hinge; it swings whichever way takes that end up.</summary>
    Quaternion Raised(float share)
    {
        var up = shut * Quaternion.Euler(0, 0, Swing);
        bool upward = ((bar.Parent?.Rotation ?? Quaternion.Identity) * up * Vector3.Left).Y > 0;
        return Calc.Slerp(shut, shut * Quaternion.Euler(0, 0, upward ? Swing : -Swing), share);
    }
}
