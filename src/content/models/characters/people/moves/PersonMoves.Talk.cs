/*
 * Builds the one-shot clips for talking and waving, by posing copies of the stance and keying them
 * in time. Talk and Wave first settle which hand is free, then shape the body poses and turn them
 * into a clip. Face movement is laid over that same clip afterwards: Chatter scales the mouth,
 * Brows moves the brows, and Blink, for talking, scales the eyes. These helpers close their tracks
 * at the length they are given, so it has to match the clip's last body key.
 */
namespace quenlowDrive.Content.Models;

public sealed partial class PersonMoves
{
    /// <summary>
    /// One of three ways of talking, which follow each other while the talk lasts: a hand that points and turns the
    /// words over, two hands opened out, a hand laid on the chest. All nod, lift the brows and work the mouth, at the
    /// person's own tempo and as broadly as their temper goes.
    /// </summary>
    AnimationClip Talk(int way)
    {
        float length = way switch { 0 => 2.4f, 1 => 2.8f, _ => 2.2f } / look.Tempo;
        // Energy is the share of the way from the resting hand to the gesture's target: 0.1 counts
        // as 0.3, so even a listless person visibly moves, and 1.4 counts as 1.
        float energy = Math.Clamp(look.Energy, 0.3f, 1);
        int side = way == 2 ? -FreeSide : FreeSide;
        if (Busy(side)) side = -side;
        int i = Pose.Index(side);

        var rest = Leaning(stance, -1);
        var up = rest.Copy();
        var turn = rest.Copy();
        switch (way)
        {
            case 0:
                up.Hand[i] = Mix(rest.Hand[i], Pose.Reach(frame, side, new Vector3(side * 0.25f, -0.55f, 0.85f), 0.84f), energy);
                turn.Hand[i] = Mix(rest.Hand[i], Pose.Reach(frame, side, new Vector3(side * 0.5f, -0.62f, 0.65f), 0.84f), energy);
                up.NeckTurn += new Vector3(-2, side * 8, 0);
                turn.NeckTurn += new Vector3(3, side * -4, 0);
                break;
            case 1:
                for (int k = 0; k < 2; k++)
                {
                    int s = Pose.Side(k);
                    if (Busy(s)) continue;
                    up.Hand[k] = Mix(rest.Hand[k], Pose.Reach(frame, s, new Vector3(s * 0.75f, -0.6f, 0.5f), 0.88f), energy);
                    turn.Hand[k] = Mix(rest.Hand[k], Pose.Reach(frame, s, new Vector3(s * 0.45f, -0.75f, 0.55f), 0.9f), energy * 0.6f);
                }

                // Here the side only decides which way the head tilts, as both free hands have
                // been posed above.
                up.TorsoTurn += new Vector3(-3, 0, 0);
                up.NeckTurn += new Vector3(-5, 0, side * 6);
                break;
            default:
                // Hands hang from the torso, whose origin is the waist, so the height is taken
                // from there. The share below is at least 0.8, or a calm person's hand would stop
                // well short of the chest.
                var chest = new Vector3(side * 0.03f * frame.Scale, frame.ShoulderY - frame.WaistY - 0.12f * frame.Scale, frame.ChestHalf.Y + 0.05f * frame.Scale);
                up.Hand[i] = Mix(rest.Hand[i], chest, Math.Max(energy, 0.8f));
                turn.Hand[i] = Mix(rest.Hand[i], Pose.Reach(frame, side, new Vector3(side * 0.5f, -0.6f, 0.7f), 0.85f), energy);
                up.NeckTurn += new Vector3(4, side * -6, 0);
                turn.NeckTurn += new Vector3(-3, side * 10, 0);
                break;
        }

        // Only the neck differs from the pose before, so the hand holds still while the head dips.
        var nod = Nodded(up, 6 * energy);
        var clip = Clip(way switch { 0 => MoveNames.Talk, 1 => MoveNames.Talk2, _ => MoveNames.Talk3 }, false,
            (0, rest), (length * 0.2f, up), (length * 0.36f, nod), (length * 0.52f, up), (length * 0.7f, turn), (length * 0.86f, Nodded(turn, 4 * energy)), (length, rest));
        Chatter(clip, length, way);
        Brows(clip, length, length * (way == 1 ? 0.3f : 0.65f), way == 1 ? 0.016f : 0.01f);
        return Blink(clip, length, length * 0.45f);
    }

