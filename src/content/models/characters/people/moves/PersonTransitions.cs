namespace quenlowDrive.Content.Models;

/// <summary>
/// The ways between a person's states: the flags pick one of eight families of state; waving and digging start from
/// them on their triggers; dying and sitting start from anywhere; and one-shot states hand back when they end.
/// </summary>
public static class PersonTransitions
{
    static readonly StateFamilies.Family[] Families =
    [
        new([MoveNames.CarryWalk], [MoveNames.Carry, MoveNames.Move], []),
        new([MoveNames.CarryIdle], [MoveNames.Carry], [MoveNames.Move]),
        new([MoveNames.TiredWalk], [MoveNames.Move, MoveNames.Tired], [MoveNames.Carry]),
        new([MoveNames.Walk], [MoveNames.Move], [MoveNames.Carry, MoveNames.Tired]),
        new([MoveNames.Talk, MoveNames.Talk2, MoveNames.Talk3], [MoveNames.Talking], [MoveNames.Carry, MoveNames.Move], 0.25f),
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

        StateFamilies.Write(states, Families, OneShots, state =>
        {
            // Triggers are tried first; a carried box leaves no hand to wave with.
            if (!state.StartsWith("carry", StringComparison.Ordinal)) states.Transition(state, MoveNames.Waving, 0.2f).On(MoveNames.Wave);
            states.Transition(state, MoveNames.Shovelling, 0.2f).On(MoveNames.Shovel);
        });

        foreach (var family in Families) StateFamilies.Into(states.Transition(MoveNames.Sitting, family.States[0], 0.4f).WhenNot(MoveNames.Sit), family);
    }
}
