using quenlowDrive.Content.Input;

namespace quenlowDrive.Content.Scenes;

/// <summary>
/// What every scene carries before anything of its own: the fade, the pause with the player's settings and the
/// mixer, the input snapshot with its style, and the developers' frame-rate readout. It comes first in the scene, so
/// that the snapshot is taken before anything else of the frame reads it.
/// </summary>
public static class SceneBasics
{
    /// <summary>Above everything else on the screen.</summary>
    const int FadeOrder = 1000;

    public static SceneObject Add(SceneObject root, bool pauseStopsTime = true)
    {
        var systems = root.AddChild("Systems");
        systems.Add(new qInputManager { actions = GameControls.Map });
        systems.Add(new InputStyleSwitcher());
        systems.Add(new PauseSystem { masterMix = GameMixer.Layout, pauseTime = pauseStopsTime });
        systems.Add(new ScreenOverlay { Color = Color.Black, Order = FadeOrder });
        systems.Add(new SceneTransition());

        var label = systems.AddChild("FPS");
        var lowRate = systems.AddChild("Low FPS");
        systems.Add(new FPSDisplay { text = label.Add(new TextLabel()), lowFPSSprite = lowRate });
        if (Platform.DeveloperMode)
        {
            systems.Add(new NextScene());
            systems.Add(new ActionCallback { Action = GameControls.NextSceneAction, Method = nameof(NextScene.LoadNextScene) });
        }

        return systems;
    }
}
