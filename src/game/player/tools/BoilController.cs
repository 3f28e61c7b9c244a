namespace quenlowDrive.Player;

/// <summary>The water in a pot: it rises when filled, sinks as portions are taken, and colours, ripples and bubbles as it boils.</summary>
public sealed class BoilController : Component
{
    public Color waterStartColor = Color.Hex(0x3A5A6A), waterEndColor = Color.Hex(0x6A4A2A);
    public Color rippleStartColor = Color.Hex(0x8AA8B8), rippleEndColor = Color.Hex(0xC8A070);
    public float minSpeed = 0.1f, maxSpeed = 0.5f;
    public Curve colorCurve = Curve.Rising, speedCurve = Curve.Rising;

    /// <summary>The boil, 0 still to 1 rolling.</summary>
    public float intensity;

    /// <summary>How far the water takes on the fog's light.</summary>
    public float brightness = 0.25f;
    public MeshRenderer? mr;

    /// <summary>The water level, 0 empty to 1 full.</summary>
    public float fill;
    public float maxVolume = 1;
    public AudioSource? source;

    /// <summary>Metres the water's surface travels from empty to full, and where empty lies under the rim.</summary>
    const float Depth = 0.19f, EmptyAt = -0.14f, HiddenBelow = -0.13f;

    protected override void OnCreate()
    {
        mr ??= Owner.GetOrNull<MeshRenderer>();
        source ??= Owner.GetOrNull<AudioSource>();
    }

    protected override void OnPhysicsStep()
    {
        if (!mr) return;
        if (mr.Material is not { } material) return;
        material.SetColor("_WaterColor", Calc.Lerp(waterStartColor, waterEndColor, colorCurve.At(intensity)));
        material.SetColor("_RippleColor", Calc.Lerp(rippleStartColor, rippleEndColor, colorCurve.At(intensity)));
        float q = MathF.Round(intensity * 10, MidpointRounding.ToEven) / 10;
        material.SetFloat("_Speed", minSpeed + (maxSpeed - minSpeed) * Calc.Clamp01(speedCurve.At(q)));
    }

    protected override void OnFrame()
    {
        float y = fill < 0 ? EmptyAt : Depth * MathF.Min(fill, 1) + EmptyAt;
        float t = Calc.Clamp01(2 * Clock.Delta);
        Owner.LocalPosition = Calc.Lerp(Owner.LocalPosition, new Vector3(0, y, 0), t);
        bool shown = Owner.LocalPosition.Y >= HiddenBelow;
        if (mr) mr.Enabled = shown;
        if (!shown && fill == 0) intensity = 0;
        if (source) source.Volume = Calc.Lerp(source.Volume, maxVolume * intensity, t);
    }
}
