using System.Globalization;
using quenlowDrive.Playtest.Driving;
using quenlowDrive.Playtest.OnFoot;

namespace quenlowDrive.Playtest;

/// <summary>
/// One delivery from the board to the pay, played through the virtual devices alone: the scripted player opens the
/// job board with the map key, takes an offer with the mouse, drives to the shop with the pad, gets out, goes in,
/// talks to the keeper, carries the package out, opens the tailgate and loads it, drives to the drop-off, takes it
/// out and sets it down there. The money must rise by the offer's price and the tip. The seed picks the offer.
/// "delivery-street" plays the same without the keeper: the package waits on the street at the shop's road node.
/// </summary>
public sealed class Delivery(bool withKeeper = true, bool padBoard = false) : Scenario
{
    /// <summary>Game seconds each drive may take before it counts as lost.</summary>
    const float LongestDrive = 8 * 60;

    readonly List<string> steps = [];

    public override string Name => (withKeeper ? "delivery" : "delivery-street") + (padBoard ? "-pad" : "");

    public override string Summary => "takes an offer on the job board, drives to the shop, carries the package out, loads, drives, sets it down and is paid";

    public override string Result => string.Join(", ", steps);

    /// <summary>Each step that came out as it should, in order; a step that did not begins with "NOT".</summary>
    public IReadOnlyList<string> Steps => steps;

    /// <summary>The offer taken and the pay seen, for tests that run many seeds.</summary>
    public string? Shop { get; private set; }

    public int Payload { get; private set; } = -1;

    public float Price { get; private set; }

    public float Paid { get; private set; }

    /// <summary>Times the load fell out and was picked up off the road again.</summary>
    public int Recoveries { get; private set; }

    long seed;

    public override Session Boot(long seed)
    {
        this.seed = seed;
        var session = Session.Boot(1, seed);
        Gates.Lift();
        return session;
    }

