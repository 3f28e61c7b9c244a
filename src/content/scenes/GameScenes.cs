
/*
 * Keeps one table from scene number to name and build action, which listing, naming, checking and
 * building all read.
 */
namespace quenlowDrive.Content.Scenes;

/// <summary>The game's numbered scenes, each built by code.</summary>
public sealed class GameScenes : ISceneCatalog
{
    /// <summary>
    /// Sorted, so Numbers runs in ascending order; an entry repeating a number silently replaces
    /// the earlier one.
    /// </summary>
    static readonly SortedDictionary<int, (string Name, Action<SceneObject> Build)> Builders = new()
    {
        [0] = (TitleScene.Name, TitleScene.Build),
        [1] = (MountainTown.CityName, root => MountainTown.Build(root)),
        [Ottermere.Number] = (Ottermere.CityName, root => Ottermere.Build(root)),
        [RaceScene.Number] = (RaceGrounds.Name, RaceScene.Build),
        [LoadingScene.Number] = ("loading", LoadingScene.Build),
        [TrainRide.Number] = ("train ride", TrainRide.Build),
        [DeathScene.Number] = ("death by cold", DeathScene.Build),
        [ChoosingRoom.Number] = ("choosing room", ChoosingRoom.Build),
    };

    public static IEnumerable<int> Numbers => Builders.Keys;

    /// <summary>
    /// An unknown number still gets a label here, without an exception.
    /// </summary>
    public static string NameOf(int number) => Builders.TryGetValue(number, out var scene) ? scene.Name : $"scene {number}";

    public bool Has(int number) => Builders.ContainsKey(number);

    /// <summary>
    /// Throws KeyNotFoundException for an unknown number, so ask Has first.
    /// </summary>
    public void Build(int number, SceneObject root) => Builders[number].Build(root);
}
