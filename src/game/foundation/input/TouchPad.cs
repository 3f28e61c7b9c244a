namespace quenlowDrive.Foundation;

/// <summary>
/// The on-screen touch controls of the phone build, and of a computer with a touch screen or the mouse as a finger:
/// the drawer of their own pixel canvas laid over the picture. Each frame it gives every finger that came down on a
/// control to that control, feeds the input layer's touch controls from them, and draws the active controls.
/// </summary>
public sealed class TouchPad : Component, IMiniRenderable
{
    [NotCopied]
    public MiniRenderer? R;

    /// <summary>Every control under this object, found at set-up; only those active in the scene answer and show.</summary>
    [NotCopied]
    public List<TouchWidget> widgets = [];

    // The axes that axis buttons feed, each once, found at set-up.
    readonly List<string> axes = [];

    public void Init(MiniRenderer renderer)
    {
        R = renderer;
        widgets = Owner.AllInChildren<TouchWidget>(includeInactive: true);
        foreach (var widget in widgets)
        {
            if (widget.kind == TouchKind.Axis && !axes.Contains(widget.control)) axes.Add(widget.control);
        }
    }

    public void FrameUpdate()
    {
        if (R is not { } r) return;
        Follow(r.width, r.height);
        Feed();
        foreach (var widget in widgets)
        {
            if (widget.Owner.ActiveInScene) Draw(r, widget);
        }

        r.Display();
    }

    protected override void OnCreate()
    {
        // The canvas takes the picture's shape, as the HUD's does.
        if (Owner.GetOrNull<MiniRenderer>() is { } renderer) renderer.width = HudCanvas.Width(Platform.Display.Width, Platform.Display.Height);
    }

    /// <summary>A finger from the window's pixels (y down) to the canvas, which spans the letterboxed picture.</summary>
    public static Vector2 ToCanvas(Vector2 window, int canvasWidth, int canvasHeight)
    {
        var display = Platform.Display;
        var box = Picture.Letterbox(display.Width, display.Height);
        if (box.Width <= 0 || box.Height <= 0) return new Vector2(-1);
        int top = display.Height - box.Y - box.Height;
        return new Vector2((window.X - box.X) / box.Width * canvasWidth, (window.Y - top) / box.Height * canvasHeight);
    }

    /// <summary>New fingers take the control they came down on; fingers that left let go; held sticks lean.</summary>
    void Follow(int width, int height)
    {
        var touches = Controls.Touch.Touches;
        foreach (var widget in widgets)
        {
            if (widget.finger < 0) continue;
            bool kept = widget.Owner.ActiveInScene;
            if (kept)
            {
                kept = false;
                foreach (var touch in touches)
                {
                    if (touch.Id != widget.finger) continue;
                    kept = !touch.Ended;
                    if (widget.kind == TouchKind.Stick) widget.lean = Lean(widget, ToCanvas(touch.Position, width, height), width, height);
                    break;
                }
            }

            if (kept) continue;
            (widget.finger, widget.held, widget.lean) = (-1, false, Vector2.Zero);
        }

        foreach (var touch in touches)
        {
            if (!touch.Began) continue;
            var point = ToCanvas(touch.Position, width, height);
            foreach (var widget in widgets)
            {
                if (widget.finger >= 0 || !widget.Owner.ActiveInScene || !widget.Covers(point, width, height)) continue;
                if (touch.Ended) widget.tapped = true;
                else (widget.finger, widget.held) = (touch.Id, true);
                if (widget.kind == TouchKind.Stick && !touch.Ended) widget.lean = Lean(widget, point, width, height);
                break;
            }
        }
    }

    /// <summary>Gives the input layer what the fingers hold.</summary>
    void Feed()
    {
        var pad = Controls.TouchControls;
        foreach (var widget in widgets)
        {
            if (widget.tapped)
            {
                // A tap that came and went within the frame: the input layer's latch keeps both edges.
                widget.tapped = false;
                if (widget.kind == TouchKind.Button)
                {
                    pad.Press(widget.control);
                    pad.Release(widget.control);
                }

                continue;
            }

            switch (widget.kind)
            {
                case TouchKind.Button when widget.held:
                    pad.Press(widget.control);
                    break;
                case TouchKind.Button when pad.Held(widget.control) && !HeldElsewhere(widget):
                    pad.Release(widget.control);
                    break;
                case TouchKind.Stick:
                    pad.SetAxis(widget.control, widget.lean.X);
                    if (widget.controlY.Length > 0) pad.SetAxis(widget.controlY, widget.lean.Y);
                    break;
            }
        }

        foreach (string axis in axes)
        {
            float sum = 0;
            foreach (var widget in widgets)
            {
                if (widget.kind == TouchKind.Axis && widget.held && widget.control == axis) sum += widget.value;
            }

            pad.SetAxis(axis, sum);
        }
    }

    /// <summary>Another control that feeds the same name is held, such as the use button beside the get-out button.</summary>
    bool HeldElsewhere(TouchWidget widget)
    {
        foreach (var other in widgets)
        {
            if (other != widget && other.held && other.control == widget.control) return true;
        }

        return false;
    }

    static Vector2 Lean(TouchWidget stick, Vector2 point, int width, int height)
    {
        var d = (point - stick.Centre(width, height)) / (stick.size / 2);
        d.Y = -d.Y;
        return d.LengthSquared() > 1 ? d.Normalized : d;
    }

    static void Draw(MiniRenderer r, TouchWidget widget)
    {
        var centre = widget.Centre(r.width, r.height);
        var picture = widget.held && widget.kind != TouchKind.Stick ? widget.pressedSprite : widget.sprite;
        r.spr(picture.X, picture.Y, centre.X - widget.size.X / 2, centre.Y - widget.size.Y / 2, picture.Width, picture.Height, false, widget.size.X, widget.size.Y);
        if (widget.kind != TouchKind.Stick) return;

        // The knob follows the finger, a third of the stick's size.
        var knob = centre + new Vector2(widget.lean.X, -widget.lean.Y) * (widget.size / 2);
        var k = widget.size / 3;
        r.spr(widget.pressedSprite.X, widget.pressedSprite.Y, knob.X - k.X / 2, knob.Y - k.Y / 2, widget.pressedSprite.Width, widget.pressedSprite.Height, false, k.X, k.Y);
    }
}
