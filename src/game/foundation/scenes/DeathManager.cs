using quenlowDrive.Player;
using quenlowDrive.qUtility;

namespace quenlowDrive.Foundation;

/// <summary>
/// Death by cold. In a game scene it watches the body temperature: at nothing the driver is taken out of the truck and
/// falls, and after <see cref="deathTime"/> of real time the death scene follows (during the first morning's lessons
/// the scene starts again instead). In the death scene (<see cref="dying"/> set) it plays one of the memories, then
/// returns to the scene the driver froze in, where the truck is put back at the last checkpoint.
/// </summary>
public sealed class DeathManager : Component
{
    /// <summary>Notepad: the scene to wake in.</summary>
    public const string SceneIndexKey = "sceneIndex";

    /// <summary>Notepad: a death is being returned from. Nothing sets it true; it is only cleared.</summary>
    public const string HasDiedKey = "deliveryHasDied";

    /// <summary>Save: the next game scene puts the truck back at the saved checkpoint.</summary>
    public const string LoadedFromMenuKey = "deliveryLoadedFromMenu";

    /// <summary>Seconds of real time set once the load has gone out, so that it goes out once.</summary>
    const float Spent = 100;

    public qCharacterInteraction? guy;

    /// <summary>Set in the death scene; in a game scene it becomes set when the driver freezes.</summary>
    public bool dying;

    /// <summary>Seconds of real time from freezing to the next scene; in the death scene, the memory's length.</summary>
    public float deathTime = 4;

    /// <summary>Kept for scenes that set it; nothing reads it.</summary>
    public float variation;

    /// <summary>The death scene, in a game scene; the scene to wake in, in the death scene.</summary>
    public int nextScene = 11;

    /// <summary>Kept for scenes that set it; nothing reads it.</summary>
    public SceneObject? playerSpawn;

    public bool spawn;

    /// <summary>Set by the onboarding: a death during the first lessons starts the scene again.</summary>
    public bool intro;

    /// <summary>The memories, one of which plays in the death scene.</summary>
    public AudioClip[] bufferMemories = [];

    public AudioSource? source;

    protected override void OnFirstFrame()
    {
        guy ??= Scene.FirstOrNull<qCharacterInteraction>();
        if (!dying && !InterSceneData.GetBool(HasDiedKey, false)) return;

        if (bufferMemories.Length > 0 && source)
        {
            source.Clip = Rng.Shared.Pick(bufferMemories);
            source.IgnorePause = true;
            source.Play();
            deathTime = source.Clip.Length;
        }

        nextScene = InterSceneData.GetInt(SceneIndexKey, 0);
        spawn = true;
    }

    protected override void OnFrame()
    {
        if (spawn)
        {
            spawn = false;
            InterSceneData.SetBool(HasDiedKey, false);
        }

        // The body is not needed to freeze: a scene without the walking player still starts again from the white. A HUD
        // that has not found the truck yet keeps no temperature, and its nothing is no cold.
        if (!dying && (guy?.hud ?? qHUD.instance) is { } hud && hud && hud.carExists && hud.temperature == 0) Freeze(guy);
        if (dying) deathTime -= Clock.RealDelta;
        if (deathTime > 0) return;

        deathTime = Spent;
        if (intro)
        {
            Scene.Load(Scene.Number);
            return;
        }

        InterSceneData.SetBool(HasDiedKey, false);
        qSaveSystem.SetBool(LoadedFromMenuKey, true);
        PauseSystem.Unpause();
        Scene.Load(nextScene);
    }

    void Freeze(qCharacterInteraction? body)
    {
        dying = true;
        InterSceneData.SetInt(SceneIndexKey, Scene.Number);
        if (!body) return;

        if (body.car && !body.car.guyActive) body.SetActive(true);
        if (body.cc)
        {
            body.cc.animator?.SetBool(AnimationHashId.ANIMATION_DEAD, true);
            if (body.cc.cc) body.cc.cc.Enabled = false;
        }
    }
}
