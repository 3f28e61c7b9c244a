/*
 * Plays the current state once a frame: OnAnimate moves its clock on, then that of a live state
 * being faded from, then tries the transitions and shows the pose. Advance sends the messages that
 * a clock passes, and their receivers may change the state in the middle of a frame. Every change
 * goes through Enter, which raises the switch count; OnAnimate and SendEvents compare that count
 * to drop work that belongs to the state just left.
 */
namespace Engine.Animation;

public sealed partial class Animator
{
    // A clip shorter than a frame still sends each message a few times a frame at most.
    const int MostPassesAFrame = 4;

    int current = -1, passes;
    float time;
    /// <summary>
    /// Set on entry and cleared by the first advance, so that a message exactly at the starting
    /// time is sent once.
    /// </summary>
    bool fresh;

    // The state faded from: live, with its own clock, or frozen as the pose last shown when a fade was interrupted.
    int from = -1, fromPasses;
    float fromTime, fadeLength, fadeElapsed;
    bool fromFrozen;

    /// <summary>Rises with every change of state, so that a message that changes it stops the rest of a pass.</summary>
    int switches;

    private protected override void OnAnimate()
    {
        if (!Ready())
        {
            Report("", Fault.NoStates);
            return;
        }

        if (prepared!.StateCount == 0) return;
        if (!bound) Bind();
        if (current < 0) Enter(0);

        float delta = (UnscaledTime ? Clock.RealDelta : Clock.Delta) * Speed;
        int before = switches;
        Advance(current, ref time, ref passes, ref fresh, delta);
        if (switches == before && InTransition)
        {
            // The fade runs at the animator's pace, whatever the rates of the two states.
            fadeElapsed += delta;
            bool started = false;
            if (!fromFrozen) Advance(from, ref fromTime, ref fromPasses, ref started, delta);
        }

        if (switches == before) TakeTransition();
        ShowPose();
    }

    void Enter(int state)
    {
        current = state;
        var entered = prepared!.StateAt(state);
        (time, passes, fresh) = (Rate(entered) < 0 ? entered.Length : 0, 0, true);
        switches++;
    }

    void FadeTo(int state, float seconds)
    {
        // Without a fade time, a playing state or bound objects there is nothing to blend from, so
        // the change is immediate.
        if (seconds <= 0 || current < 0 || !bound)
        {
            Enter(state);
            (from, fromFrozen) = (-1, false);
            return;
        }

        // Interrupting a fade starts the next from what is on screen.
        if (InTransition) (from, fromFrozen) = (-1, Freeze());
        else (from, fromTime, fromPasses) = (current, time, passes);
        (fadeLength, fadeElapsed) = (seconds, 0);
        // Must come last, since it overwrites the clock that was just copied for the outgoing
        // state.
        Enter(state);
    }

    float Rate(AnimationStates.Entry state) => state.Speed * (state.SpeedSlot >= 0 ? parameters[state.SpeedSlot] : 1);

    /// <summary>
    /// Passes played, with the fraction of the present one: at 0.5 s of a 2 s clip after 3 passes
    /// it gives 3.25, or 3.75 when running backwards. A state without length counts as finished.
    /// </summary>
    float Progress(int state, float at, int passed)
    {
        var playing = prepared!.StateAt(state);
        float length = playing.Length;
        if (length <= 0) return 1;
        return passed + (Rate(playing) < 0 ? 1 - at / length : at / length);
    }

    /// <summary>Moves a state's clock on, sending the messages that it passes.</summary>
    void Advance(int state, ref float at, ref int passed, ref bool starting, float delta)
    {
        var playing = prepared!.StateAt(state);
        float step = delta * Rate(playing), length = playing.Length;
        bool includeStart = starting;
        starting = false;
        if (playing.Clip is not { } clip || length <= 0) return;

        float start = at, end = at + step;
        if (!clip.Loop)
        {
            at = Math.Clamp(end, 0, length);
            if (step > 0 || includeStart) SendEvents(clip, start, 0, at, includeStart);
            return;
        }

        // For a 2 s loop, an end of 4.5 gives 2 wraps and rest 0.5; an end of -0.5 gives -1 and
        // 1.5. The next two checks catch rounding that leaves the rest outside the clip.
        int wraps = (int)MathF.Floor(end / length);
        float rest = end - wraps * length;
        if (rest < 0) (wraps, rest) = (wraps - 1, rest + length);
        if (rest >= length) (wraps, rest) = (wraps + 1, rest - length);
        (at, passed) = (rest, passed + Math.Abs(wraps));
        if (step > 0 || includeStart) SendEvents(clip, start, Math.Max(0, wraps), rest, includeStart);
    }

    /// <summary>Sends the messages from one time of a clip, over some whole passes, to a time of the last pass.</summary>
    void SendEvents(AnimationClip clip, float start, int wraps, float end, bool includeStart)
    {
        var events = clip.Events;
        if (events.Length == 0) return;
        // With 10 wraps this starts at pass 6, dropping the earlier ones.
        int first = Math.Max(0, wraps - MostPassesAFrame);
        int before = switches;
        for (int pass = first; pass <= wraps; pass++)
        {
            bool isFirst = pass == 0, isLast = pass == wraps;
            float low = isFirst ? start : 0, high = isLast ? end : clip.Length;
            foreach (var e in events)
            {
                // The frame before already sent what lay exactly at the start, so the first pass
                // leaves it out; later passes begin at 0 and include it.
                bool after = e.Time > low || (e.Time == low && (!isFirst || includeStart));
                bool notPast = e.Time < high || (e.Time == high && isLast);
                if (!after || !notPast) continue;
                Owner.Send(e.Message, e.Argument);
                if (switches != before || !Running) return;
            }
        }
    }

    void TakeTransition()
    {
        foreach (var transition in prepared!.FromAny)
        {
            // Without the target check, a condition that stays true would restart its state every
            // frame.
            if (transition.To != current && Allows(transition))
            {
                Take(transition);
                return;
            }
        }

        foreach (var transition in prepared.StateAt(current).Exits)
        {
            if (Allows(transition))
            {
                Take(transition);
                return;
            }
        }
    }

    bool Allows(AnimationTransition transition)
    {
        if (transition.ExitTime >= 0 && NormalizedTime < transition.ExitTime) return false;
        foreach (var condition in transition.Conditions)
        {
            if (!condition.Holds(parameters)) return false;
        }

        return true;
    }

    void Take(AnimationTransition transition)
    {
        foreach (var condition in transition.Conditions)
        {
            if (prepared!.ParameterAt(condition.Slot).Kind == ParameterKind.Trigger) parameters[condition.Slot] = 0;
        }

        FadeTo(transition.To, transition.Fade);
    }
}
