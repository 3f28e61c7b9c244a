/*
 * Checks what the driver's seat controls: lights, horn, tail lamps, and the steering wheel with
 * the hand on it. Cab fits a truck with lamps, textures and short tones, and the tests press keys
 * or set the steering, step frames and read the result. Sounds are checked by mixing audio through
 * Sounding, which uses up what is playing, so an earlier sound does not leak into the next check.
 * The first frame after building must run before the tests read objects the components make for
 * themselves, such as carMat and handPivot.
 */
namespace quenlowDrive.Tests.Truck;

public class CabTests : TruckStage
{
    static Keyboard Keys => Controls.Keyboard;

    /// <summary>The truck's cab controls, a body part with a glow map, the lamps and a sound source.</summary>
    static Headlights Cab(qCarController car, bool withBody = true)
    {
        var box = car.Owner.AddChild("Cab");
        box.Add(new AudioSource());
        var lamps = box.AddChild("Lamps");
        lamps.Add(new Light { Kind = LightKind.Spot });
        // The lamps start dark, so the first press of the light key turns them on.
        lamps.Active = false;
        SceneObject? body = null;
        if (withBody)
        {
            body = box.AddChild("Tail Lamps");
            body.Add(new MeshRenderer { SharedMaterial = new Material("Body") });
        }

        var cab = box.Add(new Headlights
        {
            headLights = lamps,
            model = body,
            emissiveBreaking = new Texture("Lit", 1, 1),
            emissiveRegular = new Texture("Unlit", 1, 1),
            horn = Tone("Horn"),
            headlightsOnSFX = Tone("On"),
            headlightsOff = Tone("Off"),
        });
        car.headlights = cab;
        return cab;
    }

    static AudioClip Tone(string name)
    {
        // 2400 samples at 48000 a second last 0.05 s, half of what one call of Sounding mixes, so
        // a tone is over within that call.
        var samples = new float[2400];
        Array.Fill(samples, 0.5f);
        return new AudioClip(name, samples, 1, 48000);
    }

    /// <summary>Whether the mix has anything to play now; what it had is played out.</summary>
    static bool Sounding(Headlights cab)
    {
        // Two channels of 4800 samples make 0.1 s of sound. The loudest sample decides, and 0.01
        // is far below the tones' level of 0.5.
        var mix = new float[2 * 4800];
        Mixer.Fill(mix, 48000);
        float loudest = 0;
        foreach (float sample in mix) loudest = MathF.Max(loudest, MathF.Abs(sample));
        return cab && loudest > 0.01f;
    }

    [Fact]
    public void TheLightsAndHornAnswerOnlyThePlayerInTheTruckAndTheHornNotWhilePaused()
    {
        ProvingGround.Ground();
        var car = ProvingGround.Truck(new Vector3(0, 0.8f, 0), player: 0);
        var cab = Cab(car);
        Frames();

        Tap(Key.L);
        Assert.True(cab.headlightsOn && cab.headLights!.Active);
        Assert.True(Sounding(cab));
        Tap(Key.H);
        Assert.True(Sounding(cab));
        Seconds(1);

        car.guyActive = true;
        Tap(Key.L);
        Tap(Key.H);
        // The lights were on before the player got out, so still being on shows that the press of
        // L was ignored.
        Assert.True(cab.headlightsOn);
        Assert.False(Sounding(cab));

        car.guyActive = false;
        var pause = PauseSystem.pauseSystem!;
        pause.TogglePaused();
        Tap(Key.H);
        Assert.False(Sounding(cab));
        pause.TogglePaused();
        Frames();
        // The horn key was pressed during the pause; silence after it shows that the press was not
        // saved up for later.
        Assert.False(Sounding(cab));

        pause.TogglePaused();
        // Unlike the horn, the lights answer while the game is paused.
        Tap(Key.L);
        Assert.False(cab.headlightsOn || cab.headLights.Active);
    }

