using quenlowDrive.Content.Scenes.Kit;
using quenlowDrive.Content.Text;
using Clips = quenlowDrive.Content.Sounds.Sounds;

namespace quenlowDrive.Content.Templates;

/// <summary>
/// The people and machines that sell things, ready to place: a counter character of the cast, a pump's till, the
/// drinks machine, and the goods on a table or a shelf.
/// </summary>
public static class Sellers
{
    /// <summary>Catalogue indices of what the machines sell.</summary>
    public const int EnergyDrink = 0;

    /// <summary>Dollars a tank unit at the pumps, and a can from the machine.</summary>
    public const float FuelPrice = 1.5f, DrinkPrice = 3;

    /// <summary>
    /// A townsperson of the cast behind a counter, facing +z, who sells through <paramref name="lines"/>, with the
    /// roster's greeting, story line and sign-off put into them.
    /// </summary>
    public static SceneObject CounterPerson(SceneObject parent, int rosterIndex, Vector3 at, string[] lines, string offer)
    {
        var person = CastTemplates.Townsperson(rosterIndex).Spawn(parent);
        person.Name = $"{Cast.Names[rosterIndex]} at the counter";
        person.LocalPosition = at;
        person.Add(new AudioSource { SpatialBlend = 1, MinDistance = 2, MaxDistance = 25 });
        person.Add(new CapsuleCollider { Center = new Vector3(0, 0.85f, 0), Radius = 0.3f, Height = 1.7f });
        person.Add(new qNPCAppearence { npcIndex = rosterIndex, head = person.Find(PersonParts.Head)!, body = person.Find(PersonParts.Torso)! });
        person.Add(new qTransactionNPC { dialog = Dialog(lines) });
        person.Add(new qTransactionDialogInjector { lineIndex = SellerLines.StoryLine, suffix = offer });
        return person;
    }

    /// <summary>A pump's till on its post, selling fuel by the litre and a part of a tank to a short purse.</summary>
    public static SceneObject PumpTill(SceneObject parent, Vector3 at, Quaternion facing)
    {
        var till = ModelAssembly.Build(SaleStands.PumpTill());
        parent.AddChild(till);
        (till.LocalPosition, till.LocalRotation) = (at, facing);
        till.Add(new BoxCollider { Center = new Vector3(0, 0.75f, 0), Size = new Vector3(0.45f, 1.5f, 0.25f) });
        till.Add(new AudioSource { SpatialBlend = 1, MinDistance = 2, MaxDistance = 20 });
        till.Add(new qTransactionNPC { dialog = Dialog(SellerLines.Pump), partialPayments = true, talkLabel = "fuel" });
        till.Add(new FuelPrice { costPerLiter = FuelPrice });
        return till;
    }

    /// <summary>The drinks machine, selling cans of the energy drink; its button is on the right of the lit front, its tray below.</summary>
    public static SceneObject DrinksMachine(SceneObject parent, Vector3 at, Quaternion facing)
    {
        var machine = Props.VendingMachine().Spawn(parent);
        (machine.LocalPosition, machine.LocalRotation) = (at, facing);
        machine.Add(new BoxCollider { Center = new Vector3(0, 0.95f, 0), Size = new Vector3(0.9f, 1.9f, 0.75f) });
        machine.Add(new AudioSource { SpatialBlend = 1, MinDistance = 2, MaxDistance = 20 });
        machine.Add(new VendingMachine
        {
            itemIndex = EnergyDrink,
            cost = DrinkPrice,
            insertCashSFX = Clips.Get("cash-insert"),
            rejectCashSFX = Clips.Get("cash-reject"),
            dispenseSFX = Clips.Get("vend-dispense"),
            dropSFX = Clips.Get("vend-drop"),
            hitSFX = Clips.Get("vend-hit"),
            buttonPosition = machine.AddChild("Button", new Vector3(-0.3f, 1.1f, 0.45f)),
            dispensorPosition = machine.AddChild("Tray", new Vector3(0, 0.35f, 0.45f)),
        });
        return machine;
    }

    /// <summary>A good of the counter shop on its table: carried to the counter, it is sold as its catalogue item.</summary>
    public static SceneObject CounterGood(SceneObject parent, int itemIndex, Vector3 at, bool onlyOne = false)
    {
        // A little larger than in the hand, so that it reads on the table from the door.
        var good = parent.AddChild(ItemName(itemIndex), at);
        good.LocalScale = new Vector3(1.4f, 1.4f, 1.4f);
        good.Add(new MeshRenderer { Mesh = ItemModels.Of(itemIndex), SharedMaterial = ModelMaterials.Painted });
        good.Add(new Pickup());
        good.Add(new PurchaseItem { itemIndex = itemIndex, canHaveMultiple = !onlyOne });
        return good;
    }

    /// <summary>A good on a self-service shelf: taken, its catalogue item goes into the hands, and from there into the basket.</summary>
    public static SceneObject ShelfGood(SceneObject parent, int itemIndex, Vector3 at)
    {
        var good = parent.AddChild(ItemName(itemIndex), at);
        var display = good.AddChild("Display");
        display.Add(new MeshRenderer { Mesh = ItemModels.Of(itemIndex), SharedMaterial = ModelMaterials.Painted });
        display.LocalScale = new Vector3(1.8f, 1.8f, 1.8f);
        good.Add(new PurchasableItem { itemIndex = itemIndex, display = display });
        return good;
    }

    /// <summary>
    /// A toll gate for a road <paramref name="span"/> metres wide, facing along the road: the barred gate across it and
    /// the keeper's booth beside its hinge. Once the truck has drawn up and stands beside the booth with the toll in
    /// hand, the toll is taken and the bar lifts for good.
    /// </summary>
    public static SceneObject TollGate(SceneObject parent, float toll, float span)
    {
        var root = parent.AddChild("Toll gate");
        var gate = root.AddChild(Props.Gate("TOLL", span).Build());
        var bar = gate.Find("Bar")!;
        if (bar.GetOrNull<MeshRenderer>()?.Mesh is { } mesh) TownBuilder.Solid(bar, mesh.Bounds);

        var booth = root.AddChild(ModelAssembly.Build(SaleStands.TollBooth(qHUD.ToMoney(toll))));
        booth.LocalPosition = new Vector3(span / 2 + 1.7f, 0, 1.4f);
        booth.Add(new BoxCollider { Center = new Vector3(0, 1.1f, 0), Size = new Vector3(1.5f, 2.2f, 1.5f) });

        var raised = root.AddChild("Raised");
        raised.Active = false;
        raised.Add(new TollBar { bar = bar });
        var till = booth.AddChild("Toll");
        till.Active = false;
        till.Add(new ProximityPay { price = toll, toEnable = [raised] });
        booth.Add(new WakeNearTruck { target = till });
        return root;
    }

    public static qTransactionNPC.Dialog[] Dialog(string[] lines)
    {
        var made = new qTransactionNPC.Dialog[lines.Length];
        for (int i = 0; i < lines.Length; i++) made[i] = new qTransactionNPC.Dialog { text = lines[i] };
        return made;
    }

    static string ItemName(int index) => ItemCatalogue.Entries()[index].name;
}
