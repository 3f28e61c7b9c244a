namespace quenlowDrive.Truck;

/// <summary>
/// Looks after the truck bed that carries a load: its floor and walls are a light body welded to the truck, there only
/// while something rides in the bed, so that an empty truck drives as it was tuned; its back wall is there only while
/// the tailgate is shut. With the tailgate down the load's springs go slack too (<see cref="SetSpringConnection"/>),
/// so that it slides out of the open end when the truck pulls away hard.
/// </summary>
public sealed class BedTailgate : Component
{
    /// <summary>The bed's body, with the floor and walls; switched on with the load.</summary>
    public SceneObject bed = null!;

    /// <summary>What rides in the bed.</summary>
    public SceneObject payloadPivot = null!;

    /// <summary>The back wall, taken away while the tailgate is down.</summary>
    public Collider wall = null!;

    /// <summary>The player whose hand opens the tailgate; found when not set. Without one, <see cref="open"/> is left as set.</summary>
    public qCharacterInteraction? guy;

    /// <summary>The tailgate is down.</summary>
    public bool open;

    protected override void OnFirstFrame() => guy ??= Scene.FirstOrNull<qCharacterInteraction>(includeInactive: true);

    protected override void OnFrame()
    {
        if (guy) open = guy.tailgateOpen;
        bool loaded = payloadPivot.Children.Count > 0;
        if (bed.Active != loaded) bed.Active = loaded;
        if (wall.Enabled == open) wall.Enabled = !open;
    }
}