    public override void Play(Session session, int fps)
    {
        steps.Clear();
        Recoveries = 0;
        var pad = Controls.ConnectPad("Scripted player's pad");
        var walker = new Stroller(session, pad, fps);
        session.Seconds(2, fps);
        var car = qCarController.instance!;
        var board = Scene.First<jobBoard>();
        var hud = Scene.First<qHUD>();
        board.GPSEnabled = true;

        // Without a keeper the package waits at the shop's road node, as for a shop with no room.
        if (!withKeeper) board.shopOwnerTemplate = null;

        bool taken = padBoard ? TakeOfferWithPad(session, pad, board, fps) : TakeOffer(session, board, fps);
        if (!taken) steps.Add($"board: paused {PauseSystem.paused}, program {Scene.First<ScreenSystem>().programIndex}, {board.jobs.Count} offers of {board.jobCount}, preview {board.jobPreview?.name ?? "none"}, cursor {ScreenSystem.mouse}");
        if (!Note(taken, "offer taken")) return;
        var job = board.selectedJob!;
        (Shop, Payload, Price) = (job.name, job.payloadIndex, job.price);
        float before = hud.money;

        // The board shows the delivery's map once its curtain has fallen; "close" goes back to the road.
        session.Seconds(3.5f, fps);
        if (PauseSystem.paused && padBoard)
        {
            // The first control the d-pad finds on the delivery's screen is "close".
            Tap(session, pad, PadButton.DpadDown, fps);
            Tap(session, pad, PadButton.South, fps);
        }
        else if (PauseSystem.paused)
        {
            Click(session, new Vector2(28 * 8 + 4, 25 * 8 + 10), fps);
        }

        session.Seconds(0.5f, fps);
        if (!Note(!PauseSystem.paused, "board closed")) return;

        if (!Note(DriveTo(session, pad, car, job.from!, fps), "at the shop")) return;
        walker.Press(PadButton.South, wait: 1.5f);
        if (!Note(walker.Guy.active, "out of the truck")) return;

        if (!Note(FetchPackage(session, walker, board, job, fps), "package in hands")) return;
        if (!Note(Load(walker, car), "loaded")) return;
        if (!Note(GetIn(walker, car), "back in the truck")) return;
        // A load that falls out on the way is put back on the road: drive back to it, pick it up, load it again.
        for (int fall = 0; ; fall++)
        {
            if (!Note(DriveTo(session, pad, car, job.to!, fps), "at the drop-off")) return;

            // A load that left the bed in the last braking is found on the road a second after it lands.
            session.Seconds(3, fps);
            if (board.progress != 3 || fall == 3) break;
            Recoveries++;
            if (board.currentPayload is not { } lying || !Note(DriveTo(session, pad, car, NodeNear(car, lying.Position), fps), "back at the fallen package")) return;
            walker.Press(PadButton.South, wait: 1.5f);
            if (!Note(PickUp(session, walker, board, fps) && Load(walker, car) && GetIn(walker, car), "package recovered")) return;
        }

        if (board.progress == 0)
        {
            // The fallen package came to rest by the drop-off, which delivers it.
            Note(board.selectedJob is null, "delivered where it fell");
        }
        else
        {
            walker.Press(PadButton.South, wait: 1.5f);
            if (!Note(walker.Guy.active, "out at the drop-off")) return;
            if (!Note(Unload(walker, car), "taken out of the bed")) return;
            // A step short of the drop-off, on the road's side of it, facing it: the package goes down a step ahead.
            var drop = job.to!.Position;
            var toward = (car.MyTransform.Position - drop).Flat;
            var stand = drop + (toward.Length() > 0.01f ? toward.Normalized : Vector3.Forward) * 1.1f;
            walker.WalkTo(stand, within: 0.3f);
            walker.Face(drop);
            walker.Press(PadButton.South, wait: 2);
            if (board.selectedJob is not null && board.currentPayload is { } held)
            {
                steps.Add(string.Create(CultureInfo.InvariantCulture, $"package {(walker.Guy.holdingPackage ? "still held" : "set down")} {Vector3.Distance(held.Position, job.to.Position):0.00} m from the drop-off {job.to.Owner.Name}"));
            }

            Note(board.selectedJob is null && board.progress == 0, "delivered");
        }

        session.Seconds(8, fps);
        Paid = hud.money - before;
        float tip = board.tipPrice * Math.Max(board.maxTip - board.recoveries, 0);
        Note(MathF.Abs(Paid - (Price + tip)) < 0.01f, string.Create(CultureInfo.InvariantCulture, $"paid {qHUD.ToMoney(Paid)} for {qHUD.ToMoney(Price)} and {qHUD.ToMoney(tip)} tip"));
    }

    /// <summary>Opens the board with the map key, waits for offers, clicks one and then its start button.</summary>
    bool TakeOffer(Session session, jobBoard board, int fps)
    {
        Controls.Keyboard.Press(Key.Tab);
        session.Frames(1, fps);
        Controls.Keyboard.Release(Key.Tab);
        for (int i = 0; i < 10 * fps && board.jobs.Count < board.jobCount; i++) session.Frames(1, fps);
        if (board.jobs.Count == 0) return false;

        // Each offer's box is four tiles high from tile row 6; the seed picks which.
        int pick = (int)(seed % board.jobs.Count);
        Click(session, new Vector2(60, ((3 + 1) * pick + 6) * 8 + 12), fps);
        if (board.jobPreview is null) return false;
        Click(session, new Vector2(board.R.width / 2f + 4, 28 * 8 + 10), fps);
        session.Frames(2, fps);
        return board.selectedJob is not null;
    }

