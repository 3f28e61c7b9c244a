namespace quenlowDrive.Truck;

/// <summary>Each wheel's drive, speed limit and rolling deceleration, at its contact point.</summary>
public sealed partial class qCarController
{
    /// <summary>The ground table row that low fuel leaves alone: on ice the truck is slow enough already.</summary>
    const int IceRow = 3;

    /// <summary>One wheel's forces for this frame. A wheel in the air adds none and stops its effects.</summary>
    public void DoWheelPhysics(Wheel wheel)
    {
        if (!GetIsGrounded(wheel.suspention))
        {
            StopEffects(wheel);
            wheel.slide = 0;
            return;
        }

        var at = wheel.suspention.position;
        var velocity = rb.VelocityAt(at);
        float speed = velocity.Length();
        int row = GetMaterialIndex(wheel);
        var ground = materials[row];
        var (speedScale, powerScale) = Derated(row);

        float power = Curved(powerCurve, speed / (maxSpeed * speedScale));
        if (wheel.drive)
        {
            float force = power * maxDrivePower * ground.drivePowerScale * powerScale;
            if (input.Y < 0) force *= 0.5f;
            rb.AddForceAtPosition(WheelDirection(wheel) * (Clock.Delta * input.Y * force), at);
        }

        ApplyFriction(wheel);

        var heading = Heading(velocity);
        if (ground.enforceSpeedLimit)
        {
            // The share by which the speed is over the ground's limit, 1 at the reference speed.
            float excess = MathF.Max(0, (speed / (speedScale * maxSpeed) - ground.speedLimitScale) / (1 - ground.speedLimitScale));
            wheel.slide = MathF.Max(wheel.slide, 20 * excess);
            rb.AddForceAtPosition(heading * (clampedDeltaTime * speedLimitForce * excess), at);
        }

        Decelerate(wheel, velocity, heading, at);
    }

    /// <summary>The reference speed's and the drive power's scales, lowered by an emptying tank except on ice.</summary>
    (float Speed, float Power) Derated(int row)
    {
        if (row == IceRow || fuelScale >= 1) return (maxSpeedScale, drivePowerScale);
        return (maxSpeedScale * MathF.Max(0.7f, fuelScale), drivePowerScale * MathF.Max(0.9f, fuelScale));
    }

    /// <summary>Rolling drag while coasting, braking or driving against the motion; the brake bites hardest at the front.</summary>
    void Decelerate(Wheel wheel, Vector3 velocity, Vector3 heading, Vector3 at)
    {
        var forward = MyTransform.Forward;
        float against = Vector3.Dot(forward * input.Y, heading);
        float factor;
        if (breaking) factor = MathF.Max(input.Y, 0) > 0.1f ? 0.5f : wheel.steering ? 10 : 2;
        else factor = against < 0 ? 1 - 3 * against : 1;

        if (MathF.Abs(input.Y) < 0.01f || breaking || against < 0)
        {
            rb.AddForceAtPosition(velocity.Along(forward) * (factor * decelerationForce * clampedDeltaTime), at);
        }
    }

    static float Curved(Curve? curve, float at) => curve?.At(at) ?? 1;

    static void StopEffects(Wheel wheel)
    {
        if (wheel.dustParticles) wheel.dustParticles.RatePerMetre = 0;
        if (wheel.skidParticles) wheel.skidParticles.StartColor = Color.Clear;
        if (wheel.snowSkidParticles) wheel.snowSkidParticles.RatePerMetre = 0;
        if (wheel.snowTireParticles) wheel.snowTireParticles.RatePerMetre = 0;
    }
}
