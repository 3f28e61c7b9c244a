namespace quenlowDrive.Content.Models;

public sealed partial class PersonMoves
{
    /// <summary>Seated at knee height with the feet where the root is, hands forward on a wheel.</summary>
    AnimationClip Sit()
    {
        var seated = stance.Copy();
        seated.BodyAt = new Vector3(0, frame.Shin + frame.AnkleY + 0.03f * frame.Scale - frame.HipY, -frame.Thigh);
        seated.TorsoTurn += new Vector3(-8, 0, 0);
        seated.NeckTurn += new Vector3(6, 0, 0);
        for (int i = 0; i < 2; i++)
        {
            (seated.Leg[i], seated.Shin[i], seated.Foot[i]) = (new Vector3(-88, 0, 0), new Vector3(88, 0, 0), Vector3.Zero);
            seated.Hand[i] = new Vector3(Pose.Side(i) * 0.16f * frame.Scale, frame.ShoulderY - frame.WaistY - 0.26f * frame.Scale, frame.ChestHalf.Y + 0.24f * frame.Scale);
        }

        const float Length = 4;
        var clip = Clip(MoveNames.Sitting, true, PoseClip.Cycle(Length, 4, p => Breathing(seated, (1 - MathF.Cos(MathF.Tau * p)) / 2, 0)));

        // A long coat gathers up on the seat instead of hanging through it.
        float drop = HipShapes.SkirtDrop(look, frame) + HipShapes.SkirtAt(frame).Y, room = frame.Shin + frame.AnkleY;
        if (drop > 0)
        {
            var folded = new Vector3(1, MathF.Min(1, room / drop), 1);
            clip.Scale(PersonParts.SkirtPath, (0, folded), (Length, folded));
        }

        return Blink(clip, Length, 1.3f, 3.1f);
    }

    /// <summary>The knees give, and the body folds over onto its side and lies curled; played backwards, it gets up.</summary>
    AnimationClip Fall()
    {
        var buckle = Crouched(stance, 40, 80);
        buckle.TorsoTurn += new Vector3(22, 0, 0);
        buckle.NeckTurn += new Vector3(18, 0, 0);
        var lying = Crouched(Pose.Bind(frame), 55, 75);
        lying.BodyAt = new Vector3(0.06f * frame.Scale, SideHalfWidth() * 0.97f, 0);
        lying.BodyTurn = new Vector3(0, 0, 90);
        lying.TorsoTurn = new Vector3(18, 0, 0);
        lying.NeckTurn = new Vector3(20, 0, -8);
        for (int i = 0; i < 2; i++)
        {
            lying.Hand[i] = new Vector3(Pose.Side(i) * 0.04f * frame.Scale, frame.ShoulderY - frame.WaistY - 0.16f * frame.Scale, frame.ChestHalf.Y + 0.07f * frame.Scale);
        }

        var toppling = lying.Copy();
        toppling.BodyTurn = new Vector3(0, 0, 60);
        toppling.BodyAt += new Vector3(0, 0.05f * frame.Scale, 0);
        var clip = Clip(MoveNames.Lying, false, (0, stance), (0.45f, buckle), (0.95f, toppling), (1.2f, lying), (1.32f, Raised(lying, 0.015f)), (1.5f, lying));
        clip.Scale(PersonParts.EyesPath, (0, Vector3.One), (1.1f, Vector3.One), (1.5f, new Vector3(1, 0.12f, 1)));
        return clip;
    }

