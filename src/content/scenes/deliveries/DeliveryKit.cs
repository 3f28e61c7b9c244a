using quenlowDrive.Content.Scenes.Kit;
using GameSounds = quenlowDrive.Content.Sounds.Sounds;

namespace quenlowDrive.Content.Scenes;

/// <summary>
/// Everything a game scene needs for deliveries: the payload table, the computer with the job board as program 0, the
/// desk as 1 and the map as 2, the results panel under the HUD, the truck's cargo bed and strap, and what each pickup
/// shop sends.
/// </summary>
public static class DeliveryKit
{
    /// <summary>The scene's prices: a delivery inside a region pays $10 to $30 with the tip.</summary>
    const float PriceBase = 3, PricePerKm = 8;

    /// <summary>The map program's number on the computer.</summary>
    public const int MapProgram = 2;

    /// <summary>The company's line, floated over the HUD as the pay comes in.</summary>
    public const string Slogan = "Parcel Post: over every pass, in any snow.";

    /// <summary>
    /// Adds the deliveries to a built region whose truck and HUD are in place. <paramref name="shopKeeper"/> stands
    /// behind a shop's door while a delivery waits there; without one the package waits at the shop's node.
    /// </summary>
    public static jobBoard Add(SceneObject root, BuiltRegion built, Template? shopKeeper = null)
    {
        // The notepad carries the results' figures; a second one, from an earlier scene, removes itself.
        root.AddChild("Notepad").Add(new InterSceneData());
        var payloads = Payloads.All();
        root.AddChild("Payloads").Add(new PayloadManager { payloads = payloads });
        Sends(built);

        var truck = root.InChildren<qCarController>(includeInactive: true)!;
        CargoBed.Add(truck);
        var hud = root.InChildren<qHUD>(includeInactive: true);
        var sky = root.InChildren<qDayNightCycle>(includeInactive: true)?.Owner;

        jobBoard board = null!;
        DesktopDotExe desk = null!;
        var computer = ComputerKit.Add(root, machine =>
        {
            board = Board(machine, built, truck, hud, sky, shopKeeper);
            desk = DeskKit.Add(machine);
            desk.files.Add(new DesktopDotExe.File
            {
                name = "map",
                type = DesktopDotExe.FileType.exe,
                data = MapProgram.ToString(System.Globalization.CultureInfo.InvariantCulture),
                icon = DesktopIcons.Map,
                iconHover = DesktopIcons.Hover(DesktopIcons.Map),
                position = new Vector2(2, 2),
            });
            var map = machine.AddChild("Map").Add(new MapDotExe
            {
                title = "map",
                navigation = built.PathFinder,
                sky = sky,
                spriteSheet = MapProgramSheet.Build(built.Map),
                weatherSheet = WeatherSheet.Sheet.Texture,
            });
            return [board, desk, map];
        });
        DeskWindows.Add(root, desk, computer, truck, payloads);
        if (hud) Results(hud);
        return board;
    }

    static jobBoard Board(SceneObject machine, BuiltRegion built, qCarController truck, qHUD? hud, SceneObject? sky, Template? shopKeeper)
    {
        var item = machine.AddChild("Job Board");
        item.Add(new AudioSource());
        return item.Add(new jobBoard
        {
            title = "jobs",
            spriteSheet = JobBoardSheet.Build(built),
            weatherSheet = WeatherSheet.Sheet.Texture,
            mapSpr = new Vector2(JobBoardSprites.Map.X, JobBoardSprites.Map.Y),
            payloadParent = truck.payloadPivot!,
            navigation = built.PathFinder!,
            sky = sky,
            carCam = truck.carCamera?.Owner,
            hud = hud,
            cityName = built.Plan.Name,
            priceBase = PriceBase,
            pricePerKM = PricePerKm,
            shopOwnerTemplate = shopKeeper ?? CastTemplates.Shopkeeper,
            poofTemplate = Poof(),
            payout = GameSounds.Get("payout"),
            jingle = GameSounds.Get("jingle"),
            confirm = GameSounds.Get("ui-confirm"),
            cancel = GameSounds.Get("ui-cancel"),
            select = GameSounds.Get("ui-select"),
            newJob = GameSounds.Get("new-job"),
            keyboardType = GameSounds.Get("keyboard-type"),
        });
    }

    /// <summary>The results panel and coin animator, the first child of the HUD that answers for coins.</summary>
    static void Results(qHUD hud)
    {
        var item = hud.Owner.AddChild("Delivery Results");
        item.Add(new AudioSource());
        var coin = new[] { GameSounds.Get("coin-3"), GameSounds.Get("coin-3"), GameSounds.Get("coin-2"), GameSounds.Get("coin-2"), GameSounds.Get("coin-1"), GameSounds.Get("paper") };
        item.Add(new DeliveryResults
        {
            coinSounds = coin,
            sounds = [null, GameSounds.Get("results-done"), GameSounds.Get("results-row-3"), GameSounds.Get("results-row-2"), GameSounds.Get("results-row-1"), GameSounds.Get("results-open"), GameSounds.Get("results-empty")],
            slogan = Slogan,
        });
    }

    /// <summary>Each pickup shop sends what its plan says, and has its keeper's place in the roster.</summary>
    static void Sends(BuiltRegion built)
    {
        foreach (var town in built.Plan.Towns)
        {
            foreach (var plot in town.Plots)
            {
                if (plot.Sends.Length == 0 || !built.Nodes.TryGetValue(plot.Name, out var node)) continue;
                if (node.Owner.GetOrNull<ShopInfo>() is not { } shop) continue;
                shop.payloadIndexes = plot.Sends;
                if (plot.Keeper >= 0) shop.shopKeeperIndex = plot.Keeper;
            }
        }
    }

    /// <summary>A puff of snow where a package appears or goes.</summary>
    internal static Template Poof()
    {
        var poof = new SceneObject("Poof");
        poof.Add(new ParticleSystem
        {
            RatePerSecond = 0,
            Bursts = [new ParticleBurst(0, 24)],
            Shape = EmitterShape.Sphere,
            Radius = 0.3f,
            Lifetime = 0.8f,
            StartSpeed = 1.2f,
            StartSpeedMax = 2.4f,
            StartSize = 0.25f,
            Drag = 2,
            Gravity = -0.05f,
            StartColor = new Color(0.93f, 0.95f, 1, 0.9f),
            SizeOverLife = new Curve((0, 0.6f), (1, 1.8f)),
            ColorOverLife = new Gradient((0, Color.White), (1, new Color(1, 1, 1, 0))),
            MaxParticles = 24,
        });
        return new Template(poof);
    }
}
