using quenlowDrive.Playtest.OnFoot;

namespace quenlowDrive.Playtest;

/// <summary>
/// An evening in the Bunkhouse yard, pad only: the scripted player builds a fire from two logs, lays a third, lights
/// it with the lighter, stands the pot on it, brews coffee from beans and drinks it, shovels a snow pile away, and
/// sets the dry brush alight with the lighter and watches it burn out.
/// </summary>
public sealed class CampfireEvening : Scenario
{
    /// <summary>Catalogue places of what the player carries in.</summary>
    public const int Lighter = 3, Firewood = 4, Shovel = 6, Pot = 7, Coffee = 8, Beans = 9;

    /// <summary>Plan z south of which the Bunkhouse yard lies, short of the street's bank.</summary>
    const float YardEdge = -302;

    readonly List<string> steps = [];

    public override string Name => "campfire";

    public override string Summary => "builds and lights a fire, brews and drinks coffee, shovels a pile, and lets a brush fire spread and burn out";

    public IReadOnlyList<string> Steps => steps;

    public override string Result => string.Join(", ", steps);

    /// <summary>The truck on the street before the Bunkhouse, with everything for the evening in the pockets.</summary>
    public override Session Boot(long seed)
    {
        var session = Session.Boot(1, seed);
        var car = qCarController.instance!.MyTransform;
        var ground = Scene.First<Terrain>();
        car.Position = ground.PointOnSurface(new Vector3(-150, 0, -299)) + Vector3.Up;
        car.Rotation = Quaternion.Facing(Vector3.UnitX);
        session.Frames(2);
        qItemManager.instance!.inventory = [Firewood, Firewood, Lighter, Pot, Beans, Shovel];
        qHUD.instance!.energy = qHUD.instance.energyCapacity * 0.25f;
        return session;
    }

    public override void Play(Session session, int fps)
    {
        var pad = Controls.ConnectPad("Scripted player's pad");
        var walker = new Stroller(session, pad, fps);
        var items = qItemManager.instance!;
        var hud = qHUD.instance!;
        session.Seconds(2, fps);
        walker.Press(PadButton.South, wait: 1);
        Note(walker.Guy.active, "out");

        // Two logs: one from the pocket laid by one lying loose in the snow.
        var loose = NearestLooseLog(walker.Guy.Position);
        Choose(walker, session, pad, fps, Firewood);
        GoUpTo(walker, loose.Position, 0.9f);
        int fires = Scene.All<Campfire>().Count;
        walker.Press(PadButton.South, wait: 1);
        var fire = NewestFire();
        Note(Scene.All<Campfire>().Count == fires + 1 && !loose, "built a fire");

        Choose(walker, session, pad, fps, Firewood);
        GoUpTo(walker, fire.Position, 0.9f);
        walker.Press(PadButton.South, wait: 1);
        Note(fire.state == Campfire.WoodLaid, "laid the wood");

        // The lighter opens, strikes (not every strike takes) and then lights the laid wood.
        Choose(walker, session, pad, fps, Lighter);
        GoUpTo(walker, fire.Position, 0.9f);
        for (int i = 0; i < 12 && fire.state != Campfire.Burning; i++) walker.Press(PadButton.South, wait: 0.7f);
        Note(fire.state == Campfire.Burning, "lit the fire");

        Choose(walker, session, pad, fps, Pot);
        walker.Press(PadButton.South, wait: 1);
        Note(fire.HoldsPot, "set the pot on the fire");

        Choose(walker, session, pad, fps, Beans);
        walker.Press(PadButton.South, wait: 1);
        Note(fire.pot is { brewing: true }, "put the beans in");
        session.Seconds(11, fps);

        // Round to the side of the pot away from the logs lying by the ring, so that the hands find the cup first.
        var pot = fire.pot!.Position;
        var away = (pot - NearestLooseLog(pot).Position).Flat.Normalized;
        walker.WalkTo(pot + away * 2, within: 0.3f, seconds: 10);
        GoUpTo(walker, pot, 0.8f);
        walker.Press(PadButton.South, wait: 1);
        Note(items.heldItemIndex == Coffee, "took a coffee");

        float energy = hud.energy;
        walker.Press(PadButton.South, wait: 3);
        Note(!items.holdingItem && hud.energy > energy + hud.energyCapacity / hud.energyBars * 2, "drank the coffee");

        // The heap the plough left at the yard's end, on this side of the street, a stroke at a time.
        var pile = NearestPile(walker.Guy.Position, yardSide: true);
        Choose(walker, session, pad, fps, Shovel);
        GoUpTo(walker, pile.Position, 2);
        for (int i = 0; i < 12 && pile; i++) walker.Press(PadButton.South, wait: 0.8f);
        Note(!pile, "shovelled the pile away");

        // The dry brush by the ring goes up at the lighter, and the fire lives as long as there is brush.
        var brush = Scene.Named("Brush heap")!;
        Choose(walker, session, pad, fps, Lighter);
        GoUpTo(walker, brush.Position, 1.2f);
        for (int i = 0; i < 12 && FireSpread.fires.Count == 0; i++) walker.Press(PadButton.South, wait: 0.7f);
        Note(FireSpread.fires.Count > 0, "set the brush alight");
        walker.Press(PadButton.East, wait: 0.5f);
        walker.WalkTo(brush.Position + new Vector3(0, 0, 7), seconds: 10);
        for (int i = 0; i < 150 && brush; i++) session.Seconds(1, fps);
        Note(!brush, "the brush burnt away");
        for (int i = 0; i < 150 && FireSpread.fires.Count > 0; i++) session.Seconds(1, fps);
        Note(FireSpread.fires.Count == 0, "the fire went out");
    }

