namespace quenlowDrive.Content.Scenes.Kit;

/// <summary>A lamp of the region's: a light and the glass it shines through, both as bright as the hour asks.</summary>
public sealed class Lamp : Component
{
    /// <summary>The light at full brightness.</summary>
    public float intensity = 1.4f;

    public Light? light;

    /// <summary>The glowing glass, its colour at full brightness.</summary>
    public MeshRenderer? glass;

    public Color glow = Color.Hex(0xffd58f);

    /// <summary>Brightness from 0, out, to 1.</summary>
    public void Burn(float brightness)
    {
        if (light is not null) light.Intensity = intensity * brightness;
        if (glass?.Material is { } material) material.Color = Calc.Lerp(Color.Hex(0x3e4655), glow, brightness);
    }
}
