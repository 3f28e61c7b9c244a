/// <summary>
/// Keeps the current ending of the game for its scene: read from the save when the scene starts, set by the endings
/// computer, and asked by everything that behaves otherwise after an ending (lamps, radios, shops, townsfolk, jobs).
/// Each frame it shows the objects of the current ending and hides the others'.
/// </summary>
public sealed class EndingManager : Component, ICurrentEnding, IRestoreEnding
{
    /// <summary>Saved by name under "gameState".</summary>
    public enum Ending
    {
        startup = 0,
        shutdown = 1,
        reset = 2,
        restore = 3,
    }

    /// <summary>The scene's manager, the last created.</summary>
    public static EndingManager? instance;

    public Ending currentEnding = Ending.startup;

    /// <summary>Shown only in their ending: 0 the shutdown's objects, 1 the reset's, 2 the restore's.</summary>
    public SceneObject?[] endingActivators = [];

    /// <summary>The roster whose story lines a reboot keeps aside or starts again, found on the first frame.</summary>
    [NotCopied]
    public qNPCInformation? info;

    public const string SaveKey = "gameState";

    /// <summary>The stored setting that a restore sets to "yes": the game has been finished on this machine.</summary>
    public const string FinishedSetting = "player_finished_game";

    static EndingManager() => quenlowDrive.Foundation.GameStatics.OnReset(static () => instance = null);

    /// <summary>The dam is shut: lamps go dark and fixed warmth is cut.</summary>
    public bool ShutDown => currentEnding == Ending.shutdown;

    /// <summary>The units were repaired and restored.</summary>
    public bool Restored => currentEnding == Ending.restore;

    /// <summary>A saved ending's name; any other text, numbers included, is no ending yet.</summary>
    public static Ending Parse(string text) => text switch
    {
        nameof(Ending.shutdown) => Ending.shutdown,
        nameof(Ending.reset) => Ending.reset,
        nameof(Ending.restore) => Ending.restore,
        _ => Ending.startup,
    };

    /// <summary>
    /// Makes an ending current and writes it into the save. A first reboot keeps everyone's story line aside for a
    /// restore and starts them all again; a reboot after a reboot only starts them again, keeping what the first kept.
    /// </summary>
    public void SetEnding(Ending ending)
    {
        if (ending == Ending.restore) Platform.Preferences.SetString(FinishedSetting, "yes");
        if (ending == Ending.reset)
        {
            if (currentEnding == Ending.reset) info?.ResetDialogIndex();
            else info?.BackupDialogIndex();
        }

        currentEnding = ending;
        qSaveSystem.SetString(SaveKey, ending.ToString());
    }

    protected override void OnCreate()
    {
        if (instance && instance != this) instance.Remove();
        instance = this;
    }

    protected override void OnFirstFrame()
    {
        currentEnding = Parse(qSaveSystem.GetString(SaveKey, nameof(Ending.startup)));
        info = Scene.FirstOrNull<qNPCInformation>();
    }

    protected override void OnFrame()
    {
        for (int i = 0; i < endingActivators.Length; i++)
        {
            if (endingActivators[i] is { } shown && shown) shown.Active = currentEnding == (Ending)(i + 1);
        }
    }

    protected override void OnRemove()
    {
        if (instance == this) instance = null;
    }
}
