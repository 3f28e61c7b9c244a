namespace quenlowDrive.Content.Sounds;

/// <summary>The truck's own sound: its engine through the gears, the tyres on each ground, the springs.</summary>
public static class TruckSounds
{
    /// <summary>
    /// The engine speed over the throttle's load or twice the road speed share. The throttle alone revs it to 0.8; only
    /// past three quarters of road speed does it reach the top of a gear and shift, every few seconds while flat out.
    /// </summary>
    static readonly Curve Revs = new((0, 0), (0.6f, 0.55f), (1, 0.8f), (1.5f, 0.97f), (2, 1.05f));

    /// <summary>The hard-drive loop comes in only as the engine nears the top of a gear.</summary>
    static readonly Curve Strain = Curve.Smooth((0, 0), (0.55f, 0.05f), (0.85f, 0.6f), (1, 1));

    /// <summary>An idling engine wobbles the most; at speed it smooths out.</summary>
    static readonly Curve Wobble = Curve.Smooth((0, 0.35f), (0.3f, 0.12f), (1, 0.04f));

    /// <summary>An eased hand-over, so neither loop ever drops out in a step.</summary>
    static readonly Curve Ease = Curve.Smooth((0, 0), (0.5f, 0.5f), (1, 1));

    /// <summary>In decibels: the engine sits under the radio and a voice, as heard from the driver's seat.</summary>
    const float EngineLevel = -9;

    /// <summary>
    /// In decibels, about five times: the slide's volume is its slide over a full one of 10, and this truck's wheels
    /// reach about 1.8 in a hard turn on ice, which this brings to nearly the clip's own level.
    /// </summary>
    public const float SlideLift = 14;

    /// <summary>Adds the three sound components to a truck's body object.</summary>
    public static void Add(SceneObject car)
    {
        GameMixer.Layout.SetUp();
        Mixer.Group("Engine").Volume = EngineLevel;
        Mixer.Group("Slides").Volume = SlideLift;
        car.AddChild("Engine Sound").Add(new qEngineSFX
        {
            idleLoop = Sounds.Get("engine-idle"),
            idleLowFuelLoop = Sounds.Get("engine-idle-low-fuel"),
            driveLoop = Sounds.Get("engine-drive"),
            intenseLoop = Sounds.Get("engine-intense"),
            blendCurve = Ease,
            rpmCurve = Revs,
            intensityCurve = Strain,
            wobbleCurve = Wobble,
            rpmWobbleAmplitude = 0.03f,
            maxSpeed = 24,
            engineVolume = 0,
            doShifting = true,
        });
        car.AddChild("Tyre Sound").Add(new qTruckSFX
        {
            driveClip = Sounds.Get("engine-drive"),
            tireClip = Sounds.Get("tyre-road"),
            tireClipSnow = Sounds.Get("tyre-snow"),
            tireClipIce = Sounds.Get("tyre-ice"),
            tireClipWood = Sounds.Get("tyre-wood"),
            slideClip = Sounds.Get("slide-road"),
            slideClipSnow = Sounds.Get("slide-snow"),
            slideClipIce = Sounds.Get("slide-ice"),
        });
        car.Add(new qSuspensionSFX
        {
            squeakIn = [Sounds.Get("squeak-in-1"), Sounds.Get("squeak-in-2")],
            squeakOut = [Sounds.Get("squeak-out-1"), Sounds.Get("squeak-out-2")],
            threashold = 0.012f,
            maxVelocity = 0.08f,
        });
    }
}
