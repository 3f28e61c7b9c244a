/*
 * Checks the sound of the world in two ways. Some tests read the mixer's parameters or the state
 * of sources after a few frames; others set Mixer.DevicePulls, step the scene and pull the mix
 * themselves through FramePeaks, then judge what would be heard from the loudest sample of each
 * frame. The mixer is shared, so those tests put DevicePulls back in a finally block, or a failure
 * would carry over into later tests. Levels are compared as ratios or against small thresholds,
 * because the mix applies volumes of its own.
 */
using quenlowDrive.Tests.Deliveries;
using quenlowDrive.Tests.Truck;

namespace quenlowDrive.Tests.World;

/// <summary>The muffling of the world, the trees chosen to carry the wind, the player's own sounds and impacts.</summary>
public sealed class AmbienceTests : TruckStage
{
    const int Rate = 48000;

    /// <summary>
    /// Makes a mono 700 Hz sine whose peak is level. The length decides how many frames it is heard
    /// in: 0.04 s is 1920 samples, two frames at 50 a second.
    /// </summary>
    static AudioClip Tone(string name, float seconds, float level = 0.5f)
    {
        var samples = new float[(int)(seconds * Rate)];
        for (int i = 0; i < samples.Length; i++) samples[i] = level * MathF.Sin(MathF.Tau * 700 * i / Rate);
        return new AudioClip(name, samples, 1, Rate);
    }

    /// <summary>The loudest sample of each frame's mix, pulled as a device would.</summary>
    static float[] FramePeaks(int frames)
    {
        var peaks = new float[frames];
        // Two channels at 48000 samples a second over 50 frames: 1920 floats, just the sound of
        // one frame.
        var output = new float[2 * Rate / 50];
        for (int frame = 0; frame < frames; frame++)
        {
            // One step of the scene for each buffer keeps picture and sound together, so an index
            // into the result is a count of frames.
            Frames();
            Mixer.Fill(output, Rate);
            foreach (float sample in output) peaks[frame] = MathF.Max(peaks[frame], MathF.Abs(sample));
        }

        return peaks;
    }

    /// <summary>
    /// Being indoors outranks the rest, with 1000 both on foot and in the cab. Only on foot in the
    /// open does the outside volume of 1.3 apply; elsewhere it is 1.
    /// </summary>
    [Theory]
    [InlineData(false, false, 2500, 1)]
    [InlineData(true, false, 22000, 1.3f)]
    [InlineData(true, true, 1000, 1)]
    [InlineData(false, true, 1000, 1)]
    public void TheWorldIsMuffledInTheCabAndIndoorsAndOpenOnFoot(bool walking, bool indoors, float lowpass, float outside)
    {
        var car = ProvingGround.Truck(new Vector3(0, 3, 0));
        var room = Scene.Add(new SceneObject("Inside") { Active = indoors });
        Scene.Add(new SceneObject("Air")).Add(new qAmbiance { inCarLowpass = 2500, outsideVoume = 1.3f, playerInside = room });
        car.guyActive = walking;
        Frames(2);
        Assert.Equal(lowpass, Mixer.Get("LowpassFilter"), 0.5f);
        Assert.Equal(outside, Mixer.Get("volumeOutside"), 1e-3f);
    }

