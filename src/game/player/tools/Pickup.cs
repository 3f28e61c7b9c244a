namespace quenlowDrive.Player;

/// <summary>
/// Something of the scene that can be carried in the hands without being an item, and always goes back to the place
/// it was taken from.
/// </summary>
public sealed class Pickup : Component
{
    public InteractionPoint? pickup, place;
    public qItemManager? inventory;

    /// <summary>Its local scale as placed.</summary>
    public Vector3 scale;
    public SceneObject? interactPointsObject;

    /// <summary>The object that keeps its start place while it is carried.</summary>
    public SceneObject? pickupParent;

    /// <summary>Undoes the hands' full scale of 1.33, so the thing is carried at its own size.</summary>
    const float InHands = 0.7518797f;

    protected override void OnCreate()
    {
        pickupParent = new SceneObject("pickupParent");
        var formerParent = Owner.Parent;
        pickupParent.LocalPosition = Owner.Position;
        pickupParent.LocalRotation = Owner.Rotation;
        if (formerParent is not null) pickupParent.SetParent(formerParent, keepWorldPose: true);
        else Scene.Add(pickupParent);
        Owner.SetParent(pickupParent, keepWorldPose: true);

        interactPointsObject = pickupParent.AddChild("interactPointsObject");
        var up = interactPointsObject.AddChild("pickup");
        pickup = up.Add(new InteractionPoint { listener = Owner, callback = nameof(DoPickup) });
        var down = interactPointsObject.AddChild("place");
        place = down.Add(new InteractionPoint { listener = Owner, callback = nameof(DoPlace), validItemInteractions = [-1] });
        down.Active = false;
        scale = Owner.LocalScale;
    }

    protected override void OnFirstFrame() => inventory = qItemManager.instance;

    protected override void OnFrame()
    {
        if (interactPointsObject) interactPointsObject.Active = !qShopNPC.shopKeeperPresent;
    }

    /// <summary>The "pickup" interaction: into the hands.</summary>
    public void DoPickup()
    {
        inventory ??= qItemManager.instance;
        if (!inventory) return;
        pickup!.Owner.Active = false;
        place!.Owner.Active = true;
        Owner.SetParent(inventory.hands, keepWorldPose: false);
        Owner.LocalPosition = Vector3.Zero;
        Owner.LocalRotation = Quaternion.Identity;
        Owner.LocalScale = scale * InHands;
        inventory.EquipGenaric(Owner);
    }

    /// <summary>The "place" interaction: let go, which puts it back.</summary>
    public void DoPlace()
    {
        if (inventory) inventory.RemoveGeneric(true);
    }

    /// <summary>The item manager's message as it lets go: back to the start place.</summary>
    public void PutAway()
    {
        pickup!.Owner.Active = true;
        place!.Owner.Active = false;
        Owner.SetParent(pickupParent, keepWorldPose: false);
        Owner.LocalPosition = Vector3.Zero;
        Owner.LocalRotation = Quaternion.Identity;
        Owner.LocalScale = scale;
    }
}
