/*
 * Holds a dog's posture as plain mutable values and turns a series of them into animation tracks.
 * Clip makers copy a base pose, change the copy and pass the timed results to Write, which has
 * Track read one part at a time across all the keys. Values are read during that call, so one pose
 * may serve several keys.
 */
namespace quenlowDrive.Content.Models;

/// <summary>Where a dog's parts are at one moment: turns in degrees and the body's offset. Legs in the order of <see cref="DogParts"/>.</summary>
public sealed class DogPose
{
    public Vector3 BodyAt, BodyTurn, NeckTurn, JawTurn, TailTurn;

    /// <summary>
    /// Ear 0 is the left and ear 1 the right, matching sides -1 and 1 in DogParts.
    /// </summary>
    public readonly Vector3[] Ear = new Vector3[2], Leg = new Vector3[4], Paw = new Vector3[4];

    /// <summary>
    /// The arrays need copying element by element: sharing them would let a change to one clip's
    /// legs or ears reach the base pose and every other clip made from it.
    /// </summary>
    public DogPose Copy()
    {
        var copy = new DogPose { BodyAt = BodyAt, BodyTurn = BodyTurn, NeckTurn = NeckTurn, JawTurn = JawTurn, TailTurn = TailTurn };
        Array.Copy(Ear, copy.Ear, 2);
        Array.Copy(Leg, copy.Leg, 4);
        Array.Copy(Paw, copy.Paw, 4);
        return copy;
    }

    /// <summary>Writes timed poses into a clip: one track for each part that turns or moves at any key.</summary>
    public static AnimationClip Write(AnimationClip clip, params ReadOnlySpan<(float Time, DogPose Pose)> keys)
    {
        Track(clip, DogParts.Body, true, keys, static p => p.BodyAt);
        Track(clip, DogParts.Body, false, keys, static p => p.BodyTurn);
        Track(clip, DogParts.NeckPath, false, keys, static p => p.NeckTurn);
        Track(clip, DogParts.JawPath, false, keys, static p => p.JawTurn);
        Track(clip, DogParts.TailPath, false, keys, static p => p.TailTurn);
        Track(clip, DogParts.EarPath(-1), false, keys, static p => p.Ear[0]);
        Track(clip, DogParts.EarPath(1), false, keys, static p => p.Ear[1]);
        for (int i = 0; i < 4; i++)
        {
            int leg = i;
            Track(clip, DogParts.LegPath(i), false, keys, p => p.Leg[leg]);
            Track(clip, DogParts.PawPath(i), false, keys, p => p.Paw[leg]);
        }

        return clip;
    }

    static void Track(AnimationClip clip, string path, bool position, ReadOnlySpan<(float Time, DogPose Pose)> keys, Func<DogPose, Vector3> read)
    {
        var values = new (float, Vector3)[keys.Length];
        bool moves = false;
        for (int i = 0; i < keys.Length; i++)
        {
            values[i] = (keys[i].Time, read(keys[i].Pose));
            moves |= values[i].Item2.LengthSquared() > 1e-10f;
        }

        // A part whose values stay within about 0.00001 of zero at all keys gets no track, so the
        // clip says nothing about it. One larger value is enough to write every key, zeros
        // included.
        if (!moves) return;
        if (position) clip.Position(path, values);
        else clip.Angles(path, values);
    }
}
