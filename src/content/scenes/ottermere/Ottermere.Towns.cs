using quenlowDrive.Content.Scenes.Kit;
using quenlowDrive.Content.Templates;

namespace quenlowDrive.Content.Scenes;

public static partial class Ottermere
{
    // Places in the roster.
    const int Agna = 4, Pell = 5, Hesper = 6, Moss = 7;

    // Sides of a road, looking along it.
    const int Right = 1, Left = -1;

    static void Towns(Region region, RoadSet roads)
    {
        Gullhaven(region.Town("Gullhaven", (-40, -160)), roads);
        SallowPoint(region.Town("Sallow Point", (340, 66)), roads);
        Hollin(region.Town("Hollin", (-260, 322)), roads);
    }

    /// <summary>A harbour town curved along the south shore, its shops facing across the street to the lake.</summary>
    static void Gullhaven(Town town, RoadSet roads)
    {
        var street = roads.Harbour;
        town.PickupShop("Selk Smokehouse", street.Nearest(-120, -152), keeper: Agna, sends: [Payloads.FishBoxes, Payloads.IceBlocks], Building.Bakery, sign: "SMOKEHOUSE");
        town.PickupShop("Halvard's Bait", street.Nearest(-20, -152), keeper: Moss, sends: [Payloads.Parcel, Payloads.OilDrum], Building.PostOffice, sign: "BAIT");
        town.House("Net Loft", street.Nearest(60, -152), Right, Building.Bunkhouse, sign: "NET LOFT");
        town.House("Cooperage", street.Nearest(-196, -151), Right, Building.Barn, setback: 8).WithDropOff();
        town.DropOff("Harbour Steps", street.Nearest(-60, -152));
        town.DropOff("Ice Huts", street.Nearest(-180, -151));
        town.DropOff("Lighthouse", roads.EastShore.Nearest(140, -146));
        town.House("Pier House", street.Nearest(-90, -152), Right, Building.House);
        town.House("Gull Cottage", street.Nearest(20, -152), Right, Building.Chalet);
        town.House("Harbour Row", street.Nearest(96, -151), Right, Building.RowHouse);
        town.House("Smoke Shed", street.Nearest(-150, -152), Right, Building.Shed, setback: 3);
        town.StreetLamps(street, 14, street.Length - 10, 30, Left);
    }

    /// <summary>A long spit reaching west into the ice, its tarred boat sheds with their doors facing the lake.</summary>
    static void SallowPoint(Town town, RoadSet roads)
    {
        var street = roads.Spit;
        town.PickupShop("Ambry Chandlery", street.Nearest(330, 60), keeper: Pell, sends: [Payloads.Parcel, Payloads.BatteryCrate], Building.Hardware, sign: "CHANDLERY");
        // The row of tarred boat sheds on the spit's north side, their doors to the ice.
        town.House("Boat Shed", street.Nearest(272, 73), Right, Building.BoatShed, setback: 1).WithDropOff();
        town.House("Ambry's Boat Shed", street.Nearest(287, 69), Right, Building.BoatShed, setback: 1);
        town.House("Long Boat Shed", street.Nearest(302, 66), Right, Building.BoatShed, setback: 1);
        town.House("Net Boat Shed", street.Nearest(317, 63), Right, Building.BoatShed, setback: 1);
        town.House("Spit Cottage", street.Nearest(380, 62), Left, Building.Chalet).WithDropOff();
        town.DropOff("Ferry Slip", roads.EastShore.Nearest(424, 30));
        town.House("Tar Shed", street.Nearest(300, 67), Left, Building.Shed, setback: 2);
        town.House("Slip Cottage", street.Nearest(362, 61), Right, Building.House);
        town.StreetLamps(street, 10, street.Length - 8, 30, Right);
    }

    /// <summary>A hillside village on the north-west shore, one street climbing gently past the old church's bell tower.</summary>
    static void Hollin(Town town, RoadSet roads)
    {
        var street = roads.Church;
        town.PickupShop("Hollin Schoolhouse", street.Nearest(-286, 323), keeper: Hesper, sends: [Payloads.BookStack, Payloads.CrockeryStack], Building.Canteen, sign: "SCHOOL");
        town.House("Bell Tower", street.Nearest(-240, 324), Left, Building.Chapel).WithDropOff();
        town.House("Orchard House", street.Nearest(-200, 322), Right, Building.Farm).WithDropOff();
        town.DropOff("Hollin Well", roads.Peak.Nearest(-352, 346));
        town.House("Well House", roads.Peak.Nearest(-365, 355), Right, Building.Shed, setback: 2);
        town.House("Church Cottage", street.Nearest(-180, 323), Left, Building.House);
        town.StreetLamps(street, 10, street.Length - 8, 28, Left);
    }
}
