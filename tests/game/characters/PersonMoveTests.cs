/*
 * Drives the animators of built people through flags, triggers and direct plays, and checks which
 * state results. One test checks names and part paths on people who are never added to a scene;
 * the others add a person, set flags, run frames and read CurrentState. The posture table fixes
 * which flag wins when several are set. Two tests also measure the meshes, so that a state with
 * the right name but a floating or jumping body still fails.
 */
using quenlowDrive.qUtility;

namespace quenlowDrive.Tests.Characters;

public sealed class PersonMoveTests : Stage
{
    // What the game asks of a person's animator: flags it sets, a trigger, and states it plays by name.
    static readonly string[] GameFlags = ["Move", "Tired", "Talking", "Dead"];
    /// <summary>
    /// Spelled out as text instead of taken from MoveNames, so these tests fail if a state's name
    /// changes in the animator alone.
    /// </summary>
    static readonly string[] GameStates = ["pickup", "Drink", "OpenAndDrink", "Throw", "Cast", "Reel"];

    [Fact]
    public void EveryAnimatorKnowsTheGamesNamesAndFindsEveryPartItMoves()
    {
        foreach (var look in CastLooks.Everyone)
        {
            foreach (var role in Enum.GetValues<RigRole>())
            {
                // Built for each look in each role, since neither the state table nor the part
                // paths are taken to be the same for two of them.
                var person = PersonRig.Build(look, role);
                var states = person.Get<Animator>().States!;
                foreach (var flag in GameFlags) Assert.Equal(ParameterKind.Flag, states.KindOf(flag));
                Assert.Equal(ParameterKind.Trigger, states.KindOf("Shovel"));
                foreach (var state in GameStates) Assert.True(states.HasState(state), $"{look.Name} cannot play '{state}'.");
                Assert.Empty(states.FaultsUnder(person));
            }
        }

        // The game's own table of names, which the animator looks up by number.
        var driver = Scene.Add(PersonRig.Build(CastLooks.Driver, RigRole.Driver));
        var animator = driver.Get<Animator>();
        // These calls pass the table's own identifiers instead of the flag names, and must still
        // reach Move and Tired: together the two give TiredWalk, while Move alone would give Walk.
        animator.SetBool(AnimationHashId.ANIMATION_MOVE, true);
        animator.SetBool(AnimationHashId.ANIMATION_TIRED, true);
        Frames(5);
        Assert.Equal(MoveNames.TiredWalk, animator.CurrentState);
    }

    /// <summary>
    /// The rows with several flags fix the order of precedence: Dead beats Sit, Sit beats Move,
    /// Move beats Talking, and Talking beats Cold. Carry with Move and Tired gives CarryWalk, so a
    /// load hides tiredness.
    /// </summary>
    public static TheoryData<string[], string> Postures => new()
    {
        { [], MoveNames.Idle },
        { ["Move"], MoveNames.Walk },
        { ["Move", "Tired"], MoveNames.TiredWalk },
        { ["Tired"], MoveNames.TiredIdle },
        { ["Talking"], MoveNames.Talk },
        { ["Talking", "Move"], MoveNames.Walk },
        { ["Carry"], MoveNames.CarryIdle },
        { ["Carry", "Move", "Tired"], MoveNames.CarryWalk },
        { ["Cold"], MoveNames.ColdIdle },
        { ["Cold", "Talking"], MoveNames.Talk },
        { ["Sit", "Move"], MoveNames.Sitting },
        { ["Dead", "Sit", "Talking"], MoveNames.Lying },
    };

    [Theory]
    [MemberData(nameof(Postures))]
    public void FlagsChooseOnePostureWhateverElseIsSet(string[] flags, string expected)
    {
        var animator = Scene.Add(PersonRig.Build(CastLooks.Pell)).Get<Animator>();
        // The animator runs first, so the flags have to move it out of a state it is already in.
        Frames(2);
        foreach (var flag in flags) animator.SetBool(flag, true);
        Frames(3);
        Assert.Equal(expected, animator.CurrentState);
    }

