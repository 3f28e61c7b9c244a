namespace Engine.Input;

/// <summary>
/// A named thing the player does, such as "Click" or "Movement Horizontal", and the bindings that do it. Every action
/// is both a button and an axis: it is held while any binding is away from rest, and its value is the binding that
/// is furthest from rest.
/// </summary>
public sealed class InputAction
{
    readonly InputBinding[] bindings;

    internal InputAction(ActionMap map, string name, int index, InputBinding[] bindings)
    {
        Map = map;
        Name = name;
        Index = index;
        this.bindings = bindings;
        TouchSlots = new int[bindings.Length];
    }

    public string Name { get; }

    public ActionMap Map { get; }

    /// <summary>In the order given, which hints and help pages rely on.</summary>
    public IReadOnlyList<InputBinding> Bindings => bindings;

    /// <summary>Real seconds a press must last to be a long press; the map's when not set.</summary>
    public float? LongPressSeconds { get; set; }

    /// <summary>How far a stick may lean and still read as rest; the map's when not set.</summary>
    public float? DeadZone { get; set; }

    /// <summary>How fast keys and buttons move the smoothed axis, in units a second; the map's when not set.</summary>
    public float? RampPerSecond { get; set; }

    /// <summary>Its callbacks report "performed" when a press becomes a long press, not as soon as it goes down.</summary>
    public bool PerformOnLongPress { get; set; }

    /// <summary>Its place in the map.</summary>
    public int Index { get; }

    internal float LongPress => LongPressSeconds ?? Map.LongPressSeconds;

    internal float Zone => DeadZone ?? Map.DeadZone;

    internal float Ramp => RampPerSecond ?? Map.RampPerSecond;

    internal ReadOnlySpan<InputBinding> All => bindings;

    /// <summary>For each binding to a touch control, that control's slot; the map takes them when it comes into use.</summary>
    internal int[] TouchSlots { get; }

    /// <summary>The first binding for a kind of controller, or none; for a hint beside a prompt.</summary>
    public InputBinding? FirstBinding(ControllerKind kind)
    {
        foreach (var binding in bindings)
        {
            if (binding.Controller == kind) return binding;
        }

        return null;
    }

    public override string ToString() => Name;
}
