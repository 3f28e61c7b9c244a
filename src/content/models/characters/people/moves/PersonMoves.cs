namespace quenlowDrive.Content.Models;

/// <summary>
/// A person's clips and the states that play them, written from their look: everyone idles, walks and talks in the
/// same way, but each at their own size, pace and temper, and their idles and talks run to lengths of their own so
/// that a room of them never moves in step.
/// </summary>
public sealed partial class PersonMoves
{
    readonly PersonLook look;
    readonly PersonFrame frame;
    readonly bool hands, turned;
    readonly Pose bind, stance;
    readonly Rng rng;

    public PersonMoves(PersonLook look, PersonFrame frame, RigRole role)
    {
        (this.look, this.frame) = (look, frame);
        (hands, turned) = (role != RigRole.Driver, role != RigRole.Townsperson);
        bind = Pose.Bind(frame);
        stance = Pose.Stance(look, frame);
        rng = new Rng(PersonPalette.Seed(look.Name));
        States = Build(role == RigRole.Tumbling);
    }

    public AnimationStates States { get; }

    /// <summary>Metres a second that the walk covers at a pace of 1, so that a walker can match its feet to its speed.</summary>
    public float WalkSpeed => 4 * (frame.Thigh + frame.Shin) * MathF.Sin(Stride * Calc.DegToRad) / StepCycle;

    /// <summary>Seconds of two steps.</summary>
    float StepCycle => 0.9f / look.Pace;

    /// <summary>Degrees that a leg swings to each side of upright.</summary>
    float Stride => look.Height < 1.4f ? 18 : 22;

    /// <summary>The side of the hand that gestures: the right, unless it holds something long.</summary>
    int FreeSide => (look.Trinkets & (Trinkets.Peel | Trinkets.Torch)) != 0 ? -1 : 1;

    /// <summary>Whether a hand holds something long, and so stays put when the other one talks.</summary>
    bool Busy(int side) => (look.Trinkets & (side > 0 ? Trinkets.Peel : Trinkets.Staff)) != 0;

    AnimationClip Clip(string name, bool loop, params ReadOnlySpan<(float Time, Pose Pose)> keys) =>
        PoseClip.Write(new AnimationClip($"{look.Name} {name}", loop), bind, hands, turned, keys);

    AnimationStates Build(bool tumbleFirst)
    {
        var states = new AnimationStates();
        foreach (var flag in (ReadOnlySpan<string>)[MoveNames.Move, MoveNames.Tired, MoveNames.Talking, MoveNames.Dead, MoveNames.Carry, MoveNames.Cold, MoveNames.Sit])
        {
            states.Flag(flag);
        }

        states.Trigger(MoveNames.Wave).Trigger(MoveNames.Shovel).Float(MoveNames.Pace, 1);
        if (tumbleFirst) states.State(MoveNames.Tumble, Tumble());
        states.State(MoveNames.Idle, Idle()).State(MoveNames.Idle2, Idle2());
        states.State(MoveNames.Walk, Walk(tired: false, carrying: false), speedFrom: MoveNames.Pace);
        states.State(MoveNames.TiredWalk, Walk(tired: true, carrying: false), speedFrom: MoveNames.Pace);
        states.State(MoveNames.CarryWalk, Walk(tired: false, carrying: true), speedFrom: MoveNames.Pace);
        states.State(MoveNames.TiredIdle, TiredIdle()).State(MoveNames.ColdIdle, Shiver()).State(MoveNames.CarryIdle, CarryIdle());
        states.State(MoveNames.Talk, Talk(0)).State(MoveNames.Talk2, Talk(1)).State(MoveNames.Talk3, Talk(2));
        states.State(MoveNames.Waving, Wave()).State(MoveNames.Sitting, Sit());
        var fall = Fall();
        states.State(MoveNames.Lying, fall).State(MoveNames.GetUp, fall, speed: -1.4f);
        if (!tumbleFirst) states.State(MoveNames.Tumble, Tumble());
        states.State(MoveNames.Pickup, Pickup()).State(MoveNames.Shovelling, Dig());
        states.State(MoveNames.Drink, Drink(2.16f, opening: false)).State(MoveNames.OpenAndDrink, Drink(2.8f, opening: true));
        states.State(MoveNames.Throw, Throw()).State(MoveNames.Cast, Cast()).State(MoveNames.Reel, Reel());
        PersonTransitions.Write(states);
        return states;
    }
}
