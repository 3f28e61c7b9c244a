using quenlowDrive.qMap.Scripts;
using quenlowDrive.Playtest.OnFoot;
using quenlowDrive.Playtest.Driving;

namespace quenlowDrive.Playtest;

/// <summary>
/// A newcomer's first minutes, from an empty data folder, worked through the virtual mouse and keyboard: the title's
/// boot clicked past, "play", the first empty slot and "start", the train ride up the valley, the first morning in
/// the cab, the desk opened with Esc (which frees the controls), a first job taken on the board, the truck driven with
/// a pad to the job's shop, the package fetched from the keeper and loaded through the tailgate, back into the cab, the
/// options' "quit to menu", and the slot resumed with the truck where it was left.
/// </summary>
public sealed class NewGame : Scenario
{
    public override string Name => "new-game";

    public override string Summary => "from the title through the train ride into the first morning, to the menu and back";

    /// <summary>What the run saw, in order, for the tests and the play verb.</summary>
    public List<string> Steps { get; } = [];

    public override string Result => string.Join("; ", Steps);

    public override Session Boot(long seed) => Session.Boot(0, seed);

    public override void Play(Session session, int fps)
    {
        var title = Scene.First<IntroDotExe>();

        // Impatient clicks on "play" skip the boot, as the player's do, until the file select answers one.
        for (int i = 0; i < 60 && title.phase != 1; i++) Click(session, fps, 84, 134, 0.9f);
        Note(title.phase == 1, "file select");
        Click(session, fps, 160, 104, 0.9f, title);
        Note(title.phase == 2, "empty slot chosen");
        Click(session, fps, 116, 168, 0.5f);

        Wait(session, fps, () => Scene.Number == TrainRide.Number, 20);
        Note(Scene.Number == TrainRide.Number, "train ride");
        Wait(session, fps, () => Scene.Number == 1, 90);
        Note(Scene.Number == 1, "first region");
        session.Seconds(2, fps);

        var onboard = Scene.FirstOrNull<OnboardManager>();
        Note(onboard is { startGame: true } && qInputManager.players[0].lockInput, "held still in the cab");
        Note(Scene.FirstOrNull<qItemManager>() is { } items && items.inventory.Count == Onboarding.StartingInventory.Length, "starting pockets");

        // The pause key opens the desk, which frees the controls and points at the jobs.
        Tap(session, fps, Key.Escape);
        session.Seconds(1, fps);
        var desk = Scene.First<DesktopDotExe>();
        Note(PauseSystem.paused && !qInputManager.players[0].lockInput && desk.tutorial, "desk open, controls free, arrow on jobs");

        // The jobs file opens the board; the first offer, then "start job", takes it. The first morning's offers stay in Pinebank.
        ClickFile(session, fps, desk, "jobs");
        var board = Scene.FirstOrNull<jobBoard>();
        if (board is not null)
        {
            Click(session, fps, 64, 62, 0.5f, board);
            Click(session, fps, 160, 232, 1, board);
            var job = board.selectedJob;
            Note(job is not null && !desk.tutorial, "a first job taken");
            Note(job is not null && job.from?.town?.Name == "Pinebank" && job.to?.town?.Name == "Pinebank", "inside Pinebank");
        }

        // Back in the game, the scripted player drives the truck with a pad along the roads to the job's shop.
        for (int i = 0; i < 3 && PauseSystem.paused; i++)
        {
            Tap(session, fps, Key.Escape);
            session.Seconds(1, fps);
        }

        if (board?.selectedJob?.from is { } shop) DriveTo(session, fps, shop);
        var truck = qCarController.instance;
        Note(truck is not null && board?.selectedJob?.from is { } pickup && (truck.MyTransform.Position - pickup.Position).Flat.Length() < ShopReach, "drove to the shop");
        var parked = truck?.MyTransform.Position ?? Vector3.Zero;
        var delivery = board?.selectedJob;
        if (delivery?.from is { } from && truck is not null) FetchPackage(session, fps, from, truck);
        if (truck is not null) BoardAgain(truck, new Stroller(session, Controls.Pads[^1], fps));
        parked = truck?.MyTransform.Position ?? Vector3.Zero;

        // The desk again, and out through the options' "quit to menu", which saves on the way.
        session.Seconds(1, fps);
        Tap(session, fps, Key.Escape);
        session.Seconds(1, fps);
        ClickFile(session, fps, desk, "options");
        if (desk.windowViewer is { } window)
        {
            float x = window.position.X * 8 + 8 + window.size.X * 4, y = window.position.Y * 8 + 8 + 136 + 52;
            Click(session, fps, x, y, 0.2f, desk);
        }

        Wait(session, fps, () => Scene.Number == 0, 20);
        Note(Scene.Number == 0, "back at the title");
        if (Scene.Number != 0)
        {
            Steps.Add($"options window at {desk.windowViewer?.position} size {desk.windowViewer?.size}, mouse {desk.mouse}");
            return;
        }

        Note(Saved("deliveryStartGame") == "0" && Saved("deliveryCurrentLastMapBuildIndex") == "1", "the slot saved in the first region");

        // The same slot again shows its card, which resumes in the first region, not as a new game.
        title = Scene.First<IntroDotExe>();
        for (int i = 0; i < 60 && title.phase != 1; i++) Click(session, fps, 84, 134, 0.9f);
        Click(session, fps, 160, 104, 0.9f, title);
        Note(title.phase == 2 && qSaveSystem.HasKey("deliveryMoney"), "the slot shows its summary");
        Click(session, fps, 120, 90, 0.5f, title);
        Wait(session, fps, () => Scene.Number == 1, 30);
        session.Seconds(2, fps);
        Note(Scene.Number == 1 && Scene.FirstOrNull<OnboardManager>() is { startGame: false }, "resumed in the first region");
        Note(Scene.FirstOrNull<qItemManager>() is { } kept && kept.inventory.Count == Onboarding.StartingInventory.Length, "pockets kept");
        Note(qCarController.instance is { } back && (back.MyTransform.Position - parked).Flat.Length() < ShopReach, "the truck back where it was left");
    }

