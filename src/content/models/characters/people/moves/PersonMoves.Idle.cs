namespace quenlowDrive.Content.Models;

public sealed partial class PersonMoves
{
    /// <summary>Breathing, a sway and a blink, on a loop of this person's own length.</summary>
    AnimationClip Idle()
    {
        float length = (3.4f + rng.Range(0, 1.4f)) / MathF.Sqrt(look.Tempo);
        var clip = Clip(MoveNames.Idle, true, PoseClip.Cycle(length, 4, p => Breathing(stance, (1 - MathF.Cos(MathF.Tau * p)) / 2, MathF.Sin(MathF.Tau * p))));
        return Blink(clip, length, length * rng.Range(0.4f, 0.7f));
    }

    /// <summary>The weight goes onto one leg, the head looks one way and then the other, the free hands find something to do.</summary>
    AnimationClip Idle2()
    {
        float length = (5.2f + rng.Range(0, 1.6f)) / MathF.Sqrt(look.Tempo);
        int onto = rng.Range(0, 2) == 0 ? -1 : 1;
        float look1 = onto * rng.Range(14, 24f), look2 = -onto * rng.Range(8, 14f);
        int habit = rng.Range(0, 3);

        var shifted = Shifted(stance, onto);
        var busy = shifted.Copy();
        for (int i = 0; i < 2; i++)
        {
            int side = Pose.Side(i);
            if (Busy(side)) continue;
            busy.Hand[i] = habit switch
            {
                // Hands clasped in front of the belly, held behind the back, or one on the hip.
                0 => new Vector3(side * 0.04f * frame.Scale, frame.ShoulderY - frame.WaistY - frame.Reach * 0.8f, LoftShape.FrontAt(TorsoShapes.Rings(frame), 0.1f) + 0.06f * frame.Scale),
                1 => new Vector3(side * 0.06f * frame.Scale, frame.ShoulderY - frame.WaistY - frame.Reach * 0.82f, -frame.BellyHalf.Y - 0.08f * frame.Scale),
                _ => side == onto ? new Vector3(side * (frame.BellyHalf.X + 0.05f * frame.Scale), 0.04f * frame.Scale, 0.02f * frame.Scale) : busy.Hand[i],
            };
        }

        var lookOne = busy.Copy();
        lookOne.NeckTurn += new Vector3(-3, look1, 0);
        var lookTwo = busy.Copy();
        lookTwo.NeckTurn += new Vector3(2, look2, 0);
        var clip = Clip(MoveNames.Idle2, false,
            (0, stance), (length * 0.18f, shifted), (length * 0.3f, busy), (length * 0.48f, lookOne),
            (length * 0.7f, lookTwo), (length * 0.84f, shifted), (length, stance));
        return Blink(clip, length, length * 0.36f, length * 0.76f);
    }

    /// <summary>Slumped, with slow heavy breaths and a sigh.</summary>
    AnimationClip TiredIdle()
    {
        float length = 5.4f / MathF.Sqrt(look.Tempo);
        var slump = Slumped(stance, 1);
        var inhale = Breathing(slump, 1.6f, 0);
        var sigh = Slumped(stance, 1.25f);
        var clip = Clip(MoveNames.TiredIdle, true, (0, slump), (length * 0.35f, inhale), (length * 0.55f, sigh), (length, slump));
        return Blink(clip, length, length * 0.2f, length * 0.62f);
    }

    /// <summary>Arms hugged round the chest, shoulders up, trembling.</summary>
    AnimationClip Shiver()
    {
        const int Keys = 24;
        const float Length = 1.2f;
        var hug = stance.Copy();
        hug.TorsoTurn += new Vector3(8, 0, 0);
        hug.NeckTurn += new Vector3(10, 0, 0);
        for (int i = 0; i < 2; i++)
        {
            int side = Pose.Side(i);
            if (Busy(side)) continue;
            var other = frame.Shoulder(-side);
            hug.Hand[i] = new Vector3(other.X * 0.75f, other.Y - 0.13f * frame.Scale + side * 0.02f * frame.Scale, frame.ChestHalf.Y + 0.05f * frame.Scale);
        }

        var clip = Clip(MoveNames.ColdIdle, true, PoseClip.Cycle(Length, Keys, p =>
        {
            int k = Calc.RoundToInt(p * Keys);
            var pose = hug.Copy();
            float shake = k % 2 == 0 ? 1 : -1;
            pose.BodyAt += new Vector3(shake * 0.004f * frame.Scale, 0, 0);
            pose.TorsoTurn += new Vector3(0, 0, shake * 1.2f);
            return pose;
        }));
        return Blink(clip, Length, 0.5f);
    }

