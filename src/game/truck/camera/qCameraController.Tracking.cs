namespace quenlowDrive.Truck;

/// <summary>Following: height with a bounded lag, ground position, facing, field of view and distance.</summary>
public sealed partial class qCameraController
{
    /// <summary>Degrees the look input turns the camera aside.</summary>
    const float LookAside = 45;

    /// <summary>The on-foot view looks mostly back along -z, a little to the right.</summary>
    static readonly Vector3 FixedFacing = new Vector3(0.25f, 0, -1).Normalized;

    public void DoCameraTracking()
    {
        float t = Clock.Delta;
        bool cab = InCab;
        var pivot = firstPersonPivot;
        var follow = cab && pivot ? pivot.Position : target ? target.Position : Position;
        follow += Vector3.Up * offset;

        // The height eases, but never lags more than its limit; in the cab it sits exactly at the pivot.
        var here = Position;
        float y = Calc.Lerp(here.Y, follow.Y, t * verticleDampener);
        float limit = cab ? 0 : follow.Y < y ? downwardVerticleLimit : upwardVerticleLimit;
        if (!fixedPerspective && MathF.Abs(follow.Y - y) > limit) y = follow.Y - Calc.Sign(follow.Y - y) * limit;
        float across = Calc.Clamp01(t * horizontalSpeed);
        Position = new Vector3(Calc.Lerp(here.X, follow.X, across), y, Calc.Lerp(here.Z, follow.Z, across));

        float baseHeight = cab && pivot ? pivot.Position.Y : target ? target.Position.Y : y;
        var rig = Position;
        idealPosition = new Vector3(rig.X, Calc.Lerp(idealPosition.Y, baseHeight + maxFixedCameraOffset, 4 * t), rig.Z);

        float speed = FaceTravel();
        newFov = fov;
        Aim(t);

        float carSpeed = car ? car.rb.Velocity.Length() : 0;
        rotationSpeed = fixedPerspective ? startingRotationSpeed : Calc.Lerp(rotationSpeed, MathF.Min(carSpeed / 5, 1) * startingRotationSpeed, 10 * t);
        if (firstPersonCrashTimer > 0 && pivot && Calc.Angle(facing, pivot.Forward) > 30) firstPersonCrashTimer = MathF.Max(firstPersonCrashTimer, 0.1f);

        Turn(t, cab, pivot);
        if (!cam) return;
        cam.FieldOfView = Calc.Lerp(cam.FieldOfView, newFov + speed * velocityScaleFOV, 4 * t);
        if (cab) cam.Owner.LocalPosition = Calc.Lerp(cam.Owner.LocalPosition, Vector3.Zero, 4 * t);
        else if (!cameraObscured) cam.Owner.LocalPosition = Calc.Lerp(cam.Owner.LocalPosition, camDirection * (camDistance + speed * velocityScaleDistance), 4 * t);
    }

    /// <summary>
    /// Turns the facing toward the truck's travel across the ground and returns its speed. Reversing on the ground is
    /// mirrored forward, so that the camera stays behind; in the air it is not.
    /// </summary>
    float FaceTravel()
    {
        if (!car) return 0;
        var travel = car.rb.Velocity.Flat;
        var ahead = car.MyTransform.Forward.Flat.Normalized;
        if (Vector3.Dot(travel, ahead) < 0 && !car.Airbourne()) travel -= 2 * travel.Along(ahead);
        float speed = travel.Length();
        if (speed > 0.5f) targetFacing = travel / speed;
        return speed;
    }

    /// <summary>The camera's own angles for the view, reached smoothly from where it pointed.</summary>
    void Aim(float t)
    {
        if (!cam) return;
        var before = cam.Owner.Rotation;
        if (fixedPerspective)
        {
            targetFacing = onePointPerspective ? Vector3.Back : FixedFacing;
            newFov = 50;
            horizontalSpeed = horizontalSpeedBackup;
            cam.Owner.LocalAngles = new Vector3(35, lookInput * LookAside, 0);
            offset = fixedCameraOffset;
        }
        else
        {
            horizontalSpeed = Calc.Lerp(horizontalSpeed, 1000, 0.1f * t);
            if (horizontalSpeed > 30) horizontalSpeed = 1000;
            cam.Owner.LocalAngles = camEulerAngles + new Vector3(0, lookInput * LookAside, 0);
            offset = Calc.Lerp(offset, 0, 8 * t);
        }

        cam.Owner.Rotation = Calc.Slerp(before, cam.Owner.Rotation, 4 * t);
    }

    void Turn(float t, bool cab, SceneObject? pivot)
    {
        var up = Vector3.Up;
        if (cab && pivot)
        {
            targetFacing = pivot.Forward;
            facing = Calc.Slerp(facing, targetFacing, 8 * t);
            up = GetDirectionWithinLimit(pivot.Up, Vector3.Up, 10);
            newFov = 90;
        }
        else
        {
            facing = Calc.Slerp(facing, targetFacing, t * rotationSpeed);
        }

        if (!facing.IsTiny) Owner.Rotation = Quaternion.Facing(facing, up);
    }

    /// <summary>The target direction, or the initial one turned toward it by no more than <paramref name="maxAngle"/> degrees.</summary>
    public static Vector3 GetDirectionWithinLimit(Vector3 initial, Vector3 target, float maxAngle)
    {
        float angle = Calc.Angle(initial, target);
        return angle <= maxAngle ? target : Calc.Slerp(initial, target, maxAngle / angle);
    }
}
