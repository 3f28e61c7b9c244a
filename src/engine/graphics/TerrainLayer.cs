namespace Engine.Graphics;

/// <summary>One of the terrain's three kinds of ground: fresh snow, trodden snow, rock and earth.</summary>
public sealed class TerrainLayer
{
    public string Name = "";

    public Color Color = Color.White;

    /// <summary>How much the colour wanders from place to place, 0 to 1, so that wide ground never looks flat.</summary>
    public float Variation = 0.06f;
}
