using quenlowDrive.Content.Models;

namespace quenlowDrive.Content.Templates;

/// <summary>The lake's buildings, ready to place.</summary>
public static class LakesideLandmarks
{
    /// <summary>The harbour lighthouse, its door at +z; lit at night.</summary>
    public static Template Lighthouse() => ModelAssembly.Template(Lakeside.Lighthouse());

    /// <summary>A fisher's hut on the ice, its door at +z.</summary>
    public static Template IceHut(int seed) => ModelAssembly.Template(Lakeside.IceHut(seed));

    /// <summary>A tarred boat shed, its doors at -z, away from the street it stands on.</summary>
    public static Template BoatShed(int seed) => ModelAssembly.Template(Lakeside.BoatShed(seed));
}
