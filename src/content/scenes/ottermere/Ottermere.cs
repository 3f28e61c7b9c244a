using quenlowDrive.Content.Scenes.Kit;
using quenlowDrive.Content.Models;
using quenlowDrive.Content.Templates;
using quenlowDrive.Content.Text;

namespace quenlowDrive.Content.Scenes;

/// <summary>
/// Scene 5: a great frozen lake filling the middle and north of the square, low shores to the south and east and a high
/// ridge to the north. Gullhaven curves along the south shore, Sallow Point reaches west into the ice from the east
/// shore, and Hollin climbs the north-west shore; Gull Island stands out on the ice between them.
/// </summary>
public static partial class Ottermere
{
    public const int Number = 5;

    public const string CityName = "Ottermere";

    /// <summary>The radio mast on Gull Island's crown.</summary>
    const string IslandMast = "Lake Radio";

    /// <summary>The height of the lake's ice: the lowest place a truck can reach here.</summary>
    public const float IceLevel = 20;

    /// <summary>The plan of the region, made afresh each time, since building it fills in its heights.</summary>
    public static Region Plan()
    {
        var region = new Region(CityName, seed: 5);
        Land(region);
        var roads = Roads(region);
        Towns(region, roads);
        return region;
    }

    public static BuiltRegion Build(SceneObject root)
    {
        SceneBasics.Add(root);
        var built = Plan().Build(root);
        var truck = PlayerTruck.Place(built);
        PlayerBody.Place(built.Root, truck);
        var hud = HudDisplay.Add(root, built.Root.InChildren<qDayNightCycle>()?.Owner);
        PhotoCameras.Add(root, hud.Owner, truck);
        SnowTrackKit.Add(root, truck, built.Root.InChildren<qCharacterController>(includeInactive: true)?.Owner);
        Cast.AddRoster(root, [.. CastLooks.Roster.Select(look => (Texture?)PersonAssets.Of(look).Palette)]);
        Edge(built, truck);
        if (truck.carCamera?.Owner.Find("Snowfall") is { } snow) ShopFittings.Shelter(built, [snow]);
        DeliveryKit.Add(root, built, CastTemplates.Shopkeeper);
        DeathScene.AddWatcher(root);
        TouchLayout.Add(root);
        hud.radio = SceneSounds.Add(root);
        return built;
    }

    /// <summary>A truck that gets past the hills round the lake, or falls through the world, is put back where it began.</summary>
    static void Edge(BuiltRegion built, qCarController truck)
    {
        var start = built.Root.AddChild("Fallen truck reset", truck.Owner.LocalPosition);
        start.LocalRotation = truck.Owner.LocalRotation;
        built.Root.AddChild("Lake edge", new Vector3(0, 40, 0)).Add(new ResetContainer { resetPoint = start, distance = 690 });
    }
}
