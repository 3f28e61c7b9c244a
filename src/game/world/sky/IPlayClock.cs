namespace quenlowDrive.World;

/// <summary>
/// Whatever keeps the seconds of game time played, which is the HUD. The sky starts each scene's day from it, so the
/// hour carries over scene loads and saves without being saved itself.
/// </summary>
public interface IPlayClock
{
    /// <summary>Seconds of game time played in this save.</summary>
    double TimePlayed { get; }
}
