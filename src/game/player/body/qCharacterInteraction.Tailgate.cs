namespace quenlowDrive.Player;

/// <summary>The tailgate: knocked open off its latch, driven shut by the hinge's motor until the latch catches.</summary>
public sealed partial class qCharacterInteraction
{
    /// <summary>
    /// The push that knocks the tailgate off its latch, applied a metre up its face: one kilogram-metre a second, in the
    /// game's units of mass, where the truck's 1.5 stands for 350 kg. It only starts the swing; the flap's weight does the rest.
    /// </summary>
    const float OpeningKick = 1.5f / 350;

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
