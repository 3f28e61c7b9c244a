namespace quenlowDrive.Truck;

/// <summary>Keeps a camera's field of view equal to another's, for views drawn over the main one.</summary>
public sealed class MatchCameraSettings : Component
{
    public Camera? otherCam;
    public Camera? cam;

    protected override void OnFirstFrame() => cam = Owner.GetOrNull<Camera>();

    protected override void OnFrame()
    {
        if (cam && otherCam) cam.FieldOfView = otherCam.FieldOfView;
    }
}
