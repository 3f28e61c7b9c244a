/*
 * Checks the truck's sounds: the engine's layers, the tyres' rolling and sliding, and the springs'
 * squeaks. Clips are generated tones whose names tell which one a source has taken. Most tests use
 * a truck held in the air with its springs off, so that they can write the wheel state themselves,
 * and then read volumes, pitches or clips from the components. The last two go further and pull
 * mixed samples out of the mixer to measure how loud the result is. Steps are 1/50 s, the figure
 * the fades and buffer sizes count with.
 */
namespace quenlowDrive.Tests.Truck;

/// <summary>The engine's blend and its pause, the tyres' choice of ground, and the springs' squeaks.</summary>
public sealed class TruckSoundTests : TruckStage
{
    /// <summary>
    /// Clips and mixer output share this rate, so a buffer of 2 * Rate / 50 floats holds one step
    /// of stereo sound, 960 samples a channel.
    /// </summary>
    const int Rate = 48000;

    static AudioClip Tone(string name, float hertz = 1000, float seconds = 1)
    {
        var samples = new float[(int)(seconds * Rate)];
        // At 1000 Hz a cycle takes 48 samples, so the lengths used here hold whole cycles and a
        // loop joins without a jump. The peak is 0.5.
        for (int i = 0; i < samples.Length; i++) samples[i] = 0.5f * MathF.Sin(MathF.Tau * hertz * i / Rate);
        return new AudioClip(name, samples, 1, Rate);
    }

    /// <summary>A truck held still in the air, its springs switched off so that a test sets their compression.</summary>
    static qCarController Truck()
    {
        var car = ProvingGround.Truck(new Vector3(0, 5, 0));
        car.rb.Kinematic = true;
        // With the springs off, the offsets and contact tags a test writes are not replaced by the
        // springs' own contact with the ground.
        foreach (var wheel in car.wheels) wheel.suspention.Enabled = false;
        return car;
    }

    static qEngineSFX Engine(qCarController car)
    {
        var engine = car.Owner.AddChild("Engine").Add(new qEngineSFX
        {
            idleLoop = Tone("idle"),
            idleLowFuelLoop = Tone("low"),
            driveLoop = Tone("drive"),
            intenseLoop = Tone("intense"),
        });
        // A frame runs before the engine is handed over, since the tests go on to read the sources
        // it plays through.
        Frames();
        return engine;
    }

    [Fact]
    public void ThePauseFadesTheEngineOnRealTimeAndTheTyresFasterAndBothComeBack()
    {
        var car = Truck();
        var engine = Engine(car);
        var tyres = car.Owner.AddChild("Tyres").Add(new qTruckSFX { tireClip = Tone("roll"), slideClip = Tone("slide") });
        Frames(100);
        Assert.Equal(0.5f, engine.engineVolume, 0.01f);
        // The tyres rise at a rate of 1 a second, so after 100 steps they stand near 1 - 0.98^100
        // = 0.87, hence the wide tolerance. The engine rises twice as fast and is within 0.01 of
        // its 0.5.
        Assert.Equal(1, tyres.volumeScale, 0.15f);

        PauseSystem.pauseSystem!.TogglePaused();
        (float engineBefore, float tyresBefore) = (engine.engineVolume, tyres.volumeScale);
        Frames(10);
        // Ten paused steps leave the engine 0.96^10 = 0.66 of its volume and the tyres 0.92^10 =
        // 0.43.
        Assert.Equal(engineBefore * MathF.Pow(1 - 2 / 50f, 10), engine.engineVolume, 1e-4f);
        Assert.Equal(tyresBefore * MathF.Pow(1 - 4 / 50f, 10), tyres.volumeScale, 1e-4f);
        Assert.Equal(engine.engineVolume / engine.engineVolumeMax, engine.idle!.Volume, 1e-5f);

        // After 200 more steps both are close to silent, so the return can be reckoned from zero:
        // the engine reaches about 0.18 in 11 steps and the tyres about 0.20.
        Frames(200);
        PauseSystem.pauseSystem.TogglePaused();
        Frames(11);
        Assert.Equal(0.5f * (1 - MathF.Pow(1 - 2 / 50f, 11)), engine.engineVolume, 0.01f);
        Assert.Equal(1 - MathF.Pow(1 - 1 / 50f, 11), tyres.volumeScale, 0.01f);
    }

