/*
 * Folds the bindings whose controllers this player uses into one Reading per action, then derives
 * presses, long presses and the smoothed axis from it and the state left by the frame before. The
 * states and callbacks arrays run parallel to the map's actions, so Fit has to size them before
 * Read indexes them. Devices must already have advanced to this frame, and RunCallbacks later
 * works from the stored result.
 */
namespace Engine.Input;

/// <summary>Reads the player's controllers into the state of each action, once a frame.</summary>
public sealed partial class InputPlayer
{
    // Forgives the rounding of frame times that add up to exactly the long-press time.
    const float LongPressTolerance = 1e-4f;

    /// <summary>Makes room for the actions of a map, keeping the callbacks of actions it shares with the last one.</summary>
    internal void Fit(ActionMap newMap)
    {
        int count = newMap.Actions.Count;
        if (newMap == map)
        {
            // Add only appends, so growing the arrays keeps each action's index, and with it a
            // press in progress and its callbacks.
            if (states.Length == count) return;
            Array.Resize(ref states, count);
            Array.Resize(ref callbacks, count);
            return;
        }

        var (oldMap, oldCallbacks) = (map, callbacks);
        (map, states, callbacks) = (newMap, new ActionState[count], new Action<ActionContext>?[count]);
        for (int i = 0; i < oldCallbacks.Length; i++)
        {
            if (oldCallbacks[i] is not { } callback) continue;
            // Callbacks are matched by name, since the same action may have another index in the
            // new map.
            var name = oldMap.Actions[i].Name;
            if (newMap.TryGet(name, out var action)) callbacks[action.Index] = callback;
            else Log.Warning($"Input player {Number} drops the callbacks of '{name}', which the new action map lacks.");
        }
    }

    internal void Read(float seconds)
    {
        var actions = map.Actions;
        for (int i = 0; i < actions.Count; i++) Read(actions[i], ref states[i], seconds);

        var controllers = Controls.Controllers;
        for (int i = 0; i < controllers.Count; i++)
        {
            // When several controllers were used in one frame, the one latest in the list wins.
            if (controllers[i].WasUsed && Uses(controllers[i])) lastActive = controllers[i];
        }
    }

    internal void Forget() => (states, lastActive) = (new ActionState[states.Length], null);

    void Read(InputAction action, ref ActionState state, float seconds)
    {
        var reading = default(Reading);
        var bindings = action.All;
        for (int i = 0; i < bindings.Length; i++) Read(action, i, ref reading);

        // A quick let-go-and-press-again: the release ended the earlier press, and a new one began.
        bool down = reading.Down && !reading.Throughout;
        // While one binding is held throughout, another going down or up is no new press or
        // release: tapping Enter while E holds the same action changes neither flag.
        bool up = reading.Up && !reading.Throughout;
        bool again = down && up && reading.HeldAtStart;

        // This judges the press that just ended, so it must come before the next step clears
        // LongPressDone for the new one.
        state.ShortPress = again && !state.LongPressDone;
        // The frame of the press counts as 0 seconds. With a limit of 1 and frames of 0.25, the
        // long press comes four frames later.
        if (down) (state.HeldSeconds, state.LongPressDone) = (0, false);
        else if (reading.Held) state.HeldSeconds += seconds;
        if (up && !again) state.ShortPress = !state.LongPressDone;

        // LongPressDone lets this be true for one frame of a press only.
        state.LongPress = reading.Held && !state.LongPressDone && state.HeldSeconds >= action.LongPress - LongPressTolerance;
        state.LongPressDone |= state.LongPress;

        (state.Held, state.HeldAtStart, state.Down, state.Up) = (reading.Held, reading.HeldAtStart, down, up);
        (state.Raw, state.Analog) = (reading.Value, reading.Analog);

        // At rest it eases out the way it eased in: after keys gently, after a stick at once.
        state.FromKeys = reading.Value != 0 ? reading.Digital : state.FromKeys;
        // Only keys and buttons ease: at 3 units a second, a frame of 0.1 seconds gives a step of
        // 0.3. A stick's value is taken as it is.
        state.Smoothed = state.FromKeys ? Ramp(state.Smoothed, reading.Value, action.Ramp * seconds) : reading.Value;
    }

