namespace quenlowDrive.Content.Models;

/// <summary>
/// Ways between states grouped in families: each family is chosen by flags that it needs set and flags it needs
/// clear, written so that no two families hold at once, and the first transition that holds is always the right one.
/// A family's states take turns, each played to its end; one-shot states hand back to whichever family holds.
/// </summary>
public static class StateFamilies
{
    /// <summary>A family's states, the first entered from elsewhere, and the flags it needs set and clear.</summary>
    public sealed record Family(string[] States, string[] Set, string[] Clear, float Fade = 0.2f);

    public static void Write(AnimationStates states, ReadOnlySpan<Family> families, ReadOnlySpan<string> oneShots, Action<string>? before = null)
    {
        foreach (var family in families)
        {
            for (int i = 0; i < family.States.Length; i++)
            {
                var state = family.States[i];
                before?.Invoke(state);
                foreach (var other in families)
                {
                    if (other != family) Into(states.Transition(state, other.States[0], other.Fade), other);
                }

                if (family.States.Length > 1) states.Transition(state, family.States[(i + 1) % family.States.Length], 0.3f).AtEnd();
            }
        }

        foreach (var state in oneShots)
        {
            foreach (var family in families) Into(states.Transition(state, family.States[0], 0.25f).AtEnd(), family);
        }
    }

    /// <summary>Adds a family's conditions to a transition.</summary>
    public static AnimationTransition Into(AnimationTransition transition, Family family)
    {
        foreach (var flag in family.Set) transition.When(flag);
        foreach (var flag in family.Clear) transition.WhenNot(flag);
        return transition;
    }
}
