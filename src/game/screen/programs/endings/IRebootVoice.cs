/// <summary>
/// The choosing room's scripted voice that confirms a first reboot. It speaks once its trigger reaches it, so the
/// endings computer sets it off by moving the trigger onto it.
/// </summary>
public interface IRebootVoice
{
    /// <summary>The object whose arrival sets the voice off; none leaves it silent.</summary>
    SceneObject? Trigger { get; }

    /// <summary>Where the voice stands.</summary>
    Vector3 Position { get; }
}
