namespace quenlowDrive.Content.Models;

/// <summary>Writes a run of timed poses into a clip: one track for each part that leaves its bound pose at any key.</summary>
public static class PoseClip
{
    /// <param name="hands">Whether to move the hands, which the game may place instead.</param>
    /// <param name="turned">The body is turned round to face -z: its offsets and turns are carried round with it.</param>
    public static AnimationClip Write(AnimationClip clip, Pose bind, bool hands, bool turned, params ReadOnlySpan<(float Time, Pose Pose)> keys)
    {
        Span<(float, Vector3)> values = keys.Length <= 64 ? stackalloc (float, Vector3)[keys.Length] : new (float, Vector3)[keys.Length];
        if (turned)
        {
            // Half a turn about y, applied last: offsets swap sides and fronts, and the yaw gains 180 degrees.
            Track(clip, PersonParts.BodyPath, true, bind.BodyAt, keys, values, static p => new Vector3(-p.BodyAt.X, p.BodyAt.Y, -p.BodyAt.Z));
            Track(clip, PersonParts.BodyPath, false, Vector3.Zero, keys, values, static p => p.BodyTurn + new Vector3(0, 180, 0));
        }
        else
        {
            Track(clip, PersonParts.BodyPath, true, bind.BodyAt, keys, values, static p => p.BodyAt);
            Track(clip, PersonParts.BodyPath, false, bind.BodyTurn, keys, values, static p => p.BodyTurn);
        }

        Track(clip, PersonParts.HipsPath, false, bind.HipsTurn, keys, values, static p => p.HipsTurn);
        Track(clip, PersonParts.TorsoPath, false, bind.TorsoTurn, keys, values, static p => p.TorsoTurn);
        Track(clip, PersonParts.NeckPath, false, bind.NeckTurn, keys, values, static p => p.NeckTurn);
        Track(clip, PersonParts.LegPath(-1), false, bind.Leg[0], keys, values, static p => p.Leg[0]);
        Track(clip, PersonParts.LegPath(1), false, bind.Leg[1], keys, values, static p => p.Leg[1]);
        Track(clip, PersonParts.ShinPath(-1), false, bind.Shin[0], keys, values, static p => p.Shin[0]);
        Track(clip, PersonParts.ShinPath(1), false, bind.Shin[1], keys, values, static p => p.Shin[1]);
        Track(clip, PersonParts.FootPath(-1), false, bind.Foot[0], keys, values, static p => p.Foot[0]);
        Track(clip, PersonParts.FootPath(1), false, bind.Foot[1], keys, values, static p => p.Foot[1]);
        if (hands)
        {
            Track(clip, PersonParts.HandPath(-1), true, bind.Hand[0], keys, values, static p => p.Hand[0]);
            Track(clip, PersonParts.HandPath(1), true, bind.Hand[1], keys, values, static p => p.Hand[1]);
        }

        return clip;
    }

    /// <summary>Keys sampled evenly round a loop from a function of the phase 0..1; the last key repeats the first, so the seam is smooth.</summary>
    public static (float Time, Pose Pose)[] Cycle(float length, int count, Func<float, Pose> at)
    {
        var keys = new (float, Pose)[count + 1];
        for (int i = 0; i < count; i++) keys[i] = (length * i / count, at((float)i / count));
        keys[count] = (length, keys[0].Item2);
        return keys;
    }

    static void Track(AnimationClip clip, string path, bool position, Vector3 bound, ReadOnlySpan<(float Time, Pose Pose)> keys,
        Span<(float, Vector3)> values, Func<Pose, Vector3> read)
    {
        bool moves = false;
        for (int i = 0; i < keys.Length; i++)
        {
            values[i] = (keys[i].Time, read(keys[i].Pose));
            moves |= Vector3.DistanceSquared(values[i].Item2, bound) > 1e-10f;
        }

        if (!moves) return;
        if (position) clip.Position(path, values);
        else clip.Angles(path, values);
    }
}
