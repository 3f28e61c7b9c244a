namespace quenlowDrive.World;

/// <summary>The developer's fly camera: the right mouse button looks, the movement keys fly, Left Shift flies fast, keypad 8 and 5 set the pace.</summary>
public sealed class CameraFreeflight : Component
{
    /// <summary>m/s, ordinarily and with Left Shift held.</summary>
    public float speedNormal = 10, speedFast = 50;

    /// <summary>Degrees per unit of mouse movement.</summary>
    public float mouseSensitivityX = 5, mouseSensitivityY = 5;

    /// <summary>Degrees of tilt, up positive.</summary>
    public float rotY;

    protected override void OnFirstFrame()
    {
        if (Owner.GetOrNull<Body>() is { } body) body.Frozen |= Frozen.Rotation;
    }

    protected override void OnFrame()
    {
        if (Controls.GetKeyDown(Key.Keypad8)) speedNormal += 1;
        if (Controls.GetKeyDown(Key.Keypad5)) speedNormal = MathF.Max(0, speedNormal - 1);
        if (Controls.GetMouseButton(MouseButton.Right))
        {
            rotY = Math.Clamp(rotY + Controls.GetAxis("Mouse Y") * mouseSensitivityY, -89.5f, 89.5f);
            float yaw = Owner.LocalAngles.Y + Controls.GetAxis("Mouse X") * mouseSensitivityX;
            Owner.LocalAngles = new Vector3(-rotY, yaw, 0);
        }

        float speed = Controls.GetKey(Key.LeftShift) ? speedFast : speedNormal;
        float ahead = Controls.GetAxis("Vertical"), aside = Controls.GetAxis("Horizontal");
        if (ahead != 0) Owner.LocalPosition += Owner.Forward * (ahead * speed * Clock.Delta);
        if (aside != 0) Owner.LocalPosition += Owner.Right * (aside * speed * Clock.Delta);
    }
}
