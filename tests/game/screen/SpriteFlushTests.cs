namespace quenlowDrive.Tests.Screen;

/// <summary>What a flush paints, read back from the renderer's picture.</summary>
public sealed class SpriteFlushTests : ScreenStage
{
    // Every pixel of a different colour, so that any misplaced one shows.
    static readonly Texture Gradient = Picture(16, 16, (x, y) => new Rgba((byte)(x * 16), (byte)(y * 16), 200));

    [Fact]
    public void LayersAreDrawnFromTheBottomUpEachInTheOrderItsSpritesWereQueued()
    {
        var screen = Renderer(r => r.backgroundColor = Color.Black);
        var (red, green, blue) = (Picture(1, 1, (_, _) => Red), Picture(1, 1, (_, _) => Green), Picture(1, 1, (_, _) => Blue));

        screen.lset(1);
        screen.spr(red, 0, 0, 2, 2, 1, 1, false, 4, 4);
        screen.lset(0);
        screen.spr(blue, 0, 0, 4, 4, 1, 1, false, 4, 4);
        screen.spr(green, 0, 0, 5, 5, 1, 1, false, 4, 4);
        screen.Display();

        var picture = screen.rt!;
        Assert.Equal(Red, picture[5, 5]);
        Assert.Equal(Green, picture[7, 7]);
        Assert.Equal(Blue, picture[4, 7]);
        Assert.Equal(new Rgba(0, 0, 0), picture[0, 0]);
    }

    [Fact]
    public void AMirroredSpriteKeepsItsSourceSizeWhateverSizeItIsGiven()
    {
        var screen = Renderer(r => (r.spriteSheet, r.width, r.height) = (Gradient, 40, 40));

        screen.spr(0, 0, 3, 5, 16, 16, true, 32, 32);
        screen.Display();

        var picture = screen.rt!;
        for (int y = 0; y < 16; y++)
        {
            for (int x = 0; x < 16; x++) Assert.Equal(Gradient[15 - x, y], picture[3 + x, 5 + y]);
        }

        Assert.Equal(Rgba.From(screen.backgroundColor), picture[3 + 16, 5]);
        Assert.Equal(Rgba.From(screen.backgroundColor), picture[3, 5 + 16]);
    }

    [Fact]
    public void AStretchedSpriteRepeatsEachSourcePixelNearestNeighbour()
    {
        var screen = Renderer(r => (r.spriteSheet, r.width, r.height) = (Gradient, 20, 20));

        // Two by two source pixels from (4, 6), drawn six by four.
        screen.spr(4, 6, 1, 2, 2, 2, false, 6, 4);
        screen.Display();

        var picture = screen.rt!;
        for (int y = 0; y < 4; y++)
        {
            for (int x = 0; x < 6; x++) Assert.Equal(Gradient[4 + x / 3, 6 + y / 2], picture[1 + x, 2 + y]);
        }

        Assert.Equal(Rgba.From(screen.backgroundColor), picture[7, 2]);
        Assert.Equal(Rgba.From(screen.backgroundColor), picture[1, 6]);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(5, 9)]
    [InlineData(12, 2)]
    public void TheSourceRectangleCountsFromTheSheetsTopLeft(int sx, int sy)
    {
        var screen = Renderer(r => r.spriteSheet = Gradient);

        screen.spr(sx, sy, 0, 0, 4, 3);
        screen.Display();

        for (int y = 0; y < 3; y++)
        {
            for (int x = 0; x < 4; x++) Assert.Equal(Gradient[sx + x, sy + y], screen.rt![x, y]);
        }
    }

    [Fact]
    public void SpritesAreLaidOverWhatIsThereByTheirOpacity()
    {
        var screen = Renderer(r => r.backgroundColor = new Color(0, 0, 1));
        byte[] opacities = [0, 128, 255];
        var stamp = Picture(3, 1, (x, _) => new Rgba(255, 0, 0, opacities[x]));

        screen.spr(stamp, 0, 0, 0, 0, 3, 1, false, 3, 1);
        screen.Display();

        var picture = screen.rt!;
        Assert.Equal(Blue, picture[0, 0]);
        Assert.Equal(Red, picture[2, 0]);
        Assert.InRange(picture[1, 0].R, 127, 129);
        Assert.InRange(picture[1, 0].B, 126, 128);
        Assert.Equal(255, picture[1, 0].A);
    }

    [Fact]
    public void TheQueuesEmptyAtEveryFlushAndClearScreenEmptiesThemWithoutDrawing()
    {
        var screen = Renderer(r => r.spriteSheet = Gradient);

        screen.spr(0, 0, 0, 0, 4, 4);
        screen.ClearScreen();
        screen.spr(8, 8, 8, 8, 4, 4);
        screen.Display();
        Assert.Equal(Rgba.From(screen.backgroundColor), screen.rt![1, 1]);
        Assert.Equal(Gradient[8, 8], screen.rt[8, 8]);

        // Nothing queued since: the next flush paints the background alone.
        screen.Display();
        Assert.Equal(Rgba.From(screen.backgroundColor), screen.rt[8, 8]);
    }

    [Fact]
    public void APictureIsPaintedOnlyWhenItsPixelsAreReadAndOnlyOnceForEachFlush()
    {
        var drawer = new Drawer();
        var screen = Renderer(r => r.spriteSheet = Gradient, drawer);
        Frames(30);

        Assert.True(drawer.frames >= 30);
        Assert.Equal(0, screen.Painter.PaintCount);

        Assert.Equal(Gradient[0, 0], screen.rt![2, 3]);
        _ = screen.rt.Pixels;
        Assert.Equal(1, screen.Painter.PaintCount);

        Frames(1);
        _ = screen.rt.Pixels;
        Assert.Equal(2, screen.Painter.PaintCount);
    }

    [Fact]
    public void ASteadyFrameOfSpritesAndTextAllocatesNothing()
    {
        var screen = Renderer(r => (r.spriteSheet, r.fontSheet, r.fontDataFile, r.fancyFontSheet, r.width, r.height) =
            (Gradient, Gradient, FixtureFont.Description, FixtureFont.Sheet, 64, 64));

        void Frame()
        {
            screen.spr(0, 0, 4, 4, 8, 8, true, 8, 8);
            screen.put("HUD", 0, 20);
            screen.lset(1);
            screen.fontOptions.alignment = qFancyText.FontOptions.Alignment.center;
            screen.fput("ab ba\nabc", 32, 40, 30);
            screen.lset(0);
            screen.Display();
            _ = screen.rt!.Pixels;
        }

        Frame();
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 10; i++) Frame();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(11, screen.Painter.PaintCount);
    }

    sealed class Drawer : Component, IMiniRenderable
    {
        public int frames;
        MiniRenderer screen = null!;

        public void Init(MiniRenderer renderer) => screen = renderer;

        public void FrameUpdate()
        {
            frames++;
            screen.spr(0, 0, 2, 3, 4, 4);
            screen.Display();
        }
    }
}
