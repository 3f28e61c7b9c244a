/*
 * The rig eases toward the truck or the preset's target, the camera then slides along its arm from
 * the rig, and last it turns to look at the target. The arm's length, the target's resting place
 * and the fixed heading come from OnFirstFrame, which must run first.
 */
namespace quenlowDrive.World;

public sealed partial class qCarCamera
{
    /// <summary>Metres of the wall-feeling sphere, and the nearest it lets the camera come.</summary>
    const float Feeler = 1, Closest = 3;

    protected override void OnAfterFrame()
    {
        ChoosePreset();
        if (currentSettings is not { } s || !car || !carCamera) return;
        float t = Clock.Delta;
        bool airborne = car.Airbourne();
        // Air time drains this in half a second and ground refills it in one; it scales the turn
        // below, so the rig stops turning with the target during a long jump.
        groundedTimer = airborne ? MathF.Max(0, groundedTimer - 2 * t) : MathF.Min(1, groundedTimer + t);

        var truck = car.MyTransform;
        var follow = s.rotationDampening <= 0 || !s.target ? truck : s.target;
        Owner.Position = Calc.Lerp(Owner.Position, follow.Position, t * s.positionDampening);

        float speed = car.rb.Velocity.Length();
        float zoom, rate;
        if (airborne) (zoom, rate) = (s.cameraZoomOut, 0.5f);
        else
        {
            var side = s.velocityContribution == 0 ? Owner.Right : Owner.Forward;
            // Driving across the view draws the camera in: at 32 m/s straight along Owner.Right it
            // loses 0.5 m.
            float pull = s.rotationDampening > 0 ? s.cameraZoomOut : MathF.Abs(Vector3.Dot(side, truck.Forward)) * s.cameraZoomOut;
            (zoom, rate) = (pull - MathF.Abs(Vector3.Dot(Owner.Right, truck.Forward)) * speed / 64, s.rotationDampening <= 0 ? 2 : 10);
        }

        KeepClear(zoom, rate, t);
        if (s.moveTarget && s.target)
        {
            // At 24 m/s and a contribution of 0.083333 the target leads by 2 m.
            var lead = airborne ? Vector3.Zero : targetStartLocation + new Vector3(0, 0, speed * s.velocityContribution);
            s.target.LocalPosition = Calc.Lerp(s.target.LocalPosition, lead, (airborne ? 10 : 2) * t);
        }

        Owner.Rotation = s.rotationDampening > 0 && s.target
            ? Calc.Slerp(Owner.Rotation, s.target.Rotation, t * s.rotationDampening * groundedTimer)
            : Calc.Slerp(Owner.Rotation, startRotation, 2 * t);
        CameraLook(s, t);
    }

    /// <summary>Slides the camera in along its arm when a wall stands between it and the truck, and out again after.</summary>
    void KeepClear(float zoom, float rate, float t)
    {
        var arm = carCamera!.LocalPosition.Normalized;
        // A camera sitting on the rig has no direction of its own, so it backs out behind.
        if (arm == Vector3.Zero) arm = -Vector3.UnitZ;
        var worldArm = Owner.DirectionToWorld(arm);
        float reach = Vector3.Distance(Owner.Position, carCamera.Position);
        if (Physics.SphereCast(Owner.Position, Feeler, worldArm, out var hit, reach, ~Layers.Car))
        {
            // A wall at 6 m holds the camera at 4; one at 4 m holds it at Closest, not 2.
            float held = MathF.Max(hit.Distance - 2, Closest);
            // A hit only ever pulls the camera in; if it is already nearer, it stays put.
            if (held <= carCamera.LocalPosition.Length()) carCamera.LocalPosition = Calc.Lerp(carCamera.LocalPosition, arm * held, 4 * t);
            return;
        }

        carCamera.LocalPosition = Calc.Lerp(carCamera.LocalPosition, arm * (zoom + cameraDistance), rate * t);
    }

    void CameraLook(Settings s, float t)
    {
        if (!s.target) return;
        var toward = (s.target.Position - carCamera!.Position).Normalized;
        if (toward != Vector3.Zero) carCamera.Rotation = Calc.Slerp(carCamera.Rotation, Quaternion.Facing(toward), t * s.cameraLookSpeed);
    }
}
