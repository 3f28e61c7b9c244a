/*
 * Opens each window, hovers over it and counts the bytes allocated by this thread over 60 frames.
 */
namespace quenlowDrive.Tests.Screen.Programs;

/// <summary>A frame of each desk window this game adds, open and hovered, allocates nothing.</summary>
public sealed class DeskWindowCostTests : DeskStage
{
    protected override void Build(SceneObject root)
    {
        // Both must be set before the base builds: it writes SavedText into the save and adds the
        // developer file only in developer mode.
        Platform.DeveloperMode = true;
        SavedText = "deliveryMailwelcome:2\ndeliveryMailcamera:1";
        base.Build(root);
    }

    [Theory]
    [InlineData("mail", 70, 40)]
    [InlineData("options", 200, 50)]
    [InlineData("controls", 160, 100)]
    [InlineData("developer", 200, 100)]
    public void AFrameOfTheOpenWindowAllocatesNothing(string file, float x, float y)
    {
        Start();
        OpenWindow(file);
        Point(new Vector2(x, y));
        // These frames absorb one-time costs, such as compiling code and filling caches, before
        // the count begins.
        Frames(30, 60);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Frames(60, 60);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
