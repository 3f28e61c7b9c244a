namespace quenlowDrive.Foundation;

/// <summary>Leaving the scene: for the title, afresh, or out of the game.</summary>
public sealed partial class PauseSystem
{
    const int TitleScene = 0;

    /// <summary>Saves what the HUD and the inventory hold, ends the pause and fades to the title.</summary>
    public void GotoMainMenu()
    {
        qSaveSystem.AskContributors();
        qSaveSystem.SaveData();
        Unpause();
        SceneTransition.LoadScene(TitleScene);
    }

    /// <summary>Loads the scene again at once, without a fade.</summary>
    public void ReloadScene()
    {
        Unpause();
        Scene.Load(Scene.Number);
    }

    public void QuitGame() => Runtime.Quit();

    /// <summary>The title's quit button.</summary>
    public void CloseGame() => Runtime.Quit();
}