    void Read(InputAction action, int index, ref Reading reading)
    {
        var binding = action.All[index];
        switch (binding.Source)
        {
            case BindingSource.Key when Uses(Controls.Keyboard):
                reading.Button(Controls.Keyboard.Latch(binding.Key));
                break;
            case BindingSource.KeyPair when Uses(Controls.Keyboard):
                reading.Pair(Controls.Keyboard.Latch(binding.Key), Controls.Keyboard.Latch(binding.NegativeKey));
                break;
            case BindingSource.MouseButton when Uses(Controls.Mouse):
                reading.Button(Controls.Mouse.Latch(binding.MouseButton));
                break;
            case BindingSource.TouchControl when Uses(Controls.TouchControls):
                var control = Controls.TouchControls.At(action.TouchSlots[index]);
                reading.Take(control.Latch);
                reading.Offer(control.Value, control.IsButton);
                break;
            // Pads the player uses are merged: a press on one counts, and the value furthest from
            // rest wins.
            case BindingSource.PadButton or BindingSource.PadButtonPair or BindingSource.PadAxis:
                var pads = Controls.Pads;
                for (int i = 0; i < pads.Count; i++)
                {
                    if (Uses(pads[i])) ReadPad(pads[i], binding, action.Zone, ref reading);
                }

                break;
        }
    }

    static void ReadPad(Gamepad pad, in InputBinding binding, float deadZone, ref Reading reading)
    {
        switch (binding.Source)
        {
            case BindingSource.PadButton:
                reading.Button(pad.Latch(binding.PadButton));
                break;
            case BindingSource.PadButtonPair:
                reading.Pair(pad.Latch(binding.PadButton), pad.Latch(binding.NegativePadButton));
                break;
            default:
                // Either direction presses the action, so inverting matters only to the value. The
                // halves ignore the dead zone: a lean of 0.3 with a zone of 0.2 gives an analog
                // value of 0.125 without being held.
                reading.Take(pad.Half(binding.PadAxis, negative: false));
                reading.Take(pad.Half(binding.PadAxis, negative: true));
                float value = pad.Read(binding.PadAxis, deadZone);
                reading.Offer(binding.Inverted ? -value : value, digital: false);
                break;
        }
    }

    /// <summary>Eases toward the target; turning round starts again from 0, so that a reversed key answers at once.</summary>
    static float Ramp(float from, float to, float step)
    {
        // A target of 0 is no reversal, so a released key eases down from where it was.
        if (to != 0 && from != 0 && MathF.Sign(to) != MathF.Sign(from)) from = 0;
        return Calc.MoveTowards(from, to, step);
    }

    /// <summary>What the bindings of one action said in one frame.</summary>
    struct Reading
    {
        public bool Down;
        public bool Up;
        public bool Throughout;
        public bool Held;
        public bool HeldAtStart;

        /// <summary>The binding furthest from rest, and whether it was a key or button.</summary>
        public float Value;
        public bool Digital;
        public float Analog;

        public void Take(in ButtonLatch latch)
        {
            Down |= latch.Down;
            Up |= latch.Up;
            Throughout |= latch.Throughout;
            Held |= latch.Held;
            HeldAtStart |= latch.HeldAtStart;
        }

        public void Button(in ButtonLatch latch)
        {
            Take(latch);
            Offer(latch.Held ? 1 : 0, digital: true);
        }

        public void Pair(in ButtonLatch positive, in ButtonLatch negative)
        {
            Take(positive);
            Take(negative);
            // Both keys together give 0, yet the action still counts as held.
            Offer((positive.Held ? 1 : 0) - (negative.Held ? 1 : 0), digital: true);
        }

        public void Offer(float value, bool digital)
        {
            // On a tie the earlier binding stays, which also decides whether the value eases.
            // Analog is tracked apart: a key at 1 and a stick at 0.4 leave Value 1 and Analog 0.4.
            if (MathF.Abs(value) > MathF.Abs(Value)) (Value, Digital) = (value, digital);
            if (!digital && MathF.Abs(value) > MathF.Abs(Analog)) Analog = value;
        }
    }
}
