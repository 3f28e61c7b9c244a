using quenlowDrive.Playtest.Driving;
using quenlowDrive.Playtest.OnFoot;

namespace quenlowDrive.Playtest;

/// <summary>
/// A round of buying in Pinebank, pad only: the scripted player fills the truck at the post office's pump, buys a
/// can from the drinks machine on the porch, a roll of tape at the post office's counter, and a coffee from the
/// bakehouse's shelves, and is refused a basket of beans it cannot pay for; then it drives out along the road and
/// back, and the last dollar buys part of a tank. Money and goods are counted at each step.
/// </summary>
public sealed class Errands : Scenario
{
    /// <summary>Dollars and tank units the run starts with: a nearly empty tank and enough for the round.</summary>
    public const float StartMoney = 52, StartFuel = 5;

    /// <summary>Catalogue places of what is bought.</summary>
    public const int Drink = 0, Coffee = 8, Beans = 9, Tape = 15;

    readonly List<string> steps = [];

    public override string Name => "errands";

    public override string Summary => "fills the tank, buys from the drinks machine, a counter and a basket shop, is refused when short, and buys part of a tank";

    /// <summary>Tank units the idling engine may burn while the pump's till talks, on top of what it pours.</summary>
    const float IdleDuringTalk = 0.15f;

    /// <summary>Metres of road driven out from the pump before turning for home: enough to burn a couple of litres.</summary>
    const float DriveOut = 800;

    public IReadOnlyList<string> Steps => steps;

    /// <summary>How many times the drinks machine was paid before it gave a can.</summary>
    public int Tries { get; private set; }

    /// <summary>The money after each purchase, in order.</summary>
    public List<float> Money { get; } = [];

    public override string Result => string.Concat(string.Join(", ", steps), "; payments into the drinks machine: ", Tries.ToString(System.Globalization.CultureInfo.InvariantCulture));

    /// <summary>The truck drawn up at the pump, the tank nearly empty and a little money in hand.</summary>
    public override Session Boot(long seed)
    {
        var session = Session.Boot(1, seed);
        var pump = Scene.Named("Fuel pump")!;
        var car = qCarController.instance!.MyTransform;
        car.Position = pump.Position + pump.Forward * 3.2f - pump.Right * 1.5f + Vector3.Up;
        car.Rotation = Quaternion.Facing(pump.Right);
        session.Frames(2);
        var hud = qHUD.instance!;
        (hud.money, hud.fuel) = (StartMoney, StartFuel);
        return session;
    }

