/// <summary>
/// The roster as the endings need it. A first reboot keeps everyone's story line aside for a restore and starts them
/// all again; a reboot after a reboot only starts them again, so that the lines kept by the first are not lost.
/// </summary>
public interface IEndingStoryLines
{
    void BackupDialogIndex();

    void ResetDialogIndex();
}

/// <summary>The dialog box as the reboot's farewell needs it: whether a dialog is still being spoken.</summary>
public interface IEndingDialogBox
{
    bool DialogRunning { get; }
}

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
