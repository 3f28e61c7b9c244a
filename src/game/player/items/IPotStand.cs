namespace quenlowDrive.Player;

/// <summary>
/// Something a cooking pot can be left standing on, such as a campfire. A pot left there is still the player's, so
/// the item counts in the save take it in.
/// </summary>
public interface IPotStand
{
    /// <summary>A pot stands on it now, and still exists.</summary>
    bool HoldsPot { get; }
}
