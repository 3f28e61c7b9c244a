/*
 * Follows the computer's screen, backdrop and lens through a pause and back, and checks that its
 * picture is left alone while the game runs. Start must come first to open the scene; OpenDesk
 * then pauses and waits for the opening to finish.
 */
namespace quenlowDrive.Tests.Screen;

/// <summary>The computer's opening and closing: the screen shows only while paused, over a dimmed world, and the glass settles.</summary>
public sealed class ComputerLookTests : ComputerStage
{
    [Fact]
    public void TheScreenShowsOnlyWhileOpenOverADimmedWorld()
    {
        Start();
        var screen = Computer.Owner.Find("Screen")!;
        var overlay = screen.Get<ScreenOverlay>();
        Assert.False(screen.Active);
        Assert.Equal(0, Computer.backdrop!.Color.A);

        OpenDesk();
        Assert.True(screen.Active);
        Assert.Same(Computer.R.rt, overlay.Texture);
        Assert.Equal(0.82f, Computer.backdrop.Color.A, 0.001f);

        // Centred, 15/16 of the picture's height, with the canvas's proportions.
        float width = 15 / 16f * 320 / 256 / (16f / 9);
        // The width comes to 0.9375 * 1.25 / 1.7778, about 0.659 of the picture, which leaves
        // 0.170 on each side.
        Assert.Equal(new Rect((1 - width) / 2, 1 / 32f, width, 15 / 16f), overlay.Area);
        var lens = Computer.distortionEffect!;
        Assert.Equal(Computer.distortionTransition.At(1) * 1.5f, lens.Intensity, 0.001f);

        Tap("Escape");
        Frames(30, 60);
        Assert.False(PauseSystem.paused);
        Assert.False(screen.Active);
        Assert.Equal(0, Computer.backdrop.Color.A, 0.001f);
        Assert.Equal(0, lens.Intensity, 0.001f);
    }

    [Fact]
    public void WhileTheGameRunsThePictureKeepsItsLastImage()
    {
        Start();
        OpenDesk();
        Tap("Escape");
        Assert.False(PauseSystem.paused);
        // Cloned, since the same array compared with itself would match whatever had been painted
        // into it.
        var before = (Rgba[])Computer.R.rt!.Pixels.Clone();
        int painted = Computer.R.Painter.PaintCount;

        Point(new Vector2(100, 100));
        Frames(30, 60);
        Assert.Equal(before, Computer.R.rt.Pixels);
        // The count also catches a repaint that gives identical pixels.
        Assert.Equal(painted, Computer.R.Painter.PaintCount);
    }
}
