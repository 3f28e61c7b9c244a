using quenlowDrive.Tests.Screen.Hud;

namespace quenlowDrive.Tests.Screen;

/// <summary>The HUD and the computer as the first region has them, worked with the virtual keyboard.</summary>
public sealed class GameSceneScreensTests : Stage
{
    [Fact]
    public void InTheFirstRegionTheHudShowsTheStatsAndEscOpensTheDeskAndClosesItAgain()
    {
        SceneBuilders[1] = root => MountainTown.Build(root);
        Runtime.Open(1);
        var hud = Scene.First<qHUD>();
        for (int i = 0; i < 200 && !hud.carExists; i++) Frames(1, 60);
        Frames(2, 60);

        var texts = GlyphReader.Read(hud.R!, hud.R!.Painter.Sprites).ConvertAll(text => text.Text);
        Assert.Contains(qHUD.ToMoney(hud.money), texts);
        Assert.Contains(hud.GetTime(), texts);

        var computer = Scene.First<ScreenSystem>();
        Controls.Keyboard.Press(Key.Escape);
        Frames(1, 60);
        Controls.Keyboard.Release(Key.Escape);
        Frames(30, 60);
        Assert.True(PauseSystem.paused);
        Assert.IsType<DesktopDotExe>(computer.program);
        Assert.True(computer.Owner.Find("Screen")!.Active);

        Controls.Keyboard.Press(Key.Escape);
        Frames(1, 60);
        Controls.Keyboard.Release(Key.Escape);
        Frames(30, 60);
        Assert.False(PauseSystem.paused);
        Assert.False(computer.Owner.Find("Screen")!.Active);
    }
}