    public override void Play(Session session, int fps)
    {
        var pad = Controls.ConnectPad("Scripted player's pad");
        var walker = new Stroller(session, pad, fps);
        var hud = qHUD.instance!;
        var items = qItemManager.instance!;
        session.Seconds(2, fps);
        walker.Press(PadButton.South, wait: 1);
        Note(walker.Guy.active, "out");

        // The pump's till: the whole tank, less the part of a litre that is never sold.
        var till = Scene.Named("Pump till")!;
        GoUpTo(walker, till, 0.9f);
        Talk(walker, session, fps);
        Note(hud.fuel > hud.fuelCapacity - 1 && Near(hud.money, StartMoney - 43.5f), "filled up");
        Money.Add(hud.money);

        // The drinks machine: pay, wait for the can to fall, take it, and put it away.
        var machine = Scene.Named("Vending machine GLINT")!;
        GoUpTo(walker, machine, 0.95f, side: -0.3f);
        float before = hud.money;
        var vending = machine.Get<VendingMachine>();
        int paid = 0;

        // Pay; a can that sticks is kicked, as often as it sticks, and taken from the tray once it has fallen. Now and
        // then the machine gives the money back instead, and the player pays again.
        for (int i = 0; i < 80 && !items.holdingItem; i++)
        {
            if (vending.itemStuck || vending.itemDispensed) walker.Press(PadButton.South, wait: 0.6f);
            else if (!vending.dispensing && vending.interactionPoint!.Owner.Active)
            {
                paid++;
                walker.Press(PadButton.South, wait: 0.6f);
            }
            else session.Seconds(0.5f, fps);
        }

        Tries = paid;
        Note(items.heldItemIndex == Drink && Near(hud.money, before - 3), "bought a can");
        walker.Press(PadButton.East, wait: 0.8f);
        Note(items.inventory.Contains(Drink), "put the can away");
        Money.Add(hud.money);

        // The post office's counter: a roll of tape carried from the table and paid for.
        var post = Shop("Pinebank Post");
        GoIn(walker, post);
        var tape = Good<PurchaseItem>(post, Tape)!;
        GoUpTo(walker, tape.Owner, 0.75f);
        walker.Press(PadButton.South);
        Note(items.holdingItem && items.heldItemIndex < 0, "took the tape");
        var osk = Scene.All<qTransactionNPC>().Find(npc => npc.Owner.Parent == RoomOf(post))!;
        before = hud.money;
        GoUpTo(walker, osk.Owner, 1.3f);
        Talk(walker, session, fps);
        Note(items.heldItemIndex == Tape && Near(hud.money, before - 2), "bought the tape");
        walker.Press(PadButton.East, wait: 0.8f);
        Money.Add(hud.money);
        GoOut(walker, post);

        // The bakehouse's shelves: a coffee paid for, then two bags of beans that the money does not cover.
        var bakehouse = Shop("Brenn's Bakehouse");
        walker.WalkTo(post.shopEntrance!.Position + post.shopEntrance.Owner.Forward * 4, seconds: 20);
        walker.WalkTo(bakehouse.shopEntrance!.Position + bakehouse.shopEntrance.Owner.Forward * 4, seconds: 60);
        GoIn(walker, bakehouse);
        var dalla = Scene.All<qTransactionNPC>().Find(npc => npc.Owner.Parent == RoomOf(bakehouse))!;
        Take(walker, Good<PurchasableItem>(bakehouse, Coffee)!);
        Note(items.inventory.SequenceEqual([Coffee]), "a coffee in the basket");
        before = hud.money;
        GoUpTo(walker, dalla.Owner, 1.3f);
        Talk(walker, session, fps);
        Note(Near(hud.money, before - 2.5f) && items.inventoryBackup is { } parked && parked.Contains(Coffee), "bought a coffee");
        Money.Add(hud.money);

        Take(walker, Good<PurchasableItem>(bakehouse, Beans)!);
        Take(walker, Good<PurchasableItem>(bakehouse, Beans)!);
        before = hud.money;
        GoUpTo(walker, dalla.Owner, 1.3f);
        var refusal = Talk(walker, session, fps);
        Note(refusal.Any(line => line.Contains("enough funds", StringComparison.Ordinal)) && Near(hud.money, before) && items.inventory.Count == 0, "refused the beans");
        Money.Add(hud.money);
        GoOut(walker, bakehouse);
        Note(!items.inventory.Contains(Beans) && items.inventory.Contains(Coffee) && items.inventory.Contains(Tape), "home with what was paid for");

        // Back to the truck, out along the road and home again, and the last of the money for part of a tank.
        var car = qCarController.instance!;
        walker.WalkTo(Stroller.BesideDoor(car, 1, 0.6f), within: 0.3f, seconds: 60);
        walker.Face(car.MyTransform.Position);
        walker.Press(PadButton.South, wait: 1.5f);
        Note(!walker.Guy.active, "back in the truck");
        float full = hud.fuel;
        Drive(session, fps, pad, car, till);
        Note(hud.fuelCapacity - hud.fuel >= 1, "burnt a litre or more");
        walker.Press(PadButton.South, wait: 1);
        before = hud.money;
        float tank = hud.fuel;
        GoUpTo(walker, till, 0.9f);
        var partial = Talk(walker, session, fps);
        Note(partial.Any(line => line.Contains("partially filled", StringComparison.Ordinal)) && hud.money <= 0.001f && hud.fuel > tank + before / 1.5f - IdleDuringTalk && hud.fuel < full, "bought part of a tank");
        Money.Add(hud.money);
    }

