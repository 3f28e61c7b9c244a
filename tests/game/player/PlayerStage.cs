using quenlowDrive.Tests.Truck;

namespace quenlowDrive.Tests.Player;

/// <summary>
/// A flat field with the real truck parked on it and the real player body, which starts in the truck; helpers get
/// the player out, put usable points and loose items in front of the driver, and record what the body is told.
/// </summary>
public abstract class PlayerStage : Stage
{
    protected PlayerStage(bool withSave = false, bool withHud = false)
    {
        SceneBuilders[0] = root =>
        {
            SceneBasics.Add(root);
            if (withHud) HudDisplay.Add(root, null);
        };
        Runtime.Open(0);
        ProvingGround.Ground();
        if (withSave) SaveSlots.Template(1).Spawn();
        var truck = TruckTemplate.Build();
        truck.LocalPosition = new Vector3(0, TruckGeometry.RideHeight + 0.02f, 0);
        Scene.Add(truck);
        Car = truck.Get<qCarController>();
        Car.player = -1;
        Guy = PlayerBody.Place(Scene.Add(new SceneObject("Level")), Car);
        Heard = Guy.Owner.Add(new Messages());
        Frames(2);
        Items = Scene.First<qItemManager>();
        Carousel = Scene.First<InventoryDisplay>();
    }

    protected qCarController Car { get; }

    protected qCharacterInteraction Guy { get; }

    protected qItemManager Items { get; private set; }

    protected InventoryDisplay Carousel { get; private set; }

    /// <summary>The messages that reached the body's object, by name.</summary>
    protected Messages Heard { get; }

    /// <summary>Gets out through the right door and lets the driver land.</summary>
    protected void GetOut()
    {
        Assert.True(Guy.ToggleActive());
        Seconds(0.6f);
        Assert.True(Guy.active && Car.guyActive);
    }

    /// <summary>Gets out and walks off a few metres, away from the truck's own points, facing the camera.</summary>
    protected void GetOutAndAway()
    {
        GetOut();
        Guy.cc.MoveTo(Car.MyTransform.Position + new Vector3(5, 0, 5));
        Seconds(0.5f);
        Heard.names.Clear();
    }

    /// <summary>A point at a place in front of the driver (its model faces the body's -forward), reported to a listener.</summary>
    protected InteractionPoint PointAhead(float metres, float side = 0, string name = "use", List<int>? accepts = null, bool anything = false)
    {
        var body = Guy.Owner;
        var at = Items.hands.Position - body.Forward * metres + body.Right * side;
        var point = new SceneObject(name) { LocalPosition = at };
        var use = point.Add(new InteractionPoint { listener = Heard.Owner, callback = nameof(Messages.Used), validItemInteractions = accepts, ignoreItems = anything });
        Scene.Add(point);
        return use;
    }

    /// <summary>A loose catalogue item lying in front of the driver.</summary>
    protected ItemID ItemAhead(float metres, int id)
    {
        var at = Items.hands.Position - Guy.Owner.Forward * metres;
        var item = new SceneObject("loose item") { LocalPosition = at };
        var marker = item.Add(new ItemID { id = id });
        Scene.Add(item);
        return marker;
    }

    /// <summary>Searches now, as the manager does every 0.05 s.</summary>
    protected void Search()
    {
        Items.closestItem = Items.FindClosestItem();
        Items.closestInteraction = Items.FindClosestInteraction();
    }

    /// <summary>Listens on the body's object to the messages that the body, the points and the held items send.</summary>
    protected sealed class Messages : Component
    {
        public readonly List<string> names = [];

        public void Used() => names.Add(nameof(Used));

        public void Used(int item) => names.Add($"Used {item}");

        public void Handbreak() => names.Add(nameof(Handbreak));

        public void DoorOpen() => names.Add(nameof(DoorOpen));

        public void Tailgate(bool open) => names.Add($"Tailgate {open}");

        public void Package(bool down) => names.Add($"Package {down}");

        public bool Has(string name) => names.Contains(name);
    }
}
