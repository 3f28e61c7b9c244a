/*
 * Checks the components that follow the weather, the player's distance, the ending or the fog
 * colour. Each test builds a small scene through SkyFixtures.Build, keeps references to the parts
 * it needs from inside the callback, changes one input and steps a frame before it reads the
 * result. That frame is needed because the components copy their input over as they run, not when
 * it is set.
 */
using static quenlowDrive.Tests.World.SkyFixtures;

namespace quenlowDrive.Tests.World;

public sealed class SkyEffectsTests : Stage
{
    /// <summary>
    /// The particle system goes on first, so it is already there when the follower that steers it
    /// is added to the same object.
    /// </summary>
    static ParticleSystem Emitter(SceneObject root, string name, Component follower)
    {
        var item = root.AddChild(name);
        var particles = item.Add(new ParticleSystem { RatePerSecond = 200 });
        item.Add(follower);
        return particles;
    }

    [Fact]
    public void Falling_snow_thickens_speeds_up_and_is_driven_harder_as_the_storm_grows()
    {
        qWeatherSystem weather = null!;
        ParticleSystem snow = null!;
        Build(root =>
        {
            (_, weather) = Sky(root);
            (weather.snowSlope, weather.snowSpeedMultiplier) = (30, 2);
            // The curve scales the emitter's own rate of 200: 0.1 gives 20 in calm air, 0.55 gives
            // 110 half way, and 1 gives the full 200.
            weather.snowEmissionCurve = new Curve((0, 0.1f), (1, 1));
            snow = Emitter(root, "Snow", new setSnowIntensity());
        });

        // Speed is the slope of 30 times the intensity, and pace runs from 1 to the multiplier of
        // 2, so intensity 0.5 gives 15 and 1.5.
        foreach (var (intensity, speed, rate, pace) in (ReadOnlySpan<(float, float, float, float)>)[(0, 0, 20, 1), (0.5f, 15, 110, 1.5f), (1, 30, 200, 2)])
        {
            weather.intensity = intensity;
            Frames(1);
            Assert.Equal(speed, snow.StartSpeed, 3);
            Assert.Equal(rate, snow.RatePerSecond, 3);
            Assert.Equal(pace, snow.SimulationSpeed, 3);
        }

        // The starting rate must stay as it was; were it read back from the emitter after a
        // change, the shares would multiply up frame by frame.
        Assert.Equal(200, Scene.First<setSnowIntensity>().snowStartEmission);
    }

    [Fact]
    public void Blowing_snow_stops_in_calm_air_and_blows_at_its_curve_s_share_in_a_storm()
    {
        qWeatherSystem weather = null!;
        ParticleSystem drift = null!;
        Build(root =>
        {
            (_, weather) = Sky(root);
            // The first key lies at 0.3, and intensity 0 before it takes that key's value of 0.
            drift = Emitter(root, "Drift", new BlowingSnow { intensityCurve = new Curve((0.3f, 0), (1, 0.8f)) });
            drift.RatePerSecond = 250.7f;
        });

        weather.intensity = 0;
        Frames(1);
        Assert.False(drift.Emitting);
        // Stopping emission leaves the flakes already in the air, so they get a second to die out.
        Seconds(1);
        Assert.Equal(0, drift.Count);

        weather.intensity = 1;
        Frames(1);
        Assert.True(drift.Emitting);
        Assert.Equal(200, drift.RatePerSecond, 3); // 250, whole, times the curve's 0.8
        Seconds(1);
        Assert.True(drift.Count > 100);
    }

    /// <summary>
    /// The lamp's intensity of 2 falls in a straight line to 0 at 20 m: 2 * (1 - 10 / 20) = 1. At
    /// 35 m the same line would give -1.5, so it has to be held at 0.
    /// </summary>
    [Theory]
    [InlineData(0f, 2f)] // standing on the lamp: full
    [InlineData(10f, 1f)] // half way: half
    [InlineData(20f, 0f)]
    [InlineData(35f, 0f)] // beyond its reach: dark
    public void A_lamp_fades_with_the_player_s_distance(float metres, float expected)
    {
        SceneObject player = null!;
        Light light = null!;
        Build(root =>
        {
            player = root.AddChild("Player");
            player.Add(new Body());
            var lamp = root.AddChild("Porch lamp", new Vector3(3, 1, 0));
            light = lamp.Add(new Light { Intensity = 2 });
            lamp.Add(new LightByDistance { maxDistance = 20 });
        });

        // The player shares the lamp's x and y, so the distance is exactly the given metres along
        // z.
        player.Position = new Vector3(3, 1, metres);
        Frames(1);
        Assert.Equal(expected, light.Intensity, 3);
    }