    [Fact]
    public void APlayerOnFootDownInARoomIsIndoors()
    {
        var car = ProvingGround.Truck(new Vector3(0, 3, 0));
        car.rb.Kinematic = true;
        var body = new SceneObject("Player") { Position = new Vector3(20, 2, 0) };
        body.Add(new Walker { Radius = 0.3f, Height = 1.8f });
        // There is no ground in this scene, so gravity is off to keep the player at the height the
        // test chooses.
        var walker = body.Add(new qCharacterController { gravity = 0 });
        Scene.Add(body);
        var inside = Scene.Add(new SceneObject("Inside") { Active = false });
        Scene.Add(new SceneObject("Air")).Add(new qAmbiance { inCarLowpass = 2500, playerInside = inside });
        Scene.Add(new SceneObject("Rooms")).Add(new PlayerIndoors { marker = inside, below = -10 });
        Frames(2);
        Assert.Equal(2500, Mixer.Get("LowpassFilter"), 0.5f);

        // On foot at a height of 2, above the limit of -10, so the marker stays off and the filter
        // is open.
        car.guyActive = true;
        Frames(2);
        Assert.Equal((false, 22000f), (inside.Active, Mixer.Get("LowpassFilter")));

        walker.MoveTo(new Vector3(20, -30, 0));
        Frames(2);
        Assert.Equal((true, 1000f), (inside.Active, Mixer.Get("LowpassFilter")));

        // The player is still at -30, but is no longer on foot, and the marker needs both.
        car.guyActive = false;
        Frames(2);
        Assert.False(inside.Active);
    }

    [Fact]
    public void TheWindsFollowTheWeatherAndTheLiftsVolume()
    {
        var sky = Scene.Add(new SceneObject("Sky")).Add(new qWeatherSystem { intensity = 0.8f });
        var air = Scene.Add(new SceneObject("Air"));
        var (strong, calm) = (air.AddChild("Strong").Add(new AudioSource()), air.AddChild("Base").Add(new AudioSource()));
        var ambiance = air.Add(new qAmbiance { strongWind = strong, baseWind = calm, strongWindVolume = new Curve((0, 0), (1, 1)), baseWindVolume = Curve.Constant(0.4f), volume = 0.5f });
        // Each volume is its wind curve times the overall volume: the strong wind has 0.8 x 0.5 =
        // 0.4 and the base wind 0.4 x 0.5 = 0.2.
        Frames(2);
        Assert.Equal((0.4f, 0.2f), (strong.Volume, calm.Volume));
        (sky.intensity, ambiance.volume) = (0.2f, 1);
        Frames();
        Assert.Equal((0.2f, 0.4f), (strong.Volume, calm.Volume));
    }

    /// <summary>Trees on a flat terrain at distances east of one road node, and the manager that picks among them.</summary>
    static qTreeSoundsManager Forest(params float[] metresEast)
    {
        var land = Scene.Add(new SceneObject("Land") { Position = new Vector3(-500, 0, -500) });
        var terrain = land.Add(new Terrain());
        var trees = new TerrainTree[metresEast.Length];
        // Tree positions are fractions of a terrain whose corner is at -500. A tree 20 m east
        // becomes 520 / 1000 = 0.52, which lands at x = 20, and 0.5 puts it at z = 0.
        for (int i = 0; i < trees.Length; i++) trees[i] = new TerrainTree(new Vector3((500 + metresEast[i]) / 1000, 0, 0.5f), 1, 1, 0, 0);
        terrain.Trees = trees;
        var roads = new Roads(Scene.Add(new SceneObject("Graph")));
        // Node A stands on the line of trees and B lies 300 m off at right angles, so a tree's
        // distance to the nearest node is simply its x without the sign.
        roads.Node("A", 0, 0);
        roads.Node("B", 0, -300);
        roads.Join("A", "B");
        var finder = roads.Finder("A");
        var emitter = new SceneObject("Emitter");
        emitter.Add(new AudioSource { Clip = Tone("wind", 1), Loop = true });
        emitter.Add(new qTreeSounds());
        var manager = Scene.Add(new SceneObject("Trees")).Add(new qTreeSoundsManager { terrain = terrain, navigation = finder, testingTemplate = new Template(emitter) });
        Frames(2);
        return manager;
    }

