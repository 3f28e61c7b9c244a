namespace quenlowDrive.Foundation;

/// <summary>
/// The one pause of the game, which stops game time. Each scene brings its own; the first created there is the one
/// that callers use. Real time, and all that runs on it, goes on while paused.
/// </summary>
public sealed partial class PauseSystem : Component
{
    public static PauseSystem? pauseSystem;

    public static bool paused;

    /// <summary>When off, pausing leaves the time scale alone.</summary>
    public bool pauseTime = true;

    /// <summary>Flips the pause. Also called by name, as "TogglePaused".</summary>
    public void TogglePaused()
    {
        if (pauseTime) Clock.Scale = paused ? 1 : 0;
        paused = !paused;
    }

    /// <summary>Ends the pause through the scene's pause system, or directly when the scene has none left.</summary>
    public static void Unpause()
    {
        if (!paused) return;
        if (pauseSystem) pauseSystem.TogglePaused();
        else (paused, Clock.Scale) = (false, 1);
    }

    internal static void ResetStatics() => (pauseSystem, paused) = (null, false);

    protected override void OnCreate()
    {
        if (!pauseSystem) pauseSystem = this;
    }
}
