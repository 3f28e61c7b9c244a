using quenlowDrive.Playtest.OnFoot;

namespace quenlowDrive.Playtest;

/// <summary>
/// A visit to a pickup shop (Brenn's Bakehouse unless named) with its keeper in, as a delivery leaves it: the scripted player gets out of the truck
/// parked in the street, goes in through the door, talks to the keeper, whose greeting and story line type out in the
/// dialog box, talks again and hears only the sign-off, and goes back out to the street; then in again for the package
/// at the keeper's side, and out with it across the threshold without a press. Pad only.
/// </summary>
public sealed class ShopVisit(string shop = "Brenn's Bakehouse") : Scenario
{
    readonly List<string> steps = [];

    public override string Name => "shop";

    public override string Summary => "goes into a shop, hears the keeper's story line, then the sign-off, and comes out";

    /// <summary>Each step that came out as it should, in order.</summary>
    public IReadOnlyList<string> Steps => steps;

    /// <summary>The lines of each talk, as the dialog box showed them whole.</summary>
    public List<List<string>> Talks { get; } = [];

    public override string Result => string.Join(", ", steps);

    /// <summary>The truck parked in the street just past the shop, and the keeper behind its door as the job board puts one.</summary>
    public override Session Boot(long seed)
    {
        var session = Session.Boot(1, seed);
        var shop = ShopInfo();
        var car = qCarController.instance!.MyTransform;
        car.Position = shop.Position + new Vector3(-9, 1, 0);
        car.Rotation = Quaternion.Facing(Vector3.Left);

        var inner = shop.shopEntrance!.link!;
        var keeper = CastTemplates.Shopkeeper.Spawn(inner.Position - inner.Owner.Forward * 2.5f, inner.Rotation);
        keeper.Get<qNPCAppearence>().npcIndex = shop.shopKeeperIndex;
        keeper.Get<qShopNPC>().npcDataIndex = shop.shopKeeperIndex;
        shop.shopEntrance.Owner.Send("DoToggle", keeper);
        return session;
    }

    public override void Play(Session session, int fps)
    {
        var walker = new Stroller(session, Controls.ConnectPad("Scripted player's pad"), fps);
        session.Seconds(2, fps);
        var shop = ShopInfo();
        var front = shop.shopEntrance!;
        var inner = front.link!;
        var keeper = Scene.First<qShopNPC>();
        var box = qHUD.instance!.dialog!;

        walker.Press(PadButton.South);
        Note(walker.Guy.active, "out");

        // Up the street and onto the step, facing the door.
        walker.WalkTo(front.Position + front.Owner.Forward * 3);
        walker.WalkTo(front.Position + front.Owner.Forward * 0.4f, within: 0.25f);
        walker.Face(front.Position - front.Owner.Forward);
        walker.Press(PadButton.South, wait: 1.4f);
        Note(Vector3.Distance(walker.Guy.Position, inner.Position) < 0.5f, "in the room");

        walker.WalkTo(keeper.Position + keeper.Owner.Forward * 1.3f, within: 0.25f);
        walker.Face(keeper.Position);
        Note(MathF.Abs(walker.Guy.Position.Y - keeper.Position.Y) < 0.1f, "on the room's floor");
        Talks.Add(Talk(walker, box, session, fps));
        Note(!keeper.camTarget.Active, "talked");

        session.Seconds(1.5f, fps);
        walker.Face(keeper.Position);
        Talks.Add(Talk(walker, box, session, fps));

        walker.WalkTo(inner.Position - inner.Owner.Forward * 0.5f, within: 0.25f);
        walker.Face(inner.Position + inner.Owner.Forward);
        walker.Press(PadButton.South, wait: 1.4f);
        Note(walker.FlatDistance(front.Position) < 0.5f, "back in the street");

        // In again for the package, put down at the keeper's right as a delivery does, and out with it without a press.
        // A step back first, so as to come up to the door facing it.
        walker.WalkTo(front.Position + front.Owner.Forward * 2);
        walker.WalkTo(front.Position + front.Owner.Forward * 0.4f, within: 0.25f);
        walker.Face(front.Position - front.Owner.Forward);
        walker.Press(PadButton.South, wait: 1.4f);
        Note(Vector3.Distance(walker.Guy.Position, inner.Position) < 0.5f, "in again");
        var package = Parcel.Lay(keeper.Position + keeper.Owner.Right);
        walker.WalkTo(package.Position + keeper.Owner.Forward * 0.9f, within: 0.2f);
        walker.Face(package.Position);
        walker.Press(PadButton.South);
        Note(walker.Guy.holdingPackage, "carrying the package");

        walker.WalkTo(inner.Position - inner.Owner.Forward * 1.2f, within: 0.3f);
        walker.WalkTo(inner.Position + inner.Owner.Forward * 0.3f, within: 0.2f, seconds: 3);
        session.Seconds(1.4f, fps);
        Note(walker.FlatDistance(front.Position) < 1 && walker.Guy.holdingPackage, "carried out to the street");
    }

    /// <summary>Starts a talk with a press, then presses on through it, keeping each line as it stood whole.</summary>
    static List<string> Talk(Stroller walker, qDialog box, Session session, int fps)
    {
        var lines = new List<string>();
        walker.Press(PadButton.South, wait: 0.2f);
        for (int i = 0; i < 60 * fps && box.dialogStarted; i++)
        {
            if (box.lineComplete && box.currentLine.Length > 0)
            {
                lines.Add(box.currentLine);
                walker.Press(PadButton.South, wait: 0.1f);
            }
            else session.Frames(1, fps);
        }

        session.Seconds(0.3f, fps);
        return lines;
    }

    ShopInfo ShopInfo() => Scene.All<ShopInfo>().Find(info => info.Owner.Name == shop)!;

    void Note(bool happened, string step) => steps.Add(happened ? step : $"NOT {step}");
}
