/*
 * The catalogue lists the models that the shape, sign and night-window tests run over, each with
 * the limits it is held to. An entry holds a factory instead of a built model, so a test calls
 * Make and Build itself and can move or switch parts without touching another test's copy. Rows
 * turns a selection of entries into theory data, one test case for each model. A model added to
 * either array is picked up by the tests that read that array or All.
 */
namespace quenlowDrive.Tests.Models;

/// <summary>How a model is looked at: from anywhere above the ground, or only from in front (a mouth set into a hill).</summary>
public enum SeenFrom
{
    /// <summary>
    /// Rays come from all directions at least slightly above the horizontal (a unit direction with
    /// y of 0.05 or more) and aim at any face.
    /// </summary>
    AllRound,
    /// <summary>
    /// Rays must also come from the +z side (z of 0.3 or more), and they aim only at faces whose
    /// centre lies within 1.5 m of the model's foremost point.
    /// </summary>
    Front,
}

/// <summary>A model under test: how to make it, its triangle budget, and what kind of thing it is.</summary>
public sealed record CataloguedModel(string Name, Func<Template> Make, int Budget, bool HasFrontDoor = false, SeenFrom Seen = SeenFrom.AllRound)
{
    /// <summary>
    /// A record would otherwise print all its properties, the delegate included. The bare name
    /// keeps test cases and failure messages readable.
    /// </summary>
    public override string ToString() => Name;
}

/// <summary>Every building, landmark and prop, with the budgets the towns are planned around.</summary>
public static class ModelCatalogue
{
    // Shops carry a sign, an emblem and their trade's clutter on top of a house.
    const int House = 400, Shop = 450, Prop = 100;

    /// <summary>
    /// Each entry here must build a "Night" object that starts switched off, even those without a
    /// door. The true flag promises a "Door" object facing +z near the front, and also makes lit
    /// windows compulsory; the shelter, radio mast, water tower and waterwheel leave it out and may
    /// have none. The budget is inclusive, so a chalet of exactly 400 triangles passes. The length
    /// of a name seeds the rays of the shape test, so a rename can change which rays are cast.
    /// </summary>
    public static readonly CataloguedModel[] BuildingModels =
    [
        new("chalet", () => Buildings.Chalet(1), House, true),
        new("chalet, another seed", () => Buildings.Chalet(6), House, true),
        new("cottage", () => Buildings.Cottage(2), House, true),
        new("cabin", () => Buildings.Cabin(3), House, true),
        new("farmhouse", () => Buildings.Farmhouse(4), House, true),
        new("row house", () => Buildings.RowHouse(5), House, true),
        new("bunkhouse", () => Buildings.Bunkhouse(), House, true),
        new("barn", () => Buildings.Barn(1), House, true),
        new("shed", () => Buildings.Shed(2), 150, true),
        new("bakery", () => Buildings.Shop(Trade.Bakery, "BRENN'S BAKEHOUSE"), Shop, true),
        new("post office", () => Buildings.Shop(Trade.PostOffice, "PINEBANK POST"), Shop, true),
        new("hardware", () => Buildings.Shop(Trade.Hardware, "FORD HARDWARE"), Shop, true),
        new("garage", () => Buildings.Shop(Trade.Garage, "MARTEN'S GARAGE"), Shop, true),
        new("canteen", () => Buildings.Shop(Trade.Canteen, "MILL CANTEEN"), Shop, true),
        new("smokehouse", () => Buildings.Shop(Trade.Smokehouse), Shop, true),
        new("bait shop", () => Buildings.Shop(Trade.Bait), Shop, true),
        new("chandlery", () => Buildings.Shop(Trade.Chandlery), Shop, true),
        new("schoolhouse", () => Buildings.Shop(Trade.Schoolhouse), Shop, true),
        new("dam office", () => Buildings.Shop(Trade.DamOffice), Shop, true),
        new("weather station", () => Buildings.Shop(Trade.WeatherStation), Shop, true),
        new("depot", () => Buildings.Shop(Trade.Depot), Shop, true),
        new("station", () => Buildings.Station("Pinebank"), 600, true),
        new("signal box", () => Buildings.SignalBox(), House, true),
        new("shelter", () => Buildings.Shelter(), 250),
        new("fuel station", () => Buildings.FuelStation(), House, true),
        new("radio mast", () => Buildings.RadioMast(), House),
        new("sawmill", () => Buildings.Sawmill(), House, true),
        new("chapel", () => Landmarks.Chapel(), House, true),
        new("water tower", () => Landmarks.WaterTower(), House),
        new("windmill", () => Landmarks.Windmill(), House, true),
        new("waterwheel", () => Landmarks.Waterwheel(), 600),
    ];

    /// <summary>
    /// None of these has a front door, so the door test passes them over, and the night-window test
    /// does not read this array. The tunnel portal names its Seen argument because it skips
    /// HasFrontDoor, which stands before it.
    /// </summary>
    public static readonly CataloguedModel[] PropModels =
    [
        new("street lamp", () => Props.StreetLamp(), Prop),
        new("bench", () => Props.Bench(), Prop),
        new("fence", () => Props.Fence(), Prop),
        new("woodpile", () => Props.Woodpile(), Prop),
        new("crate", () => Props.Crate(), Prop),
        new("barrel", () => Props.Barrel(), Prop),
        new("mailbox", () => Props.Mailbox(), Prop),
        new("snowman", () => Props.Snowman(), 180),
        new("sled", () => Props.Sled(), Prop),
        new("milk churn", () => Props.MilkChurn(), Prop),
        new("luggage trolley", () => Props.LuggageTrolley(), 150),
        new("trough", () => Props.Trough(), Prop),
        new("noticeboard", () => Props.Noticeboard(), Prop),
        new("log pile", () => Props.LogPile(), 150),
        new("fire ring", () => Props.FireRing(), 200),
        new("cairn", () => Props.Cairn(), 150),
        new("milestone", () => Props.Milestone("PINEBANK 2"), Prop),
        new("vending machine", () => Props.VendingMachine(), Prop),
        new("fuel pump", () => Props.FuelPump(), Prop),
        new("shrine", () => Props.Shrine(), Prop),
        new("gate", () => Props.Gate("WINTER GATE"), 150),
        new("marker post", () => RoadFurniture.MarkerPost(), 40),
        new("road sign", () => RoadFurniture.RoadSign("LARCHWOOD", SignArrow.Right), Prop),
        new("power pole", () => RoadFurniture.PowerPole(), Prop),
        new("bridge pier", () => RoadFurniture.BridgePier(5), Prop),
        new("tunnel portal", () => RoadFurniture.TunnelPortal("Lake Tunnel"), 400, Seen: SeenFrom.Front),
    ];

    /// <summary>
    /// The two arrays are joined afresh on each read, buildings first, and nothing is built until a
    /// test calls Make.
    /// </summary>
    public static IEnumerable<CataloguedModel> All => BuildingModels.Concat(PropModels);

    /// <summary>
    /// Accepts any selection, such as All filtered to the models with a front door, and keeps its
    /// order.
    /// </summary>
    public static TheoryData<CataloguedModel> Rows(IEnumerable<CataloguedModel> models)
    {
        var rows = new TheoryData<CataloguedModel>();
        foreach (var model in models) rows.Add(model);
        return rows;
    }
}