    [Fact]
    public void A_flame_wavers_above_its_base_and_a_shut_down_dam_puts_it_out_after_every_other_writer()
    {
        Light flame = null!;
        Ending ending = null!;
        Build(root =>
        {
            ending = root.AddChild("Endings").Add(new Ending());
            var stove = root.AddChild("Stove");
            flame = stove.Add(new Light { Intensity = 5 });
            // Added before the flicker, so if the components simply ran in the order of adding,
            // the flicker would write last and the final check for 0 would fail.
            stove.Add(new TurnLightOff());
            stove.Add(new LightFlicker { baseIntensity = 1, intensityVariation = 0.5f, flickerSpeed = 3 });
        });

        // Both start outside the range the flame can reach, so the first frame replaces them.
        float least = 9, most = 0;
        for (int i = 0; i < 200; i++)
        {
            Frames(1);
            (least, most) = (MathF.Min(least, flame.Intensity), MathF.Max(most, flame.Intensity));
        }

        // The flicker adds between 0 and 0.5 to its base of 1; the light's own 5 must be gone
        // after the first frame.
        Assert.InRange(least, 1, 1.5f);
        Assert.InRange(most, 1, 1.5f);
        Assert.True(most - least > 0.1f);

        ending.ShutDown = true;
        Frames(1);
        Assert.Equal(0, flame.Intensity);
    }

    [Fact]
    public void A_shut_down_dam_stills_animations_for_good()
    {
        Ending ending = null!;
        SceneObject turbine = null!;
        Build(root =>
        {
            ending = root.AddChild("Endings").Add(new Ending());
            turbine = root.AddChild("Turbine");
            // The empty path moves the turbine itself, by 4 m in two seconds, so ten frames are
            // enough to see it off its starting height.
            var spin = new AnimationClip("Spin", loop: true).Position("", Interpolation.Linear, (0, Vector3.Zero), (2, new Vector3(0, 4, 0)));
            turbine.Add(new Animator { States = new AnimationStates().State("Spin", spin) });
            turbine.Add(new TurnAnimationOff());
        });

        Frames(10);
        Assert.NotEqual(0, turbine.LocalPosition.Y);
        ending.ShutDown = true;
        Frames(2);
        // The animator is removed and not just paused, so nothing is left that could start the
        // turbine again.
        Assert.Null(turbine.GetOrNull<Animator>());
        float stopped = turbine.LocalPosition.Y;
        Frames(10);
        Assert.Equal(stopped, turbine.LocalPosition.Y);
    }

    [Fact]
    public void Lights_go_out_but_the_truck_s_and_beacons_turn()
    {
        SceneObject truck = null!, beacon = null!;
        Light street = null!, headlight = null!;
        SceneObject shown = null!, lamp = null!;
        Build(root =>
        {
            street = root.AddChild("Street lamp").Add(new Light());
            truck = root.AddChild("Car");
            headlight = truck.AddChild("Headlight").Add(new Light { Kind = LightKind.Spot });
            // Only lights below the given car are spared, which is why the headlight is a child of
            // it and the street lamp is not.
            root.AddChild("Blackout").Add(new DisableLights { car = truck });

            beacon = root.AddChild("Beacon");
            beacon.Add(new LightOscillate { frequency = 90 });

            shown = root.AddChild("Shown");
            lamp = root.AddChild("Lamp");
            root.AddChild("Switch").Add(new LightToggle { toToggle = lamp, matchTarget = shown });
        });

        Seconds(1);
        Assert.False(street.Enabled);
        Assert.True(headlight.Enabled);
        // A frequency of 90 makes a quarter turn in the second that has passed, from forward to
        // right.
        Assert.True(Vector3.Distance(Vector3.Right, beacon.Forward) < 0.05f, $"{beacon.Forward}");

        Assert.True(lamp.Active);
        shown.Active = false;
        Frames(1);
        Assert.False(lamp.Active);
    }

    [Fact]
    public void Cameras_and_materials_take_the_fog_colour_and_locked_objects_keep_their_heading()
    {
        SceneObject snow = null!, camera = null!;
        Material glass = new("Ice");
        var root = Build(root =>
        {
            Sky(root);
            camera = root.AddChild("Camera");
            camera.Add(new Camera { Clear = CameraClear.Color });
            camera.Add(new setSkyColor());
            root.AddChild("Lake").Add(new MeshRenderer { SharedMaterial = glass });
            root.Find("Lake")!.Add(new SetFogColor { matName = "" });
            snow = camera.AddChild("Snow", new Vector3(0, 10, 0));
            snow.Add(new LockRotation());
        });

        var look = root.Find("Sky")!.Get<WorldLook>();
        // The colour and the heading change after this first frame, so a value copied once at the
        // start would fail the checks.
        Frames(1);
        look.FogColor = Color.Hex(0x405060);
        camera.LocalAngles = new Vector3(0, 120, 0);
        Frames(1);
        Assert.Equal(look.FogColor, camera.Get<Camera>().Background);
        Assert.Equal(look.FogColor.Vector, root.Find("Lake")!.Get<MeshRenderer>().Material!.GetVector("_FogColor"));
        Assert.Equal(Vector4.Zero, glass.GetVector("_FogColor")); // the shared material is left alone
        // The snow hangs below a camera turned by 120 degrees and would turn with it if its
        // rotation were not written back.
        Assert.True(Vector3.Distance(Vector3.Forward, snow.Forward) < 1e-4f);
    }
}
