namespace quenlowDrive.Content.Templates;

/// <summary>The landmarks that give each town its shape, standing on y = 0 with their fronts toward +z.</summary>
public static class Landmarks
{
    /// <summary>Pinebank's red water tower by the platform; point "Spout" under its filling spout, to +x.</summary>
    public static Template WaterTower() => ModelAssembly.Template(Monuments.WaterTower());

    /// <summary>Copper Ford's chapel with its green copper spire; point "Door" at the tower door.</summary>
    public static Template Chapel() => ModelAssembly.Template(Monuments.Chapel());

    /// <summary>
    /// Copper Ford's covered bridge. Unlike the rest it stands on its deck: y = 0 is the road through it, which runs
    /// along z for <paramref name="length"/> metres, and its piers reach <paramref name="drop"/> metres down. Points
    /// "West End" (-z) and "East End" (+z) at the two portals.
    /// </summary>
    public static Template CoveredBridge(float length = 24, float drop = 6) => ModelAssembly.Template(Monuments.CoveredBridge(length, drop));

    /// <summary>Larchwood's frozen waterwheel in its race; the child "Wheel" turns about its x axis.</summary>
    public static Template Waterwheel(float radius = 3.4f) => ModelAssembly.Template(Monuments.Waterwheel(radius));

    /// <summary>Ford Farm's windmill; the child "Sails" turns about its z axis.</summary>
    public static Template Windmill() => ModelAssembly.Template(Farmstead.Windmill());
}
