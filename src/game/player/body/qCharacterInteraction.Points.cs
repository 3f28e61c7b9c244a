namespace quenlowDrive.Player;

/// <summary>The usable points that the body puts on the truck: two doors, the bed and two flip points.</summary>
public sealed partial class qCharacterInteraction
{
    /// <summary>Where the doors' points sit: beside the centre line and ahead of the truck's middle, in metres.</summary>
    const float DoorSide = 0.7f, DoorAhead = 0.9f;

    /// <summary>How far ahead of the payload pivot, toward the tailgate, the bed's point sits.</summary>
    const float BedBack = 0.25f;

    void MakePoints()
    {
        var truck = car.MyTransform;
        doorsInteraction =
        [
            MakePoint("get in", nameof(ToggleActive), truck.Position + truck.Right * DoorSide + truck.Forward * DoorAhead, anything: true),
            MakePoint("get in", nameof(ToggleActive), truck.Position - truck.Right * DoorSide + truck.Forward * DoorAhead, anything: true),
        ];
        var bed = payloadPivot ? payloadPivot.Position : truck.Position;
        truckBedInteraction = MakePoint("open", nameof(ToggleTailgate), bed - truck.Forward * BedBack, anything: false);
        flipInteraction =
        [
            MakePoint("flip", nameof(FlipCar), truck.Position + truck.Forward, anything: false),
            MakePoint("flip", nameof(FlipCar), truck.Position - truck.Forward, anything: false),
        ];
    }

    InteractionPoint MakePoint(string name, string callback, Vector3 at, bool anything)
    {
        var point = new SceneObject(name);
        var use = point.Add(new InteractionPoint { listener = Owner, callback = callback, ignoreItems = anything });
        car.MyTransform.AddChild(point);
        point.Position = at;
        return use;
    }

    /// <summary>Renames the bed's point, which is its prompt, and gives it another use.</summary>
    void SetBedPoint(string name, string callback)
    {
        if (!truckBedInteraction) return;
        truckBedInteraction.Owner.Name = name;
        truckBedInteraction.callback = callback;
    }

    /// <summary>Rights the truck, from either flip point.</summary>
    public void FlipCar()
    {
        if (HasTruck) car.FlipCar();
    }

    /// <summary>On foot: out of the truck, or in a scene without one.</summary>
    public bool OnFoot => HasTruck ? car.guyActive : active;

    /// <summary>Whether a point lies in front of the body, which faces its own -forward; nothing calls it.</summary>
    public bool LookingAt(Vector3 point)
    {
        var offset = (point - Position).Flat;
        return -Vector3.Dot(offset, Owner.Forward) > 0.2f;
    }

    /// <summary>The use press: set the package down, else get out, else hand the press to the item manager.</summary>
    public void ButtonPress()
    {
        if (PauseSystem.paused) return;
        if (PlacePackage() || (!active && ToggleActive()))
        {
            Platform.Services.Buzz();
            return;
        }

        RaiseButtonPressed();
    }

    /// <summary>The use press from a bound action.</summary>
    public void ButtonPress(ActionContext context)
    {
        if (context.Performed && !PauseSystem.paused) ButtonPress();
    }
}
