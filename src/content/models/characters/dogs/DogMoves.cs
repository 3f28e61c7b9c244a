/*
 * Builds one dog's clips and the states that pick among them, all within the constructor. The
 * standing stance comes first, and the other postures and the clips work on copies of it.
 * PoseCycle samples a pose function over one cycle, and Clip passes the timed poses to
 * DogPose.Write. Poses are mutable and shared between clips, so a pose function must copy its base
 * before changing it.
 */
namespace quenlowDrive.Content.Models;

/// <summary>
/// A dog's clips and states. The game sets "Talking" while a dog's line types, and a dog barks then, from whatever
/// posture it rests in: standing, sitting or lying with its chin on its paws. "Move" walks it, "Cold" shivers it.
/// </summary>
public sealed partial class DogMoves
{
    public const string Move = "Move", Talking = "Talking", Sit = "Sit", Lie = "Lie", Cold = "Cold";
    public const string Idle = "idle", Wag = "wag", Walk = "walk", Bark = "bark", Sitting = "sit", SitBark = "sitBark";
    public const string Lying = "lie", LieBark = "lieBark", Shiver = "shiver";

    readonly DogLook look;
    readonly DogFrame frame;
    readonly DogPose stance;

    public DogMoves(DogLook look, DogFrame frame)
    {
        (this.look, this.frame) = (look, frame);
        // Build reads the stance, and Stance reads look and frame, so these assignments must stay
        // in this order.
        stance = Stance();
        States = Build();
    }

    public AnimationStates States { get; }

    /// <summary>
    /// Seconds for one full walk cycle, growing with the root of the scale: at pace 1, scale 1
    /// gives 0.62 and scale 4 gives 1.24. Pace divides, so it must not be zero.
    /// </summary>
    float Step => 0.62f * MathF.Sqrt(frame.Scale) / look.Pace;

    AnimationClip Clip(string name, bool loop, params ReadOnlySpan<(float Time, DogPose Pose)> keys) => DogPose.Write(new AnimationClip($"{look.Name} {name}", loop), keys);

    AnimationStates Build()
    {
        var states = new AnimationStates()
            .Flag(Move).Flag(Talking).Flag(Sit, look.Rest == DogRest.Sitting).Flag(Lie, look.Rest == DogRest.Lying).Flag(Cold, look.Shivers);
        var sitting = SittingPose();
        var lying = LyingPose();
        states.State(Idle, Resting(Idle, stance, 3.4f)).State(Wag, Wagging());
        states.State(Walk, Walking());
        // Barking knows the standing posture by reference, so it needs the stance field itself; a
        // copy would lift the head by the extra 10 degrees meant for sitting and lying.
        states.State(Bark, Barking(Bark, stance)).State(Sitting, Resting(Sitting, sitting, 3.8f)).State(SitBark, Barking(SitBark, sitting));
        states.State(Lying, Resting(Lying, lying, 4.6f)).State(LieBark, Barking(LieBark, lying)).State(Shiver, Shivering());

        // Taking the two lists as flags set and flags clear, exactly one row fits any mix: Move
        // outranks Lie, then Sit, Talking and Cold. Sit with Talking gives SitBark, and adding
        // Move gives Walk. A new flag must be ruled out in each row it outranks.
        StateFamilies.Write(states,
        [
            new([Walk], [Move], []),
            new([LieBark], [Lie, Talking], [Move], 0.3f),
            new([Lying], [Lie], [Move, Talking], 0.5f),
            new([SitBark], [Sit, Talking], [Move, Lie], 0.25f),
            new([Sitting], [Sit], [Move, Lie, Talking], 0.4f),
            new([Bark], [Talking], [Move, Lie, Sit], 0.2f),
            new([Shiver], [Cold], [Move, Lie, Sit, Talking]),
            new([Idle, Wag], [], [Move, Lie, Sit, Talking, Cold]),
        ], []);
        return states;
    }

    DogPose Stance()
    {
        var pose = new DogPose { BodyAt = new Vector3(0, frame.BodyY, 0), NeckTurn = new Vector3(12, 0, 0) };
        pose.TailTurn = new Vector3(look.Tail switch { TailStyle.Bushy => -150, TailStyle.Thin => -120, _ => -25 }, 0, 0);
        return pose;
    }

    /// <summary>Breathing, the tail swaying, an ear twitching, at rest in some posture.</summary>
    AnimationClip Resting(string name, DogPose rest, float length) => Clip(name, true, PoseCycle(length, 4, p =>
    {
        var pose = rest.Copy();
        var (sin, cos) = MathF.SinCos(MathF.Tau * p);
        // The factor (1 - cos) / 2 runs from 0 up to 1 at mid-cycle and back, so breathing starts
        // and ends exactly on the resting posture.
        pose.BodyAt += new Vector3(0, 0.006f * frame.Scale * (1 - cos) / 2, 0);
        pose.TailTurn += new Vector3(0, 8 * sin, 0);
        pose.Ear[p < 0.5f ? 0 : 1] += new Vector3(0, 0, (p is > 0.2f and < 0.3f) ? 12 : 0);
        pose.NeckTurn += new Vector3(-1.5f * (1 - cos) / 2, 0, 0);
        return pose;
    }));

    AnimationClip Wagging() => Clip(Wag, false, PoseCycle(1.6f, 8, p =>
    {
        var pose = stance.Copy();
        float wag = MathF.Sin(MathF.Tau * p * 4);
        pose.TailTurn = new Vector3(-40, 38 * wag, 0);
        pose.BodyTurn += new Vector3(0, -3 * wag, 0);
        pose.NeckTurn += new Vector3(-4, 0, 0);
        return pose;
    }));

    /// <summary>
    /// Calls the function for count keys from 0 up to but not including 1, then repeats the first
    /// pose at the full length so that a loop closes without a jump. A count of 4 over 2 seconds
    /// gives keys at 0, 0.5, 1, 1.5 and 2.
    /// </summary>
    static (float, DogPose)[] PoseCycle(float length, int count, Func<float, DogPose> at)
    {
        var keys = new (float, DogPose)[count + 1];
        for (int i = 0; i < count; i++) keys[i] = (length * i / count, at((float)i / count));
        keys[count] = (length, keys[0].Item2);
        return keys;
    }
}
