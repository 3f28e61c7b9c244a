namespace quenlowDrive.Content.Scenes;

/// <summary>
/// Scene 3: the computer alone, showing the bird feeder in its small frame while the next scene waits. The developer
/// panel's reset comes here: the slot is wiped as the scene starts, and the notepad names no next scene, so the title
/// follows.
/// </summary>
public static class LoadingScene
{
    public const int Number = 3;

    public const string Title = "brindo. loading";

    public static void Build(SceneObject root)
    {
        SceneBasics.Add(root);
        root.AddChild("Slot wipe").Add(new SlotWipe());
        root.AddChild("Camera").Add(new Camera { Background = ComputerPalette.Outline.ToColor() });
        ComputerKit.Add(root, machine =>
        {
            var feeder = Toys.BirdFeeder(machine);
            var loading = machine.AddChild("Loading").Add(new qLoadingScreen { title = Title, programs = [feeder.Owner] });
            return [loading, loading];
        });
    }
}
