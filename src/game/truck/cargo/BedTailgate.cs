namespace quenlowDrive.Truck;

/// <summary>
/// The cargo bed's back wall, there only while the tailgate is shut. With the tailgate down the load's springs go slack
/// too (<see cref="SetSpringConnection"/>), so that it slides out of the open end when the truck pulls away hard.
/// </summary>
public sealed class BedTailgate : Component
{
    public Collider wall = null!;

    /// <summary>The player whose hand opens the tailgate; found when not set. Without one, <see cref="open"/> is left as set.</summary>
    public qCharacterInteraction? guy;

    /// <summary>The tailgate is down.</summary>
    public bool open;

    protected override void OnFirstFrame() => guy ??= Scene.FirstOrNull<qCharacterInteraction>(includeInactive: true);

    protected override void OnFrame()
    {
        if (guy) open = guy.tailgateOpen;
        if (wall.Enabled == open) wall.Enabled = !open;
    }
}
