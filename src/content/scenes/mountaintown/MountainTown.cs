using quenlowDrive.Content.Scenes.Kit;

namespace quenlowDrive.Content.Scenes;

/// <summary>
/// Scene 1: a timber and rail valley falling from Greyback Knoll in the north-east to the railway in the south-west,
/// with the frozen Quen down its middle. Pinebank strings along the railway, Copper Ford gathers at the far end of its
/// covered bridge, and Larchwood sits on a shelf above round its mill pond.
/// </summary>
public static partial class MountainTown
{
    public const string CityName = "Mountain Town";

    /// <summary>The radio mast on Greyback Knoll.</summary>
    const string KnollMast = "Knoll Mast";

    /// <summary>The plan of the region, made afresh each time, since building it fills in its heights.</summary>
    public static Region Plan()
    {
        var region = new Region(CityName, seed: 1);
        Land(region);
        var roads = Roads(region);
        Towns(region, roads);
        Life(region, roads);
        return region;
    }

    public static BuiltRegion Build(SceneObject root)
    {
        SceneBasics.Add(root);
        var built = Plan().Build(root);
        var truck = PlayerTruck.Place(built);
        PlayerBody.Place(built.Root, truck);
        var hud = HudDisplay.Add(root, built.Root.InChildren<qDayNightCycle>()?.Owner, firstDeliveryHints: true);
        PhotoCameras.Add(root, hud.Owner, truck);
        SnowTrackKit.Add(root, truck, built.Root.InChildren<qCharacterController>(includeInactive: true)?.Owner);
        Cast.AddRoster(root, [.. CastLooks.Roster.Select(look => (Texture?)PersonAssets.Of(look).Palette)]);
        Fence(built, truck);
        if (truck.carCamera?.Owner.Find("Snowfall") is { } snow) ShopFittings.Shelter(built, [snow]);
        DeliveryKit.Add(root, built, CastTemplates.Shopkeeper);
        SellThings(built);
        DeathScene.AddWatcher(root);
        Onboarding.Add(root);
        TouchLayout.Add(root);

        // The Quiet Channel goes out from the mast on the knoll once its switch is thrown.
        var beacon = built.Root.Find(KnollMast)?.Find("Beacon");
        hud.radio = beacon is null ? SceneSounds.Add(root) : SceneSounds.Add(root, (Stations.QuietChannel, beacon));
        return built;
    }

    /// <summary>
    /// The valley's edge: a truck that gets past the slopes closing it in, or falls through the world, is put back on
    /// the road where the game began.
    /// </summary>
    static void Fence(BuiltRegion built, qCarController truck)
    {
        var start = built.Root.AddChild("Fallen truck reset", truck.Owner.LocalPosition);
        start.LocalRotation = truck.Owner.LocalRotation;
        built.Root.AddChild("Valley edge", new Vector3(0, 60, 0)).Add(new ResetContainer { resetPoint = start, distance = 690 });
    }

    static void Land(Region region)
    {
        // The valley floor: Pinebank's shelf by the railway, the Copper Ford meadows, the side of the valley up to Larchwood.
        region.Height(-440, -300, 42).Height(-330, -305, 42).Height(-220, -305, 42).Height(-110, -300, 43)
            .Height(-400, -345, 42).Height(-250, -350, 41).Height(-150, -360, 40)
            .Height(-40, -300, 41).Height(120, -268, 40).Height(180, -265, 40).Height(260, -245, 41).Height(280, -380, 39)
            .Height(150, -330, 39).Height(200, -420, 37).Height(-20, -405, 38).Height(-80, -380, 40)
            .Height(-135, -170, 46).Height(-140, -60, 50).Height(0, 0, 54).Height(-120, 20, 54).Height(-150, 100, 62)
            .Height(-110, 160, 67).Height(-70, 225, 72).Height(60, 230, 72).Height(-60, 340, 73).Height(70, 330, 74)
            .Height(-200, 330, 76).Height(-330, 300, 78).Height(-430, 328, 80);

        // The river's banks, a little above its ice.
        region.Height(20, 150, 64).Height(100, 100, 62).Height(10, 60, 56).Height(120, 0, 56).Height(20, -120, 47).Height(110, -130, 48);

        // The western wall of the valley, with the frozen waterfall on it.
        region.Ridge((-270, -160, 70), (-300, -40, 112), (-250, 60, 135), (-240, 180, 112));
        region.Height(-200, 80, 72).Height(-215, -20, 86).Height(-340, -110, 100).Height(-380, 100, 135).Height(-400, 200, 112);
        region.Ridge((-470, -420, 80), (-450, -150, 110), (-430, 60, 140));

        // Greyback Knoll and its shoulders, the climb's slope facing south-west.
        region.Height(342, 436, 165).Height(210, 262, 80).Height(300, 225, 90).Height(245, 322, 104).Height(356, 292, 118)
            .Height(300, 392, 132).Height(404, 362, 146).Height(322, 414, 156).Height(450, 460, 150).Height(200, 400, 120)
            .Height(170, 300, 88).Height(260, 160, 82).Height(400, 250, 125).Height(460, 340, 160).Height(240, 460, 140);

        // The hills closing the valley in: north, east and south.
        region.Ridge((-300, 460, 135), (-100, 470, 120), (80, 460, 125));
        region.Ridge((440, 250, 145), (430, 60, 125), (420, -160, 95), (400, -440, 80));
        region.Height(330, -100, 80).Height(330, 80, 100).Height(230, 100, 90).Height(240, -120, 62);
        region.Ridge((260, -470, 62), (60, -480, 52), (-140, -475, 54), (-330, -470, 60));

        region.River("Quen", 16, (-10, 262, 70.5f), (18, 236), (35, 170, 65), (60, 90), (72, 0, 49), (70, -120), (60, -200, 37), (60, -275, 35), (60, -360), (60, -420, 34.5f), (55, -468, 34));
        region.Pond("Mill Pond", (-20, 300), 34, 71);
    }
}