    /// <summary>
    /// The same with the pad alone: select opens the board, the d-pad steps from control to control, south presses.
    /// A second press on the highlighted offer takes the cursor to the start button.
    /// </summary>
    bool TakeOfferWithPad(Session session, Gamepad pad, jobBoard board, int fps)
    {
        Tap(session, pad, PadButton.Select, fps);
        for (int i = 0; i < 10 * fps && board.jobs.Count < board.jobCount; i++) session.Frames(1, fps);
        if (board.jobs.Count == 0) return false;
        int pick = (int)(seed % board.jobs.Count);
        for (int i = 0; i <= pick; i++) Tap(session, pad, PadButton.DpadDown, fps);
        Tap(session, pad, PadButton.South, fps);
        if (board.jobPreview is null) return false;
        Tap(session, pad, PadButton.South, fps);
        Tap(session, pad, PadButton.South, fps);
        session.Frames(2, fps);
        return board.selectedJob is not null;
    }

    static void Tap(Session session, Gamepad pad, PadButton button, int fps)
    {
        pad.Press(button);
        session.Frames(2, fps);
        pad.Release(button);
        session.Frames(6, fps);
    }

    /// <summary>Moves the mouse until the computer's cursor stands on a canvas pixel, then clicks there.</summary>
    static void Click(Session session, Vector2 canvas, int fps)
    {
        var mouse = Controls.Mouse;
        float scale = 720f / 256;
        var at = new Vector2(640 + (canvas.X - 160) * scale, canvas.Y * scale);
        for (int i = 0; i < 4; i++)
        {
            mouse.MoveTo(at);
            session.Frames(2, fps);
            at += (canvas - ScreenSystem.mouse) * scale;
        }

        mouse.Press(MouseButton.Left);
        session.Frames(1, fps);
        mouse.Release(MouseButton.Left);
        session.Frames(2, fps);
    }

    /// <summary>Drives the road graph's way to a node with the pad, and stops there.</summary>
    static bool DriveTo(Session session, Gamepad pad, qCarController car, qMapNode goal, int fps)
    {
        var finder = car.navigation!;
        var start = finder.ClosestPointOnGraph(car.MyTransform.Position).node!;
        var points = new List<Vector3> { car.MyTransform.Position };
        foreach (var link in finder.FindPath(start, goal)) points.Add(link.to!.Position);
        if (points.Count == 1) points.Add(goal.Position);
        var driver = new PadDriver(pad, car, points);
        float frame = 1f / fps, began = Clock.Now;
        while (!driver.Done && Clock.Now - began < LongestDrive)
        {
            driver.Steer(frame);
            session.Frames(1, fps);
        }

        // To a stop, with the brake.
        pad.SetAxis(PadAxis.RightTrigger, 0);
        pad.SetAxis(PadAxis.LeftX, 0);
        pad.Press(PadButton.East);
        session.Seconds(2, fps);
        pad.Release(PadButton.East);
        session.Frames(2, fps);
        return driver.Done && Vector3.Distance(car.MyTransform.Position, goal.Position) < 12;
    }

    /// <summary>In through the shop's door, a talk with the keeper, and the package from beside them; or from where it lies.</summary>
    bool FetchPackage(Session session, Stroller walker, jobBoard board, jobBoard.Job job, int fps)
    {
        var guy = walker.Guy;
        if (board.currentShopOwner is { } keeper && job.shop && job.shop.shopEntrance is { link: { } inside } door)
        {
            walker.WalkTo(door.Position, within: 1.0f, seconds: 20);
            walker.Face(door.Position);
            walker.Press(PadButton.South, wait: 1.5f);
            Note(walker.FlatDistance(inside.Position) < 3, "in the room");
            walker.WalkTo(keeper.Position, within: 1.3f, seconds: 10);
            walker.Face(keeper.Position);
            for (int i = 0; i < 40 && !board.currentPayload; i++) walker.Press(PadButton.South, wait: 0.8f);
            Note(board.currentPayload, "talked");
        }

        if (!PickUp(session, walker, board, fps)) return false;

        // Out through the room's door if there is one: carrying, the walker goes through as it crosses it.
        if (job.shop && job.shop.shopEntrance is { link: { } inner })
        {
            walker.WalkTo(inner.Position, within: 0.2f, seconds: 15);
            session.Seconds(1.5f, fps);
        }

        return guy.holdingPackage;
    }

