namespace quenlowDrive.Truck;

/// <summary>
/// The engine: four loops (idle, idle on low fuel, drive and hard drive) blended by a simulated engine speed that
/// labours with the throttle, drops at each gear change, wobbles, roughens as it strains and fades out in the pause.
/// It only reads the truck.
/// </summary>
public sealed partial class qEngineSFX : Component
{
    /// <summary>The engine under load stutters when a wheel slides this hard, on a scale where 10 is a full slide.</summary>
    const float FullSlide = 10;

    /// <summary>Both drive loops jump back into their first second on a gear change, and a little more on a stutter.</summary>
    const float JumpRange = 1, StutterLead = 0.04f;

    public AudioClip? idleLoop, idleLowFuelLoop, driveLoop, intenseLoop;

    /// <summary>One source a loop, made on the first frame.</summary>
    [NotCopied]
    public AudioSource? idle, idleLowFuel, drive, intense;

    /// <summary>On the hard-drive source's object.</summary>
    [NotCopied]
    public DistortionFilter? distortionFilter;

    public qCarController? car;

    /// <summary>The engine speed the idle and drive loops are blended by.</summary>
    public float blend;

    /// <summary>The eased share of the hard-drive loop.</summary>
    public float intensity;

    /// <summary>The engine speed where idle hands over to drive, and the width of the hand-over.</summary>
    public float blendPoint = 0.2f, blendWidth = 0.1f;

    /// <summary>Shapes the hand-over and the hard-drive share.</summary>
    public Curve? blendCurve;

    /// <summary>The idle's pitch at engine speed 0, and its rise up to the hand-over.</summary>
    public float idlePitchStart = 1, idlePitchRange = 0.1f;

    /// <summary>The drive's pitch at the hand-over, and its rise up to engine speed 1.</summary>
    public float drivePitchStart = 0.6f, drivePitchRange = 0.6f;

    /// <summary>The hard-drive loop's pitch against the drive loop's.</summary>
    public float offset = -0.2f;

    /// <summary>The engine speed, 0 to 1, and the speed it drops to on a gear change.</summary>
    public float rpm, rpmFloor;

    public Curve? rpmCurve, intensityCurve, wobbleCurve;

    /// <summary>The engine's wobble, in radians a second of game time; its rise along the wobble curve; its depth.</summary>
    public float rpmWobbleFrequency = 30, rpmWobbleFrequencyRange = 5, rpmWobbleAmplitude = 0.2f;

    /// <summary>The forward speed, in m/s, that counts as full road speed.</summary>
    public float maxSpeed = 30;

    /// <summary>The eased share of road speed.</summary>
    public float speed;

    /// <summary>The engine's volume while it runs, and the volume it has now.</summary>
    public float engineVolumeMax = 0.5f, engineVolume = 1;

    /// <summary>Whether the engine revs up through gears; without, the engine speed follows the road speed.</summary>
    public bool doShifting;

    /// <summary>The pitch a source plays at for an engine speed, rising across a stretch of engine speeds.</summary>
    public static float GetPitch(float rpm, float start, float range, float blendStart, float blendEnd) =>
        start + range * Calc.Clamp01((rpm - blendStart) / (blendEnd - blendStart));

    /// <summary>A source for one loop of the engine, among the truck's sounds.</summary>
    public AudioSource newSFX(AudioClip? clip, float startingVolume) => SetupAudioSource(Owner, clip, startingVolume);

    /// <summary>A looping engine source on a new child of <paramref name="parent"/>.</summary>
    public AudioSource SetupAudioSource(SceneObject parent, AudioClip? clip, float startingVolume) =>
        TruckSources.Loop(parent, clip, startingVolume, "Engine", doppler: 1, farDistance: 100);

    protected override void OnFirstFrame()
    {
        car ??= Owner.InParents<qCarController>();
        idle = newSFX(idleLoop, 1);
        idleLowFuel = newSFX(idleLowFuelLoop, 1);
        drive = newSFX(driveLoop, 0.4f);
        intense = newSFX(intenseLoop, 0.5f);
        distortionFilter = intense.Owner.Add(new DistortionFilter());
    }

    protected override void OnFrame()
    {
        if (!car || idle is null) return;
        Run(car, Clock.Delta);
        Blend();
    }

    static float At(Curve? curve, float x) => curve?.At(x) ?? Calc.Clamp01(x);
}
