using quenlowDrive.Content.Input;
using quenlowDrive.Screen;

namespace quenlowDrive.Tests.Screen;

/// <summary>The one cursor of the computer: where the mouse puts it, how the stick pushes it, and that only one shows.</summary>
public sealed class CursorTests : ComputerStage
{
    public static TheoryData<float, float, int, int, float, float, float> Mappings => new()
    {
        // picture point (y up), picture size, scale, and the canvas point it stands for
        { 640, 360, 1280, 720, 1, 160, 128 },
        { 0, 720, 1280, 720, 1, -67.5556f, 0 },
        { 1090, 0, 1280, 720, 1, 320, 256 },
        { 0, 0, 1280, 720, 0.5f, -181.3333f, 320 },
        { 960, 540, 1280, 720, 0.8f, 296.5333f, 51.2f },

        // Odd sizes halve to whole pixels.
        { 639.5f, 360.5f, 1279, 721, 1, 160.1775f, 128.1775f },
        { 960, 540, 1920, 1080, 1, 160, 128 },
    };

    [Theory]
    [MemberData(nameof(Mappings))]
    public void TheMouseMapsOntoACanvasSpanningThePicturesHeight(float x, float y, int width, int height, float scale, float canvasX, float canvasY)
    {
        var mapped = ScreenSystem.MapMouse(new Vector2(x, y), width, height, 320, 256, scale);
        Assert.Equal(canvasX, mapped.X, 0.001f);
        Assert.Equal(canvasY, mapped.Y, 0.001f);
    }

    public static TheoryData<int, int, float, float, float, float> Windows => new()
    {
        // window size, the mouse in its pixels (y down), and the cursor on the canvas
        { 1280, 720, 640, 0, 160, 0 },
        { 1280, 800, 640, 40, 160, 0 },
        { 1280, 800, 190, 400, 0, 128 },
        { 1600, 720, 800, 720, 160, 256 },
        { 1600, 720, 160, 360, -67.5556f, 128 },
    };

    [Theory]
    [MemberData(nameof(Windows))]
    public void TheDeviceMouseIsReadInsideTheLetterboxedPicture(int width, int height, float x, float y, float canvasX, float canvasY)
    {
        var before = Platform.Display;
        Platform.Display = new FixedDisplay(width, height);
        try
        {
            Start();
            OpenDesk();
            Computer._pixelPerfectView!.scaleUI = 1;
            Pointer.MoveTo(new Vector2(x, y));
            Frames(1, 60);
            Assert.Equal(canvasX, ScreenSystem.mouse.X, 0.01f);
            Assert.Equal(canvasY, ScreenSystem.mouse.Y, 0.01f);
            Assert.Equal(ScreenSystem.mouse, Desk.mouse);
        }
        finally
        {
            Platform.Display = before;
        }
    }

    public static TheoryData<int, int> WindowSizes => new() { { 1280, 720 }, { 1280, 1024 }, { 2560, 1080 }, { 801, 599 } };

    [Theory]
    [MemberData(nameof(WindowSizes))]
    public void TheWholeFrameShowsInsideTheWindowAndTheMouseFindsEveryCanvasPoint(int width, int height)
    {
        var before = Platform.Display;
        Platform.Display = new FixedDisplay(width, height);
        try
        {
            Start();
            OpenDesk();

            // The canvas's corners, title bar included, lie inside the window with a margin of the dimmed world.
            var box = Picture.Letterbox(width, height);
            var topLeft = Computer.WindowPoint(Vector2.Zero);
            var bottomRight = Computer.WindowPoint(new Vector2(320, 256));
            Assert.InRange(topLeft.Y, box.Y + 0.02f * box.Height, box.Y + 0.05f * box.Height);
            Assert.InRange(bottomRight.Y, box.Y + 0.95f * box.Height, box.Y + 0.98f * box.Height);
            Assert.True(topLeft.X > box.X && bottomRight.X < box.X + box.Width);

            foreach (var canvas in new[] { new Vector2(3, 2), new Vector2(160, 128), new Vector2(312, 4), new Vector2(17, 250) })
            {
                Pointer.MoveTo(Computer.WindowPoint(canvas));
                Frames(1, 60);
                Assert.Equal(canvas.X, ScreenSystem.mouse.X, 0.05f);
                Assert.Equal(canvas.Y, ScreenSystem.mouse.Y, 0.05f);
            }
        }
        finally
        {
            Platform.Display = before;
        }
    }

