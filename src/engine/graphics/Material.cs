namespace Engine.Graphics;

/// <summary>How a surface is shaded.</summary>
public enum Shading
{
    /// <summary>Lit by the sun and lamps, fogged, dithered.</summary>
    Lit,

    /// <summary>Its own colour only, still fogged: windows at night, signs, the sky.</summary>
    Unlit,

    /// <summary>Lit, and blended over what lies behind: glass, ice.</summary>
    Transparent,

    /// <summary>Added to what lies behind: glows, sparks, headlight beams.</summary>
    Additive,
}

/// <summary>
/// A colour, a texture and named values for a shader. A renderer of an object owns its material once it writes to it,
/// so that one shared material can be tinted in one place without touching the others.
/// </summary>
public sealed class Material(string name) : IAsset
{
    readonly Dictionary<string, Vector4> values = [];
    readonly Dictionary<string, Texture> textures = [];

    public string Name { get; } = name;

    public Shading Shading { get; set; } = Shading.Lit;

    public Color Color { get; set; } = Color.White;

    /// <summary>Light that the surface gives off itself, added after the lighting.</summary>
    public Color Emission { get; set; } = Color.Black;

    public Texture? Texture { get; set; }

    /// <summary>Both faces are drawn, for leaves, cloth and paper.</summary>
    public bool TwoSided { get; set; }

    /// <summary>Drawn later within its kind; higher comes last.</summary>
    public int Order { get; set; }

    public IReadOnlyDictionary<string, Vector4> Values => values;

    public IReadOnlyDictionary<string, Texture> Textures => textures;

    public void SetFloat(string property, float value) => values[property] = new Vector4(value, 0, 0, 0);

    public float GetFloat(string property) => values.TryGetValue(property, out var v) ? v.X : 0;

    public void SetVector(string property, Vector4 value) => values[property] = value;

    public Vector4 GetVector(string property) => values.GetValueOrDefault(property);

    public void SetColor(string property, Color value) => values[property] = value.Vector;

    public void SetTexture(string property, Texture texture) => textures[property] = texture;

    /// <summary>A copy that can be changed alone.</summary>
    public Material Clone(string? newName = null)
    {
        var copy = new Material(newName ?? Name) { Shading = Shading, Color = Color, Emission = Emission, Texture = Texture, TwoSided = TwoSided, Order = Order };
        foreach (var (key, value) in values) copy.values[key] = value;
        foreach (var (key, value) in textures) copy.textures[key] = value;
        return copy;
    }
}
