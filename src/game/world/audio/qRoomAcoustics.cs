namespace quenlowDrive.World;

/// <summary>
/// The rooms' sound: one group that every room shares, since the player is in one at a time, with its reverb on the
/// group rather than on each source. It follows the effects' slider and, while the player is indoors, carries the
/// player's own sounds, clear of the muffling that the world outside gets.
/// </summary>
public sealed class qRoomAcoustics : Component
{
    /// <summary>The rooms' group, and the effects' group whose volume it follows.</summary>
    public MixerGroup? room, sfx;

    /// <summary>The walking player's own source.</summary>
    public AudioSource? own;

    /// <summary>Active while the player is indoors.</summary>
    public SceneObject? playerInside;

    protected override void OnFrame()
    {
        if (room is null || sfx is null) return;
        room.Volume = sfx.Volume;
        if (own is null) return;
        var wanted = playerInside is { ActiveInScene: true } ? room : sfx;
        if (own.Output != wanted) own.Output = wanted;
    }
}
