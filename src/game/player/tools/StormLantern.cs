using quenlowDrive.World;

namespace quenlowDrive.Player;

/// <summary>A paraffin storm lantern: a press lights it (a fifth of the lightings gutter out) or puts it out. On, it warms a little.</summary>
public sealed class StormLantern : Component
{
    public AudioClip? creakSFX, lightSFX;
    public SceneObject? flame;

    /// <summary>0 off, 1 on.</summary>
    public int state;
    public qDayNightCycle? sky;
    public AudioSource? source;
    public Light? pointLight;
    public float startingIntensity;

    /// <summary>The light's eased strength, 0 .. 1.</summary>
    public float intensity;

    /// <summary>The warmth a lit lantern posts.</summary>
    public const float Warmth = 0.3333334f;

    /// <summary>Per second that the light comes up or dies.</summary>
    const float LightRate = 8;

    protected override void OnCreate()
    {
        sky = Scene.FirstOrNull<qDayNightCycle>();
        source ??= Owner.GetOrNull<AudioSource>();
        pointLight ??= Owner.InChildren<Light>(includeInactive: true);
        if (!pointLight) return;
        startingIntensity = pointLight.Intensity;
        pointLight.Intensity = 0;
    }

    /// <summary>The item message as the lantern comes into the hands or into view.</summary>
    public void PlaySound() => ToolSounds.PlayOwn(source);

    /// <summary>A use press: on or off.</summary>
    public void ButtonPressed(qItemManager manager)
    {
        if (state == 1)
        {
            OneShot(creakSFX);
            state = 0;
            return;
        }

        OneShot(lightSFX);
        state = 1;
        if (Rng.Shared.Value() < 0.2f) CallLater(nameof(TurnOff), 0.1f);
    }

    /// <summary>The wick did not take.</summary>
    public void TurnOff() => state = 0;

    void OneShot(AudioClip? clip)
    {
        if (!source || clip is null) return;
        source.Pitch = ToolSounds.Pitch();
        source.PlayOneShot(clip);
    }

    protected override void OnFrame()
    {
        if (state == 1 && sky) sky.SetTemperatureBuff(Warmth);
        intensity = Calc.Clamp01(intensity + (state == 1 ? LightRate : -LightRate) * Clock.Delta);
        if (pointLight) pointLight.Intensity = startingIntensity * intensity;
        if (flame) flame.LocalScale = new Vector3(intensity);
    }
}
