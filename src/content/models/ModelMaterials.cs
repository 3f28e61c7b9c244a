namespace quenlowDrive.Content.Models;

/// <summary>
/// The few materials that every model shares. Colour lives in the meshes' corners, so one material serves a whole
/// town and draws in one go. Write to a renderer's own copy (<c>renderer.Material</c>), never to these.
/// </summary>
public static class ModelMaterials
{
    /// <summary>Lit by sun and lamps, coloured by its corners: walls, roofs, snow, props.</summary>
    public static readonly Material Painted = new("Painted");

    /// <summary>Windows at night: their own amber light, whatever the sun does.</summary>
    public static readonly Material WindowGlow = new("Window glow") { Shading = Shading.Unlit };

    /// <summary>A lamp's glass while it burns.</summary>
    public static readonly Material LampGlow = new("Lamp glow") { Shading = Shading.Unlit };

    /// <summary>Clear glass with a cold tint, seen through from both sides: the truck's windows, a lamp's panes.</summary>
    public static readonly Material Glass = new("Glass") { Shading = Shading.Transparent, Color = new Color(0.55f, 0.66f, 0.78f, 0.32f) };

    /// <summary>Thin things drawn from both sides: a mast's bracing, a washing line's cloths.</summary>
    public static readonly Material TwoSided = new("Painted, both sides") { TwoSided = true };

    /// <summary>A sign's painted face: lit, with its lettering as the texture.</summary>
    public static Material Lettering(Texture face) => new($"Sign '{face.Name}'") { Texture = face };
}
