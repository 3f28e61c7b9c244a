namespace Engine.Input;

/// <summary>Direct reads of the devices, for the few cameras and tools that bypass the actions.</summary>
public static partial class Controls
{
    static readonly InputPlayer direct = new(-1, DirectAxes(), usesAll: true);

    public static Vector2 MousePosition => Mouse.Position;

    /// <summary>Notches scrolled since the frame before: y away from the user.</summary>
    public static Vector2 MouseWheel => Mouse.Wheel;

    public static ReadOnlySpan<Touch> Touches => Touch.Touches;

    public static bool GetKey(Key key) => Keyboard.Held(key);

    public static bool GetKeyDown(Key key) => Keyboard.Down(key);

    public static bool GetKeyUp(Key key) => Keyboard.Up(key);

    public static bool GetMouseButton(MouseButton button) => Mouse.Held(button);

    public static bool GetMouseButtonDown(MouseButton button) => Mouse.Down(button);

    public static bool GetMouseButtonUp(MouseButton button) => Mouse.Up(button);

    /// <summary>
    /// "Mouse X" and "Mouse Y": the mouse's movement since the frame before times its axis scale, y up. "Horizontal" and
    /// "Vertical": D and A, W and S, the arrows or any pad's left stick, eased like an action's axis.
    /// </summary>
    public static float GetAxis(string axis) => axis switch
    {
        "Horizontal" or "Vertical" => direct.GetAxis(axis),
        _ => GetAxisRaw(axis),
    };

    public static float GetAxisRaw(string axis) => axis switch
    {
        "Mouse X" => Mouse.Delta.X * Mouse.AxisScale,
        "Mouse Y" => -Mouse.Delta.Y * Mouse.AxisScale,
        "Horizontal" or "Vertical" => direct.GetAxisRaw(axis),
        _ => throw new KeyNotFoundException($"No axis is named '{axis}': there are \"Mouse X\", \"Mouse Y\", \"Horizontal\" and \"Vertical\"."),
    };

    static ActionMap DirectAxes()
    {
        var map = new ActionMap();
        map.Add("Horizontal", Bind.Keys(Key.D, Key.A), Bind.Keys(Key.Right, Key.Left), Bind.Pad(PadAxis.LeftX));
        map.Add("Vertical", Bind.Keys(Key.W, Key.S), Bind.Keys(Key.Up, Key.Down), Bind.Pad(PadAxis.LeftY));
        return map;
    }
}
