using quenlowDrive.World;
using quenlowDrive.qUtility;

namespace quenlowDrive.Foundation;

/// <summary>
/// The train ride that starts a new game: it wipes the slot for the new driver, then watches the carriage climb the
/// valley and fades to the first game scene as it nears the end of its run. On a computer it shows a blank screen.
/// </summary>
public sealed class TrainIntro : Component, IMiniRenderable
{
    /// <summary>The ride ends this many metres before the carriage's run would.</summary>
    const float Arrival = 30;

    public ScreenSystem? screenSystem;
    public qDayNightCycle? dayNightCycle;

    /// <summary>The scene the driver arrives in.</summary>
    public int nextSceneIndex = 1;

    [NotCopied]
    public MiniRenderer? R;

    /// <summary>The carriage the driver rides in.</summary>
    public TrainPass trainPass = null!;

    public void Init(MiniRenderer renderer) => R = renderer;

    public void FrameUpdate() => R?.Display();

    protected override void OnFirstFrame()
    {
        screenSystem ??= Scene.FirstOrNull<ScreenSystem>();
        dayNightCycle ??= Scene.FirstOrNull<qDayNightCycle>();
        StartRoutine(Watch());
        StartRoutine(StartNewGame());
    }

    /// <summary>A frame after the ride begins, once everything of the scene has read the save it came with.</summary>
    static IEnumerator<Wait> StartNewGame()
    {
        yield return Wait.Frame;
        qSaveSystem.ResetSaveData();
        qSaveSystem.SetInt("deliveryStartGame", 1);
        if (InterSceneData.instance is { } notepad) notepad.Owner.Remove();
    }

    IEnumerator<Wait> Watch()
    {
        while (true)
        {
            if (trainPass && Vector3.Distance(trainPass.startPosition, trainPass.Position) >= trainPass.end - Arrival)
            {
                SceneTransition.LoadScene(nextSceneIndex);
                yield break;
            }

            yield return Wait.Frame;
        }
    }
}
