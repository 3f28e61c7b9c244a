namespace quenlowDrive.Foundation;

/// <summary>Bound to an input action: loads the scene of the next number at once, without a fade.</summary>
public sealed class NextScene : Component
{
    public void LoadNextScene(ActionContext context)
    {
        if (!context.Performed || PauseSystem.paused) return;
        int next = Scene.Number + 1;
        if (Scene.Exists(next)) Scene.Load(next);
        else Log.Warning($"There is no scene {next} after scene {Scene.Number}.");
    }
}
