namespace quenlowDrive.World;

/// <summary>Shows an object exactly while it is on, or while another object is active.</summary>
public sealed class LightToggle : Component
{
    public SceneObject? toToggle;

    public bool on;

    /// <summary>When set, its own switch decides.</summary>
    public SceneObject? matchTarget;

    protected override void OnFrame()
    {
        if (matchTarget) on = matchTarget.Active;
        if (toToggle) toToggle.Active = on;
    }
}