    /// <summary>Arms and legs flailing, for a body thrown from the truck.</summary>
    AnimationClip Tumble()
    {
        const float Length = 0.8f;
        return Clip(MoveNames.Tumble, true, PoseClip.Cycle(Length, 4, p =>
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * p);
            var pose = stance.Copy();
            pose.NeckTurn += new Vector3(-10 * sin, 12 * cos, 0);
            for (int i = 0; i < 2; i++)
            {
                int side = Pose.Side(i);
                float turn = i == 0 ? sin : -sin;
                pose.Leg[i] += new Vector3(-35 * turn - 15, 0, side * 10);
                pose.Shin[i] += new Vector3(40 + 25 * turn, 0, 0);
                pose.Hand[i] = Pose.Reach(frame, side, new Vector3(side * (0.8f + 0.3f * cos), 0.4f * turn, 0.3f), 0.9f);
            }

            return pose;
        }));
    }

    /// <summary>Down on the knees to take something off the ground in front, and up again.</summary>
    AnimationClip Pickup()
    {
        var reach = Crouched(stance, 50, 95);
        reach.TorsoTurn += new Vector3(38, 0, 0);
        reach.NeckTurn += new Vector3(-12, 0, 0);
        for (int i = 0; i < 2; i++) reach.Hand[i] = Pose.Reach(frame, Pose.Side(i), new Vector3(Pose.Side(i) * 0.3f, -0.75f, 0.6f), 0.95f);
        var grab = reach.Copy();
        for (int i = 0; i < 2; i++) grab.Hand[i] += new Vector3(-Pose.Side(i) * 0.03f * frame.Scale, 0.02f * frame.Scale, 0);
        return Clip(MoveNames.Pickup, false, (0, stance), (0.3f, reach), (0.45f, grab), (0.8f, stance));
    }

    /// <summary>A stroke of a shovel: bend, push, lift and turn.</summary>
    AnimationClip Dig()
    {
        var bend = Crouched(stance, 22, 44);
        bend.TorsoTurn += new Vector3(32, 0, 0);
        var push = bend.Copy();
        push.BodyAt += new Vector3(0, 0, 0.06f * frame.Scale);
        var lift = Crouched(stance, 10, 20);
        lift.TorsoTurn += new Vector3(12, 22, 0);
        return Clip(MoveNames.Shovelling, false, (0, stance), (0.3f, bend), (0.6f, push), (0.95f, lift), (1.4f, stance));
    }

    /// <summary>A can to the mouth and the head tipped back; opening it first, the head looks down at it.</summary>
    AnimationClip Drink(float length, bool opening)
    {
        var look0 = Nodded(stance, 18);
        var back = Nodded(stance, -24);
        back.TorsoTurn += new Vector3(-5, 0, 0);
        int i = Pose.Index(FreeSide);
        back.Hand[i] = new Vector3(FreeSide * 0.05f * frame.Scale, frame.NeckY - frame.WaistY + 0.1f * frame.Scale, frame.ChestHalf.Y + 0.12f * frame.Scale);
        look0.Hand[i] = Pose.Reach(frame, FreeSide, new Vector3(FreeSide * 0.2f, -0.55f, 0.8f), 0.8f);
        float start = opening ? 1.1f : 0.4f;
        return opening
            ? Clip(MoveNames.OpenAndDrink, false, (0, stance), (0.3f, look0), (0.8f, look0), (start, back), (length - 0.4f, back), (length, stance))
            : Clip(MoveNames.Drink, false, (0, stance), (start, back), (length - 0.5f, back), (length, stance));
    }

    /// <summary>Wind up to one side and fling to the other.</summary>
    AnimationClip Throw()
    {
        var wind = stance.Copy();
        wind.TorsoTurn += new Vector3(-4, -28, 0);
        wind.HipsTurn += new Vector3(0, -10, 0);
        var fling = stance.Copy();
        fling.TorsoTurn += new Vector3(8, 26, 0);
        fling.HipsTurn += new Vector3(0, 8, 0);
        int i = Pose.Index(FreeSide);
        wind.Hand[i] = Pose.Reach(frame, FreeSide, new Vector3(FreeSide * 0.6f, -0.6f, -0.5f), 0.9f);
        fling.Hand[i] = Pose.Reach(frame, FreeSide, new Vector3(FreeSide * 0.2f, 0.1f, 1), 0.92f);
        return Clip(MoveNames.Throw, false, (0, stance), (0.35f, wind), (0.7f, fling), (1.3f, fling), (2, stance));
    }

    /// <summary>Lean back and swing the rod forward.</summary>
    AnimationClip Cast()
    {
        var back = Leaning(stance, -12);
        var forward = Leaning(stance, 12);
        var settle = Leaning(stance, 4);
        return Clip(MoveNames.Cast, false, (0, stance), (0.25f, back), (0.5f, forward), (1.1f, settle));
    }

    /// <summary>A quick pull back on the line.</summary>
    AnimationClip Reel()
    {
        var pull = Leaning(stance, -10);
        return Clip(MoveNames.Reel, false, (0, Leaning(stance, 4)), (0.2f, pull), (0.6f, stance));
    }

    /// <summary>How far the widest of belly, hips, hem, shoulder and hat reaches to one side: lying on that side, the body rests on it.</summary>
    float SideHalfWidth()
    {
        float shoulder = frame.ShoulderX + frame.LimbThickness * 0.55f + frame.UpperArm * 0.12f;
        float head = frame.HeadWidth / 2 * (look.Hat == HatStyle.FurHat ? 1.46f : look.Hat == HatStyle.None ? 1.05f : 1.15f);
        float hem = look.CoatLength == CoatLength.Waist ? 0 : HipShapes.Hem(look, frame).X;
        return MathF.Max(MathF.Max(MathF.Max(frame.BellyHalf.X, frame.HipHalf.X), hem), MathF.Max(shoulder, head));
    }

    static Pose Raised(Pose from, float metres)
    {
        var pose = from.Copy();
        pose.BodyAt += new Vector3(0, metres, 0);
        return pose;
    }
}
