using quenlowDrive.Content.Models;
using quenlowDrive.Content.Templates;

namespace quenlowDrive.Content.Scenes.Kit;

/// <summary>
/// What makes a pickup shop more than a front: its door, the furnished room deep under the terrain that the door
/// leads to, the shop's entrance and keeper on its road node, and the lit storefront while the keeper is in.
/// </summary>
internal static class ShopFittings
{
    /// <summary>
    /// The height of the rooms' floors: far below the lowest ground of any region, where the terrain's shallow
    /// contacts never reach, and clear of the walker's parking spot at the origin.
    /// </summary>
    public const float RoomFloor = -30;

    public static void Build(BuiltRegion built)
    {
        foreach (var town in built.Plan.Towns)
        {
            foreach (var plot in town.Plots)
            {
                if (plot.Keeper >= 0) Fit(built, plot);
            }
        }
    }

    /// <summary>
    /// Keeps the weather out of the rooms: while the camera is in a room, or in the space in front of it that the
    /// on-foot camera takes, <paramref name="outdoors"/> is off.
    /// </summary>
    public static void Shelter(BuiltRegion built, SceneObject[] outdoors)
    {
        var room = ShopRooms.Extent;
        var air = new Bounds(room.Min - new Vector3(1, 1, 1), room.Max + new Vector3(1, 9, 12));
        foreach (var item in built.Group("Shop rooms").Children) item.Add(new IndoorVolume { center = air.Center, size = air.Size, outdoors = [.. outdoors] });
    }

    static void Fit(BuiltRegion built, Plot plot)
    {
        var building = Building(built, plot.Name);
        var doorPoint = building.Find("Door") ?? throw new InvalidOperationException($"The shop '{plot.Name}' has no door.");

        // A little above the step, like the way out above the room's floor: a walker put there starts clear of the ground.
        var front = built.Group("Shop doors").AddChild($"{plot.Name} door", doorPoint.Position + Vector3.Up * 0.05f);
        front.Rotation = building.Rotation;
        var entrance = front.Add(new qTeleporter { label = plot.Name });
        front.Add(new ConditionalToggle { toEnable = [Storefront.Add(building, doorPoint)] });

        var roomAt = new Vector3(doorPoint.Position.X - ShopRooms.InnerDoor.X, RoomFloor, doorPoint.Position.Z - ShopRooms.InnerDoor.Z);
        var room = Room(built, plot, roomAt);
        var inner = room.AddChild("Way out", ShopRooms.InnerDoor).Add(new qTeleporter { interactText = qTeleporter.Leave });
        (entrance.link, inner.link) = (inner, entrance);
        Sounds.DoorSounds.Fit(entrance, inner);

        var shop = built.Nodes[plot.Name].Owner.Get<ShopInfo>();
        (shop.shopEntrance, shop.shopKeeperIndex) = (entrance, plot.Keeper);
    }

    static SceneObject Building(BuiltRegion built, string name)
    {
        foreach (var item in built.Group("Buildings").Children)
        {
            if (item.Name == name) return item;
        }

        throw new InvalidOperationException($"The shop '{name}' has no building.");
    }

    /// <summary>The room's model, its solid furniture and its lamps, facing +z like the shop above.</summary>
    static SceneObject Room(BuiltRegion built, Plot plot, Vector3 at)
    {
        var model = ShopRooms.Draw(TradeOf(plot.Kind), plot.Seed);
        var room = built.Group("Shop rooms").AddChild($"{plot.Name} room", at);
        room.Add(new MeshRenderer { Mesh = model.Body, SharedMaterial = ModelMaterials.Painted });
        room.AddChild("Glow").Add(new MeshRenderer { Mesh = model.Glow, SharedMaterial = ModelMaterials.LampGlow, CastsBlob = false });
        foreach (var solid in model.Solids) room.AddChild("Solid", solid.Center).Add(new BoxCollider { Size = solid.Size });
        foreach (var lamp in model.Lamps) room.AddChild("Lamp", lamp).Add(new Light { Kind = LightKind.Point, Color = Tints.Lamplight, Range = 6.5f, Intensity = 1.3f });
        return room;
    }

    static Trade TradeOf(Building kind) => kind switch
    {
        Kit.Building.Bakery => Trade.Bakery,
        Kit.Building.PostOffice => Trade.PostOffice,
        Kit.Building.Hardware => Trade.Hardware,
        Kit.Building.Garage => Trade.Garage,
        Kit.Building.Canteen => Trade.Canteen,
        _ => Trade.Depot,
    };
}
