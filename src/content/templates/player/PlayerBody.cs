namespace quenlowDrive.Content.Templates;

/// <summary>
/// The player on foot: the driver's figure on a walking capsule, with the truck-side rules, the tumble, the hands,
/// and the item manager with its hand anchor, the item catalogue and the carousel. It starts in the truck.
/// </summary>
public static class PlayerBody
{
    /// <summary>The walk: metres per second squared at full stick, the share of speed lost per second (the two balance at a brisk 3 m/s), and gravity.</summary>
    const float Acceleration = 21, Deceleration = 7, Gravity = 20;

    /// <summary>Seconds a tumble may last before the truck is put back on the road, with the player beside it.</summary>
    const float TumbleLimit = 8;

    /// <summary>The carousel's open height above the body's feet, in metres; the label floats this much above it.</summary>
    const float CarouselHeight = 2.3f, LabelRise = 0.7f;

    /// <summary>How many times life size the carousel shows the items.</summary>
    const float ViewScale = 3.5f;

    /// <summary>The hand anchor's height at rest, in metres.</summary>
    const float HandsHeight = 1.0f;

    /// <summary>The player's body for a scene with this truck, placed in the scene under <paramref name="root"/>.</summary>
    public static qCharacterInteraction Place(SceneObject root, qCarController truck, List<int>? startingInventory = null)
    {
        var body = Build(truck);
        if (startingInventory is not null) body.InChildren<qItemManager>(includeInactive: true)!.inventory = startingInventory;
        root.AddChild(body);
        return body.Get<qCharacterInteraction>();
    }

    public static SceneObject Build(qCarController truck)
    {
        var car = truck.Owner;
        var body = new SceneObject("Player") { Layer = Layers.Players };
        float height = CastLooks.Driver.Height;
        body.Add(new Walker { Radius = 0.28f, Height = height, Center = new Vector3(0, height / 2, 0), StepHeight = 0.35f });

        var model = body.AddChild(CastTemplates.Driver.Build());
        var animator = model.Get<Animator>();
        var walker = body.Add(new qCharacterController
        {
            acceleration = Acceleration,
            deceleration = Deceleration,
            gravity = Gravity,
            animator = animator,
            walkSpeed = PersonAssets.Of(Wardrobe.DriverBase).Moves(RigRole.Driver).WalkSpeed,
        });
        var carrying = body.AddChild("Carrying");
        carrying.Active = false;

        body.Add(new qCharacterInteraction
        {
            car = truck,
            payloadPivot = truck.payloadPivot,
            tailgate = car.Find(TruckParts.Tailgate),
            cam = car.InChildren<qCameraController>(includeInactive: true),
            packagePoint = model.Find(CastTemplates.PackagePoint)!,
            packagePlatform = carrying,
            cc = walker,
        });
        body.Add(new qCharacterRagdoll { ragdollTemplate = CastTemplates.DriverRagdoll, ragdollDuration = TumbleLimit });
        body.Add(new qPlayerHands { leftHand = model.Find(PersonParts.Hand(-1)), rightHand = model.Find(PersonParts.Hand(1)) });

        var items = body.AddChild("Item Manager");
        var manager = items.Add(new qItemManager
        {
            hands = items.AddChild("Hands", new Vector3(0, HandsHeight, -0.65f)),
            itemInfo = ItemCatalogue.Entries(),
        });
        Carousel(items, manager);
        foreach (var part in body.Tree()) part.Layer = Layers.Players;
        return body;
    }

    /// <summary>The carousel: a lit ring of views that turns to face the camera, with a point above it for the label.</summary>
    static void Carousel(SceneObject items, qItemManager manager)
    {
        var ring = items.AddChild("Inventory", new Vector3(0, CarouselHeight, 0));
        // The items are hand-sized; seen from the on-foot camera's height they are shown larger than life.
        var views = ring.AddChild("Views");
        views.LocalScale = new Vector3(ViewScale);
        var label = ring.AddChild("Label", new Vector3(0, LabelRise, 0));
        ring.AddChild("Light", new Vector3(0, 0.4f, 0.6f)).Add(new Light { Color = Color.Hex(0xFFE2B0), Range = 3, Intensity = 0 });
        ring.Add(new InventoryDisplay
        {
            itemManager = manager,
            itemsTransform = views,
            labelPoint = label,
            sizeFalloff = Curve.Smooth((0, 1), (1, 0.45f)),
            easeInOut = Curve.Smooth((0, 0), (1, 1)),
        });
    }
}