    /// <summary>Holding a box in front of the chest.</summary>
    AnimationClip CarryIdle()
    {
        float length = 3.6f;
        var clip = Clip(MoveNames.CarryIdle, true, PoseClip.Cycle(length, 4, p => Breathing(Carrying(stance), (1 - MathF.Cos(MathF.Tau * p)) / 2, 0)));
        return Blink(clip, length, 1.9f);
    }

    Pose Breathing(Pose from, float breath, float sway)
    {
        var pose = from.Copy();
        pose.TorsoTurn += new Vector3(-0.9f * breath, 0, 0);
        pose.NeckTurn += new Vector3(0.6f * breath, 0, 0);
        pose.BodyAt += new Vector3(0, 0.004f * breath * frame.Scale, 0);
        pose.HipsTurn += new Vector3(0, 0, 0.8f * sway);
        pose.TorsoTurn += new Vector3(0, 0, -0.5f * sway);
        for (int i = 0; i < 2; i++) pose.Hand[i] += new Vector3(0, 0.006f * breath * frame.Scale, 0);
        return pose;
    }

    /// <summary>The weight on one leg: the hip rises on that side and the other knee softens.</summary>
    Pose Shifted(Pose from, int onto)
    {
        var pose = from.Copy();
        pose.BodyAt += new Vector3(onto * 0.025f * frame.Scale, -0.006f * frame.Scale, 0);
        pose.HipsTurn += new Vector3(0, onto * -4, onto * 3);
        pose.TorsoTurn += new Vector3(0, onto * 3, onto * -2.5f);
        int free = Pose.Index(-onto);
        pose.Leg[free] += new Vector3(-6, 0, 0);
        pose.Shin[free] += new Vector3(12, 0, 0);
        pose.Foot[free] += new Vector3(-6, 0, 0);
        return pose;
    }

    Pose Slumped(Pose from, float amount)
    {
        var pose = Crouched(from, 8 * amount, 16 * amount);
        pose.TorsoTurn += new Vector3(14 * amount, 0, 0);
        pose.NeckTurn += new Vector3(10 * amount, 0, 0);
        for (int i = 0; i < 2; i++) pose.Hand[i] = Busy(Pose.Side(i)) ? pose.Hand[i] : Hanging(pose, Pose.Side(i), 0);
        return pose;
    }

    Pose Carrying(Pose from)
    {
        var pose = from.Copy();
        pose.TorsoTurn += new Vector3(-4, 0, 0);
        float y = frame.ShoulderY - frame.WaistY - 0.24f * frame.Scale, z = frame.ChestHalf.Y + 0.22f * frame.Scale;
        for (int i = 0; i < 2; i++) pose.Hand[i] = new Vector3(Pose.Side(i) * 0.2f * frame.Scale, y, z);
        return pose;
    }

    /// <summary>Knees bent by a forward turn of the thighs and a bend of the knees, the feet kept flat where they stood.</summary>
    Pose Crouched(Pose from, float thigh, float knee)
    {
        var pose = from.Copy();
        float a = thigh * Calc.DegToRad, b = (thigh - knee) * Calc.DegToRad;
        float drop = frame.Thigh + frame.Shin - (frame.Thigh * MathF.Cos(a) + frame.Shin * MathF.Cos(b));
        float back = frame.Thigh * MathF.Sin(a) + frame.Shin * MathF.Sin(b);
        pose.BodyAt += new Vector3(0, -drop, -back);
        for (int i = 0; i < 2; i++)
        {
            pose.Leg[i] += new Vector3(-thigh, 0, 0);
            pose.Shin[i] += new Vector3(knee, 0, 0);
            pose.Foot[i] += new Vector3(thigh - knee, 0, 0);
        }

        return pose;
    }

    /// <summary>A hand hanging straight down whatever the lean of the torso, swung forward by some degrees.</summary>
    Vector3 Hanging(Pose pose, int side, float forward, float outward = 4, float share = 0.96f) =>
        Pose.Swing(frame, side, forward - (pose.BodyTurn.X + pose.HipsTurn.X + pose.TorsoTurn.X), outward, share);

    /// <summary>Adds blinks at the given times to a clip that does not move the eyes otherwise.</summary>
    static AnimationClip Blink(AnimationClip clip, float length, params ReadOnlySpan<float> times)
    {
        Span<(float, Vector3)> keys = stackalloc (float, Vector3)[2 + 3 * times.Length];
        int k = 0;
        keys[k++] = (0, Vector3.One);
        foreach (float t in times)
        {
            keys[k++] = (t - 0.06f, Vector3.One);
            keys[k++] = (t, new Vector3(1, 0.12f, 1));
            keys[k++] = (t + 0.07f, Vector3.One);
        }

        keys[k] = (length, Vector3.One);
        return clip.Scale(PersonParts.EyesPath, Interpolation.Linear, keys);
    }
}
