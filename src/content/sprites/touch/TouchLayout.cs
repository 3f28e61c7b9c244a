using quenlowDrive.Content.Input;

namespace quenlowDrive.Content.Sprites;

/// <summary>
/// The on-screen touch controls, on a canvas of their own over the HUD: at the wheel, steering on the left (two buttons,
/// or the stick that the options may choose) with gas, brake and reverse on the right; on foot, the walking stick on the
/// left with use and the inventory on the right; pause and map at the top right, always. They show only while the
/// touch screen is the controller in use, and live across scene loads once made.
/// </summary>
public static class TouchLayout
{
    /// <summary>Above the HUD, below the computer and the fades.</summary>
    public const int Order = HudDisplay.Order + 1;

    const float Big = 46, Button = 36, Small = 28, Stick = 76;

    public static MobileInput Add(SceneObject parent)
    {
        var item = parent.AddChild("Touch controls");
        item.Add(new MiniRenderer
        {
            spriteSheet = ControlsSheet.Sheet.Texture,
            height = 256,
            backgroundColor = new Color(0, 0, 0, 0),
            rendererName = "Touch",
        });
        item.Add(new ScreenOverlay { BlackIsClear = true, Order = Order });
        item.Add(new TouchPad());

        var shown = item.AddChild("Touch");
        var playing = shown.AddChild("Playing");
        var tutorial = shown.AddChild("Tutorial");
        var paused = shown.AddChild("Paused");

        var driving = playing.AddChild("Driving");
        var buttons = driving.AddChild("Steering buttons");
        Widget(buttons, "steer left", TouchNames.Steer, "touch steer", TouchKind.Axis, (0, 1), (34, -38), Button, value: -1);
        Widget(buttons, "steer right", TouchNames.Steer, "touch steer", TouchKind.Axis, (0, 1), (80, -38), Button, value: 1);
        var stick = driving.AddChild("Steering stick");
        Widget(stick, "steering", TouchNames.Steer, "touch steering stick", TouchKind.Stick, (0, 1), (60, -56), Stick);
        stick.Active = false;
        Widget(driving, "gas", TouchNames.Throttle, "touch throttle", TouchKind.Axis, (1, 1), (-34, -42), Big);
        Widget(driving, "reverse", TouchNames.Throttle, "touch throttle", TouchKind.Axis, (1, 1), (-34, -92), Small, value: -1);
        Widget(driving, "brake", TouchNames.Brake, "touch brake", TouchKind.Button, (1, 1), (-84, -32), Button);
        Widget(driving, "get out", TouchNames.GetOut, "touch get out", TouchKind.Button, (1, 1), (-84, -78), Small);
        Widget(driving, "reset", TouchNames.Reset, "touch reset", TouchKind.Button, (0, 0), (22, 58), Small);
        Widget(driving, "radio", TouchNames.RadioNext, "touch radio next", TouchKind.Button, (0, 0), (22, 24), Small);

        var walking = playing.AddChild("Walking");
        var walk = Widget(walking, "walk", TouchNames.WalkX, "touch steering stick", TouchKind.Stick, (0, 1), (60, -56), Stick);
        walk.controlY = TouchNames.WalkY;
        Widget(walking, "use", TouchNames.Use, "touch use", TouchKind.Button, (1, 1), (-36, -42), Big);
        Widget(walking, "inventory", TouchNames.Inventory, "touch inventory", TouchKind.Button, (1, 1), (-88, -32), Button);

        var pause = Widget(playing, "pause", TouchNames.Pause, "touch pause", TouchKind.Button, (1, 0), (-22, 22), Small);
        Widget(playing, "map", TouchNames.Map, "touch map", TouchKind.Button, (1, 0), (-56, 22), Small);
        Widget(tutorial, "pause", TouchNames.Pause, "touch pause", TouchKind.Button, (1, 0), (-22, 22), Small);

        var frames = ControlsSheet.Frames("touch pause");
        return item.Add(new MobileInput
        {
            _mobileControls = playing,
            _mobileControlsTutorial = tutorial,
            _pauseCanvas = paused,
            _mainMobileInput = shown,
            _inCarControls = driving,
            _outsideCarControls = walking,
            _guyJoystick = walk.Owner,
            _carControlButtons = buttons,
            _carControlJoystick = stick,
            _pauseButton = pause,
            _pauseButtonEmpty = Rect(frames[0]),
            _pauseButtonNotif = Rect(frames[1]),
        });
    }

    static TouchWidget Widget(SceneObject parent, string name, string control, string icon, TouchKind kind, (float X, float Y) anchor, (float X, float Y) offset, float size, float value = 1)
    {
        var frames = ControlsSheet.Frames(icon);
        return parent.AddChild(name).Add(new TouchWidget
        {
            control = control,
            kind = kind,
            value = value,
            anchor = new Vector2(anchor.X, anchor.Y),
            offset = new Vector2(offset.X, offset.Y),
            size = new Vector2(size),
            sprite = Rect(frames[0]),
            pressedSprite = Rect(frames[1]),
        });
    }

    static Rect Rect(SpriteRect piece) => new(piece.X, piece.Y, piece.Width, piece.Height);
}
