namespace quenlowDrive.Deliveries;

/// <summary>
/// Switches lists of objects while a given object lives: a shop's lit windows and sign are on while its keeper
/// stands behind the door, and go dark once the keeper has gone.
/// </summary>
public sealed class ConditionalToggle : Component
{
    /// <summary>The object watched, given by "DoToggle".</summary>
    public SceneObject? target;

    /// <summary>On while the target lives, off otherwise.</summary>
    public List<SceneObject> toEnable = [];

    /// <summary>Off while the target lives, on otherwise.</summary>
    public List<SceneObject> toDisable = [];

    public bool toggled;

    protected override void OnFirstFrame()
    {
        toDisable.RemoveAll(static item => !item.Active);

        // Told already, before its first frame (a shop whose keeper came with the scene), it keeps the switch.
        Toggle(toggled);
    }

    /// <summary>Watches the object and switches the lists while it is in the scene.</summary>
    public void DoToggle(SceneObject watched)
    {
        target = watched;
        toggled = true;
        Toggle(true);
    }

    protected override void OnFrame()
    {
        if (!toggled || (target && target.ActiveInScene)) return;
        toggled = false;
        Toggle(false);
    }

    /// <summary>Every object to enable set to the state, every object to disable to its opposite.</summary>
    public void Toggle(bool active)
    {
        foreach (var item in toEnable) item.Active = active;
        foreach (var item in toDisable) item.Active = !active;
    }
}
