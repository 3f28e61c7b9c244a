namespace quenlowDrive.Truck;

/// <summary>
/// The tyres: a roll that swells and rises with speed, and a slide that follows the hardest-sliding wheel, each with
/// clips for the ground under most of the wheels. Both fade out in the pause.
/// </summary>
public sealed class qTruckSFX : Component
{
    /// <summary>In m/s: the roll is at full volume from here, and a slide of this size is a full one.</summary>
    const float FullRoll = 10, FullSlide = 10;

    /// <summary>One of the truck's tyre sounds.</summary>
    public sealed class SFX
    {
        [NotCopied]
        public AudioSource? audio;

        /// <summary>A slot for a tone control; nothing fills it.</summary>
        public SEF_Equalizer? eq;
    }

    /// <summary>The engine's drive, kept with the tyre sounds; nothing plays it.</summary>
    public AudioClip? driveClip;

    public AudioClip? tireClip, tireClipWood, tireClipIce, tireClipSnow;
    public AudioClip? slideClip, slideClipIce, slideClipSnow;

    public SFX tire = new(), slide = new();
    public qCarController? car;

    /// <summary>Tuning kept with the sounds; the pitch target is worked out by nothing.</summary>
    public float idlePitch = 0.9f, maxAcceleration, maxPitch, pitchOverAcceleration, velocityPitchContribution;

    /// <summary>Where a tone control would split the bands.</summary>
    public float midEqLow = 0.35f, midEqHigh = 1.2f;

    public float pitchDamper, targetPitch, acceleration;

    /// <summary>The forward speed of the last frame, in m/s.</summary>
    public float lastVelocity;

    /// <summary>Both sounds' share, 0 to 1, which the pause takes away.</summary>
    public float volumeScale;

    /// <summary>The ground under most of the wheels.</summary>
    public string currentTag = "";

    float tireLevel, slideLevel;

    /// <summary>A tyre sound on a new child; with <paramref name="hasEQ"/> it takes an equaliser already on this object.</summary>
    public SFX newSFX(AudioClip? clip, float startingVolume, bool hasEQ) =>
        new() { audio = SetupAudioSource(Owner, clip, startingVolume), eq = hasEQ ? Owner.GetOrNull<SEF_Equalizer>() : null };

    public AudioSource SetupAudioSource(SceneObject parent, AudioClip? clip, float startingVolume) =>
        TruckSources.Loop(parent, clip, startingVolume, "SFX", doppler: 0, farDistance: 30);

    /// <summary>
    /// The mixer group of the slide: "Slides" where the game's mixer lifts it, which keeps the rule of its volume and
    /// still lets a slide on ice be heard; "SFX" where there is no such group.
    /// </summary>
    public const string SlideGroup = "Slides";

    protected override void OnFirstFrame()
    {
        car ??= Owner.InParents<qCarController>();
        tire = newSFX(tireClip, 0, hasEQ: false);
        slide = newSFX(slideClip, 0, hasEQ: false);
        if (Mixer.FindGroup(SlideGroup) is { } lifted) slide.audio!.Output = lifted;
    }

    protected override void OnFrame()
    {
        if (!car || tire.audio is null || slide.audio is null) return;
        volumeScale = PauseSystem.paused
            ? Calc.Lerp(volumeScale, 0, 4 * Clock.RealDelta)
            : Calc.Lerp(volumeScale, 1, Clock.Delta);
        DrivingSFX();
        SlideSFX();
    }

    /// <summary>The roll of the tyres: louder up to 10 m/s, higher towards the truck's top speed.</summary>
    public void DrivingSFX()
    {
        if (!car || tire.audio is not { } audio) return;
        float forward = car.Airbourne() ? 0 : TruckSources.ForwardSpeed(car);
        lastVelocity = forward;
        SetTireSound();
        float ease = Calc.Clamp01(4 * Clock.Step);
        tireLevel = Calc.Lerp(tireLevel, MathF.Min(forward / FullRoll, 1), ease);
        audio.Volume = volumeScale * tireLevel;
        audio.Pitch = Calc.Lerp(audio.Pitch, 1 + 0.5f * Calc.Clamp01(car.maxSpeed > 0 ? forward / car.maxSpeed : 0), ease);
    }

    /// <summary>The slide of the hardest-sliding wheel: louder with the slide, higher with the speed at its contact.</summary>
    public void SlideSFX()
    {
        if (!car || slide.audio is not { } audio) return;
        var wheel = TruckSources.MostSliding(car);
        float amount = wheel?.slide ?? 0;
        float contact = wheel is null ? 0 : car.rb.VelocityAt(wheel.suspention.position).Length();
        float ease = Calc.Clamp01(10 * Clock.Step);
        slideLevel = Calc.Lerp(slideLevel, Calc.Clamp01(amount / FullSlide), ease);
        audio.Volume = volumeScale * slideLevel * 0.9f;
        audio.Pitch = Calc.Lerp(audio.Pitch, 0.8f + 0.5f * Calc.Clamp01(contact / FullSlide), ease);
    }

    /// <summary>When the ground under most wheels changes, both sounds take its clips and start again.</summary>
    public void SetTireSound()
    {
        string before = currentTag;
        GetCurrentTag();
        if (currentTag == before) return;
        var (roll, sliding) = currentTag switch
        {
            Tags.OffRoad => (tireClipSnow, slideClipSnow),
            Tags.Ice => (tireClipIce, slideClipIce),
            Tags.Bridge => (tireClipWood, slideClip),
            _ => (tireClip, slideClip),
        };
        Restart(tire.audio, roll);
        Restart(slide.audio, sliding);
    }

    /// <summary>The tag under the most wheels; of tags under as many, the first to appear in the wheels' order.</summary>
    public void GetCurrentTag()
    {
        if (!car) return;
        var wheels = car.wheels;
        string best = currentTag;
        int bestCount = 0;
        for (int i = 0; i < wheels.Length; i++)
        {
            string tag = wheels[i].suspention.contactTag;
            bool seen = false;
            for (int j = 0; j < i && !seen; j++) seen = wheels[j].suspention.contactTag == tag;
            if (seen) continue;
            int count = 0;
            for (int j = i; j < wheels.Length; j++) count += wheels[j].suspention.contactTag == tag ? 1 : 0;
            if (count > bestCount) (best, bestCount) = (tag, count);
        }

        currentTag = best;
    }

    static void Restart(AudioSource? audio, AudioClip? clip)
    {
        if (audio is null) return;
        audio.Clip = clip;
        TruckSources.StartSomewhere(audio);
    }
}
