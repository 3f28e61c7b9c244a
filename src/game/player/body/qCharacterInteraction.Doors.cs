namespace quenlowDrive.Player;

/// <summary>Getting in and out of the truck, and the forced moves of special scenes and truck resets.</summary>
public sealed partial class qCharacterInteraction
{
    /// <summary>Metres a second above which the player will not get out.</summary>
    const float FastestGetOut = 20;

    /// <summary>Below this the handbrake goes on as the player gets out; above 6 the player is thrown out.</summary>
    const float HandbrakeBelow = 8, ThrownAbove = 6;

    /// <summary>Seconds the door takes before the walker leaves for the origin.</summary>
    const float HideAfter = 0.35f;

    /// <summary>How far beside the truck's centre line a door lets the player out, and how far ahead; how big the player is there.</summary>
    const float ExitSide = 1.2f, ExitAhead = 0.5f, ExitRadius = 0.5f;

    readonly List<Collider> blocking = [];

    /// <summary>Gets in when on foot, out when in the truck; false when getting out is refused.</summary>
    public bool ToggleActive()
    {
        if (!HasTruck) return false;
        if (itemManager && itemManager.holdingItem) itemManager.BackButtonPressed();
        if (active) GetIn();
        else if (!GetOut()) return false;

        camTarget = cameraPivot;
        targetChanged = false;
        cc.animator?.Play("pickup");
        Owner.Send("DoorOpen");
        cc.Enabled = active;
        car.guyActive = active;
        if (cam) cam.fixedPerspective = active;
        if (TruckSpeed > ThrownAbove) Owner.Send("Ragdoll", car.rb.Velocity);
        return true;
    }

    /// <summary>Forces the player out (true) or in (false), as special scenes do.</summary>
    public void SetActive(bool value)
    {
        if (!HasTruck) return;
        active = !value;
        if (!ToggleActive() && value) SeatInTruck();
    }

    /// <summary>Puts a walking player beside the truck again, after the truck has been moved.</summary>
    public void ResetGuy()
    {
        if (!active || !HasTruck) return;
        active = false;
        if (!ToggleActive()) SeatInTruck();
    }

    /// <summary>Parks the walker at the world's origin, out of everything's way.</summary>
    public void HideGuy() => cc.MoveTo(Vector3.Zero);

    /// <summary>The free exit point nearest the truck's right door, then the left; none when both are blocked.</summary>
    public Vector3? ExitPoint()
    {
        var truck = car.MyTransform;
        for (int side = 1; side >= -1; side -= 2)
        {
            var point = truck.Position + truck.Right * (side * ExitSide) + truck.Forward * ExitAhead;
            if (Physics.OverlapSphere(point, ExitRadius, blocking, ~Layers.Car, triggers: false) == 0) return point;
        }

        return null;
    }

    bool GetOut()
    {
        if (TruckSpeed > FastestGetOut || ExitPoint() is not { } exit) return false;
        cc.MoveTo(exit);

        // A driver who is thrown out never reaches the handbrake, so the truck rolls on.
        if (TruckSpeed < HandbrakeBelow && TruckSpeed <= ThrownAbove)
        {
            handBreakOn = true;
            Owner.Send("Handbreak");
        }

        CancelCalls();
        active = true;
        if (cam) cam.camDistance = camDistance * 2;
        Owner.Forward = Vector3.Back;
        return true;
    }

    void GetIn()
    {
        CallLater(nameof(HideGuy), HideAfter);
        active = false;
        if (cam)
        {
            var flat = car.MyTransform.Forward.Flat;
            cam.targetFacing = flat.Length() > 0.00001f ? flat.Normalized : Vector3.Zero;
            cam.target = cam.carTarget;
            cam.camDistance = camDistance;
        }

        car.SetBreaking(false);
    }

    /// <summary>
    /// A forced get-out that found both doors blocked leaves the player wholly in the truck, walker parked and camera on
    /// the truck, rather than half out; a later use press tries the doors again.
    /// </summary>
    void SeatInTruck()
    {
        active = true;
        GetIn();
        CancelCalls();
        HideGuy();
        camTarget = cameraPivot;
        cc.Enabled = false;
        car.guyActive = false;
        if (cam) cam.fixedPerspective = false;
    }
}
