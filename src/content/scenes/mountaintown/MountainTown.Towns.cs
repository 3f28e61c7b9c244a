/*
 * Puts the buildings, pickup shops, drop-offs and street lamps of three towns into the region.
 * Each is set by a spot on a road and mostly a side of it, so Towns needs the finished RoadSet,
 * and a road laid the other way round would swap its sides. The numbers and sides declared here
 * serve the whole class: the roads and fences use Left and Right, and the shop counters use the
 * roster places.
 */
using quenlowDrive.Content.Scenes.Kit;

namespace quenlowDrive.Content.Scenes;

public static partial class MountainTown
{
    // Places in the roster and the payload table.
    const int Dalla = 0, Osk = 1, Tomas = 2, Ivo = 3;
    /// <summary>
    /// These are positions in a table, with gaps where no shop here sends the goods between.
    /// Closing the gaps would pick other loads: TimberBundle must stay 5, not become 4.
    /// </summary>
    const int Parcel = 0, MailSack = 1, BreadTrays = 2, OilDrum = 3, TimberBundle = 5, IronStove = 7, CrockeryStack = 11;

    // Sides of a road, looking along it.
    const int Right = 1, Left = -1;

    static void Towns(Region region, RoadSet roads)
    {
        Pinebank(region.Town("Pinebank", (-300, -305)), roads);
        Larchwood(region.Town("Larchwood", (-10, 250)), roads);
        CopperFord(region.Town("Copper Ford", (190, -268)), roads);
    }

    /// <summary>A town of one street strung along the railway, the red water tower at its west end.</summary>
    static void Pinebank(Town town, RoadSet roads)
    {
        var street = roads.Station;
        // At counts metres from the road's start, here the west end at x -440, while Nearest takes
        // a plan point.
        town.House("Red Water Tower", street.At(6), Left, Building.WaterTower);
        town.DropOff("Water Tower", street.Start);
        town.House("Pinebank Station", street.Nearest(-400, -300), Right, Building.Station, setback: 4, sign: "PINEBANK").WithDropOff("Station Platform");
        // SellThings finds this shop, Pinebank Post and Ford Hardware by these exact names and
        // throws when one is missing, so rename them in both places.
        town.PickupShop("Brenn's Bakehouse", street.Nearest(-320, -300), keeper: Dalla, sends: [BreadTrays, CrockeryStack], Building.Bakery, sign: "BAKEHOUSE");
        town.PickupShop("Pinebank Post", street.Nearest(-240, -300), keeper: Osk, sends: [Parcel, MailSack], Building.PostOffice, sign: "POST");
        // Camps lays the yard beside this house at fixed coordinates, so moving the house leaves
        // its fire ring behind.
        town.House("Bunkhouse", street.Nearest(-170, -300), Right, Building.Bunkhouse);
        town.House("Holm House", street.Nearest(-366, -300), Left, Building.House);
        town.House("Birch Cottage", street.Nearest(-312, -300), Left, Building.Chalet);
        town.House("Ferrin House", street.Nearest(-205, -300), Left, Building.House);
        town.House("Platform Row", street.Nearest(-281, -300), Right, Building.RowHouse);
        town.House("Dell Cottage", street.Nearest(-262, -300), Left, Building.Chalet);
        town.House("Junction Cottage", street.Nearest(-150, -300), Left, Building.House);
        town.House("Post Shed", street.Nearest(-208, -300), Right, Building.Shed, setback: 3);
        town.House("Larsen House", roads.BackLane.Nearest(-372, -244), Left, Building.Chalet).WithDropOff();
        // Ford Loop runs from Copper Ford to Pinebank and heads north here, so Left is the west
        // side, toward the railway.
        town.House("Signal Box", roads.FordLoop.Nearest(-100, -352), Left, Building.SignalBox).WithDropOff();
        town.StreetLamps(street, 18, street.Length - 10, 32, Left);
    }

    /// <summary>A loop of street round the frozen mill pond, the sawmill's stopped wheel on its north shore.</summary>
    static void Larchwood(Town town, RoadSet roads)
    {
        var street = roads.MillStreet;
        town.PickupShop("Marten's Garage", street.Nearest(-86, 236), keeper: Ivo, sends: [OilDrum, IronStove], Building.Garage, sign: "MARTEN'S");
        town.House("Mill Canteen", street.Nearest(-10, 238), Right, Building.Canteen, sign: "CANTEEN").WithDropOff();
        // The loop heads west along the north shore, so Left sets the sawmill between road and
        // pond, while the houses on the Right stand on the outer side.
        town.House("Sawmill", roads.MillLoop.Nearest(30, 352), Left, Building.Sawmill).WithDropOff("Sawmill Yard");
        town.House("Log Landing", roads.MillLoop.Nearest(92, 300), Right, Building.Barn).WithDropOff();
        town.House("Pond House", roads.MillLoop.Nearest(-110, 310), Right, Building.House);
        town.House("Saw Doctor's House", roads.MillLoop.Nearest(-40, 352), Right, Building.Chalet);
        town.House("Mill Row", street.Nearest(-48, 238), Right, Building.RowHouse);
        town.House("Larch Cottage", roads.MillLoop.Nearest(-110, 275), Right, Building.House);
        town.House("Sawyer's Cabin", roads.MillLoop.Nearest(60, 352), Right, Building.House);
        town.StreetLamps(roads.MillLoop, 20, roads.MillLoop.Length - 20, 40, Left);
        town.StreetLamps(street, 12, street.Length - 8, 30, Left);
    }

    /// <summary>A cluster round a small square at the east end of the covered bridge, under the chapel's green spire.</summary>
    static void CopperFord(Town town, RoadSet roads)
    {
        town.PickupShop("Ford Hardware", roads.Chapel.At(22), keeper: Tomas, sends: [Parcel, TimberBundle, IronStove], Building.Hardware, sign: "HARDWARE");
        town.House("Copper Chapel", roads.Chapel.At(roads.Chapel.Length - 4), Left, Building.Chapel);
        // The drop-off is at the very end of the street, 4 m beyond the spot the chapel is set by.
        town.DropOff("Copper Chapel", roads.Chapel.End);
        town.House("Bridge House", roads.Ford.Nearest(102, -270), Left, Building.House).WithDropOff();
        town.House("Ford Farm", roads.FordLoop.Nearest(276, -372), Right, Building.Farm).WithDropOff();
        town.House("Ford Windmill", roads.FordLoop.Nearest(262, -402), Left, Building.Windmill, setback: 4);
        town.House("Quill House", roads.Ford.Nearest(150, -268), Left, Building.Chalet);
        town.StreetLamps(roads.Chapel, 6, roads.Chapel.Length - 6, 26, Left);
        // Ford Road comes from Pinebank, so counting back from its length lights just the Copper
        // Ford end, a stretch of 62 m (70 - 8).
        town.StreetLamps(roads.Ford, roads.Ford.Length - 70, roads.Ford.Length - 8, 30, Right);
    }
}