    [Fact]
    public void TalksAndIdlesTakeTurnsAndOneShotsHandBack()
    {
        var person = Scene.Add(PersonRig.Build(CastLooks.Fen));
        var animator = person.Get<Animator>();
        var seen = new HashSet<string>();
        for (int i = 0; i < 600; i++)
        {
            // The second argument is the frame rate, so 600 single frames cover 12 seconds.
            // Reading the state after each one keeps a short turn from being missed.
            Frames(1, 50);
            seen.Add(animator.CurrentState);
        }

        Assert.Contains(MoveNames.Idle2, seen);

        animator.SetBool(MoveNames.Talking, true);
        seen.Clear();
        for (int i = 0; i < 500; i++)
        {
            Frames(1, 50);
            seen.Add(animator.CurrentState);
        }

        // The comparison is exact, so an idle showing up among the talks would fail too. The set
        // is sorted first because it has no order of its own, and the expected names must
        // therefore be listed in sorted order.
        Assert.Equal([MoveNames.Talk, MoveNames.Talk2, MoveNames.Talk3], seen.Order());

        // Waving and picking up play once, then give way to whatever the flags ask for.
        animator.SetBool(MoveNames.Talking, false);
        Frames(20);
        animator.SetTrigger(MoveNames.Wave);
        Frames(2);
        Assert.Equal(MoveNames.Waving, animator.CurrentState);
        Seconds(2.5f);
        Assert.True(animator.CurrentState is MoveNames.Idle or MoveNames.Idle2, animator.CurrentState);

        animator.SetBool(MoveNames.Move, true);
        // Move is already set when the pickup is played by name, so the flag must not cut it
        // short; once the pickup ends, the same flag leads to Walk.
        animator.Play(MoveNames.Pickup);
        Frames(10);
        Assert.Equal(MoveNames.Pickup, animator.CurrentState);
        Seconds(1);
        Assert.Equal(MoveNames.Walk, animator.CurrentState);

        // Dead holds the fall; cleared, the body gets up and stands.
        animator.SetBool(MoveNames.Move, false);
        animator.SetBool(MoveNames.Dead, true);
        Seconds(2);
        Assert.Equal(MoveNames.Lying, animator.CurrentState);
        animator.SetBool(MoveNames.Dead, false);
        Frames(3);
        Assert.Equal(MoveNames.GetUp, animator.CurrentState);
        Seconds(1.5f);
        Assert.True(animator.CurrentState is MoveNames.Idle or MoveNames.Idle2, animator.CurrentState);
    }

    [Fact]
    public void EveryoneLiesOnTheGroundWhenDeadAndSitsWithTheFeetDown()
    {
        foreach (var look in CastLooks.Everyone)
        {
            var person = Scene.Add(PersonRig.Build(look));
            var animator = person.Get<Animator>();
            animator.SetBool(MoveNames.Dead, true);
            Seconds(2);
            var (low, high) = Figure.Extent(person);
            // The range is wider than for standing or sitting, where 0.03 m either way is the
            // limit.
            Assert.True(low.Y is > -0.035f and < 0.07f, $"{look.Name} lies {low.Y} m off the ground");
            // Tells lying from standing or crouching: someone 1.8 m tall must stay below 0.81 m.
            Assert.True(high.Y < look.Height * 0.45f, $"{look.Name} lies {high.Y} m high");

            animator.SetBool(MoveNames.Dead, false);
            // Dead has to be cleared first, because it outranks Sit and would keep the body lying
            // down.
            animator.SetBool(MoveNames.Sit, true);
            Seconds(2);
            Assert.InRange(Figure.Extent(person).Min.Y, -0.03f, 0.03f);
            person.Remove();
            Frames(1);
        }
    }

    [Theory]
    [InlineData("Driver", "Move", false)]
    [InlineData("Gus Harrow", "Move", false)]
    [InlineData("Agna Selk", "Move", true)]
    [InlineData("Moss Halvard", "Sit", false)]
    public void LoopsRunThroughTheirSeamWithoutAJumpAndKeepTheFeetOnTheGround(string name, string flag, bool tired)
    {
        // The driver is the starting choice, and stays so unless a look in the cast bears the
        // given name.
        PersonLook look = CastLooks.Driver;
        foreach (var candidate in CastLooks.Everyone)
        {
            if (candidate.Name == name) look = candidate;
        }

        var person = Scene.Add(PersonRig.Build(look));
        var animator = person.Get<Animator>();
        animator.SetBool(flag, true);
        animator.SetBool(MoveNames.Tired, tired);
        // Gives the person time to get into the loop, so that the change of state is not measured
        // as part of it.
        Seconds(1);
        // The parts that swing furthest.
        Figure.LoopsSmoothly(person, PersonParts.FootPath(-1), PersonParts.FootPath(1), PersonParts.HandPath(-1), PersonParts.HeadPath);
    }
}
