namespace quenlowDrive.Deliveries;

/// <summary>
/// One racer's hands on the wheel: reads the input player bound to the racer's own device and drives its truck, which
/// reads no snapshot of its own. A pad pulled out reads released, so its truck coasts.
/// </summary>
public sealed class RacerInput : Component
{
    public qCarController? car;

    /// <summary>The input player, 1 to 4, bound to the racer's device.</summary>
    public int inputPlayer = 1;

    protected override void OnFrame()
    {
        if (!car) return;
        var input = Controls.Player(inputPlayer);
        var drive = new Vector2(input.GetAxisRaw("Movement Horizontal"), input.GetAxisRaw("Movement Vertical"));
        car.SetInput(drive);

        // Reverse throttle while rolling forward brakes rather than driving backwards, as the player's own truck does.
        bool rollingOn = car.rb && Vector3.Dot(car.rb.Velocity, car.Owner.Forward) > 0.5f;
        car.SetBreaking(input.GetButton("Break") || (drive.Y < 0 && rollingOn));

        // A held reset puts this racer's truck, and only this one, back on the road.
        if (input.GetLongPress("Reset") && car.navigation) car.navigation.ResetCar();
    }

    protected override void OnDisable()
    {
        if (car) car.SetInput(Vector2.Zero);
    }
}
