namespace quenlowDrive.Truck;

/// <summary>Tyre grip against sliding, and the dust, skid marks and spray that go with it.</summary>
public sealed partial class qCarController
{
    /// <summary>Grips against the wheel's sideways velocity, less as it slides or spins; called only on the ground.</summary>
    public void ApplyFriction(Wheel wheel)
    {
        var spring = wheel.suspention;
        var at = spring.position;
        var velocity = rb.VelocityAt(at);
        var ground = materials[GetMaterialIndex(wheel)];
        var direction = WheelDirection(wheel);
        var along = velocity.Along(direction);
        var across = velocity - along;

        // A driven tyre at full throttle spins up to this speed over the ground, which counts as sliding.
        float spinTarget = wheel.drive ? drivePowerScale * tireSpinThreashold * MathF.Max(input.Y, 0) : 0;
        float spin = MathF.Max(0, spinTarget - along.Length());
        float sliding = across.Length() + spin;

        float grip = Curved(wheel.frictionCurve, wheel.speedScale > 0 ? sliding / wheel.speedScale : 1) * wheel.maxFrictionForce * ground.frictionScale * spring.frictionScale;
        if (breaking) grip *= input.Y > 0.1f ? 0.25f : 0.5f;
        wheel.currentFriction = grip;
        rb.AddForceAtPosition(-across * (grip * clampedDeltaTime), at);

        ShowGrip(wheel, velocity, across, spin);
    }

    void ShowGrip(Wheel wheel, Vector3 velocity, Vector3 across, float spin)
    {
        var spring = wheel.suspention;
        GetIsGrounded(spring, out var hit, out float alignment);
        float upright = MathF.Max(0, Vector3.Dot(Vector3.Up, hit.Normal));
        float skid = breaking ? 1 : MathF.Abs(Vector3.Dot(Heading(velocity), Heading(across)));
        float load = spring.frictionScale;
        bool soft = spring.contactTag is Tags.OffRoad or Tags.DeepSnow;
        var (snow, kick) = soft ? (1f, 0.5f) : (0.1f, 0.25f);

        float dust = MathF.Max(0, 0.5f * spin + skid * kick + 2);
        if (wheel.dustParticles)
        {
            wheel.dustParticles.StartColor = soft ? dirtColor : smokeColor;
            wheel.dustParticles.RatePerMetre = dust * alignment * load;
        }

        float speed = velocity.Length();
        if (wheel.snowSkidParticles && wheel.view)
        {
            // The spray turns to fly out along the way the wheel is really going. Its pivot is the emitter's
            // grandparent, which must lie within the wheel's model: turning anything above it would turn the truck.
            if (wheel.snowSkidParticles.Owner.Parent?.Parent is { } pivot && pivot != wheel.view && pivot.IsUnder(wheel.view))
            {
                float yaw = Calc.SignedAngle(wheel.view.Forward, velocity, wheel.view.Up);
                var angles = pivot.LocalAngles;
                pivot.LocalAngles = new Vector3(angles.X, yaw, angles.Z);
            }

            wheel.snowSkidParticles.RatePerSecond = 0;
            wheel.snowSkidParticles.RatePerMetre = Calc.Clamp01(speed - 0.2f) * skid * snow * 50 * load * 0.5f;
            wheel.snowSkidParticles.StartSpeed = MathF.Min(speed, 10) * 0.5f;
        }

        wheel.slide = MathF.Max(0, 0.5f * spin + MathF.Min(speed, 1) * skid * 10) * alignment * load;

        if (wheel.skidParticles)
        {
            float spinShare = tireSpinThreashold * drivePowerScale > 0 ? (dust - 2) / (tireSpinThreashold * drivePowerScale) : 0;
            float square = alignment * alignment * upright;
            float mark = Calc.Clamp01(square * square * MathF.Min(1, spinShare));
            wheel.skidParticles.StartColor = new Color(mark, mark, mark, 0.5f * mark);
        }

        if (wheel.snowTireParticles)
        {
            wheel.snowTireParticles.RatePerSecond = 0;
            wheel.snowTireParticles.RatePerMetre = 4 * spin * snow;
            wheel.snowTireParticles.StartSpeed = spin * snow;
        }
    }
}
