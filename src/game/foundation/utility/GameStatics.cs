namespace quenlowDrive.Foundation;

/// <summary>
/// The one place that puts the game's static state back as it is at start, so that one process can run the game
/// afresh: playtests and tests call it before each run.
/// </summary>
public static class GameStatics
{
    static readonly List<Action> Resets = [];

    public static void Reset()
    {
        qSaveSystem.ResetStatics();
        CloudSaveManager.ResetStatics();
        InterSceneData.ResetStatics();
        SceneTransition.ResetStatics();
        PauseSystem.ResetStatics();
        qInputManager.ResetStatics();
        InputStyleSwitcher.ResetStatics();
        LocalizationDictionary.ResetStatics();
        MiniRenderer.renderers = null;
        lock (Resets)
        {
            foreach (var reset in Resets) reset();
        }
    }

    /// <summary>For statics that come into being on first use, such as those of each kind of singleton.</summary>
    internal static void OnReset(Action reset)
    {
        lock (Resets) Resets.Add(reset);
    }
}
