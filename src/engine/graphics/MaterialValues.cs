namespace Engine.Graphics;

/// <summary>Names of the values and textures that the standard shaders read from a material, beyond its own fields.</summary>
public static class MaterialValues
{
    /// <summary>A texture whose colour is added as light of its own: lit windows on a wall, brake lights on a body.</summary>
    public const string EmissionMap = "EmissionMap";

    /// <summary>A float, 0 to 1: a fine speckle fixed in the world, which keeps wide surfaces such as snowfields from looking flat.</summary>
    public const string Grain = "Grain";
}