    /// <summary>
    /// The expected volume is half of what is missing: half the power gives 0.5 * 0.5 = 0.25, and a
    /// fuel scale of 0.2 gives 0.5 * 0.8 = 0.4.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0)]
    [InlineData(0.5f, 1, 0.25f)]
    [InlineData(1, 0.2f, 0.4f)]
    public void TheLowFuelIdleRisesAsThePowerFalls(float power, float fuel, float volume)
    {
        var car = Truck();
        (car.drivePowerScale, car.fuelScale) = (power, fuel);
        var engine = Engine(car);
        // Setting the full volume and blending by hand skips the fade-in, which would otherwise
        // scale the result.
        engine.engineVolume = engine.engineVolumeMax;
        engine.Blend();
        Assert.Equal(volume, engine.idleLowFuel!.Volume, 1e-5f);
    }

    [Fact]
    public void FullThrottleHandsTheEngineFromIdleToDriveAndRaisesItsPitch()
    {
        ProvingGround.Ground();
        var car = ProvingGround.Truck(new Vector3(0, 0.8f, 0));
        var engine = Engine(car);
        engine.rpmCurve = Curve.Rising;
        engine.intensityCurve = new Curve((0, 0), (0.6f, 0), (1, 1));
        // The fade-in is over after these steps, so a silent drive layer means standstill and not
        // an engine still coming up.
        Frames(100);
        Assert.Equal(0, engine.drive!.Volume, 1e-5f);
        Assert.Equal(1, engine.idle!.Pitch, 1e-5f);

        Hold(car, new Vector2(0, 1), seconds: 4, fps: 50);
        Assert.True(Speed(car) > 10, $"the truck only reached {Speed(car)} m/s");
        Assert.True(engine.drive.Volume > 0.2f, $"drive at {engine.drive.Volume}");
        Assert.True(engine.drive.Pitch > engine.drivePitchStart + 0.1f, $"drive pitch {engine.drive.Pitch}");
        // The intense layer keeps a fixed offset from the drive layer's pitch, so the two move
        // together.
        Assert.Equal(engine.drive.Pitch + engine.offset, engine.intense!.Pitch, 1e-5f);

        Hold(car, Vector2.Zero, seconds: 0.1f, fps: 50);
        car.SetBreaking(true);
        Hold(car, Vector2.Zero, seconds: 12, fps: 50);
        Assert.True(engine.drive.Volume < 0.05f, $"drive still at {engine.drive.Volume} after stopping");
    }

    /// <summary>
    /// Three wheels against one decide the first row. In the rows split two against two, the ground
    /// of the first wheel wins: ice in the second, snow in the third, wood in the fourth. Wood has
    /// no slide clip of its own and takes the plain one, as Road does for both sounds.
    /// </summary>
    [Theory]
    [InlineData("offRoad", "offRoad", "Ice", "offRoad", "snow roll", "snow slide")]
    [InlineData("Ice", "offRoad", "offRoad", "Ice", "ice roll", "ice slide")]
    [InlineData("offRoad", "Ice", "Ice", "offRoad", "snow roll", "snow slide")]
    [InlineData("Bridge", "Bridge", "", "", "wood roll", "slide")]
    [InlineData("Road", "Road", "Road", "Bridge", "roll", "slide")]
    public void TheTyresTakeTheClipsOfTheGroundUnderMostWheels(string a, string b, string c, string d, string roll, string slide)
    {
        var car = Truck();
        var tyres = car.Owner.AddChild("Tyres").Add(new qTruckSFX
        {
            tireClip = Tone("roll"),
            tireClipSnow = Tone("snow roll"),
            tireClipIce = Tone("ice roll"),
            tireClipWood = Tone("wood roll"),
            slideClip = Tone("slide"),
            slideClipSnow = Tone("snow slide"),
            slideClipIce = Tone("ice slide"),
        });
        string[] tags = [a, b, c, d];
        for (int i = 0; i < 4; i++) car.wheels[i].suspention.contactTag = tags[i];
        Frames(2);

        Assert.Equal((roll, slide), (tyres.tire.audio!.Clip!.Name, tyres.slide.audio!.Clip!.Name));
        Assert.True(tyres.tire.audio.IsPlaying);
    }