    /// <summary>Walks to the loose package and picks it up.</summary>
    bool PickUp(Session session, Stroller walker, jobBoard board, int fps)
    {
        var guy = walker.Guy;
        for (int i = 0; i < 5 * fps && !board.currentPayload; i++) session.Frames(1, fps);
        if (board.currentPayload is not { } package) return false;
        session.Seconds(0.5f, fps);
        bool reached = walker.WalkTo(package.Position, within: 0.8f, seconds: 20);
        walker.Face(package.Position);
        walker.Press(PadButton.South);
        if (!guy.holdingPackage)
        {
            steps.Add(string.Create(CultureInfo.InvariantCulture, $"package at {package.Position}, walker at {guy.Position} ({(reached ? "reached" : "not reached")}), keeper at {board.currentShopOwner?.Position}"));
            return false;
        }

        return true;
    }

    /// <summary>The road node nearest a point, to stop the truck by it.</summary>
    static qMapNode NodeNear(qCarController car, Vector3 point) => car.navigation!.ClosestPointOnGraph(point).node!;

    static bool Load(Stroller walker, qCarController car)
    {
        var truck = car.MyTransform;
        var guy = walker.Guy;
        var behind = truck.Position - truck.Forward * 2.9f;
        walker.WalkTo(behind + truck.Right * 2, seconds: 20);
        walker.WalkTo(behind, within: 0.2f);
        walker.Face(truck.Position);
        if (!guy.tailgateOpen) walker.Press(PadButton.South, wait: 1.2f);
        walker.Press(PadButton.South, wait: 1);
        if (guy.holdingPackage) return false;
        walker.Press(PadButton.South, wait: 1.5f);
        return !guy.tailgateOpen;
    }

    /// <summary>Opens the tailgate and takes the package out; another use point by the drop-off may stand nearer, so it steps closer and tries again.</summary>
    bool Unload(Stroller walker, qCarController car)
    {
        var truck = car.MyTransform;
        var guy = walker.Guy;
        var behind = truck.Position - truck.Forward * 2.9f;

        // Round the truck on the side the driver got out, which is the open side.
        float side = Vector3.Dot(guy.Position - truck.Position, truck.Right) >= 0 ? 1 : -1;
        walker.WalkTo(behind + truck.Right * (2 * side), seconds: 20);
        for (int attempt = 0; attempt < 3 && !guy.tailgateOpen; attempt++)
        {
            walker.WalkTo(truck.Position - truck.Forward * (2.9f - 0.25f * attempt), within: 0.15f);
            walker.Face(truck.Position);
            walker.Press(PadButton.South, wait: 1.2f);
        }

        bool open = guy.tailgateOpen;
        walker.Press(PadButton.South);
        if (!guy.holdingPackage) steps.Add($"unload at {car.navigation!.dest?.Owner.Name}: tailgate opened {open}, bed point '{(guy.truckBedInteraction ? guy.truckBedInteraction.Owner.Name : "")}', nearest point '{(qItemManager.instance?.closestInteraction is { } point ? point.Owner.Name : "")}', driver at {truck.PointToLocal(guy.Position)} in the truck's space, truck up {truck.Up}");
        return guy.holdingPackage;
    }

    static bool GetIn(Stroller walker, qCarController car)
    {
        walker.WalkTo(Stroller.BesideDoor(car, -1, 0.6f), within: 0.3f, seconds: 20);
        walker.Face(car.MyTransform.Position);
        walker.Press(PadButton.South, wait: 1.5f);
        return !walker.Guy.active;
    }

    bool Note(bool happened, string step)
    {
        steps.Add(happened ? step : $"NOT {step}");
        if (!happened) Log.Error($"The delivery stopped: {step} did not happen ({string.Join(", ", steps)}).");
        return happened;
    }

    bool Note(SceneObject? present, string step) => Note(present is not null && present, step);
}
