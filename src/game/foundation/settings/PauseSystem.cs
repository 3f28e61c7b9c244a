namespace quenlowDrive.Foundation;

/// <summary>
/// The one pause of the game, which stops game time, and the keeper of the player's audio and video settings. Each
/// scene brings its own; the first created there is the one that callers use. Real time, and all that runs on it, goes
/// on while paused. The settings pages and the options window reach its operations by name.
/// </summary>
public sealed partial class PauseSystem : Component
{
    public static PauseSystem? pauseSystem;

    public static bool paused;

    /// <summary>The scene's main camera, taken on the first frame: the first tagged "MainCamera", or else the first that draws onto the screen.</summary>
    public Camera? mainCamera;

    /// <summary>The game's mixer, set up as the scene starts.</summary>
    public MixerLayout? masterMix;

    /// <summary>When off, pausing leaves the time scale alone.</summary>
    public bool pauseTime = true;

    /// <summary>Flips the pause. Also called by name, as "TogglePaused".</summary>
    public void TogglePaused()
    {
        if (pauseTime) Clock.Scale = paused ? 1 : 0;
        paused = !paused;
    }

    /// <summary>Does nothing: only <see cref="TogglePaused"/> changes the pause.</summary>
    public void SetActivePause(bool state)
    {
    }

    /// <summary>Ends the pause through the scene's pause system, or directly when the scene has none left.</summary>
    public static void Unpause()
    {
        if (!paused) return;
        if (pauseSystem) pauseSystem.TogglePaused();
        else (paused, Clock.Scale) = (false, 1);
    }

    internal static void ResetStatics()
    {
        (pauseSystem, paused) = (null, false);
        ResetSettings();
    }

    protected override void OnCreate()
    {
        if (!pauseSystem) pauseSystem = this;
        masterMix?.SetUp();
    }

    protected override void OnFirstFrame()
    {
        mainCamera = FindMainCamera();
        LoadSettings();

        // The volumes reach the mixer now; the field of view waits for the slider.
        UpdateMasterVolume(masterVol);
        UpdateMusicVolume(musicVol);
        UpdateSfxVolume(sfxVol);
        ApplySensitivity();
    }

    static Camera? FindMainCamera()
    {
        var cameras = Scene.All<Camera>();
        return cameras.Find(static camera => camera.Owner.Tag == Tags.MainCamera) ?? cameras.Find(static camera => camera.Target is null);
    }

    /// <summary>Settings changed in this scene reach the disk when the window is left or closed, and when the scene ends.</summary>
    protected override void OnFocusLost() => Platform.Preferences.Save();

    protected override void OnRemove()
    {
        Platform.Preferences.Save();
        if (pauseSystem == this) pauseSystem = null;
    }
}