    /// <summary>A hand raised beside the head and waved three times.</summary>
    AnimationClip Wave()
    {
        const float Length = 1.9f;
        int side = Busy(FreeSide) ? -FreeSide : FreeSide, i = Pose.Index(side);
        var rest = stance;
        // The resting pose is the shared stance itself, not a copy; Nodded copies it, which keeps
        // the changes below out of the other clips.
        var up = Nodded(rest, -4);
        up.NeckTurn += new Vector3(0, 0, -side * 6);
        up.Hand[i] = Pose.Reach(frame, side, new Vector3(side * 0.55f, 0.9f, 0.3f), 0.88f);
        var keys = new (float, Pose)[9];
        keys[0] = (0, rest);
        keys[1] = (0.3f, up);
        // Six keys, alternately outward and inward, make three waves, from 0.42 s to 0.42 + 5 *
        // 0.18 = 1.32 s, leaving the rest of the clip to lower the arm.
        for (int k = 0; k < 6; k++)
        {
            var pose = up.Copy();
            pose.Hand[i] += new Vector3((k % 2 == 0 ? 1 : -1) * side * 0.07f * frame.Scale, 0, 0);
            keys[2 + k] = (0.42f + k * 0.18f, pose);
        }

        keys[8] = (Length, rest);
        var clip = Clip(MoveNames.Waving, false, keys);
        Brows(clip, Length, 0.5f, 0.012f);
        return clip;
    }

    /// <summary>
    /// Positive degrees bow the head and negative ones tip it back.
    /// </summary>
    Pose Nodded(Pose from, float degrees)
    {
        var pose = from.Copy();
        pose.NeckTurn += new Vector3(degrees, 0, 0);
        return pose;
    }

    static Vector3 Mix(Vector3 from, Vector3 to, float share) => Vector3.Lerp(from, to, share);

    /// <summary>The mouth opens and shuts some five times a second, never twice alike, and is shut at both ends.</summary>
    void Chatter(AnimationClip clip, float length, int way)
    {
        float step = 0.11f / look.Tempo;
        // Tempo shortens the clip and the step alike, so the count hardly depends on it: at tempo
        // 1 the first way gives 2.4 / 0.11, cut to 21 keys, which are then spread evenly over the
        // length.
        int count = Math.Max(2, (int)(length / step));
        var keys = new (float, Vector3)[count + 1];
        // Seeding from the name and the way gives each way its own pattern without drawing on the
        // generator the idles use.
        var mouth = new Rng(PersonPalette.Seed(look.Name) + way);
        for (int k = 0; k < count; k++)
        {
            bool open = k % 2 == 1;
            float y = open ? mouth.Range(1.7f, 2.8f) : mouth.Range(0.7f, 1.05f);
            keys[k] = (k * length / count, new Vector3(1 + (open ? 0.08f : 0), k == 0 ? 1 : y, 1));
        }

        keys[count] = (length, Vector3.One);
        clip.Scale(PersonParts.MouthPath, Interpolation.Linear, keys);
    }

    /// <summary>The brows lift once, by some metres, and settle.</summary>
    void Brows(AnimationClip clip, float length, float at, float lift)
    {
        // Position keys replace the brows' place on the head, so they start from the same rest
        // point the rig uses. For the keys to stay in order, the lift must come over 0.15 s after
        // the start and 0.35 s before the end.
        var rest = FaceShapes.BrowsAt(new HeadForm(frame));
        clip.Position(PersonParts.BrowsPath, (0, rest), (at - 0.15f, rest), (at, rest + new Vector3(0, lift * frame.Scale, 0)), (at + 0.35f, rest), (length, rest));
    }
}
