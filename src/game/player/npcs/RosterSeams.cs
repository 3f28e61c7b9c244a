namespace quenlowDrive.Player;

/// <summary>
/// The dialog box as the roster needs it. A stopped character speaks in every letter, not only the vowels; the box
/// goes back to vowels by itself when the dialog ends.
/// </summary>
public interface IRosterDialogBox
{
    /// <summary>Voice only the vowels of the next dialog.</summary>
    bool VowelsOnly { get; set; }
}

/// <summary>
/// Whatever keeps the current ending, which is the ending manager. The story lines only need to know whether the units
/// were repaired and restored: then nobody stops for good, and the stopped wake again.
/// </summary>
public interface IRestoreEnding
{
    /// <summary>Whether the restore ending is the current one.</summary>
    bool Restored { get; }
}

/// <summary>The roster's one question about the ending, answered by the first keeper of it in the scene.</summary>
public static class StoryEnding
{
    /// <summary>Whether the restore ending is current; false in a scene without an ending manager.</summary>
    public static bool Restored => Scene.FirstOrNull<IRestoreEnding>() is { Restored: true };
}
