namespace Engine.Input;

/// <summary>What a binding reads.</summary>
public enum BindingSource
{
    Key,

    /// <summary>Two keys as an axis: the first gives +1, the second -1.</summary>
    KeyPair,
    MouseButton,
    PadButton,

    /// <summary>Two pad buttons as an axis, such as the d-pad's right and left.</summary>
    PadButtonPair,
    PadAxis,
    TouchControl,
}

/// <summary>
/// One way to work an action. Make them with <see cref="Bind"/>; an action lists them in the order given, which is the
/// order of its hints.
/// </summary>
public readonly record struct InputBinding
{
    internal InputBinding(BindingSource source) => Source = source;

    public BindingSource Source { get; }

    /// <summary>The key, or the positive one of a pair.</summary>
    public Key Key { get; init; }

    public Key NegativeKey { get; init; }

    public MouseButton MouseButton { get; init; }

    /// <summary>The button, or the positive one of a pair.</summary>
    public PadButton PadButton { get; init; }

    public PadButton NegativePadButton { get; init; }

    public PadAxis PadAxis { get; init; }

    /// <summary>The axis reads the other way round, such as a brake trigger on a throttle.</summary>
    public bool Inverted { get; init; }

    public string TouchControl { get; init; } = "";

    /// <summary>The kind of controller it reads, for choosing a hint.</summary>
    public ControllerKind Controller => Source switch
    {
        BindingSource.Key or BindingSource.KeyPair => ControllerKind.Keyboard,
        BindingSource.MouseButton => ControllerKind.Mouse,
        BindingSource.TouchControl => ControllerKind.Custom,
        _ => ControllerKind.Joystick,
    };

    public override string ToString() => Source switch
    {
        BindingSource.Key => $"{Key}",
        BindingSource.KeyPair => $"{Key} / {NegativeKey}",
        BindingSource.MouseButton => $"Mouse {MouseButton}",
        BindingSource.PadButton => $"Pad {PadButton}",
        BindingSource.PadButtonPair => $"Pad {PadButton} / {NegativePadButton}",
        BindingSource.PadAxis => Inverted ? $"Pad -{PadAxis}" : $"Pad {PadAxis}",
        _ => $"Touch {TouchControl}",
    };
}

/// <summary>Makes bindings: <c>map.Add("Click", Bind.Key(Key.E), Bind.Key(Key.Enter), Bind.Pad(PadButton.South))</c>.</summary>
public static class Bind
{
    public static InputBinding Key(Key key) => new(BindingSource.Key) { Key = key };

    /// <summary>An axis from two keys, as D and A for steering.</summary>
    public static InputBinding Keys(Key positive, Key negative) =>
        new(BindingSource.KeyPair) { Key = positive, NegativeKey = negative };

    public static InputBinding Mouse(MouseButton button) => new(BindingSource.MouseButton) { MouseButton = button };

    public static InputBinding Pad(PadButton button) => new(BindingSource.PadButton) { PadButton = button };

    public static InputBinding Pad(PadButton positive, PadButton negative) =>
        new(BindingSource.PadButtonPair) { PadButton = positive, NegativePadButton = negative };

    public static InputBinding Pad(PadAxis axis, bool inverted = false) =>
        new(BindingSource.PadAxis) { PadAxis = axis, Inverted = inverted };

    /// <summary>A control of the on-screen touch controls, by the name that game code feeds it under.</summary>
    public static InputBinding Touch(string control) => new(BindingSource.TouchControl) { TouchControl = control };
}