    [Fact]
    public void TheSpringsSqueakOnlyWhenTheyMoveFasterThanTheThresholdAndLouderTheFaster()
    {
        // The switch is static, so it is put back in the finally block even when an assertion
        // throws, or later tests would inherit it.
        Mixer.DevicePulls = true;
        try
        {
            var car = Truck();
            var springs = car.Owner.Add(new qSuspensionSFX { squeakIn = [Tone("in", seconds: 0.05f)], squeakOut = [Tone("out", seconds: 0.05f)] });
            Frames();
            float Peak(float perStep)
            {
                float peak = 0;
                var output = new float[2 * Rate / 50];
                for (int frame = 0; frame < 10; frame++)
                {
                    // Five steps one way and five back bring the springs to where they began, so
                    // both directions can squeak and the next call starts from the same offset.
                    foreach (var wheel in car.wheels) wheel.suspention.offset += frame < 5 ? perStep : -perStep;
                    Frames();
                    Mixer.Fill(output, Rate);
                    foreach (float sample in output) peak = MathF.Max(peak, MathF.Abs(sample));
                }

                return peak;
            }

            // Over a step of 1/50 s these are spring speeds of 0.5, 1, 10 and 25 a second. The
            // first is silent, the second a tenth of the third, and the last no louder than the
            // third.
            float quiet = Peak(0.01f), soft = Peak(0.02f), full = Peak(0.2f), beyond = Peak(0.5f);
            Assert.Equal(0, quiet);
            Assert.True(full > 0.1f, $"full squeak at {full}");
            Assert.Equal(0.1f, soft / full, 0.01f);
            Assert.Equal(full, beyond, 1e-3f);
        }
        finally
        {
            Mixer.DevicePulls = false;
        }
    }

    [Fact]
    public void AHardSlideOnIceIsHeardNearlyAsLoudAsAFullSlideWithoutTheLift()
    {
        Mixer.DevicePulls = true;
        try
        {
            GameMixer.Layout.SetUp();
            Mixer.Group("Slides").Volume = TruckSounds.SlideLift;
            var car = Truck();
            var tyres = car.Owner.AddChild("Tyres").Add(new qTruckSFX { tireClip = Tone("roll"), slideClip = Tone("slide", seconds: 3) });
            Frames();
            // The group the component chose is checked here, because Peak later sends the source
            // to a group of its own choice.
            Assert.Equal("Slides", tyres.slide.audio!.Output!.Name);
            // The component is switched off so that its sound moves only when Peak calls SlideSFX,
            // and the rolling sound is muted so that the peak measured is the slide's.
            tyres.Enabled = false;
            tyres.tire.audio!.Volume = 0;
            var output = new float[2 * Rate / 50];

            float Peak(float amount, string group)
            {
                // The car resets its wheels' slide each step, so the sound reads them here, the rule left as it is.
                tyres.volumeScale = 1;
                // A hundred steps with the same slide let the volume settle, so the result does
                // not depend on the call before.
                for (int step = 0; step < 100; step++)
                {
                    foreach (var wheel in car.wheels) wheel.slide = amount;
                    tyres.SlideSFX();
                }

                tyres.slide.audio!.Output = Mixer.Group(group);
                float peak = 0;
                for (int block = 0; block < 20; block++)
                {
                    Frames();
                    Mixer.Fill(output, Rate);
                    // The first ten blocks are mixed but not measured, so that sound left from the
                    // previous volume or group has passed.
                    if (block < 10) continue;
                    foreach (float sample in output) peak = MathF.Max(peak, MathF.Abs(sample));
                }

                return peak;
            }

            // What this truck's wheels reach in a hard turn on ice, against a full slide of 10 on the plain effects.
            float ice = Peak(1.8f, "Slides"), full = Peak(10, "SFX"), bare = Peak(1.8f, "SFX");
            Assert.True(full > 0.05f, $"a full slide peaks at {full}");
            // A slide of 1.8 is 0.18 of a full 10, which fits the bare range below; the lift of
            // the Slides group must bring it close to the full one.
            Assert.InRange(ice / full, 0.7f, 1.2f);
            Assert.InRange(bare / full, 0.1f, 0.25f);
        }
        finally
        {
            Mixer.DevicePulls = false;
        }
    }
}
