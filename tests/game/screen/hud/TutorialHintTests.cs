namespace quenlowDrive.Tests.Screen.Hud;

/// <summary>The hints that teach the first delivery and the inventory, read from the control hints they ask for.</summary>
public sealed class TutorialHintTests : HudStage
{
    const int Key = 3, Other = 5;

    /// <summary>
    /// The player's parts as the hints read them, on an object that stays off: only their fields count here, and the
    /// body itself, which needs a truck and a walker, never runs.
    /// </summary>
    static SceneObject Parked(SceneObject scene)
    {
        var parked = scene.AddChild("Parked");
        parked.Active = false;
        return parked;
    }

    /// <summary>The hints asked for in the last frame, as "number label" from the bottom up, each with its height.</summary>
    List<string> HintsOfAFrame()
    {
        hints.drawn.Clear();
        Frames();
        return hints.drawn.ConvertAll(h => $"{h.Index} {h.Label} @{screen.height - h.Y}");
    }

    public static TheoryData<int, bool, bool, float, string[]> Deliveries => new()
    {
        // the job board's progress, on foot, carrying a package, metres from the truck to the drop-off, the hints
        { 0, true, false, 100, [] },
        { 1, true, false, 100, ["0 interact @12"] },
        { 2, true, true, 5, ["0 place @12"] },
        { 1, false, false, 100, ["5 drive @12", "2 check info @26"] },
        { 2, false, false, 9.5f, ["0 get out @12"] },
        { 3, false, false, 100, [] },
    };

    [Theory]
    [MemberData(nameof(Deliveries))]
    public void TheFirstDeliveryHintsFollowTheJobAndWhereThePlayerIs(int progress, bool onFoot, bool carrying, float toDrop, string[] shown)
    {
        jobBoard jobs = null!;
        qCharacterInteraction guy = null!;
        Roads roads = null!;
        StartHud(before: scene =>
        {
            var parked = Parked(scene);
            jobs = parked.Add(new jobBoard());
            guy = parked.Add(new qCharacterInteraction());
            scene.AddChild("Tutorial").Add(new FirstDeliveryTutorial { jobs = jobs, guy = guy });
        });
        roads = root.Find("Roads")!.Get<Roads>();
        UntilTruckKnown();
        (jobs.progress, guy.active, guy.holdingPackage) = (progress, onFoot, carrying);
        truck.Position = new Vector3(40, 0, 0);
        roads.Destination = new Vector3(40, 0, toDrop);

        Assert.Equal(shown, HintsOfAFrame());
    }

    public static TheoryData<string, string[]> Inventories => new()
    {
        // what the player has and does ("owned", "held", "truck", "open", "picked", "far", "touch"), and the hints
        { "", [] },
        { "owned", ["2 inventory (hold) @12"] },
        { "owned far", [] },
        { "owned truck", ["0 get out @12"] },
        { "owned open", ["6 change selection @12"] },
        { "owned open picked", ["2 select (release) @12"] },
        { "held", ["1 put away @12", "0 use item @26"] },
        { "held touch", ["0 use item @26"] },
    };

    [Theory]
    [MemberData(nameof(Inventories))]
    public void TheInventoryHintsShowNearTheirPlaceOnceThePlayerHasTheItem(string situation, string[] shown)
    {
        bool Is(string word) => situation.Split(' ').Contains(word);
        qItemManager items = null!;
        StartHud(before: scene =>
        {
            var parked = Parked(scene);
            var guy = parked.Add(new qCharacterInteraction { active = !Is("truck") });
            items = parked.Add(new qItemManager { guy = guy });
            var carousel = parked.Add(new InventoryDisplay { inventoryOpen = Is("open"), selectedItemIndex = Is("picked") ? Key : Other });
            var place = scene.AddChild("Shed");
            place.Position = new Vector3(0, 0, 8);
            place.Add(new InventoryTutorial { keyItem = Key, inventory = items, display = carousel });
        });
        UntilTruckKnown();
        if (Is("touch")) InputStyleSwitcher.inputPriority = ControllerKind.Custom;
        items.inventory.AddRange(Is("owned") ? [Other, Key] : [Other]);
        (items.holdingItem, items.heldItemIndex) = (Is("held"), Is("held") ? Key : -1);
        truck.Position = Is("far") ? new Vector3(0, 0, 30) : Vector3.Zero;

        Assert.Equal(shown, HintsOfAFrame());
    }
}