    /// <summary>
    /// Trees over 30 m from the node are not counted, and of the rest the first, fourth and so on
    /// are picked. In the third row that is 0 and 10, which are too close, and the later one stays;
    /// 0 and 20 are far enough apart for both. In the last row -40 is passed over, so 20 is the
    /// fourth.
    /// </summary>
    [Theory]
    [InlineData(new[] { 29f }, new[] { 29f })]
    [InlineData(new[] { 31f }, new float[0])]
    [InlineData(new[] { 0f, 5, 6, 10, 12, 14 }, new[] { 10f })]
    [InlineData(new[] { 0f, 5, 6, 20, 22, 24 }, new[] { 0f, 20 })]
    [InlineData(new[] { 0f, -40, 5, 6, 20 }, new[] { 0f, 20 })]
    public void TreeSoundsGoOnEveryThirdTreeNearARoadAndNeverTwoClose(float[] metresEast, float[] emitters)
    {
        var manager = Forest(metresEast);
        var placed = manager.Owner.Children.Select(child => child.Position.X).Order().ToArray();
        Assert.Equal(emitters, placed, (a, b) => MathF.Abs(a - b) < 0.01f);
        Assert.All(manager.Owner.Children, child => Assert.Equal(10, child.Position.Y, 0.01f));
    }

    [Fact]
    public void ATreeSoundPlaysOnlyWhileTheTruckIsWithinEightyMetres()
    {
        var car = ProvingGround.Truck(new Vector3(0, 3, 0));
        car.rb.Kinematic = true;
        var manager = Forest(20);
        var sound = manager.Owner.Children[0].Get<qTreeSounds>();
        // The test assigns no target, so the sound must have been given the truck by the time
        // Forest returns.
        Assert.Same(car.Owner, sound.target);
        Frames(2);
        Assert.True(sound.source!.Enabled);
        Assert.True(sound.source.IsPlaying);

        // The emitter is at x = 20 and 10 m up, so the truck goes from about 21 m away to about
        // 122 m, well past the limit on either side.
        car.MyTransform.Position = new Vector3(0, 3, -120);
        Frames(2);
        Assert.False(sound.source.Enabled);
    }

    [Fact]
    public void ThePlayersDoorIsQuietForTheFirstSecondsThenOpensAndShutsAMomentLater()
    {
        Mixer.DevicePulls = true;
        try
        {
            var guy = Scene.Add(new SceneObject("Guy"));
            var sfx = guy.Add(new GuySFX { source = guy.Add(new AudioSource()), doorOpen = Tone("open", 0.04f, 0.5f), doorClose = Tone("close", 0.04f, 0.2f) });
            Frames(4 * 50);
            sfx.Call(nameof(GuySFX.DoorOpen));
            // Thirty frames are long enough to catch a late shutting sound too, so neither half of
            // the door may be heard.
            Assert.All(FramePeaks(30), peak => Assert.Equal(0, peak));

            // The first call came at 4 s and the next comes at about 6.6 s, so the quiet spell has
            // to end between them.
            Frames(2 * 50);
            sfx.Call(nameof(GuySFX.DoorOpen));
            // The mix's own volumes scale both alike: the shutting door is heard at its clip's share of the opening.
            var peaks = FramePeaks(20);
            Assert.True(peaks[0] > 0.05f, $"the door opened at {peaks[0]}");
            // The opening tone fills about two frames, so the search begins at index 3 to avoid
            // taking its tail for the shutting door.
            int shut = Array.FindIndex(peaks, 3, peak => peak > 0.05f * peaks[0]);
            // The clips peak at 0.2 and 0.5, so their ratio is 0.4 whatever the mix does to both.
            Assert.Equal(0.4f, peaks[shut] / peaks[0], 0.03f);
            // Seven to nine frames at 50 a second put the shutting 0.14 to 0.18 s after the
            // opening.
            Assert.InRange(shut, 7, 9);
        }
        finally
        {
            Mixer.DevicePulls = false;
        }
    }

