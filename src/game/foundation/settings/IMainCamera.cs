namespace quenlowDrive.Foundation;

/// <summary>
/// The scene's main camera as the settings see it: only its field of view. The camera that draws the player's view
/// answers it; the first one active in the scene is the main one.
/// </summary>
public interface IMainCamera
{
    /// <summary>Vertical, in degrees.</summary>
    float FieldOfView { get; set; }
}
