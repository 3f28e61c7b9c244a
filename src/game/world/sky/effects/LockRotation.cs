namespace quenlowDrive.World;

/// <summary>Keeps its object facing as it did at start while its parent turns: snow that follows the camera but not its heading.</summary>
public sealed class LockRotation : Component
{
    /// <summary>The rotation in the world, taken at start.</summary>
    public Quaternion rotation = Quaternion.Identity;

    protected override void OnFirstFrame() => rotation = Rotation;

    // After the frame, when the camera rig above it has turned, so that what it emits this frame goes the locked way.
    protected override void OnAfterFrame() => Rotation = rotation;
}
