namespace quenlowDrive.Content.Templates;

public static partial class Buildings
{
    /// <summary>A terrace of three narrow houses, each painted its own colour; points "Door", "Door 1" and "Door 3".</summary>
    public static Template RowHouse(int seed = 0) => ModelAssembly.Template(Dwellings.RowHouse(seed));

    /// <summary>The drivers' bunkhouse with its name over the door and a woodpile at its west end.</summary>
    public static Template Bunkhouse(string signText = "BUNKHOUSE") => ModelAssembly.Template(Dwellings.Bunkhouse(signText));

    /// <summary>A big barn, double doors to the front.</summary>
    public static Template Barn(int seed = 0) => ModelAssembly.Template(Farmstead.Barn(seed));

    /// <summary>A small tool shed.</summary>
    public static Template Shed(int seed = 0) => ModelAssembly.Template(Farmstead.Shed(seed));

    /// <summary>
    /// A station house facing the street, its platform behind it (toward -z) along a track that runs along x; points
    /// "Door", "Platform Door" and "Platform" (on the platform, facing the track).
    /// </summary>
    public static Template Station(string townName, float platformLength = 36) => ModelAssembly.Template(Civic.Station(townName, platformLength));

    /// <summary>A signal box with its name board; points "Door" and "Cabin Door" at the top of its stair.</summary>
    public static Template SignalBox(string name = "SIGNAL BOX") => ModelAssembly.Template(Civic.SignalBox(name));

    /// <summary>A roadside shelter open to the front, with a bench and a stove; points "Stove" and "Bench".</summary>
    public static Template Shelter() => ModelAssembly.Template(Civic.Shelter());

    /// <summary>A fuel kiosk with one pump under a canopy to its east; points "Pump" (where the truck stands) and "Door".</summary>
    public static Template FuelStation(string signText = "FUEL") => ModelAssembly.Template(Civic.FuelStation(signText));

    /// <summary>
    /// A radio mast with its switch box. Children: "Beacon" (off; switch it on when the mast is on air) and "Lever"
    /// (turn it about its x axis); point "Switch" where the player stands to throw it.
    /// </summary>
    public static Template RadioMast(float height = 26) => ModelAssembly.Template(Civic.RadioMast(height));

    /// <summary>The sawmill's shed; its great wheel is <see cref="Landmarks.Waterwheel"/>, set against its east end.</summary>
    public static Template Sawmill() => ModelAssembly.Template(Farmstead.Sawmill());
}
