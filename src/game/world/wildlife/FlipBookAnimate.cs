namespace quenlowDrive.World;

/// <summary>
/// Shows one frame of a flip book. The frames are poses of the model, whole meshes, so that a low-polygon animal moves
/// in the same chunky steps as a sprite would.
/// </summary>
public sealed class FlipBookAnimate : Component
{
    public MeshRenderer? mr;

    /// <summary>The poses, one a frame.</summary>
    public Mesh[] poses = [];

    /// <summary>Frames in the book.</summary>
    public int frames = 1;

    /// <summary>The frame shown.</summary>
    public int frame;

    int shown = -1;

    protected override void OnFirstFrame()
    {
        mr ??= Owner.GetOrNull<MeshRenderer>();
        if (poses.Length > 0) frames = poses.Length;
    }

    protected override void OnFrame()
    {
        if (mr is null || poses.Length == 0 || frame == shown) return;
        shown = frame;
        mr.Mesh = poses[Math.Clamp(frame, 0, poses.Length - 1)];
    }
}
