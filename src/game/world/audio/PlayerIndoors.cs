namespace quenlowDrive.World;

/// <summary>
/// Keeps the "player inside" marker switched on while the walking player stands in a room. Rooms lie deep under the
/// terrain, so a player on foot below <see cref="below"/> is indoors.
/// </summary>
public sealed class PlayerIndoors : Component
{
    /// <summary>Active while the player is indoors.</summary>
    public SceneObject? marker;

    /// <summary>In metres: the height under which a player on foot is in a room.</summary>
    public float below = -10;

    public qCharacterController? player;
    public qCarController? car;

    protected override void OnFirstFrame()
    {
        player ??= Scene.FirstOrNull<qCharacterController>();
        car ??= Scene.FirstOrNull<qCarController>();
    }

    protected override void OnFrame()
    {
        if (marker is null) return;
        bool inside = player && car && car.guyActive && player.Position.Y < below;
        if (marker.Active != inside) marker.Active = inside;
    }
}
