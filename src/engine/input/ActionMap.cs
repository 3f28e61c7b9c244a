namespace Engine.Input;

/// <summary>The game's named actions and their bindings. Written once by the game and put in use with <see cref="Controls.Use"/>.</summary>
public sealed class ActionMap
{
    readonly List<InputAction> actions = [];
    readonly Dictionary<string, InputAction> named = [];

    /// <summary>For every action that sets none of its own.</summary>
    public float LongPressSeconds { get; set; } = 1;

    public float DeadZone { get; set; } = Gamepad.DefaultDeadZone;

    public float RampPerSecond { get; set; } = 3;

    /// <summary>In the order added, for a help page that lists them.</summary>
    public IReadOnlyList<InputAction> Actions => actions;

    public InputAction this[string name] =>
        named.TryGetValue(name, out var action) ? action : throw new KeyNotFoundException($"No input action is named '{name}'.");

    public InputAction Add(string name, params InputBinding[] bindings)
    {
        if (named.ContainsKey(name)) throw new ArgumentException($"The input action '{name}' is already in the map.", nameof(name));
        var action = new InputAction(this, name, actions.Count, [.. bindings]);
        actions.Add(action);
        named[name] = action;
        return action;
    }

    public bool TryGet(string name, out InputAction action) => named.TryGetValue(name, out action!);

    /// <summary>Looks up the touch controls that its bindings name.</summary>
    internal void Resolve(TouchControls touch)
    {
        foreach (var action in actions)
        {
            var bindings = action.All;
            for (int i = 0; i < bindings.Length; i++)
            {
                if (bindings[i].Source == BindingSource.TouchControl) action.TouchSlots[i] = touch.Slot(bindings[i].TouchControl);
            }
        }
    }
}
