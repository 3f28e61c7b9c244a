namespace quenlowDrive.Content.Models;

public sealed partial class DogMoves
{
    /// <summary>A walk with the legs in diagonal pairs, the head nodding and the tail swinging.</summary>
    AnimationClip Walking() => Clip(Walk, true, PoseCycle(Step, 8, p =>
    {
        var pose = stance.Copy();
        for (int i = 0; i < 4; i++)
        {
            // Front left with back right, front right with back left.
            bool first = i is 0 or 3;
            float phase = MathF.Tau * (p + (first ? 0 : 0.5f));
            float reach = MathF.Cos(phase), rising = -MathF.Sin(phase);
            pose.Leg[i] = new Vector3(-24 * reach, 0, 0);
            float bend = 40 * MathF.Max(0, rising);
            // A foreleg folds at the wrist, the paw flicking back; a hind leg lifts its paw forward under the hock.
            pose.Paw[i] = new Vector3(DogParts.IsFront(i) ? bend : -bend * 0.6f, 0, 0);
        }

        pose.BodyAt += new Vector3(0, -0.012f * frame.Scale * (1 + MathF.Cos(2 * MathF.Tau * p)) / 2, 0);
        pose.NeckTurn += new Vector3(3 * MathF.Cos(2 * MathF.Tau * p), 4 * MathF.Sin(MathF.Tau * p), 0);
        pose.TailTurn += new Vector3(0, 14 * MathF.Sin(MathF.Tau * p), 0);
        return pose;
    }));

    /// <summary>Sitting on its haunches, front legs straight; an upright dog sits straighter.</summary>
    DogPose SittingPose()
    {
        var pose = stance.Copy();
        float tilt = look.Rest == DogRest.Sitting ? 34 : 26;
        float back = frame.LegZ, drop = back * MathF.Sin(tilt * Calc.DegToRad);
        pose.BodyTurn = new Vector3(-tilt, 0, 0);

        // Tilted about its middle the rump would sink; the body rises and slides back so that the haunches sit on the ground.
        pose.BodyAt = new Vector3(0, frame.BodyY - frame.UpperLeg * 0.75f + drop * 0.6f, -back * 0.35f);
        for (int i = 0; i < 2; i++) (pose.Leg[i], pose.Paw[i]) = (new Vector3(tilt - 4, 0, 0), Vector3.Zero);
        for (int i = 2; i < 4; i++) (pose.Leg[i], pose.Paw[i]) = (new Vector3(tilt - 95, 0, 0), new Vector3(125, 0, 0));
        pose.NeckTurn = new Vector3(tilt * 0.2f - 8, 0, 0);
        pose.TailTurn = new Vector3(-95, 25, 0);
        return pose;
    }

    /// <summary>Lying down, forelegs out in front, chin on the paws, the tail curled round.</summary>
    DogPose LyingPose()
    {
        var pose = stance.Copy();
        // The belly rests on the ground, a shaggy one a little higher; the hind legs fold flat under the haunches.
        pose.BodyAt = new Vector3(0, frame.BodyHalf.Y * (look.Shaggy > 0.3f ? 1.12f : 0.98f), 0);
        for (int i = 0; i < 2; i++) (pose.Leg[i], pose.Paw[i]) = (new Vector3(-82, 0, DogParts.SideOf(i) * -4), new Vector3(-6, 0, 0));
        for (int i = 2; i < 4; i++) (pose.Leg[i], pose.Paw[i]) = (new Vector3(-86, 0, DogParts.SideOf(i) * 14), new Vector3(170, 0, 0));
        pose.NeckTurn = new Vector3(58, 0, 0);
        pose.TailTurn = new Vector3(-100, 55, 0);
        return pose;
    }

    /// <summary>A soft bark or two a second: the jaw drops, the head lifts, the ears prick and the tail wags, over a posture.</summary>
    AnimationClip Barking(string name, DogPose rest) => Clip(name, true, PoseCycle(1.1f / look.Pace, 8, p =>
    {
        var pose = rest.Copy();
        float bark = MathF.Max(0, MathF.Sin(MathF.Tau * p * 2));
        pose.JawTurn = new Vector3(24 * bark, 0, 0);
        pose.NeckTurn += new Vector3(-9 * bark - (rest == stance ? 0 : 10), 0, 0);
        for (int e = 0; e < 2; e++) pose.Ear[e] += new Vector3(-8 * bark, 0, 0);
        pose.TailTurn += new Vector3(look.Rest == DogRest.Lying ? 0 : 30, 22 * MathF.Sin(MathF.Tau * p * 2), 0);
        return pose;
    }));

    /// <summary>Hunched and trembling, the ears flat and the tail tucked: mostly for show.</summary>
    AnimationClip Shivering()
    {
        const int Keys = 20;
        var hunch = stance.Copy();
        hunch.BodyAt += new Vector3(0, -0.02f * frame.Scale, 0);
        for (int i = 0; i < 4; i++) (hunch.Leg[i], hunch.Paw[i]) = (new Vector3(DogParts.IsFront(i) ? -8 : 10, 0, 0), new Vector3(DogParts.IsFront(i) ? 10 : -14, 0, 0));
        hunch.NeckTurn += new Vector3(14, 0, 0);
        for (int e = 0; e < 2; e++) hunch.Ear[e] = new Vector3(-35, 0, DogParts.SideOf(e) * -20);
        hunch.TailTurn = new Vector3(-160, 0, 0);
        return Clip(Shiver, true, PoseCycle(1.0f, Keys, p =>
        {
            var pose = hunch.Copy();
            float shake = Calc.RoundToInt(p * Keys) % 2 == 0 ? 1 : -1;
            pose.BodyAt += new Vector3(shake * 0.004f * frame.Scale, 0, 0);
            pose.BodyTurn += new Vector3(0, 0, shake * 2);
            return pose;
        }));
    }
}
