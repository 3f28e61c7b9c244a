using quenlowDrive.Content.Scenes.Kit;
using quenlowDrive.Content.Models;
using quenlowDrive.Content.Templates;
using quenlowDrive.Content.Text;

namespace quenlowDrive.Content.Scenes;

public static partial class MountainTown
{
    // Catalogue places of what the valley's shops sell.
    const int Lantern = 2, Lighter = 3, Firewood = 4, GateKey = 5, Shovel = 6, CookingPot = 7, Coffee = 8, CoffeeBeans = 9, Tape = 15;

    /// <summary>
    /// Where the counter character stands in a shop's room: behind the counter's far end, clear of the spot where a
    /// delivery's keeper is put, and of the package at the keeper's side.
    /// </summary>
    static readonly Vector3 BehindCounter = new(-1.3f, 0, -1.5f);

    /// <summary>The display table and the open shelves stand at the room's front right, in the room's own space.</summary>
    static readonly Vector3 SaleCorner = new(2.6f, 0, -1.9f);

    /// <summary>
    /// What the valley sells: fuel and a drinks machine at Pinebank Post, the basket shop in Brenn's Bakehouse, and
    /// Ford Hardware's counter, where the Gate Key is sold.
    /// </summary>
    static void SellThings(BuiltRegion built)
    {
        PostFront(built, BuildingNamed(built, "Pinebank Post"));
        PostCounter(Room(built, "Pinebank Post"));
        Bakehouse(built, Room(built, "Brenn's Bakehouse"));
        Hardware(built, Room(built, "Ford Hardware"));
    }

    /// <summary>The pump and its till to the right of the post office's door, the drinks machine on the porch to its left.</summary>
    static void PostFront(BuiltRegion built, SceneObject post)
    {
        var door = post.Find("Door")!;
        var (right, ahead) = (post.Right, post.Forward);
        var group = built.Root.AddChild("Pinebank Post fuel");
        var pumpAt = Grounded(built, door.Position + right * 5.2f + ahead * 2.4f);
        var island = ModelAssembly.Build(SaleStands.PumpIsland(2.8f));
        group.AddChild(island);
        (island.Position, island.Rotation) = (pumpAt + right * 0.5f - Vector3.Up * 0.06f, post.Rotation);
        pumpAt += Vector3.Up * 0.1f;
        var pump = Props.FuelPump().Spawn(group);
        (pump.Position, pump.Rotation) = (pumpAt, post.Rotation);
        pump.Add(new BoxCollider { Center = new Vector3(0, 0.8f, 0), Size = new Vector3(0.7f, 1.6f, 0.5f) });
        var till = Sellers.PumpTill(group, Vector3.Zero, Quaternion.Identity);
        (till.Position, till.Rotation) = (pumpAt + right * 1.1f, post.Rotation);

        var machine = Sellers.DrinksMachine(group, Vector3.Zero, Quaternion.Identity);
        (machine.Position, machine.Rotation) = (door.Position - right * 1.7f + ahead * 0.45f, post.Rotation);
    }

    /// <summary>Dalla at the till, two shelves of coffee and beans, and the shop open while the player is in.</summary>
    static void Bakehouse(BuiltRegion built, SceneObject room)
    {
        var dalla = Sellers.CounterPerson(room, Dalla, BehindCounter, SellerLines.Till, SellerLines.TillOffer);
        var till = dalla.Add(new Checkout { exit = room.Find("Way out"), theftDialog = Sellers.Dialog(SellerLines.TillTheft) });
        till.Enabled = false;
        // The stock is put out afresh each time the player comes in, so that what was bought is on the shelves again.
        var stock = room.AddChild("Stock");
        stock.Active = false;
        room.Add(new OpenWhileInside { checkout = till, stock = stock, room = ShopRooms.Extent });
        room.Add(new GivesWayToKeeper { counter = dalla });

        var shelves = ModelAssembly.Build(SaleStands.Shelves("COFFEE"));
        room.AddChild(shelves).LocalPosition = SaleCorner;
        shelves.Add(new BoxCollider { Center = new Vector3(0, 0.78f, 0), Size = new Vector3(SaleStands.ShelfSize.X, 1.55f, SaleStands.ShelfSize.Y) });
        // Coffee on the left half of both boards, the bags of beans on the right, so that each is where the hand goes.
        for (int i = 0; i < 4; i++)
        {
            var at = SaleCorner + new Vector3(-0.66f + i % 2 * 0.44f, SaleStands.ShelfBoards[i / 2], 0.08f);
            Sellers.ShelfGood(stock, Coffee, at);
            Sellers.ShelfGood(stock, CoffeeBeans, at + new Vector3(0.88f, 0, 0));
        }
    }

    /// <summary>Tomas at the counter and the table of what the hardware sells, the Gate Key at its front.</summary>
    static void Hardware(BuiltRegion built, SceneObject room)
    {
        var tomas = Sellers.CounterPerson(room, Tomas, BehindCounter, SellerLines.Counter, SellerLines.CounterOffer);
        tomas.Add(new GenericItemCheckout { exit = room.Find("Way out") });
        room.Add(new GivesWayToKeeper { counter = tomas });

        var table = ModelAssembly.Build(SaleStands.Table("HARDWARE"));
        room.AddChild(table).LocalPosition = SaleCorner;
        table.Add(new BoxCollider { Center = new Vector3(0, SaleStands.TableSize.Y / 2, 0), Size = SaleStands.TableSize });
        var top = SaleCorner + SaleStands.TableTop;
        Sellers.CounterGood(room, GateKey, top + new Vector3(-0.75f, 0.01f, 0.18f), onlyOne: true);
        int[] tools = [Lighter, Lantern, Shovel, CookingPot, Firewood];
        for (int i = 0; i < tools.Length; i++) Sellers.CounterGood(room, tools[i], top + new Vector3(-0.35f + i * 0.3f, 0.01f, i % 2 == 0 ? 0.05f : -0.12f));
    }

    /// <summary>Osk at the post office's counter, with rolls of tape on a table for the loads.</summary>
    static void PostCounter(SceneObject room)
    {
        var osk = Sellers.CounterPerson(room, Osk, BehindCounter, SellerLines.Counter, SellerLines.PostOffer);
        osk.Add(new GenericItemCheckout { exit = room.Find("Way out") });
        room.Add(new GivesWayToKeeper { counter = osk });

        // A little nearer the door than elsewhere: the parcels waiting to go out are stacked in the corner.
        var corner = SaleCorner + new Vector3(-0.5f, 0, 0.45f);
        var table = ModelAssembly.Build(SaleStands.Table("TAPE"));
        room.AddChild(table).LocalPosition = corner;
        table.Add(new BoxCollider { Center = new Vector3(0, SaleStands.TableSize.Y / 2, 0), Size = SaleStands.TableSize });
        var top = corner + SaleStands.TableTop;
        for (int i = 0; i < 3; i++) Sellers.CounterGood(room, Tape, top + new Vector3(-0.5f + i * 0.5f, 0.01f, 0.05f));
    }

    static SceneObject Room(BuiltRegion built, string shop) =>
        built.Group("Shop rooms").Find($"{shop} room") ?? throw new InvalidOperationException($"The shop '{shop}' has no room.");

    static SceneObject BuildingNamed(BuiltRegion built, string name) =>
        built.Group("Buildings").Find(name) ?? throw new InvalidOperationException($"There is no building '{name}'.");

    static Vector3 Grounded(BuiltRegion built, Vector3 at) => new(at.X, built.Ground.HeightAt(new Vector2(at.X, at.Z)), at.Z);
}
