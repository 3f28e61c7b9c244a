namespace quenlowDrive.World;

/// <summary>Snow lifted off the ground by the wind: none until its curve rises above 0, then more as the storm grows.</summary>
public sealed class BlowingSnow : Component
{
    /// <summary>The share of the authored rate over the weather intensity.</summary>
    public Curve intensityCurve = Curve.Rising;

    /// <summary>Its own object's particles, taken at start.</summary>
    public ParticleSystem? particles;

    /// <summary>Particles a second as authored, in whole particles.</summary>
    public int emissionRate;

    protected override void OnFirstFrame()
    {
        particles = Owner.GetOrNull<ParticleSystem>();
        if (particles) emissionRate = (int)particles.RatePerSecond;
    }

    protected override void OnFrame()
    {
        if (!particles) return;
        float share = Calc.Clamp01(intensityCurve.At(qWeatherSystem.instance.intensity));
        particles.Emitting = share > 0;
        if (share > 0) particles.RatePerSecond = share * emissionRate;
    }
}