    /// <summary>
    /// Out of the truck, in at the shop's door, a word with the keeper, the package from beside them, out again and into
    /// the truck's bed through the tailgate. Pad only.
    /// </summary>
    void FetchPackage(Session session, int fps, qMapNode from, qCarController car)
    {
        var walker = new Stroller(session, Controls.Pads[^1], fps);
        var shop = Scene.All<ShopInfo>().Find(info => info.node == from);
        if (shop?.shopEntrance?.link is not { } inner) return;
        var front = shop.shopEntrance;
        walker.Press(PadButton.South);
        Note(walker.Guy.active, "out of the truck");

        walker.WalkTo(front.Position + front.Owner.Forward * 3, seconds: 20);
        walker.WalkTo(front.Position + front.Owner.Forward * 0.4f, within: 0.25f);
        walker.Face(front.Position - front.Owner.Forward);
        walker.Press(PadButton.South, wait: 1.4f);
        Note(Vector3.Distance(walker.Guy.Position, inner.Position) < 0.5f, "in the shop");

        if (Scene.FirstOrNull<qShopNPC>() is { } keeper)
        {
            walker.WalkTo(keeper.Position + keeper.Owner.Forward * 1.3f, within: 0.25f);
            walker.Face(keeper.Position);
            var box = qHUD.instance!.dialog!;
            walker.Press(PadButton.South, wait: 0.2f);
            for (int i = 0; i < 60 * fps && box.dialogStarted; i++)
            {
                if (box.lineComplete && box.currentLine.Length > 0) walker.Press(PadButton.South, wait: 0.1f);
                else session.Frames(1, fps);
            }

            session.Seconds(1, fps);
            Note(!box.dialogStarted, "talked to the keeper");
        }

        if (PayloadObject.PayloadObjects.Count > 0)
        {
            var package = PayloadObject.PayloadObjects[0].Owner;
            walker.WalkTo(package.Position, within: 0.8f);
            walker.Face(package.Position);
            walker.Press(PadButton.South);
        }

        Note(walker.Guy.holdingPackage, "carrying the package");
        walker.WalkTo(inner.Position - inner.Owner.Forward * 1.2f, within: 0.3f);
        walker.WalkTo(inner.Position + inner.Owner.Forward * 0.3f, within: 0.2f, seconds: 3);
        session.Seconds(1.4f, fps);
        Note(walker.FlatDistance(front.Position) < 1.5f && walker.Guy.holdingPackage, "out with it");

        var truck = car.MyTransform;
        var behind = truck.Position - truck.Forward * 2.9f;
        walker.WalkTo(behind + truck.Right * 2, seconds: 20);
        walker.WalkTo(behind, within: 0.2f);
        walker.Face(truck.Position);
        walker.Press(PadButton.South, wait: 1.2f);
        walker.Press(PadButton.South);
        Note(!walker.Guy.holdingPackage && Scene.FirstOrNull<jobBoard>(includeInactive: true) is { progress: 2 }, "loaded in the bed");
        walker.Press(PadButton.South, wait: 1.5f);
    }

