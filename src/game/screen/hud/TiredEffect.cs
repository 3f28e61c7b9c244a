using quenlowDrive.Player;
using quenlowDrive.qUtility;

/// <summary>
/// A tired driver drags their feet: below one bar of energy the walker speeds up more slowly and its animator shows
/// the tired walk.
/// </summary>
public sealed class TiredEffect : Component
{
    [NotCopied]
    public qCharacterInteraction? guy;

    [NotCopied]
    public qCharacterController? controller;

    [NotCopied]
    public Animator? animator;

    /// <summary>The walker's own acceleration, read on the first frame, in metres per second squared.</summary>
    public float startingAcceleration;

    /// <summary>What the acceleration is divided by while energy is low.</summary>
    public float speedReduction = 2;

    [NotCopied]
    public qHUD? hud;

    /// <summary>What the scene did not set is found: the player's body and its walker and animator.</summary>
    protected override void OnFirstFrame()
    {
        hud ??= Scene.FirstOrNull<qHUD>();
        guy ??= Scene.FirstOrNull<qCharacterInteraction>();
        controller ??= guy?.cc;
        animator ??= controller?.animator;
        if (controller is not null) startingAcceleration = controller.acceleration;
    }

    protected override void OnFrame()
    {
        if (hud is null || controller is null) return;
        bool tired = hud.LowEnergy();
        animator?.SetBool(AnimationHashId.ANIMATION_TIRED, tired);
        controller.acceleration = tired ? startingAcceleration / speedReduction : startingAcceleration;
    }
}
