namespace quenlowDrive.Player;

/// <summary>The tailgate: knocked open off its latch, driven shut by the hinge's motor until the latch catches.</summary>
public sealed partial class qCharacterInteraction
{
    /// <summary>The push that swings the tailgate down, applied a metre up its face.</summary>
    const float OpeningKick = 1;

    /// <summary>Opens or closes the tailgate; the bed's point then says what the next use does.</summary>
    public void ToggleTailgate()
    {
        if (!tailgateJoint || !HasTruck) return;
        car.ResetFreeze();
        tailgateOpen = !tailgateOpen;
        tailgateJoint.Drive = tailgateOpen ? HingeDrive.None : HingeDrive.Motor;
        if (tailgateOpen)
        {
            var gate = tailgateJoint.Owner;
            if (tailgateRb) tailgateRb.AddForceAtPosition(-gate.Forward * OpeningKick, gate.Position + gate.Up, ForceMode.Impulse);
            tailgateJoint.MinAngle = tailgateStartAngle;
        }

        Owner.Send("Tailgate", tailgateOpen);
        if (!tailgateOpen) SetBedPoint("open", nameof(ToggleTailgate));
        else if (Package is not null) SetBedPoint("pick up", nameof(PickupFromTruck));
        else SetBedPoint("close", nameof(ToggleTailgate));
    }
}
