namespace Engine.Scenes;

/// <summary>A game's numbered scenes.</summary>
public interface ISceneCatalog
{
    bool Has(int number);

    /// <summary>
    /// Builds a scene under <paramref name="root"/>, whose children become its top-level objects. This runs off the main
    /// thread, so it must leave the running game alone.
    /// </summary>
    void Build(int number, SceneObject root);
}

/// <summary>Something with heavy work to do before its scene starts.</summary>
public interface IPreloaded
{
    /// <summary>Called off the main thread once the scene is built, on every component that implements it.</summary>
    void Preload();
}

/// <summary>A scene that is being built in the background and waits to be activated.</summary>
public sealed class SceneLoad
{
    readonly Task<SceneObject> building;

    internal SceneLoad(int number, ISceneCatalog scenes)
    {
        Number = number;
        building = Task.Run(() =>
        {
            var root = new SceneObject($"Scene {number}");
            scenes.Build(number, root);
            foreach (var component in root.AllInChildren<IPreloaded>(includeInactive: true)) component.Preload();
            return root;
        });
    }

    public int Number { get; }

    /// <summary>Whether it can be activated without a stall. Always so in a repeatable run, which stalls instead.</summary>
    public bool IsReady => Runtime.Repeatable || building.IsCompleted;

    internal bool Activated { get; private set; }

    /// <summary>Lets it replace the current scene at the end of this frame.</summary>
    public void Activate() => Activated = true;

    internal SceneObject? Result()
    {
        try
        {
            return building.GetAwaiter().GetResult();
        }
        catch (Exception fault)
        {
            Log.Error($"Scene {Number} could not be built: {fault}");
            return null;
        }
    }
}
