namespace quenlowDrive.Content.Input;

/// <summary>
/// The game's named actions and what works them: keys, pad buttons and sticks, and the on-screen touch controls by
/// name. Control hints are numbered: hint n on a keyboard or pad is action n of the map, and on touch screens the
/// touch control n of <see cref="TouchHints"/>.
/// </summary>
public static class GameControls
{
    /// <summary>The names that the on-screen controls feed, in the order of the touch hints.</summary>
    /// <summary>Jumps to the scene of the next number, for the developers.</summary>
    public const string NextSceneAction = "Next Scene";

    public static readonly string[] TouchHints =
    [
        TouchNames.Use, TouchNames.GetOut, TouchNames.Brake, TouchNames.Info, TouchNames.Inventory, TouchNames.Pause,
        TouchNames.Map, TouchNames.Throttle, TouchNames.Steer, TouchNames.RadioNext, TouchNames.Reset,
    ];

    public static readonly ActionMap Map = Build();

    static ActionMap Build()
    {
        var map = new ActionMap { LongPressSeconds = 1 };

        // The hints' order: the first actions are numbered as the hints and tutorials count them.
        map.Add("Click", Bind.Key(Key.E), Bind.Key(Key.Enter), Bind.Pad(PadButton.South), Bind.Touch(TouchNames.Use), Bind.Touch(TouchNames.GetOut));
        map.Add("Break", Bind.Key(Key.Space), Bind.Pad(PadButton.East), Bind.Touch(TouchNames.Brake));
        map.Add("Inventory", Bind.Key(Key.Q), Bind.Pad(PadButton.West), Bind.Touch(TouchNames.Info), Bind.Touch(TouchNames.Inventory));
        map.Add("Pause", Bind.Key(Key.Escape), Bind.Pad(PadButton.Start), Bind.Touch(TouchNames.Pause));
        map.Add("Map", Bind.Key(Key.Tab), Bind.Key(Key.M), Bind.Pad(PadButton.Select), Bind.Touch(TouchNames.Map));
        map.Add("Movement Vertical", Bind.Keys(Key.W, Key.S), Bind.Pad(PadAxis.RightTrigger), Bind.Pad(PadAxis.LeftTrigger, inverted: true), Bind.Touch(TouchNames.Throttle));
        map.Add("Radio Horizontal", Bind.Keys(Key.Right, Key.Left), Bind.Pad(PadButton.DpadRight, PadButton.DpadLeft));
        map.Add("Radio Vertical", Bind.Keys(Key.Up, Key.Down), Bind.Pad(PadButton.DpadUp, PadButton.DpadDown));
        // Held, so that a brush of the key while driving does not put the truck back.
        map.Add("Reset", Bind.Key(Key.R), Bind.Pad(PadButton.RightStick), Bind.Touch(TouchNames.Reset)).PerformOnLongPress = true;
        map.Add("Headlight", Bind.Key(Key.L), Bind.Pad(PadButton.North), Bind.Touch(TouchNames.Headlight));
        map.Add("Horn", Bind.Key(Key.H), Bind.Pad(PadButton.LeftShoulder), Bind.Touch(TouchNames.Horn));
        map.Add("Camera", Bind.Key(Key.C), Bind.Pad(PadButton.RightShoulder), Bind.Touch(TouchNames.Camera));
        map.Add("CameraLook", Bind.Keys(Key.X, Key.Z), Bind.Pad(PadAxis.RightX), Bind.Touch(TouchNames.Look));

        // Beyond the hints: the other halves of the sticks, and the touch screen's radio.
        map.Add("Movement Horizontal", Bind.Keys(Key.D, Key.A), Bind.Pad(PadAxis.LeftX), Bind.Touch(TouchNames.Steer));
        map.Add("AltMovement Horizontal", Bind.Keys(Key.D, Key.A), Bind.Pad(PadAxis.LeftX), Bind.Touch(TouchNames.WalkX));
        map.Add("AltMovement Vertical", Bind.Keys(Key.W, Key.S), Bind.Pad(PadAxis.LeftY), Bind.Touch(TouchNames.WalkY));
        map.Add("Mouse Horizontal", Bind.Keys(Key.D, Key.A), Bind.Pad(PadAxis.LeftX));
        map.Add("Mouse Vertical", Bind.Keys(Key.W, Key.S), Bind.Pad(PadAxis.LeftY));
        map.Add("Radio Next", Bind.Touch(TouchNames.RadioNext));
        map.Add("Radio Toggle", Bind.Touch(TouchNames.RadioToggle));

        // The developers' keys, which only scenes started with --dev listen to.
        map.Add(NextSceneAction, Bind.Key(Key.F9));
        return map;
    }
}

/// <summary>The on-screen controls by the names that they feed the input layer under.</summary>
public static class TouchNames
{
    public const string Use = "Use", GetOut = "Get Out", Brake = "Brake", Info = "Info", Inventory = "Inventory";
    public const string Pause = "Pause", Map = "Map", Reset = "Reset";

    /// <summary>The gas pedal feeds 1 and the reverse pedal -1.</summary>
    public const string Throttle = "Throttle";

    /// <summary>The steering stick, or the two steering buttons at -1 and 1.</summary>
    public const string Steer = "Steer";

    /// <summary>The walking stick; the inventory's buttons feed its x while the carousel is open.</summary>
    public const string WalkX = "Walk X", WalkY = "Walk Y";

    public const string Headlight = "Headlight", Horn = "Horn", Camera = "Camera", Look = "Look";

    /// <summary>A tap seeks the next station, a long press switches the radio on or off.</summary>
    public const string RadioNext = "Radio Next";

    /// <summary>Held, it shows the radio panel.</summary>
    public const string RadioToggle = "Radio Toggle";
}
