/*
 * Checks the arithmetic that places the picture in the window, turns viewport fractions into
 * pixels and fades colours by fog. The functions tested are static and take plain numbers, so no
 * scene or frame is needed.
 */
namespace Engine.Tests.Graphics;

public sealed class PictureTests
{
    /// <summary>
    /// The side that limits the picture is kept and the other is rounded down: 333 × 186 gives 186
    /// × 16 / 9 = 330.67, so 330, and the 3 spare pixels put x at 1. A 1 × 1 window still gets one
    /// pixel, but a window without width gets an empty box.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 0, 0, 1280, 720)]
    [InlineData(1281, 721, 0, 0, 1281, 720)]
    [InlineData(1920, 1200, 0, 60, 1920, 1080)]
    [InlineData(1000, 1000, 0, 219, 1000, 562)]
    [InlineData(2560, 1080, 320, 0, 1920, 1080)]
    [InlineData(333, 187, 0, 0, 333, 187)]
    [InlineData(333, 186, 1, 0, 330, 186)]
    [InlineData(1, 1, 0, 0, 1, 1)]
    [InlineData(0, 720, 0, 0, 0, 0)]
    public void The_letterbox_is_the_largest_centred_16_by_9_rectangle_that_fits(int windowWidth, int windowHeight, int x, int y, int width, int height)
    {
        var box = Picture.Letterbox(windowWidth, windowHeight);
        Assert.Equal(new PixelRect(x, y, width, height), box);
        Assert.True(box.X + box.Width <= windowWidth && box.Y + box.Height <= windowHeight);
    }

    // Split screens: one view, two side by side, and the four corners, in viewport fractions from the bottom left.
    [Theory]
    [InlineData(0, 0, 1, 1, 0, 0, 456, 256)]
    [InlineData(0, 0, 0.5, 1, 0, 0, 228, 256)]
    [InlineData(0.5, 0, 0.5, 1, 228, 0, 228, 256)]
    [InlineData(0, 0.5, 0.5, 0.5, 0, 128, 228, 128)]
    [InlineData(0.5, 0, 0.5, 0.5, 228, 0, 228, 128)]
    [InlineData(-0.5, 0.75, 1, 1, 0, 192, 228, 64)]
    public void Viewport_fractions_cover_whole_pixels_of_the_world_picture(float fx, float fy, float fw, float fh, int x, int y, int width, int height)
    {
        // The last case starts left of the picture and runs over its top, so it is clipped: x from
        // 0 to 0.5 is 228 pixels, y from 0.75 to 1 is 64.
        Assert.Equal(new PixelRect(x, y, width, height), Picture.Pixels(new Rect(fx, fy, fw, fh), Picture.WorldWidth, Picture.WorldHeight));
    }

    [Fact]
    public void Fog_keeps_less_of_a_colour_the_farther_and_thicker_it_is()
    {
        Assert.Equal(1, WorldLook.Visibility(0, 0.01f), 5);
        // Visibility is e to the minus (distance × density) squared: 100 × 0.01 gives 1, and twice
        // the distance gives 4.
        Assert.Equal(MathF.Exp(-1), WorldLook.Visibility(100, 0.01f), 5);
        Assert.Equal(MathF.Exp(-4), WorldLook.Visibility(200, 0.01f), 5);
        Assert.True(WorldLook.Visibility(WorldLook.FogEnd(0.004f), 0.004f) < 0.002f);
    }
}
