namespace quenlowDrive.Deliveries;

/// <summary>
/// The path finder's hold on the truck: it registers itself as the truck's navigation, follows it from node to node
/// and puts it back on the road when it is stuck.
/// </summary>
public sealed partial class qPathFinder
{
    /// <summary>Seconds between the screen dipping and the truck being moved.</summary>
    const float ResetDelay = 0.15f;

    /// <summary>A shop's node lies before its door; a truck put back there stands this far along the world's z instead.</summary>
    const float ShopClearance = 4;

    /// <summary>The truck that this graph guides and puts back on the road.</summary>
    public qCarController? car;

    // The truck learns of its path finder once, as the graph is first collected.
    bool registered;

    partial void LocateTruck(ref bool found, ref Vector3 position, ref bool airborne)
    {
        if (!car) return;
        if (!registered)
        {
            registered = true;
            car.navigation = this;
        }

        // The graph may be collected before the truck has been created; it then stands where it was placed.
        found = true;
        position = car.Owner.Position;
        airborne = car.MyTransform is not null && car.Airbourne();
    }

    /// <summary>Puts a stuck truck back on the road at the node it passed before the one it is nearest to. A reset under way ignores more.</summary>
    public void ResetCar()
    {
        if (resettingCar) return;
        resettingCar = true;
        if (car) car.ResetFreeze();
        qHUD.instance?.DipToBlack(1);
        CallLater(nameof(DoResetCar), ResetDelay);
    }

    /// <summary>The reset action, bound in scene data.</summary>
    public void InvokeResetCar(ActionContext context)
    {
        if (context.Performed) ResetCar();
    }

    /// <summary>The move of a reset: the truck stands on the node, facing along the route, upright.</summary>
    public void DoResetCar()
    {
        currentClosestNode = previousClosestNode;
        var node = currentClosestNode;
        if (car && node)
        {
            var truck = car.MyTransform;
            bool shop = node.Owner.GetOrNull<ShopInfo>() is not null;
            truck.Position = node.Position + (shop ? Vector3.Forward * ShopClearance : Vector3.Zero);
            PathTowardsDestination();
            if (currentPath.Count > 0 && currentPath[0].to is { } next) truck.LookAt(next.Position);
            car.FlipCar();

            // A player on foot is set down beside the truck's new place.
            Scene.FirstOrNull<qCharacterInteraction>()?.ResetGuy();
        }

        resettingCar = false;
    }
}
