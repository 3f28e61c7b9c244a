namespace quenlowDrive.Content.Models;

/// <summary>
/// The ways between a person's states. The flags pick one of eight families of state, each with a condition that
/// excludes the others, so that the first transition that holds is always the right one; one-shot states hand back
/// to whichever family holds when they end.
/// </summary>
public static class PersonTransitions
{
    /// <summary>A family's states, the first entered from elsewhere, and the flags it needs set and clear.</summary>
    sealed record Family(string[] States, string[] Set, string[] Clear);

    static readonly Family[] Families =
    [
        new([MoveNames.CarryWalk], [MoveNames.Carry, MoveNames.Move], []),
        new([MoveNames.CarryIdle], [MoveNames.Carry], [MoveNames.Move]),
        new([MoveNames.TiredWalk], [MoveNames.Move, MoveNames.Tired], [MoveNames.Carry]),
        new([MoveNames.Walk], [MoveNames.Move], [MoveNames.Carry, MoveNames.Tired]),
        new([MoveNames.Talk, MoveNames.Talk2, MoveNames.Talk3], [MoveNames.Talking], [MoveNames.Carry, MoveNames.Move]),
        new([MoveNames.TiredIdle], [MoveNames.Tired], [MoveNames.Carry, MoveNames.Move, MoveNames.Talking]),
        new([MoveNames.ColdIdle], [MoveNames.Cold], [MoveNames.Carry, MoveNames.Move, MoveNames.Talking, MoveNames.Tired]),
        new([MoveNames.Idle, MoveNames.Idle2], [], [MoveNames.Carry, MoveNames.Move, MoveNames.Talking, MoveNames.Tired, MoveNames.Cold]),
    ];

    static readonly string[] OneShots =
    [
        MoveNames.Waving, MoveNames.Pickup, MoveNames.Shovelling, MoveNames.GetUp,
        MoveNames.Drink, MoveNames.OpenAndDrink, MoveNames.Throw, MoveNames.Cast, MoveNames.Reel,
    ];

    public static void Write(AnimationStates states)
    {
        states.TransitionFromAny(MoveNames.Lying, 0.3f).When(MoveNames.Dead);
        states.TransitionFromAny(MoveNames.Sitting, 0.4f).When(MoveNames.Sit).WhenNot(MoveNames.Dead);
        states.Transition(MoveNames.Lying, MoveNames.GetUp, 0.1f).WhenNot(MoveNames.Dead);

        foreach (var family in Families)
        {
            for (int i = 0; i < family.States.Length; i++)
            {
                var state = family.States[i];
                if (!family.States[0].StartsWith("carry", StringComparison.Ordinal)) states.Transition(state, MoveNames.Waving, 0.2f).On(MoveNames.Wave);
                states.Transition(state, MoveNames.Shovelling, 0.2f).On(MoveNames.Shovel);
                foreach (var other in Families)
                {
                    if (other != family) Into(states.Transition(state, other.States[0], Fade(other)), other);
                }

                // Variations take turns, each played to its end.
                if (family.States.Length > 1) states.Transition(state, family.States[(i + 1) % family.States.Length], 0.3f).AtEnd();
            }
        }

        foreach (var state in OneShots)
        {
            foreach (var family in Families) Into(states.Transition(state, family.States[0], 0.25f).AtEnd(), family);
        }

        foreach (var family in Families) Into(states.Transition(MoveNames.Sitting, family.States[0], 0.4f).WhenNot(MoveNames.Sit), family);
    }

    static float Fade(Family family) => family.States[0] == MoveNames.Talk ? 0.25f : 0.2f;

    static void Into(AnimationTransition transition, Family family)
    {
        foreach (var flag in family.Set) transition.When(flag);
        foreach (var flag in family.Clear) transition.WhenNot(flag);
    }
}
