namespace quenlowDrive.World;

/// <summary>
/// The look and sound of a fire from one value: flames that grow and rise, smoke bent by the wind, sparks, a
/// flickering light and a crackle, all scaled by <see cref="intensity"/>, which the fire's owner writes every frame.
/// </summary>
public sealed class FireIntensity : Component
{
    public SceneObject? flames;
    public ParticleSystem? smoke, sparks;
    public LightFlicker? pointLight;

    /// <summary>0 out, 1 a full fire; a fed campfire may go beyond.</summary>
    public float intensity = 1;

    /// <summary>Whether the flames stop growing at 1.</summary>
    public bool clampFireSize;

    public float flameStartY;
    public float lightIntensity, lightIntensityVariation;
    public float smokeSpeed;

    /// <summary>The smoke's own colour; the fire only decides how thick it is.</summary>
    public Color smokeColor = Color.Black;
    public AudioSource? source;

    /// <summary>Metres the flames sink to at intensity 0, so that a dying fire crouches on its embers.</summary>
    const float EmberHeight = 0.1f;

    protected override void OnFirstFrame()
    {
        source ??= Owner.GetOrNull<AudioSource>();
        if (flames)
        {
            flameStartY = flames.LocalPosition.Y;
            flames.LocalScale = Vector3.Zero;
        }

        if (smoke)
        {
            smokeSpeed = smoke.StartSpeed;
            smokeColor = smoke.StartColor;
            smoke.StartColor = smokeColor with { A = 0 };
        }

        if (pointLight)
        {
            lightIntensity = pointLight.baseIntensity;
            lightIntensityVariation = pointLight.intensityVariation;
        }
    }

    protected override void OnFrame()
    {
        float s = clampFireSize ? Calc.Clamp01(intensity) : MathF.Max(intensity, 0);
        float w = qWeatherSystem.instance ? qWeatherSystem.instance.intensity : 0;
        if (flames)
        {
            flames.LocalScale = new Vector3(s);
            flames.LocalPosition = Vector3.Up * (s * (flameStartY - EmberHeight) + EmberHeight);
        }

        // The wind pushes smoke and sparks toward the world's left, harder in a storm.
        var lean = Vector3.Up * 0.5f + w * -Vector3.UnitX;
        if (smoke)
        {
            smoke.StartColor = smokeColor with { A = smokeColor.A * Calc.Clamp01(intensity) };
            smoke.RatePerSecond = 2 + 2 * w;
            smoke.StartSpeed = smokeSpeed * (1 + w);
            smoke.Owner.LookAt(smoke.Owner.Position + lean, Vector3.Forward);
        }

        if (sparks)
        {
            sparks.RatePerSecond = MathF.Max(intensity, 0) * (5 + 5 * w);
            sparks.Owner.LookAt(sparks.Owner.Position + lean, Vector3.Forward);
        }

        if (pointLight)
        {
            pointLight.baseIntensity = lightIntensity * intensity;
            pointLight.intensityVariation = lightIntensityVariation * intensity;
        }

        if (source) source.Volume = Calc.Clamp01(intensity);
    }
}
