namespace quenlowDrive.Truck;

/// <summary>Pulling the camera in past whatever stands between it and what it follows.</summary>
public sealed partial class qCameraController
{
    /// <summary>The cast feels everything solid but the truck and the walking player.</summary>
    static readonly LayerMask Obstacles = ~(Layers.Car | Layers.Players);

    /// <summary>Never nearer than this to what it follows, in metres.</summary>
    const float Nearest = 1;

    /// <summary>The field of view that a camera pulled all the way in eases toward, in degrees.</summary>
    const float CloseFov = 100;

    public void ObjectAvoidance()
    {
        if (!cam) return;
        float frame = Clock.Delta;
        var toCamera = (cam.Owner.Position - idealPosition).Flat;
        cameraObscured = Physics.SphereCast(idealPosition, 0.1f, toCamera, out var hit, camDistance, Obstacles);
        if (!cameraObscured)
        {
            fixedCameraOffset = Calc.Lerp(fixedCameraOffset, maxFixedCameraOffset, 4 * frame);
            return;
        }

        float distance = Math.Clamp(Vector3.Distance(idealPosition, hit.Point) - 0.5f, Nearest, camDistance);
        float share = camDistance > 0 ? Calc.Clamp01(distance / camDistance) : 1;
        fixedCameraOffset = (maxFixedCameraOffset - 1) * share + 1;
        cam.FieldOfView = Calc.Lerp(cam.FieldOfView, share * (newFov - CloseFov) + CloseFov, 4 * frame);
        cam.Owner.LocalPosition = Calc.Lerp(cam.Owner.LocalPosition, camDirection * distance, 4 * frame);
    }

    /// <summary>Keeps the rig's local angles within a small tilt and 45 degrees of turn either way.</summary>
    public void ClampRotation()
    {
        var angles = Owner.LocalAngles;
        Owner.LocalAngles = new Vector3(ClampEuler(angles.X, -10, 10), ClampEuler(angles.Y, -45, 45), ClampEuler(angles.Z, -10, 10));
    }

    /// <summary>An angle wrapped to -180..180, then clamped.</summary>
    public static float ClampEuler(float angle, float min, float max) => Math.Clamp(Calc.Wrap(angle + 180, 360) - 180, min, max);
}
