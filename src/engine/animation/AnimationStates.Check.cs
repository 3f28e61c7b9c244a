namespace Engine.Animation;

public sealed partial class AnimationStates
{
    /// <summary>What the clips would fail to find under an object that they animate, one line each; for the content check.</summary>
    public List<string> FaultsUnder(SceneObject root)
    {
        Prepare();
        List<string> faults = [];
        foreach (var channel in Channels)
        {
            var target = ChildPath.Find(root, channel.Path);
            if (target is null) faults.Add($"Clip '{channel.FirstClip}' moves '{channel.Path}', which is not under '{root.Name}'.");
            else if (channel.Target == TrackTarget.Float && FloatMember.Find(target, channel.Property) is null)
            {
                faults.Add($"Clip '{channel.FirstClip}' moves '{channel.Property}', which is no float of a component on '{target}'.");
            }
        }

        return faults;
    }
}
