namespace quenlowDrive.Truck;

/// <summary>Righting the truck, and letting go of the parked freeze.</summary>
public sealed partial class qCarController
{
    /// <summary>Metres the truck is lifted when it is righted.</summary>
    const float FlipLift = 2;

    /// <summary>Stands the truck upright, 2 m higher, on its compass heading and at rest.</summary>
    public void FlipCar()
    {
        var heading = MyTransform.Forward.Flat;
        ResetFreeze();

        var position = rb.Position + Vector3.Up * FlipLift;
        MyTransform.Rotation = Quaternion.Around(Vector3.Up, Calc.SignedAngle(Vector3.Forward, heading, Vector3.Up));
        MyTransform.Position = position;
        rb.Velocity = Vector3.Zero;
        rb.AngularVelocity = Vector3.Zero;
    }

    /// <summary>Rights the truck a moment after the reset action is performed.</summary>
    public void InvokeFlipCar(ActionContext context)
    {
        if (context.Performed) CallLater(nameof(FlipCar), 0.1f);
    }

    /// <summary>Frees a parked truck: the count starts again and nothing holds the body.</summary>
    public void ResetFreeze()
    {
        freezeTimer = 0;
        if (rb && rb.Frozen != Frozen.None) rb.Frozen = Frozen.None;
    }
}