    /// <summary>
    /// Back into the cab for the drive to the drop-off. The scripted driver does not yet turn the truck round where it
    /// stands at the shop, so the run ends its delivery here.
    /// </summary>
    void BoardAgain(qCarController car, Stroller walker)
    {
        foreach (int side in (ReadOnlySpan<int>)[1, -1])
        {
            if (!walker.Guy.active) break;
            walker.WalkTo(Stroller.BesideDoor(car, side, 1.2f), seconds: 15);
            walker.WalkTo(Stroller.BesideDoor(car, side, 0), within: 0.75f);
            walker.Press(PadButton.South, wait: 1);
        }

        Note(!walker.Guy.active && !car.guyActive, "back in the cab");
    }

    /// <summary>Metres from a shop's road node that count as having driven there.</summary>
    const float ShopReach = 25;

    /// <summary>Drives along the road graph with a pad, from the node nearest the truck to <paramref name="to"/>.</summary>
    static void DriveTo(Session session, int fps, qMapNode to)
    {
        var car = qCarController.instance!;
        var finder = car.navigation!;
        var start = finder.ClosestPointOnGraph(car.MyTransform.Position).node!;
        var points = new List<Vector3> { car.MyTransform.Position, start.Position };
        foreach (var link in finder.FindPath(start, to)) points.Add(link.to!.Position);
        var driver = new PadDriver(Controls.ConnectPad("Scripted player's pad"), car, points);
        float frame = 1f / fps, began = Clock.Now;
        while (!driver.Done && Clock.Now - began < 120)
        {
            driver.Steer(frame);
            session.Frames(1, fps);
        }

        // Brake to a stop and let go.
        var pad = Controls.Pads[^1];
        pad.SetAxis(PadAxis.RightTrigger, 0);
        pad.SetAxis(PadAxis.LeftX, 0);
        pad.Press(PadButton.East);
        session.Seconds(3, fps);
        pad.Release(PadButton.East);
    }

    void Note(bool seen, string step) => Steps.Add(seen ? step : "NOT " + step);

    string Saved(string key)
    {
        var file = $"{SaveSlots.FileName(1)}.txt";
        if (Engine.Platform.Platform.Data.Read(file, out var bytes) != FileRead.Read) return "";
        foreach (var line in System.Text.Encoding.UTF8.GetString(bytes).Split('\n'))
        {
            if (line.StartsWith(key + ":", StringComparison.Ordinal)) return line[(key.Length + 1)..];
        }

        return "";
    }

    /// <summary>
    /// A click at a point of the computer's 320 x 256 canvas, which fills the 720 px height of the window. A program
    /// given is asked where its cursor came to, and the mouse is moved on until it stands on the point, as an eye
    /// would guide a hand over a screen that the game scene shows a little smaller.
    /// </summary>
    static void Click(Session session, int fps, float x, float y, float thenSeconds, ScreenProgram? seen = null)
    {
        const float Scale = 720f / 256;
        var window = new Vector2(640 + (x - 160) * Scale, y * Scale);
        Controls.Mouse.MoveTo(window);
        session.Frames(1, fps);
        for (int i = 0; i < 4 && seen is not null; i++)
        {
            var off = new Vector2(x, y) - seen.mouse;
            if (off.Length() < 0.5f) break;
            window += off * Scale;
            Controls.Mouse.MoveTo(window);
            session.Frames(1, fps);
        }

        Controls.Mouse.Press(MouseButton.Left);
        session.Frames(1, fps);
        Controls.Mouse.Release(MouseButton.Left);
        session.Seconds(thenSeconds, fps);
    }

    static void ClickFile(Session session, int fps, DesktopDotExe desk, string name)
    {
        var cell = desk.files.Find(file => file.name == name)!.position * desk.TILE_WIDTH + new Vector2(8 + 24);
        Click(session, fps, cell.X, cell.Y, 1, desk);
    }

    static void Tap(Session session, int fps, Key key)
    {
        Controls.Keyboard.Press(key);
        session.Frames(1, fps);
        Controls.Keyboard.Release(key);
        session.Frames(1, fps);
    }

    static void Wait(Session session, int fps, Func<bool> done, float seconds)
    {
        for (float t = 0; t < seconds && !done(); t += 0.25f) session.Seconds(0.25f, fps);
    }
}