    /// <summary>Opens the carousel, steps the stick to the item, and lets go, which swaps it into the hands.</summary>
    void Choose(Stroller walker, Session session, Gamepad pad, int fps, int item)
    {
        var items = qItemManager.instance!;
        var carousel = items.display!;
        pad.Press(PadButton.West);
        session.Seconds(0.4f, fps);
        int target = items.inventory.IndexOf(item);
        for (int i = 0; i < 12 && carousel.selectedItem != target; i++)
        {
            pad.SetAxis(PadAxis.LeftX, carousel.selectedItem < target ? 1 : -1);
            session.Frames(3, fps);
            walker.Stop();
            session.Frames(3, fps);
        }

        pad.Release(PadButton.West);
        session.Seconds(0.8f, fps);
        Note(items.heldItemIndex == item, $"took out item {item}");
    }

    static void GoUpTo(Stroller walker, Vector3 thing, float away)
    {
        var from = (walker.Guy.Position - thing).Flat.Normalized;
        walker.WalkTo(thing + from * away, within: 0.2f, seconds: 20);
        walker.Face(thing);
    }

    static SceneObject NearestLooseLog(Vector3 from)
    {
        SceneObject? best = null;
        foreach (var log in Scene.All<CombineItem>())
        {
            if (log.Owner.GetOrNull<ItemID>() is null) continue;
            if (best is null || Vector3.Distance(log.Position, from) < Vector3.Distance(best.Position, from)) best = log.Owner;
        }

        return best!;
    }

    static Campfire NewestFire()
    {
        var all = Scene.All<Campfire>();
        return all[^1];
    }

    /// <summary>The nearest snow pile; on the yard's side of the street (south of it) when asked.</summary>
    static SceneObject NearestPile(Vector3 from, bool yardSide)
    {
        SceneObject? best = null;
        foreach (var heap in Scene.Tagged(qShovel.Shovelable))
        {
            if (yardSide && heap.Position.Z > YardEdge) continue;
            if (best is null || Vector3.Distance(heap.Position, from) < Vector3.Distance(best.Position, from)) best = heap.Parent ?? heap;
        }

        return best!;
    }

    void Note(bool happened, string step) => steps.Add(happened ? step : $"NOT {step}");
}
