using quenlowDrive.qMap.Scripts;

namespace quenlowDrive.Player;

/// <summary>Finding the delivery's package, carrying it, and setting it into the bed or down on the ground.</summary>
public sealed partial class qCharacterInteraction
{
    /// <summary>The "pick up" hand of the HUD sheet.</summary>
    public static readonly Rect PickUpIcon = new(80, 32, 12, 12);

    /// <summary>The place cast: a ball this big, from this far in front and this high up, this far down, and no farther off than this.</summary>
    const float PlaceRadius = 0.5f, PlaceAhead = 1.5f, PlaceRise = 6, PlaceDepth = 10, PlaceReach = 3;

    /// <summary>The package under the package point, carried or riding in the bed; none when there is none.</summary>
    public SceneObject? Package => CanCarry && packagePoint.Children.Count > 0 ? packagePoint.Children[0] : null;

    /// <summary>Puts a "pick up" point on a loose package, or loads a package that came from another scene into the bed.</summary>
    void DetectPackage()
    {
        if (payloadInteraction) return;
        if (PayloadObject.PayloadObjects.Count > 0)
        {
            var point = new SceneObject("pick up");
            payloadInteraction = point.Add(new InteractionPoint
            {
                listener = Owner,
                callback = nameof(PickupPackage),
                icon = PickUpIcon,
                useIcon = true,
            });
            PayloadObject.PayloadObjects[0].Owner.AddChild(point);
            return;
        }

        if (PayloadPickUpObject.PayloadPickUpObjects.Count == 0) return;
        var arrived = PayloadPickUpObject.PayloadPickUpObjects[0];
        var package = packagePoint.AddChild(arrived.Owner);
        package.LocalPosition = Vector3.Zero;
        package.Name = "Placed In Truck";
        package.Active = false;
        arrived.Remove();
        package.Add(new PayloadObject());
    }

    /// <summary>Takes the loose package into the arms.</summary>
    public void PickupPackage()
    {
        if (!CanCarry || !payloadInteraction || payloadInteraction.Owner.Parent is not { } package) return;
        packagePoint.AddChild(package).LocalPosition = Vector3.Zero;
        SetLoose(package, false);
        packagePlatform.Active = true;
        payloadInteraction.Owner.Remove();
        payloadInteraction = null;
        Owner.Send("Package", false);
        cc.animator?.Play("pickup");
    }

    /// <summary>Takes the package back out of the open bed.</summary>
    public void PickupFromTruck()
    {
        if (Package is not { } package) return;
        package.Active = true;
        package.Name = "Payload";
        packagePlatform.Active = true;
        Owner.Send("Package", false);
        cc.animator?.Play("pickup");
        if (HasTruck) car.ResetFreeze();
        SetBedPoint("close", nameof(ToggleTailgate));
    }

    /// <summary>Sets the carried package into the truck, opening the tailgate first, or down on the ground; false when there is nowhere to put it.</summary>
    public bool PlacePackage()
    {
        if (Package is not { } package || !packagePlatform.Active || !PlaceCast(out var hit)) return false;
        if (HasTruck && IsTruck(hit))
        {
            if (!tailgateOpen)
            {
                ToggleTailgate();
                return true;
            }

            package.Name = "Placed In Truck";
            package.Active = false;
            SetBedPoint("close", nameof(ToggleTailgate));
            car.ResetFreeze();
        }
        else
        {
            package.SetParent(null, keepWorldPose: true);
            package.Position = hit.Point;
            package.LocalScale = HasTruck ? car.MyTransform.LocalScale : Vector3.One;
            SetLoose(package, true);
        }

        packagePlatform.Active = false;
        Owner.Send("Package", true);
        return true;
    }

    /// <summary>Where the package would go: on the truck a label at the bed, elsewhere a marker on the ground.</summary>
    void DrawPlaceMarkers()
    {
        if (!hud || !PlaceCast(out var hit)) return;
        if (HasTruck && IsTruck(hit)) hud.DrawWorldPointLabel(payloadPivot ? payloadPivot.Position : hit.Point, tailgateOpen ? "place" : "open");
        else hud.DrawWorldPointMarker(hit.Point);
    }

    /// <summary>A ball dropped in front of the model onto whatever is there, within reach of the body.</summary>
    bool PlaceCast(out Hit hit)
    {
        var from = Position - Owner.Forward * PlaceAhead + Owner.Up * PlaceRise;
        return Physics.SphereCast(from, PlaceRadius, Vector3.Down, out hit, PlaceDepth, ~Layers.Players)
            && Vector3.Distance(hit.Point, Position) <= PlaceReach;
    }

    bool IsTruck(in Hit hit) => hit.Body is { } body && (body.Owner.Name == "Car" || body == tailgateRb);

    /// <summary>Carried packages neither collide nor fall; set down, they do both again.</summary>
    static void SetLoose(SceneObject package, bool loose)
    {
        foreach (var collider in package.AllInChildren<Collider>(includeInactive: true)) collider.Enabled = loose;
        foreach (var body in package.AllInChildren<Body>(includeInactive: true)) body.Kinematic = !loose;
    }
}