    [Fact]
    public void BrakingLightsTheTailLampsAndANoBodyTruckBrakesQuietly()
    {
        ProvingGround.Ground();
        var car = ProvingGround.Truck(new Vector3(0, 0.8f, 0), player: 0);
        var cab = Cab(car);
        Frames();
        var glow = cab.carMat!;
        // The glow map has to change on the material the body is drawn with, so carMat must be
        // that very instance and not the shared one.
        Assert.Same(cab.model!.Get<MeshRenderer>().Material, glow);

        Keys.Press(Key.Space);
        Frames();
        Assert.Same(cab.emissiveBreaking, glow.Textures[MaterialValues.EmissionMap]);
        Keys.Release(Key.Space);
        Frames();
        Assert.Same(cab.emissiveRegular, glow.Textures[MaterialValues.EmissionMap]);

        Fresh();
        ProvingGround.Ground();
        var bare = ProvingGround.Truck(new Vector3(0, 0.8f, 0), player: 0);
        var plain = Cab(bare, withBody: false);
        Frames();
        Keys.Press(Key.Space);
        Frames();
        Keys.Release(Key.Space);
        Assert.Null(plain.carMat);
        // No frame has run since the key was released, so this still reads the braking of the
        // frame with Space held.
        Assert.True(bare.breaking);
    }

    /// <summary>
    /// The wheel turns 420 degrees at full lock, so a steering of 60 / 420 gives 60 degrees. The
    /// hand stays on the wheel up to 30 degrees, is halfway to its rest at 60 and has arrived by
    /// 420.
    /// </summary>
    public static TheoryData<float, float, float> Wheel => new()
    {
        // steering, wheel angle, share of the way from the wheel to the rest point
        { 1, 420, 1 },
        { -1, -420, 1 },
        { 30 / 420f, 30, 0 },
        { 60 / 420f, 60, 0.5f },
    };

    [Theory]
    [MemberData(nameof(Wheel))]
    public void TheSteeringWheelTurnsWithTheSteeringAndTheHandLetsGoPastThirtyDegrees(float steering, float angle, float share)
    {
        var car = ProvingGround.Truck(new Vector3(0, 20, 0));
        // Held in the air, the truck keeps still while only the steering changes.
        car.rb.Kinematic = true;
        var wheel = car.Owner.AddChild("Steering Wheel", new Vector3(-0.35f, 0.5f, 0.9f));
        var hand = car.Owner.AddChild("Hand", new Vector3(-0.2f, 0.55f, 0.9f));
        var rest = car.Owner.AddChild("Hand Rest", new Vector3(-0.1f, 0.3f, 0.7f));
        var cab = car.Owner.Add(new InteriorInteraction { steeringWheel = wheel, hand = hand, handRest = rest });
        Frames();
        var grip = cab.handPivot!;

        // A high sensitivity lets the steering reach the asked value well within the second that
        // follows.
        car.steeringSensetivity = 100;
        car.SetInput(new Vector2(steering, 0));
        Seconds(1);
        Assert.Equal(steering, car.input.X, 0.0001f);
        // Rotations repeat after a full turn, so 420 degrees compares equal to 60. The hand's
        // share tells those two rows apart: 1 against 0.5.
        Assert.True(Calc.Angle(Quaternion.Euler(0, angle, 0), wheel.LocalRotation) < 0.01f);
        var restAt = rest.Position;
        // Distance from the grip to the hand over distance from the grip to the rest: 0 is on the
        // wheel, 1 at rest.
        Assert.Equal(share, Vector3.Distance(grip.Position, hand.Position) / Vector3.Distance(grip.Position, restAt), 0.01f);
        // The rest point changes sides with the turn: x is 0.2 when turning right or straight, and
        // -0.1, where it was placed, when turning left.
        Assert.Equal(angle >= 0 ? 0.2f : -0.1f, rest.LocalPosition.X, 0.0001f);
    }

    static void Tap(Key key)
    {
        Keys.Press(key);
        Frames();
        Keys.Release(key);
        Frames();
    }
}
