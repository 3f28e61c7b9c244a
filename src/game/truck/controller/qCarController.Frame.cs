namespace quenlowDrive.Truck;

/// <summary>Input, the steering's ease and the order of each frame's work.</summary>
public sealed partial class qCarController
{
    // Below this, in m/s or in input, there is no direction to speak of.
    const float NoSpeed = 0.00001f;

    /// <summary>Steering and throttle, each -1..1, through the response curves; the steering then eases toward it.</summary>
    public void SetInput(Vector2 value)
    {
        targetInput.X = Calc.Sign(value.X) * Respond(steeringCurve, MathF.Abs(value.X));
        targetInput.Y = Calc.Sign(value.Y) * Respond(throttleCurve, MathF.Abs(value.Y));
    }

    /// <summary>The driving axes of the player whose action called.</summary>
    public void SetInput(ActionContext context) =>
        SetInput(new Vector2(context.Player.GetAxisRaw("Movement Horizontal"), context.Player.GetAxisRaw("Movement Vertical")));

    /// <summary>Holds or lets go of the brake, and lights the brake lights to match.</summary>
    public void SetBreaking(bool b)
    {
        breaking = b;
        if (headlights) headlights.Break(b);
    }

    public void SetBreak(ActionContext context)
    {
        if (context.Started) SetBreaking(true);
        else if (context.Canceled) SetBreaking(false);
    }

    /// <summary>The steering lock in use, in degrees.</summary>
    public float GetSteeringAngle() => steeringAngle * input.X;

    protected override void OnFrame()
    {
        float frame = Clock.Delta;
        clampedDeltaTime = MathF.Min(frame, LongestForceFrame);
        ReadSnapshot();
        if (PauseSystem.paused) return;

        // Letting go of the wheel straightens it briskly; turning it follows the player's sensitivity.
        float rate = MathF.Abs(targetInput.X) < 0.01f ? 10 : MathF.Max(1, steeringSensetivity * 6);
        input.X = Calc.Lerp(input.X, targetInput.X, frame * rate);
        input.Y = targetInput.Y;

        Move();

        if (Airbourne())
        {
            airTime += frame;

            // Any freeze lets go in the air, or a parked truck whose ground is taken away would hang there.
            if (rb.Frozen != Frozen.None) ResetFreeze();
        }
        else
        {
            airTime = 0;
        }

        if (centerOfMassVisual) centerOfMassVisual.LocalPosition = rb.CenterOfMass ?? Vector3.Zero;
    }

    /// <summary>Reverse throttle while rolling forward brakes, with the lights, instead of driving backwards.</summary>
    void ReadSnapshot()
    {
        if (player < 0 || player >= qInputManager.players.Length) return;
        var slot = qInputManager.players[player];
        SetInput(slot.driveInput);
        SetBreaking(slot.breakPressed);
        if (input.Y < 0 && Vector3.Dot(Heading(rb.Velocity), MyTransform.Forward) > 0)
        {
            breaking = true;
            SetBreaking(true);
        }
    }

    static float Respond(Curve? curve, float size) => curve?.At(size) ?? size;

    /// <summary>A velocity's direction, or zero when it is too slow to have one.</summary>
    static Vector3 Heading(Vector3 velocity) => velocity.Length() > NoSpeed ? velocity / velocity.Length() : Vector3.Zero;
}
