/*
 * Compares each action's newly read state with what was last reported and turns the difference
 * into Started, Performed and Canceled calls. It relies on Read having filled the states for this
 * frame, and leaves Engaged and Reported behind for the next comparison. A callback that throws is
 * logged, and the later phases and actions still run.
 */
namespace Engine.Input;

/// <summary>Tells the callbacks of each action what changed in the frame, in the order it happened.</summary>
public sealed partial class InputPlayer
{
    internal void RunCallbacks()
    {
        var actions = map.Actions;
        for (int i = 0; i < actions.Count; i++) RunCallbacks(actions[i], ref states[i], callbacks[i]);
    }

    void RunCallbacks(InputAction action, ref ActionState state, Action<ActionContext>? callback)
    {
        bool was = state.Engaged;
        bool during = state.Held || state.Analog != 0;
        // A tap between two frames is Held but not HeldAtStart, so it is under way and at rest at
        // once, and Started and Canceled go out in the same frame.
        bool rests = !state.HeldAtStart && state.Analog == 0;
        bool again = state.Down && state.Up && state.HeldAtStart;
        bool moved = state.Raw != state.Reported;
        (state.Engaged, state.Reported) = (!rests, state.Raw);
        // Engaged is kept up even with no callback, so one added in mid-press gets no late
        // Started.
        if (callback is null) return;

        bool waits = action.PerformOnLongPress;
        if (again && was) Send(callback, action, ActionPhase.Canceled, state.Raw);
        if (during && (!was || again))
        {
            Send(callback, action, ActionPhase.Started, state.Raw);
            if (!waits) Send(callback, action, ActionPhase.Performed, state.Raw);
        }
        else if (during && !waits && moved)
        {
            Send(callback, action, ActionPhase.Performed, state.Raw);
        }

        if (during && waits && state.LongPress) Send(callback, action, ActionPhase.Performed, state.Raw);
        if ((was || during) && rests) Send(callback, action, ActionPhase.Canceled, state.Raw);
    }

    void Send(Action<ActionContext> callback, InputAction action, ActionPhase phase, float value)
    {
        try
        {
            callback(new ActionContext(action, phase, value, this));
        }
        catch (Exception fault)
        {
            Log.Error($"The '{action}' callback of input player {Number}: {fault}");
        }
    }
}
