namespace quenlowDrive.World;

/// <summary>A light that wavers like a flame. A fire sets its base and variation as it grows and dies down.</summary>
public sealed class LightFlicker : Component
{
    /// <summary>Its own object's light, taken at start.</summary>
    public Light? pointLight;

    /// <summary>The least intensity.</summary>
    public float baseIntensity = 1;

    /// <summary>How much brighter than the base the flicker reaches.</summary>
    public float intensityVariation = 0.5f;

    /// <summary>Wavers a second, roughly.</summary>
    public float flickerSpeed = 1;

    protected override void OnFirstFrame()
    {
        pointLight = Owner.GetOrNull<Light>();
        if (pointLight) pointLight.Intensity = 0;
    }

    protected override void OnFrame()
    {
        if (pointLight) pointLight.Intensity = baseIntensity + Noise.Perlin(Clock.Now * flickerSpeed) * intensityVariation;
    }
}