    public static TheoryData<string, float, float, float> Pushes => new()
    {
        // what is held for half a second from the canvas's middle, and where the cursor ends
        { "pad LeftX=0.15", 160, 128, 0 },
        { "pad LeftX=1", 260, 128, 0 },
        { "D", 260, 128, 0 },
        { "W", 160, 28, 0 },
        { "pad LeftX=-1", 60, 128, 0 },
        { "pad LeftX=-1", 0, 128, 1 },
        { "pad LeftY=-1", 160, 256, 1 },
    };

    [Theory]
    [MemberData(nameof(Pushes))]
    public void TheStickPushesTheCursorTwoHundredPixelsASecondInsideTheCanvas(string held, float x, float y, float more)
    {
        Start();
        OpenDesk();
        Point(new Vector2(160, 128));
        Hold(held);
        Frames(30 + (int)(more * 60), 60);
        Assert.Equal(x, ScreenSystem.mouse.X, 0.01f);
        Assert.Equal(y, ScreenSystem.mouse.Y, 0.01f);

        // The mouse takes it back as soon as it moves.
        Hold("");
        Point(new Vector2(100, 100));
        Assert.Equal(new Vector2(100, 100), Round(ScreenSystem.mouse));
        Assert.False(Computer.joyStickControlling);
    }

    public static TheoryData<bool, float, int, bool> Cursors => new()
    {
        // played by touch, the pointer's x in the window, cursors drawn on the canvas, and whether the platform's shows
        { false, 640, 1, false },
        { true, 640, 0, true },
        { false, 100, 1, true },

        // Just off the canvas's left edge the arrow's tail still shows there, and stands alone.
        { false, 214, 1, false },
        { false, 190, 1, true },
    };

    [Theory]
    [MemberData(nameof(Cursors))]
    public void ThePlayerSeesOneCursor(bool touch, float x, int drawn, bool platformShows)
    {
        var point = new Vector2(x, 400);
        Controls.Touch.PointsMouse = touch;
        try
        {
            Start();
            if (touch)
            {
                Controls.TouchControls.Press(TouchNames.Pause);
                Frames(1, 60);
                Controls.TouchControls.Release(TouchNames.Pause);
                Frames(30, 60);
                Controls.Touch.FingerDown(1, point);
            }
            else
            {
                OpenDesk();
                Pointer.MoveTo(point);
            }

            Frames(1, 60);
            Assert.True(PauseSystem.paused);
            var sheet = ComputerSheet.Sheet.Texture;
            var cursors = Computer.R.Painter.Sprites.Where(s => s.texture == sheet && Array.Exists(ComputerSprites.Cursors, c => c.X == s.sx && c.Y == s.sy)).ToList();
            Assert.Equal(drawn, cursors.Count);
            Assert.Equal(platformShows, Pointer.CursorVisible);
            if (drawn == 0) return;

            // The arrow's tip is the point that the cursor stands for.
            var at = ScreenSystem.mouse;
            Assert.Equal((at.X - 8, at.Y - 8), (cursors[0].x, cursors[0].y));
            if (at.X is >= 0 and < 320) Assert.Equal(ComputerPalette.Outline, Computer.R.rt![(int)at.X, (int)at.Y]);
        }
        finally
        {
            Controls.Touch.PointsMouse = false;
        }
    }

    [Fact]
    public void ProgramsSeeTheWheelOfTheFrameTimesFour()
    {
        Start();
        OpenDesk();
        Pointer.Scroll(new Vector2(0, 1.5f));
        Frames(1, 60);
        Assert.Equal(6, Desk.mouseScrollDelta);
        Frames(1, 60);
        Assert.Equal(0, Desk.mouseScrollDelta);
    }

    [Fact]
    public void ThePlatformsCursorComesBackWhenTheGameStartsAfresh()
    {
        Start();
        OpenDesk();
        Point(new Vector2(160, 128));
        Assert.False(Pointer.CursorVisible);
        Runtime.Start(this, seed: 1, repeatable: true);
        Assert.True(Pointer.CursorVisible);
    }

    static Vector2 Round(Vector2 v) => new(MathF.Round(v.X, 3), MathF.Round(v.Y, 3));
}
