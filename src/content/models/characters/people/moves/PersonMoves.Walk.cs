namespace quenlowDrive.Content.Models;

public sealed partial class PersonMoves
{
    /// <summary>
    /// Two steps on a loop, the left foot striking at the start: the body dips as each foot lands, the hips turn with
    /// the legs and the shoulders against them, and the free hands swing against the legs. Tired, the stride shortens,
    /// the back bows and the feet hardly lift; carrying, the hands stay on the box.
    /// </summary>
    AnimationClip Walk(bool tired, bool carrying)
    {
        float length = StepCycle * (tired ? 1.4f : 1);
        float stride = Stride * (tired ? 0.72f : 1), lift = tired ? 0.55f : 1, swing = (tired ? 9 : 17) * MathF.Sqrt(look.Energy);
        var start = tired ? Slumped(stance, 0.8f) : carrying ? Carrying(stance) : stance;
        if (!tired && !carrying) start = Leaning(start, 3);
        string name = tired ? MoveNames.TiredWalk : carrying ? MoveNames.CarryWalk : MoveNames.Walk;
        var clip = Clip(name, true, PoseClip.Cycle(length, 8, p => Stepping(start, p, stride, lift, carrying ? 0 : swing)));
        return Blink(clip, length, length * 0.6f);
    }

    Pose Stepping(Pose from, float phase, float stride, float lift, float swing)
    {
        var pose = from.Copy();
        var (sin, cos) = MathF.SinCos(MathF.Tau * phase);
        float legLength = frame.Thigh + frame.Shin;
        for (int i = 0; i < 2; i++)
        {
            // Each leg's own phase: 1 as it strikes in front, -1 as it pushes off behind.
            float reach = i == 0 ? cos : -cos, rising = i == 0 ? -sin : sin;
            // The knee folds early in the swing and is straight again before the heel comes down.
            float swingShare = MathF.Max(0, rising);
            float knee = 55 * lift * swingShare * swingShare + 6 * MathF.Max(0, -rising);
            pose.Leg[i] += new Vector3(-stride * reach, 0, 0);
            pose.Shin[i] += new Vector3(knee, 0, 0);
            // The sole lies flat while the foot is down, and the toes drop a little as it swings through.
            pose.Foot[i] += new Vector3(stride * reach - knee * 0.85f, 0, 0);

            int side = Pose.Side(i);
            if (swing > 0 && !Busy(side)) pose.Hand[i] = Hanging(pose, side, -swing * reach, 6);
            else if (swing > 0) pose.Hand[i] += new Vector3(0, 0, -0.02f * reach * frame.Scale);
        }

        // Lowest as a foot lands, highest as the other passes it; a lively walker bounces a little more.
        float landing = (1 + MathF.Cos(2 * MathF.Tau * phase)) / 2;
        float dip = legLength * (1 - MathF.Cos(stride * Calc.DegToRad)) * (0.8f + 0.25f * look.Energy);
        pose.BodyAt += new Vector3(-0.018f * frame.Scale * sin, -dip * landing, 0);
        pose.HipsTurn += new Vector3(0, 5 * cos, -2.5f * sin);
        pose.TorsoTurn += new Vector3(-1.5f * landing, -7 * cos, 1.5f * sin);
        pose.NeckTurn += new Vector3(1.5f * landing, 2 * cos, 0);
        return pose;
    }

    Pose Leaning(Pose from, float degrees)
    {
        var pose = from.Copy();
        pose.TorsoTurn += new Vector3(degrees, 0, 0);
        pose.NeckTurn += new Vector3(-degrees * 0.6f, 0, 0);
        return pose;
    }
}
