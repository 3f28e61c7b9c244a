namespace quenlowDrive.World;

/// <summary>Stills its object for good once the dam is shut down: the turbine, the sign that used to spin.</summary>
public sealed class TurnAnimationOff : Component
{
    /// <summary>Its own object's animator, taken at start.</summary>
    public Animator? animator;

    protected override void OnFirstFrame() => animator = Owner.GetOrNull<Animator>();

    protected override void OnFrame()
    {
        if (!animator || !WorldEnding.ShutDown) return;
        animator.Remove();
        animator = null;
    }
}
