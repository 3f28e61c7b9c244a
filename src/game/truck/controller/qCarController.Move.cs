namespace quenlowDrive.Truck;

/// <summary>The forces of one frame: air control or down force, the wheels, the low-speed stop and the parked freeze.</summary>
public sealed partial class qCarController
{
    /// <summary>Air control, in force units per unit of input.</summary>
    const float AirTurn = 100;

    /// <summary>Seconds of standing still before the truck is held in place.</summary>
    const float FreezeAfter = 2;

    /// <summary>The centre of mass below 10 m/s sits here; faster, it moves toward <see cref="centerOfMass"/>.</summary>
    static readonly Vector3 SlowCenterOfMass = new(0, -0.2f, 0);

    /// <summary>No wheel's ground ray finds anything; a truck without wheels is always in the air.</summary>
    public bool Airbourne()
    {
        foreach (var wheel in wheels)
        {
            if (GetIsGrounded(wheel.suspention)) return false;
        }

        return true;
    }

    /// <summary>Every wheel has been off the ground for at least this many seconds.</summary>
    public bool Airbourne(float time) => airTime >= time;

    void Move()
    {
        if (guyActive)
        {
            input = Vector2.Zero;
            if (handbreakOn) SetBreaking(true);
        }

        var up = MyTransform.Up;
        if (Airbourne())
        {
            // Throttle pitches and steering yaws the truck in the air, to land it straight.
            SetCenterOfMass(Vector3.Zero);
            rb.AddTorque(MyTransform.Right * (-input.Y * clampedDeltaTime * AirTurn));
            rb.AddTorque(up * (input.X * clampedDeltaTime * AirTurn));
        }
        else
        {
            float speed = rb.Velocity.Length();
            SetCenterOfMass(Calc.Lerp(SlowCenterOfMass, centerOfMass, MathF.Min(speed / 10, 1)));
            float load = Calc.Clamp01(speed / (maxSpeed * maxSpeedScale));
            rb.AddForceAtPosition(-up * (clampedDeltaTime * downForce * load), rb.WorldCenterOfMass);
        }

        foreach (var wheel in wheels)
        {
            DoWheelPhysics(wheel);
            UpdateWheelView(wheel);
        }

        StopWhenSlow();
        ParkWhenStill();
    }

    /// <summary>With no throttle, a truck crawling under 1 m/s comes to a stop across the ground; falling is left alone.</summary>
    void StopWhenSlow()
    {
        if (MathF.Abs(input.Y) >= 0.01f || rb.Kinematic) return;
        var velocity = rb.Velocity;
        float across = velocity.Flat.Length();
        if (across >= 1) return;
        float stop = across < 0.01f ? 1 : Calc.Clamp01((1 - across) * 1000 * clampedDeltaTime);
        rb.Velocity = new Vector3(velocity.X * (1 - stop), velocity.Y, velocity.Z * (1 - stop));
    }

    /// <summary>Upright, still and without throttle for over 2 s, the truck is held where it stands until any of that ends.</summary>
    void ParkWhenStill()
    {
        bool still = MathF.Abs(input.Y) < 0.01f && Vector3.Dot(MyTransform.Up, Vector3.Up) > 0.5f && rb.Velocity.Length() < 0.1f;
        if (!still)
        {
            ResetFreeze();
            return;
        }

        freezeTimer += Clock.Delta;
        if (freezeTimer > FreezeAfter) rb.Frozen = Frozen.Position;
    }

    /// <summary>Moving the centre of mass rebuilds the body's mass, so it is only written when it changes.</summary>
    void SetCenterOfMass(Vector3 point)
    {
        if (rb.CenterOfMass != point) rb.CenterOfMass = point;
    }
}
