namespace quenlowDrive.Truck;

/// <summary>The wheel models: their height on the springs, steering, spin, chains and treads.</summary>
public sealed partial class qCarController
{
    /// <summary>The tyres' radius in metres, which turns rolling speed into spin.</summary>
    const float TyreRadius = 0.3f;

    /// <summary>The soft ground that the tyres sink into, in metres.</summary>
    const float SoftSink = 0.05f;

    public void UpdateWheelView(Wheel wheel)
    {
        var view = wheel.view;
        if (!view) return;
        var spring = wheel.suspention;
        float frame = Clock.Delta;
        bool soft = spring.contactTag is Tags.OffRoad or Tags.DeepSnow;
        float drop = wheelOffset + (soft ? SoftSink : 0);

        var place = view.LocalPosition;
        view.LocalPosition = place with { Y = spring.Owner.LocalPosition.Y + 0.75f * spring.offset - drop };
        if (wheel.steering)
        {
            var angles = view.LocalAngles;
            view.LocalAngles = new Vector3(angles.X, steeringAngle * input.X, angles.Z);
        }

        // A driven wheel held back at low speed spins faster than the ground goes by.
        float rolling = Vector3.Dot(WheelDirection(wheel), rb.VelocityAt(spring.position));
        if (!wheel.steering) rolling += input.Y * MathF.Max(0, tireSpinThreashold * drivePowerScale - MathF.Abs(rolling));

        if (wheel.iceChains)
        {
            float size = spring.contactTag == Tags.Ice ? 1.08f : 0.5f;
            wheel.iceChains.LocalScale = Calc.Lerp(wheel.iceChains.LocalScale, new Vector3(size), 2 * frame);
        }

        wheel.viewRotationVelocity = GetIsGrounded(spring)
            ? Calc.Lerp(wheel.viewRotationVelocity, rolling / TyreRadius, 10 * frame)
            : Calc.Lerp(wheel.viewRotationVelocity, 0, 2 * frame);

        if (wheel.snowTread) wheel.snowTread.LocalScale = new Vector3(0.8f + 0.4f * MathF.Min(MathF.Abs(wheel.viewRotationVelocity) / 90, 1));
        if (view.Children.Count > 0) view.Children[0].Turn(wheel.viewRotationVelocity * Calc.RadToDeg * frame, 0, 0);
    }
}
