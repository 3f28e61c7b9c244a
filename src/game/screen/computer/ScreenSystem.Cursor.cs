using quenlowDrive.Screen;

public sealed partial class ScreenSystem
{
    /// <summary>Canvas pixels a second that the stick moves the cursor.</summary>
    const float StickSpeed = 200;

    /// <summary>
    /// A point of the game's picture, in pixels from its bottom left, as a point of a canvas that spans the picture's
    /// height at its centre, shrunk by <paramref name="scaleUI"/>. The halves of the picture and the canvas are whole.
    /// </summary>
    public static Vector2 MapMouse(Vector2 point, int width, int height, int canvasWidth, int canvasHeight, float scaleUI)
    {
        float perPixel = canvasHeight / (float)height, shrink = 1 - scaleUI;
        float x = perPixel * (point.X + (point.X - width * 0.5f) * shrink - width / 2) + canvasWidth / 2;
        float y = perPixel * (height - (point.Y + (point.Y - height * 0.5f) * shrink) - height / 2) + canvasHeight / 2;
        return new Vector2(x, y);
    }

    /// <summary>
    /// Where the device mouse must stand, in the window's pixels (y down), to put the cursor on a canvas point: the way
    /// back through <see cref="MapMouse"/> for the scripted player, the shots and the content check.
    /// </summary>
    public Vector2 WindowPoint(Vector2 canvas)
    {
        var display = Platform.Display;
        var box = Picture.Letterbox(display.Width, display.Height);
        float shrink = 1 - (_pixelPerfectView ? _pixelPerfectView.scaleUI : 1), perPixel = R.height / (float)box.Height;
        float x = ((canvas.X - R.width / 2) / perPixel + box.Width * 0.5f * shrink + box.Width / 2) / (1 + shrink);
        float y = (box.Height - box.Height / 2 + box.Height * 0.5f * shrink - (canvas.Y - R.height / 2) / perPixel) / (1 + shrink);
        int top = display.Height - box.Y - box.Height;
        return new Vector2(box.X + x, box.Height - y + top);
    }

    /// <summary>The device mouse, from the window's pixels (y down) to a point of the letterboxed picture, y up.</summary>
    static (Vector2 Point, int Width, int Height) PictureMouse()
    {
        var display = Platform.Display;
        var box = Picture.Letterbox(display.Width, display.Height);
        var window = Controls.MousePosition;
        int top = display.Height - box.Y - box.Height;
        return (new Vector2(window.X - box.X, box.Height - (window.Y - top)), box.Width, box.Height);
    }

    /// <summary>The mouse takes the cursor whenever it moves; otherwise a leaning stick pushes it, inside the canvas.</summary>
    void MoveCursor()
    {
        var (point, width, height) = PictureMouse();
        float scale = _pixelPerfectView ? _pixelPerfectView.scaleUI : 1;
        var mapped = width > 0 && height > 0 ? MapMouse(point, width, height, R.width, R.height, scale) : oldMouse;
        if (Vector2.DistanceSquared(mapped, oldMouse) >= 1e-10f)
        {
            oldMouse = mouse = mapped;
            joyStickControlling = false;
        }
        else if (joyStickControlling)
        {
            mouse += joystickInput * StickSpeed * deltaTime;
            mouse = new Vector2(Math.Clamp(mouse.X, 0, R.width), Math.Clamp(mouse.Y, 0, R.height));
        }

        // One cursor: the platform's pointer shows only where no part of the computer's 16 px arrow, centred on the
        // point, is left on the canvas.
        const float Half = 8;
        bool drawnOnCanvas = mouse.X > -Half && mouse.Y > -Half && mouse.X < R.width + Half && mouse.Y < R.height + Half;
        Controls.Mouse.CursorVisible = ComputerInput.TouchStyle || !drawnOnCanvas;
    }
}
