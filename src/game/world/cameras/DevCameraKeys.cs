namespace quenlowDrive.World;

/// <summary>
/// The developer's cameras, there only with <c>--dev</c>: F6 flies free, F7 chases the truck with the preset camera
/// (its presets on 1, 2 and 3). Either takes over from the camera rig until its key is pressed again.
/// </summary>
public sealed class DevCameraKeys : Component
{
    public SceneObject? flyCamera, presetCamera;
    public qCameraController? rig;

    protected override void OnFirstFrame()
    {
        rig ??= Scene.FirstOrNull<qCameraController>();
        if (flyCamera) flyCamera.Active = false;
        if (presetCamera) presetCamera.Active = false;
    }

    protected override void OnFrame()
    {
        if (Controls.GetKeyDown(Key.F6)) Use(flyCamera, presetCamera);
        if (Controls.GetKeyDown(Key.F7)) Use(presetCamera, flyCamera);
    }

    void Use(SceneObject? chosen, SceneObject? other)
    {
        if (!chosen) return;
        bool on = !chosen.Active;
        if (on && rig && rig.cam is { } eye) (chosen.Position, chosen.Rotation) = (eye.Owner.Position, eye.Owner.Rotation);
        chosen.Active = on;
        if (other) other.Active = false;
        if (rig) rig.Owner.Active = !on;
    }
}
