using System.Globalization;

public sealed partial class IntroDotExe
{
    /// <summary>What stands at the top while a scene that the title should go on to is missing from this build.</summary>
    string missingScene = "";

    public void ToNextScreen() => (phase, missingScene) = ((phase + 1) % 3, "");

    public void GoBack() => (phase, missingScene) = (Math.Max(phase - 1, 0), "");

    /// <summary>The settings pages are program 0; the game runs for a moment and the title pauses it again.</summary>
    public void OpenSettings()
    {
        screenSystem.Resume(0);
        PauseSystem.pauseSystem?.TogglePaused();
    }

    public void OpenDiscord() => Platform.Services.OpenLink(communityLink);

    public void ChangeLanguage() => NextLanguage();

    /// <summary>The next of the twelve languages, stored, and every text that keeps a translation made afresh.</summary>
    public static void NextLanguage()
    {
        int current = LocalizationDictionary.localization?.selectedLanguage ?? Platform.Preferences.GetInt("selectedLanguage", 0);
        LocalizationDictionary.SetLanguage((current + 1) % LanguageFilter.Count);
    }

    /// <summary>The farewell screen, then, two seconds of game time later, a fresh save and the train ride.</summary>
    public void LoadIntro() => StartRoutine(NewGameStarting());

    IEnumerator<Wait> NewGameStarting()
    {
        startingNewGame = true;
        if (source)
        {
            if (startupSound is not null) source.PlayOneShot(startupSound, 1);
            source.Pitch = NewGamePitch;
        }

        yield return Wait.Seconds(FarewellSeconds);
        InterSceneData.instance?.Owner.Remove();
        qSaveSystem.ResetSaveData();
        qSaveSystem.SetInt(NewGameKey, 1);
        LoadScene(introSceneIndex);
    }

    /// <summary>Resumes in the scene that the save names, with the truck put back at its checkpoint there.</summary>
    public void LoadDelivery()
    {
        int scene = qSaveSystem.GetInt("deliveryCurrentLastMapBuildIndex", deliverySceneIndex);
        if (Array.IndexOf(gameSceneIndices, scene) < 0 || !Scene.Exists(scene)) scene = deliverySceneIndex;
        qSaveSystem.SetBool("deliveryLoadedFromMenu", true);
        LoadScene(scene);
    }

    /// <summary>The "yes" of the delete question: the slot emptied, on disk and in the cloud, and back to the file select.</summary>
    public void NewGame()
    {
        InterSceneData.instance?.Owner.Remove();
        qSaveSystem.ResetSaveData();
        qSaveSystem.SetInt(NewGameKey, 1);
        DeleteSaveAndGoBack();
    }

    /// <summary>Lets go of the chosen slot without saving it, and steps back a phase.</summary>
    public void DeleteSaveAndGoBack()
    {
        if (qSaveSystem.instance is { } save) Discard(save);
        selectedSaveFile = null;
        deleteConfirmation = false;
        GoBack();
    }

    public void startDeleteConfirmation() => deleteConfirmation = true;

    public void stopDeleteConfirmation() => deleteConfirmation = false;

    public void LoadRacing() => LoadScene(racingSceneIndex);

    public void QuitGame() => PauseSystem.pauseSystem?.CloseGame();

    public void ToggleFontType() => FlipFont();

    /// <summary>Flips the font choice kept for the options and stores it.</summary>
    public static void FlipFont()
    {
        if (LocalizationDictionary.localization is not { } translation) return;
        translation.useOldFont = !translation.useOldFont;
        Platform.Preferences.SetInt("oldFontUsage", translation.useOldFont ? 1 : 0);
    }

    /// <summary>
    /// Leaves the title for a scene with a fade, the pause ended. A scene that this build lacks is not faded to, which
    /// would leave the screen black: the title stays, and says so at the top of its screen.
    /// </summary>
    void LoadScene(int index)
    {
        if (!Scene.Exists(index))
        {
            Log.Error($"The title cannot go on to scene {index}: this build has no such scene.");
            missingScene = string.Concat("scene ", index.ToString(CultureInfo.InvariantCulture), " is not in this build");
            startingNewGame = false;
            if (source) source.Pitch = 1;
            return;
        }

        StopRoutines();
        PauseSystem.Unpause();
        SceneTransition.LoadScene(index);
    }
}