    [Fact]
    public void APlayerWalkingOnTheGroundStepsOnceAStrideAndStandingStillMakesNoStep()
    {
        Mixer.DevicePulls = true;
        try
        {
            ProvingGround.Ground();
            var body = new SceneObject("Player") { Position = new Vector3(0, 0.05f, 0) };
            body.Add(new Walker { Radius = 0.3f, Height = 1.8f, Center = new Vector3(0, 0.9f, 0) });
            var walker = body.Add(new qCharacterController());
            // A step of 0.005 s is shorter than a frame of 0.02 s, so there is silence between
            // steps and each can be counted by itself.
            body.Add(new GuySFX { source = body.Add(new AudioSource()), footsteps = [Tone("step", 0.005f)], strideLength = 0.8f });
            Scene.Add(body);
            // Lets the player settle from 0.05 above the ground, so that landing is not counted as
            // a step.
            Frames(60);
            int still = Onsets(FramePeaks(50));

            var from = body.Position;
            var peaks = new List<float>();
            for (int frame = 0; frame < 200; frame++)
            {
                // The forward speed is set again before each frame, while the vertical speed is
                // kept so that the controller's own hold on the ground is not disturbed.
                walker.velocity = new Vector3(0, walker.velocity.Y, -2);
                peaks.AddRange(FramePeaks(1));
            }

            float walked = Vector3.Distance(from.Flat, body.Position.Flat);
            Assert.Equal(0, still);
            Assert.True(walked > 4, $"the player walked only {walked:0.0} m");
            int steps = Onsets([.. peaks]);
            // Steps are compared with the distance really covered, not the distance asked for: 8 m
            // at a stride of 0.8 would be 10 steps, give or take 1.5 for the part strides at both
            // ends.
            Assert.True(Math.Abs(steps - walked / 0.8f) <= 1.5f, $"{steps} steps over {walked:0.0} m");
        }
        finally
        {
            Mixer.DevicePulls = false;
        }
    }

    /// <summary>
    /// Counts the frames where the peak rises above 0.01 from a frame that was not above it, so a
    /// sound lasting several frames counts once: 0, 0.2, 0.3, 0, 0.2 gives 2. A loud first frame
    /// counts as well.
    /// </summary>
    static int Onsets(float[] peaks)
    {
        int count = 0;
        for (int i = 0; i < peaks.Length; i++) count += peaks[i] > 0.01f && (i == 0 || peaks[i - 1] <= 0.01f) ? 1 : 0;
        return count;
    }

    /// <summary>
    /// Volume starts from 0.2 just above the least speed and reaches 1 at the greatest. The pitches
    /// agree with 0.9 + 0.3 x volume, so 0.2 gives 0.96 and 1 gives 1.2. At exactly 2 nothing
    /// sounds, and the pitch of that row is not checked.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 0.9f)]
    [InlineData(2.01f, 0.2f, 0.96f)]
    [InlineData(10, 1, 1.2f)]
    [InlineData(20, 1, 1.2f)]
    public void AnImpactSoundsAboveItsLeastSpeedLouderAndHigherUpToItsGreatest(float speed, float volume, float pitch)
    {
        Mixer.DevicePulls = true;
        try
        {
            var rock = Scene.Add(new SceneObject("Rock"));
            var impact = rock.Add(new ImpactSFX { impactSounds = [Tone("knock", 0.1f, 0.5f)], minVelocity = 2, maxVelocity = 10 });
            Frames();
            impact.Impact(10);
            // The full impact is the yardstick for the second one. Ten frames are 0.2 s, twice the
            // length of the knock, so it has died away before the next is measured.
            float full = FramePeaks(10).Max();
            impact.Impact(speed);
            float heard = FramePeaks(10).Max();
            Assert.True(full > 0.05f, $"a full impact was heard at {full}");
            Assert.Equal(volume, heard / full, 0.02f);
            if (volume > 0) Assert.Equal(pitch, impact.source!.Pitch, 1e-3f);
        }
        finally
        {
            Mixer.DevicePulls = false;
        }
    }
}
