/*
 * Checks how the HUD's canvas is sized from the window and how world points are placed on it.
 * Tests that depend on the window set Platform.Display before StartHud, then wait for the truck,
 * whose camera does the projecting. Markers, labels and sprites are asked for by a call, queued by
 * the next frame and then read back from what that frame flushed.
 */
namespace quenlowDrive.Tests.Screen.Hud;

/// <summary>The canvas takes the picture's shape in any window, and a marker lands where its world point is seen.</summary>
public sealed class HudCanvasTests : HudStage
{
    /// <summary>
    /// The width is 256 times the shape of the picture in whole window pixels: 256 x 16 / 9 gives
    /// 455, but a 100 x 100 window has a picture of 100 x 56, and 256 x 100 / 56 gives 457. An
    /// empty window still gets a usable width, 456.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 455)]
    [InlineData(1920, 1080, 455)]
    [InlineData(2400, 1080, 455)]
    [InlineData(1000, 1000, 455)]
    [InlineData(800, 600, 455)]
    [InlineData(1366, 768, 455)]
    [InlineData(100, 100, 457)]
    [InlineData(0, 0, 456)]
    public void TheCanvasIs256HighAndAsWideAsTheLetterboxedPicture(int windowWidth, int windowHeight, int canvasWidth)
    {
        Platform.Display = new FixedDisplay(windowWidth, windowHeight);
        StartHud();
        Assert.Equal(canvasWidth, HudCanvas.Width(windowWidth, windowHeight));
        Assert.Equal((canvasWidth, 256), (screen.width, screen.height));
        Assert.Equal((canvasWidth, 256), (screen.rt!.Width, screen.rt.Height));
    }

    public static TheoryData<int, int, Vector3> Placements => new()
    {
        // window, and a point seen by the truck's camera, which stands at the origin looking along +z
        { 1280, 720, new Vector3(0, 0, 20) },
        { 1280, 720, new Vector3(-14, 6, 20) },
        { 1920, 1080, new Vector3(13, -5, 18) },
        { 2400, 1080, new Vector3(-9, 3, 12) },
        { 1000, 1000, new Vector3(15, 9, 25) },
        { 100, 100, new Vector3(-16, -7, 22) },
        { 100, 100, new Vector3(17, 8, 24) },
    };

    [Theory]
    [MemberData(nameof(Placements))]
    public void AMarkerSitsOnItsPointInTheWindowWhateverTheWindowsSize(int windowWidth, int windowHeight, Vector3 point)
    {
        Platform.Display = new FixedDisplay(windowWidth, windowHeight);
        StartHud();
        UntilTruckKnown();

        hud.DrawWorldPointMarker(point);
        Frames();
        var marker = Assert.Single(Drawn(HudSprites.PointMarker));

        // Both the world and the HUD fill the letterboxed picture: compare them in window pixels, y down.
        var box = Picture.Letterbox(windowWidth, windowHeight);
        // The camera measures in the world picture's own pixels with y up, so the point is scaled
        // to the letterbox and its y turned over.
        var seen = truck.View!.WorldToScreenPoint(point);
        float worldX = seen.X / Picture.WorldWidth * box.Width, worldY = (1 - seen.Y / Picture.WorldHeight) * box.Height;
        float hudPixel = (float)box.Width / screen.width;
        // The marker's sprite starts one canvas pixel left of and above its point, hence the + 1.
        // Placing it on whole canvas pixels may leave it short by less than one, which at 1280 x
        // 720 is 1280 / 455 = 2.8 window pixels.
        float markerX = (marker.x + 1) * hudPixel, markerY = (marker.y + 1) * box.Height / screen.height;
        Assert.InRange(worldX - markerX, 0, hudPixel);
        Assert.InRange(worldY - markerY, 0, hudPixel);
    }

    [Fact]
    public void PointsBehindTheCameraGoOffTheCanvas()
    {
        StartHud();
        UntilTruckKnown();
        // Dividing by a negative depth would mirror such a point back into view, so a fixed place
        // off the canvas is returned instead.
        Assert.Equal(new Vector2(-100, -100), hud.WorldToHUDPoint(new Vector3(3, 1, -5)));

        hud.DrawWorldPointLabel(new Vector3(3, 1, -5), "Pinebank Post");
        hud.DrawWorldPointSprite(new Vector3(0, 0, -2), 80, 32, 12, 12);
        Frames();
        Assert.All(Drawn(HudSprites.PickUp), sprite => Assert.True(sprite.x < 0 && sprite.y < 0));
        Assert.DoesNotContain(Texts(), text => text.Text == "Pinebank Post" && text.X >= 0);
    }

    [Fact]
    public void LabelsAreCentredAboveTheirPointAndSpritesCentredOnIt()
    {
        StartHud();
        UntilTruckKnown();
        var ahead = new Vector3(0, 0, 10);
        var p = hud.WorldToHUDPoint(ahead);

        hud.DrawWorldPointLabel(ahead, "Pinebank Post", new Vector2(0, -20));
        hud.DrawWorldPointSprite(ahead, 48, 48, 14, 14);
        Frames();

        var (_, x, y) = Assert.Single(Texts(), text => text.Text == "Pinebank Post");
        // Measuring with fput also queues the text, here at y -64. It must come after the label
        // has been looked up, or Single would find two.
        var width = screen.fput("Pinebank Post", 0, -64);
        Assert.Equal(p.X - width / 2, x, 1f);
        // The label's top is 8 above its point, on top of the offset of -20 asked for.
        Assert.Equal(p.Y - 20 - 8, y, 0.01f);

        var sprite = Assert.Single(Flushed, s => s.sx == 48 && s.sy == 48 && s.sw == 14);
        // The point is cut to whole pixels first, then half of the sprite's 14 is taken off.
        Assert.Equal((MathF.Truncate(p.X) - 7, MathF.Truncate(p.Y) - 7), (sprite.x, sprite.y));

        // The queue holds one frame; the measure above was written off the canvas.
        Frames();
        Assert.DoesNotContain(Texts(), text => text.Text == "Pinebank Post" && text.Y > 0);
    }
}
