namespace Engine.Animation;

public sealed partial class Animator
{
    // Values that no track of the playing states moves sit at the pose they had when the animator bound them.
    SceneObject?[] targets = [];
    FloatMember?[] members = [];
    Vector4[] rest = [], live = [], fading = [], frozen = [], shown = [];
    int[] liveStamp = [], fadingStamp = [];
    int stamp;
    bool bound;

    /// <summary>Finds the objects and members that the clips name, and takes their rest pose.</summary>
    void Bind()
    {
        var channels = prepared!.Channels;
        int count = channels.Length;
        (targets, members) = (new SceneObject?[count], new FloatMember?[count]);
        (rest, live, fading, frozen, shown) = (new Vector4[count], new Vector4[count], new Vector4[count], new Vector4[count], new Vector4[count]);
        (liveStamp, fadingStamp, stamp) = (new int[count], new int[count], 0);
        for (int i = 0; i < count; i++)
        {
            var channel = channels[i];
            var target = ChildPath.Find(Owner, channel.Path);
            if (target is null)
            {
                Report(channel.Path, Fault.Path, $"is not under it, and clip '{channel.FirstClip}' moves it");
                continue;
            }

            if (channel.Target == TrackTarget.Float && (members[i] = FloatMember.Find(target, channel.Property)) is null)
            {
                Report(channel.Property, Fault.Member, $"is no float of a component on '{target}', and clip '{channel.FirstClip}' moves it");
                continue;
            }

            targets[i] = target;
            rest[i] = shown[i] = Read(i, target);
        }

        bound = true;
    }

    void ShowPose()
    {
        stamp++;
        Sample(current, time, live, liveStamp);
        bool blending = InTransition;
        float weight = 1;
        if (blending)
        {
            if (!fromFrozen) Sample(from, fromTime, fading, fadingStamp);
            // Forgives the rounding of frame times that add up to the fade's length.
            weight = fadeElapsed >= fadeLength * (1 - 1e-5f) ? 1 : fadeElapsed / fadeLength;
        }

        var channels = prepared!.Channels;
        for (int i = 0; i < targets.Length; i++)
        {
            if (targets[i] is not { } target || !target) continue;
            var value = liveStamp[i] == stamp ? live[i] : rest[i];
            if (blending)
            {
                var before = fromFrozen ? frozen[i] : fadingStamp[i] == stamp ? fading[i] : rest[i];
                value = Blend(channels[i].Target, before, value, weight);
            }

            shown[i] = value;
            Write(i, target, value);
        }

        if (blending && weight >= 1) (from, fromFrozen) = (-1, false);
    }

    void Sample(int state, float at, Vector4[] values, int[] stamps)
    {
        var playing = prepared!.StateAt(state);
        if (playing.Clip is not { } clip) return;
        var tracks = clip.Tracks;
        for (int i = 0; i < tracks.Count; i++)
        {
            int channel = playing.Channels[i];
            values[channel] = tracks[i].Sample(at);
            stamps[channel] = stamp;
        }
    }

    /// <summary>Keeps the pose shown now, to fade from. Returns true.</summary>
    bool Freeze()
    {
        Array.Copy(shown, frozen, shown.Length);
        return true;
    }

    static Vector4 Blend(TrackTarget target, Vector4 from, Vector4 to, float weight) => target switch
    {
        TrackTarget.Rotation => AsVector(Calc.Slerp(AsQuaternion(from), AsQuaternion(to), weight)),
        TrackTarget.Active => weight >= 0.5f ? to : from,
        _ => Vector4.Lerp(from, to, weight),
    };

    Vector4 Read(int channel, SceneObject target) => prepared!.Channels[channel].Target switch
    {
        TrackTarget.Position => new Vector4(target.LocalPosition, 0),
        TrackTarget.Rotation => AsVector(target.LocalRotation),
        TrackTarget.Scale => new Vector4(target.LocalScale, 0),
        TrackTarget.Active => new Vector4(target.Active ? 1 : 0, 0, 0, 0),
        _ => new Vector4(members[channel]!.Read(), 0, 0, 0),
    };

    void Write(int channel, SceneObject target, Vector4 value)
    {
        switch (prepared!.Channels[channel].Target)
        {
            case TrackTarget.Position: target.LocalPosition = new Vector3(value.X, value.Y, value.Z); break;
            case TrackTarget.Rotation when value.LengthSquared() > 1e-12f: target.LocalRotation = AsQuaternion(value); break;
            case TrackTarget.Scale: target.LocalScale = new Vector3(value.X, value.Y, value.Z); break;
            case TrackTarget.Active: target.Active = value.X >= 0.5f; break;
            case TrackTarget.Float: members[channel]!.Write(value.X); break;
        }
    }

    static Quaternion AsQuaternion(Vector4 v) => new(v.X, v.Y, v.Z, v.W);

    static Vector4 AsVector(Quaternion q) => new(q.X, q.Y, q.Z, q.W);
}
