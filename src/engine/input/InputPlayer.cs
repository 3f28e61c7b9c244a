namespace Engine.Input;

/// <summary>
/// One player's view of the actions. Player 0 takes every controller; a race player is bound to exactly one, and
/// reads nothing from the others.
/// </summary>
public sealed partial class InputPlayer
{
    ActionMap map;
    ActionState[] states = [];
    Action<ActionContext>?[] callbacks = [];
    bool usesAll;
    Controller? only;
    Controller? lastActive;

    internal InputPlayer(int number, ActionMap map, bool usesAll)
    {
        Number = number;
        this.map = map;
        this.usesAll = usesAll;
        Fit(map);
    }

    public int Number { get; }

    /// <summary>Bound to every controller, including pads plugged in later.</summary>
    public bool UsesAll => usesAll;

    /// <summary>The one controller it is bound to, or none.</summary>
    public Controller? Controller => only;

    public bool Uses(Controller controller) => usesAll || controller == only;

    /// <summary>Binds it to one controller only, or to none.</summary>
    public void Use(Controller? controller) => (usesAll, only) = (false, controller);

    public void UseAll() => (usesAll, only) = (true, null);

    /// <summary>Held this frame; a tap shorter than a frame counts.</summary>
    public bool GetButton(string action) => State(action).Held;

    public bool GetButton(InputAction action) => State(action).Held;

    /// <summary>Went down since the frame before: true in exactly one frame for each press.</summary>
    public bool GetButtonDown(string action) => State(action).Down;

    public bool GetButtonDown(InputAction action) => State(action).Down;

    /// <summary>Went up since the frame before. A tap shorter than a frame is down and up in the same frame.</summary>
    public bool GetButtonUp(string action) => State(action).Up;

    public bool GetButtonUp(InputAction action) => State(action).Up;

    /// <summary>The frame in which a press has lasted the action's long-press time: once for each press.</summary>
    public bool GetLongPress(string action) => State(action).LongPress;

    public bool GetLongPress(InputAction action) => State(action).LongPress;

    /// <summary>Let go since the frame before, and before it became a long press.</summary>
    public bool GetShortPress(string action) => State(action).ShortPress;

    public bool GetShortPress(InputAction action) => State(action).ShortPress;

    /// <summary>From -1 to 1, keys and buttons easing in and out at the action's ramp; sticks as they are.</summary>
    public float GetAxis(string action) => State(action).Smoothed;

    public float GetAxis(InputAction action) => State(action).Smoothed;

    /// <summary>From -1 to 1 with no easing: keys give whole numbers.</summary>
    public float GetAxisRaw(string action) => State(action).Raw;

    public float GetAxisRaw(InputAction action) => State(action).Raw;

    /// <summary>The controller this player used last, or none before the first use.</summary>
    public Controller? GetLastActiveController() => lastActive;

    /// <summary>Calls back when the action starts, performs and is cancelled. Runs as the frame's input is read.</summary>
    public void On(string action, Action<ActionContext> callback)
    {
        ref var slot = ref callbacks[Slot(map[action])];
        slot = (Action<ActionContext>?)Delegate.Combine(slot, callback);
    }

    public void Off(string action, Action<ActionContext> callback)
    {
        ref var slot = ref callbacks[Slot(map[action])];
        slot = (Action<ActionContext>?)Delegate.Remove(slot, callback);
    }

    ref ActionState State(string action) => ref states[Slot(map[action])];

    ref ActionState State(InputAction action)
    {
        if (action.Map != map) throw new ArgumentException($"The input action '{action}' belongs to a map that is not in use.", nameof(action));
        return ref states[Slot(action)];
    }

    /// <summary>An action added since the map came into use reads as rest until the next frame.</summary>
    int Slot(InputAction action)
    {
        if (action.Index >= states.Length) Fit(map);
        return action.Index;
    }
}
