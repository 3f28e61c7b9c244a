/*
 * Taps F9 and reads Scene.Number to see whether the next scene was loaded. Scene 4 is the last one
 * here, so a tap there must leave the number alone.
 */
namespace quenlowDrive.Tests.Foundation;

public sealed class NextSceneTests : Stage
{
    public NextSceneTests()
    {
        SceneBuilders[3] = root => SceneBasics.Add(root);
        SceneBuilders[4] = root => SceneBasics.Add(root);
    }

    [Fact]
    public void TheDevelopersKeyGoesToTheNextSceneUnlessPausedOrTheLast()
    {
        Platform.DeveloperMode = true;
        Runtime.Open(3);
        Frames(2);

        PauseSystem.pauseSystem!.TogglePaused();
        Tap(Key.F9);
        Assert.Equal(3, Scene.Number);

        PauseSystem.pauseSystem!.TogglePaused();
        Tap(Key.F9);
        Assert.Equal(4, Scene.Number);

        Tap(Key.F9);
        Assert.Equal(4, Scene.Number);
    }

    [Fact]
    public void WithoutTheDevelopersOptionTheKeyDoesNothing()
    {
        Runtime.Open(3);
        Frames(2);
        Tap(Key.F9);
        Assert.Equal(3, Scene.Number);
    }

    /// <summary>
    /// Releases the key and runs two more frames, so that a load can finish and the next tap counts
    /// as a new press.
    /// </summary>
    static void Tap(Key key)
    {
        Controls.Keyboard.Press(key);
        Frames(1);
        Controls.Keyboard.Release(key);
        Frames(2);
    }
}
