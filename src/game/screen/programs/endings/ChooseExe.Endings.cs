using quenlowDrive.Screen;

public sealed partial class ChooseExe
{
    /// <summary>Real seconds of the farewell before the scene goes, and from the unpause to the reboot's voice.</summary>
    const float FarewellSeconds = 4, BeforeVoiceSeconds = 1;

    /// <summary>Where every ending sends the truck back to: the road below the dam, in the high peaks.</summary>
    public const int ReturnScene = 6;

    public static readonly Vector3 ReturnCheckpoint = new(-0.84f, 32.54f, 153.5f);

    /// <summary>The scenes that the endings load: the title after a shutdown or a reboot, the dawn after a restore.</summary>
    public const int TitleScene = 0, RestoreScene = 10;

    public void ToSDScreen() => phase = 1;

    public void ToHydroScreen() => phase = 2;

    public void ToRecoveryScreen() => phase = 3;

    public void ToMenuScreen() => phase = 0;

    public void startConfirmation() => confirmation = true;

    public void stopConfirmation() => confirmation = false;

    /// <summary>Shuts the dam down; it is also the "Leave" of a valley already dark.</summary>
    public void DoShutdownEnding() => Choose(EndingManager.Ending.shutdown, TitleScene);

    public void DoRecoveryEnding() => Choose(EndingManager.Ending.restore, RestoreScene);

    /// <summary>A first reboot keeps the story lines aside and lets the room's voice confirm it; a second only starts them again.</summary>
    public void DoRebootEnding()
    {
        if (quitting || EndingManager.instance is not { } endings) return;
        bool first = endings.currentEnding != EndingManager.Ending.reset;
        endings.SetEnding(EndingManager.Ending.reset);
        if (!first)
        {
            StartRoutine(Leaving(TitleScene));
            return;
        }

        StopRoutines();
        StartRoutine(RebootVoice());
    }

    void Choose(EndingManager.Ending ending, int scene)
    {
        if (quitting || EndingManager.instance is not { } endings) return;
        endings.SetEnding(ending);
        StartRoutine(Leaving(scene));
    }

    /// <summary>The farewell for 4 s of real time, then the checkpoint, the save and the next scene, without a fade.</summary>
    IEnumerator<Wait> Leaving(int scene)
    {
        Farewell();
        yield return Wait.RealSeconds(FarewellSeconds);
        SaveReturn();

        // The terminal keeps the game paused, so this lets it run again.
        PauseSystem.pauseSystem?.TogglePaused();
        Scene.Load(scene);
    }

    /// <summary>
    /// The farewell, then the game runs again, the HUD comes back and the room's voice is set off; once nobody speaks
    /// any more, the checkpoint, the save and the title. A voice that has not begun by then lets the title come at once.
    /// </summary>
    IEnumerator<Wait> RebootVoice()
    {
        Farewell();
        yield return Wait.RealSeconds(FarewellSeconds);
        // The dialog box is the HUD's, which is still hidden.
        var box = Scene.FirstOrNull<qDialog>(includeInactive: true);
        var voice = Scene.FirstOrNull<IRebootVoice>();
        PauseSystem.pauseSystem?.TogglePaused();
        yield return Wait.RealSeconds(BeforeVoiceSeconds);

        if (hudObject) hudObject.Active = true;
        if (voice?.Trigger is { } trigger && trigger) trigger.Position = voice.Position;
        yield return Wait.Frame;

        while (true)
        {
            PauseSystem.Unpause();
            if (box is not { dialogStarted: true }) break;
            yield return Wait.Frame;
        }

        SaveReturn();
        PauseSystem.Unpause();
        Scene.Load(TitleScene);
    }

    void Farewell()
    {
        quitting = true;
        if (source && confirmChoice is not null) source.PlayOneShot(confirmChoice);
    }

    /// <summary>Back in the cab below the dam, whichever ending was chosen; then the file is written.</summary>
    static void SaveReturn()
    {
        qSaveSystem.SetVector3("deliveryCurrentCheckpointPosition", ReturnCheckpoint);
        qSaveSystem.SetInt("deliveryCurrentLastMapBuildIndex", ReturnScene);
        qSaveSystem.SaveData();
    }
}
