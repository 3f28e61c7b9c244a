namespace quenlowDrive.Player;

/// <summary>
/// A thing of the scene that can be carried in the hands though it is no catalogue item, such as a good on a shop's
/// shelf, and that always goes back where it was when it is let go.
/// </summary>
public sealed class Pickup : Component
{
    /// <summary>The hands hold things at 1.33 times their size; a carried thing is shrunk by the inverse.</summary>
    const float InHandScale = 1 / 1.33f;

    public const string PickupCallback = "DoPickup", PlaceCallback = "DoPlace", PointsName = "interactPointsObject", ParentName = "pickupParent";

    public InteractionPoint? pickup;
    public InteractionPoint? place;
    public qItemManager? inventory;

    /// <summary>The local scale it had at its place.</summary>
    public Vector3 scale = Vector3.One;

    public SceneObject? interactPointsObject;

    /// <summary>Its place: the object it returns under, which took its position, rotation and former parent.</summary>
    public SceneObject? pickupParent;

    /// <summary>The prompt of the pick-up point; a seller renames it with the good's name and price.</summary>
    public string Label
    {
        get => pickup ? pickup.Owner.Name : "";
        set
        {
            if (pickup) pickup.Owner.Name = value;
        }
    }

    protected override void OnCreate()
    {
        var spot = new SceneObject(ParentName) { LocalPosition = Owner.LocalPosition, LocalRotation = Owner.LocalRotation };
        var formerParent = Owner.Parent;
        scale = Owner.LocalScale;
        if (formerParent is not null) formerParent.AddChild(spot);
        else Scene.Add(spot);
        Owner.SetParent(spot, keepWorldPose: false);
        Owner.LocalPosition = Vector3.Zero;
        Owner.LocalRotation = Quaternion.Identity;
        pickupParent = spot;

        interactPointsObject = spot.AddChild(PointsName);
        pickup = interactPointsObject.AddChild("pickup").Add(new InteractionPoint { callback = PickupCallback, listener = Owner });
        var placePoint = interactPointsObject.AddChild("place");
        place = placePoint.Add(new InteractionPoint { callback = PlaceCallback, listener = Owner, validItemInteractions = [-1] });
        placePoint.Active = false;
    }

    protected override void OnFirstFrame() => inventory ??= qItemManager.instance ?? Scene.FirstOrNull<qItemManager>();

    protected override void OnFrame()
    {
        // Goods keep their hands off while a shopkeeper is about, so that the keeper's package is the only thing to take.
        if (interactPointsObject) interactPointsObject.Active = !qShopNPC.shopKeeperPresent;
    }

    /// <summary>Takes it into the hands.</summary>
    public void DoPickup()
    {
        if (!inventory || inventory.holdingItem) return;
        if (pickup) pickup.Owner.Active = false;
        if (place) place.Owner.Active = true;
        Owner.SetParent(inventory.hands, keepWorldPose: false);
        Owner.LocalPosition = Vector3.Zero;
        Owner.LocalRotation = Quaternion.Identity;
        Owner.LocalScale = scale * InHandScale;
        inventory.EquipGenaric(Owner);
    }

    /// <summary>Lets it go from the hands; the item manager tells it to go back.</summary>
    public void DoPlace()
    {
        if (inventory) inventory.RemoveGeneric(true);
    }

    /// <summary>Goes back to its place at its own size.</summary>
    public void PutAway()
    {
        if (pickup) pickup.Owner.Active = true;
        if (place) place.Owner.Active = false;
        if (!pickupParent) return;
        Owner.SetParent(pickupParent, keepWorldPose: false);
        Owner.LocalPosition = Vector3.Zero;
        Owner.LocalRotation = Quaternion.Identity;
        Owner.LocalScale = scale;
    }
}
