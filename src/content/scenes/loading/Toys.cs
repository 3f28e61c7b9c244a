namespace quenlowDrive.Content.Scenes;

/// <summary>The computer's toys, each with its own sheet: the bird feeder, which the loading screen shows, and the cat.</summary>
public static class Toys
{
    public const string CatTitle = "cat.exe", FeederName = "Bird feeder";

    /// <summary>The bird feeder on an object of its own under <paramref name="parent"/>.</summary>
    public static qBirdFeeder BirdFeeder(SceneObject parent) =>
        parent.AddChild(FeederName).Add(new qBirdFeeder { spriteSheet = BirdFeederSheet.Sheet.Texture });

    /// <summary>The cat program on an object of its own under the computer, to be given a number among its programs.</summary>
    public static catDotExe Cat(SceneObject computer) =>
        computer.AddChild("Cat").Add(new catDotExe { title = CatTitle, spriteSheet = CatSheet.Sheet.Texture });
}
