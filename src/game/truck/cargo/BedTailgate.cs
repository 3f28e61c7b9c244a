namespace quenlowDrive.Truck;

/// <summary>The cargo bed's back wall, there only while the tailgate is shut: an open tailgate lets the load slide out.</summary>
public sealed class BedTailgate : Component
{
    public Collider wall = null!;

    /// <summary>The player whose hand opens the tailgate; found when not set.</summary>
    public qCharacterInteraction? guy;

    protected override void OnFirstFrame() => guy ??= Scene.FirstOrNull<qCharacterInteraction>(includeInactive: true);

    protected override void OnFrame()
    {
        bool shut = guy is not { tailgateOpen: true };
        if (wall.Enabled != shut) wall.Enabled = shut;
    }
}