    /// <summary>Drives the truck along the road graph away from the pump and back, then stops beside the pump.</summary>
    static void Drive(Session session, int fps, Gamepad pad, qCarController car, SceneObject till)
    {
        var finder = car.navigation!;
        var start = finder.ClosestPointOnGraph(car.MyTransform.Position).node!;
        var tour = RoadTour.Plan(finder.nodes, start);
        var points = new List<Vector3> { car.MyTransform.Position };
        float metres = 0;
        for (int i = 1; i < tour.Count && metres < DriveOut; i++)
        {
            metres += Vector3.Distance(tour[i - 1].Position, tour[i].Position);
            points.Add(tour[i].Position);
        }

        for (int i = points.Count - 2; i >= 1; i--) points.Add(points[i]);
        points.Add(start.Position);
        points.Add(till.Position + till.Forward * 3.2f - till.Right * 2.5f);
        var driver = new PadDriver(pad, car, points);
        float frame = 1f / fps, began = Clock.Now;
        while (!driver.Done && Clock.Now - began < 300)
        {
            driver.Steer(frame);
            session.Frames(1, fps);
        }

        pad.SetAxis(PadAxis.LeftX, 0);
        pad.SetAxis(PadAxis.LeftY, 0);
        pad.SetAxis(PadAxis.RightTrigger, 0);
        pad.SetAxis(PadAxis.LeftTrigger, 0);
        pad.Press(PadButton.East);
        session.Seconds(3, fps);
        pad.Release(PadButton.East);
        session.Seconds(0.5f, fps);
    }

    /// <summary>Walks up to stand before a thing, <paramref name="ahead"/> metres out along its front, and faces it.</summary>
    static void GoUpTo(Stroller walker, SceneObject thing, float ahead, float side = 0)
    {
        var at = thing.Position + thing.Forward * ahead + thing.Right * side;
        walker.WalkTo(at, within: 0.2f, seconds: 20);
        walker.Face(at - thing.Forward);
    }

    static void GoIn(Stroller walker, ShopInfo shop)
    {
        var front = shop.shopEntrance!;
        walker.WalkTo(front.Position + front.Owner.Forward * 2, seconds: 20);
        walker.WalkTo(front.Position + front.Owner.Forward * 0.4f, within: 0.25f);
        walker.Face(front.Position - front.Owner.Forward);
        walker.Press(PadButton.South, wait: 1.4f);
    }

    static void GoOut(Stroller walker, ShopInfo shop)
    {
        var inner = shop.shopEntrance!.link!;
        walker.WalkTo(inner.Position - inner.Owner.Forward * 0.5f, within: 0.25f);
        walker.Face(inner.Position + inner.Owner.Forward);
        walker.Press(PadButton.South, wait: 1.4f);
    }

    /// <summary>Takes a good off a shelf and puts it in the basket.</summary>
    static void Take(Stroller walker, PurchasableItem good)
    {
        GoUpTo(walker, good.Owner, 0.75f);
        walker.Press(PadButton.South);
        walker.Press(PadButton.East, wait: 0.8f);
    }

    /// <summary>Starts a talk with a press and reads it through, letting each line stand a second so that a price is taken.</summary>
    static List<string> Talk(Stroller walker, Session session, int fps)
    {
        var box = qHUD.instance!.dialog!;
        var lines = new List<string>();
        walker.Press(PadButton.South, wait: 0.3f);
        for (int i = 0; i < 90 * fps && box.dialogStarted; i++)
        {
            if (box.lineComplete && box.currentLine.Length > 0)
            {
                lines.Add(box.currentLine);
                session.Seconds(1.2f, fps);
                walker.Press(PadButton.South, wait: 0.2f);
            }
            else session.Frames(1, fps);
        }

        session.Seconds(1.5f, fps);
        return lines;
    }

    static ShopInfo Shop(string name) => Scene.All<ShopInfo>().Find(info => info.Owner.Name == name)!;

    static SceneObject RoomOf(ShopInfo shop) => shop.shopEntrance!.link!.Owner.Parent!;

    /// <summary>An unsold good of the shop's room of that catalogue place, nearest the door.</summary>
    static T? Good<T>(ShopInfo shop, int item) where T : Component
    {
        var room = RoomOf(shop);
        T? best = null;
        foreach (var good in Scene.All<T>())
        {
            int index = good is PurchaseItem counter ? counter.itemIndex : good is PurchasableItem shelf ? shelf.itemIndex : -1;
            bool onShelf = good is not PurchasableItem p || (p.pickup is { Enabled: true });
            if (index == item && onShelf && good.Owner.IsUnder(room) && (best is null || good.Position.Z > best.Position.Z)) best = good;
        }

        return best;
    }

    static bool Near(float a, float b) => MathF.Abs(a - b) < 0.01f;

    void Note(bool happened, string step) => steps.Add(happened ? step : $"NOT {step}");
}
