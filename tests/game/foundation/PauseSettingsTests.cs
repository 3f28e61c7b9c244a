/*
 * Follows each setting from its slider value to the places it must reach: the static on
 * PauseSystem, the stored preference, and the mixer, camera, mouse or clock. Tests open scene 0
 * and call the Update methods as the sliders would. Scene 1 is there to show what happens when a
 * further scene starts with the settings already made.
 */
namespace quenlowDrive.Tests.Foundation;

public class PauseSettingsTests : Stage
{
    public PauseSettingsTests()
    {
        for (int number = 0; number < 2; number++)
        {
            SceneBuilders[number] = root =>
            {
                SceneBasics.Add(root);
                // This camera comes first but draws into a texture, so the field of view test also
                // shows that it does not keep the setting from the screen's camera.
                root.AddChild("Photo camera").Add(new Camera { Target = new RenderTarget("Photo", 64, 64) });
                root.AddChild("Camera").Add(new Camera());
            };
        }
    }

    static PauseSystem Pause => PauseSystem.pauseSystem!;

    /// <summary>
    /// The figures fit 20 * log10(volume + 0.0001): 0 gives -80, 1 gives 0.000868 and 0.5 gives
    /// -6.0189. The small addition keeps silence from becoming minus infinity.
    /// </summary>
    public static TheoryData<float, float> Volumes => new()
    {
        // volume 0 to 1, decibels
        { 0, -80 },
        { 1, 0.000868f },
        { 0.5f, -6.0189f },
        { 0.2f, -13.9751f },
    };

    [Theory]
    [MemberData(nameof(Volumes))]
    public void EachVolumeSetsItsGroupInDecibelsAndIsStored(float volume, float decibels)
    {
        Start();
        Pause.UpdateMasterVolume(volume);
        Pause.UpdateMusicVolume(volume);
        Pause.UpdateSfxVolume(volume);

        Assert.Equal(decibels, Mixer.Group("Master").Volume, 0.0005f);
        Assert.Equal(decibels, Mixer.Group("Music").Volume, 0.0005f);
        Assert.Equal(decibels, Mixer.Group("SFX").Volume, 0.0005f);
        Assert.Equal((volume, volume, volume), (PauseSystem.masterVol, PauseSystem.musicVol, PauseSystem.sfxVol));
        Assert.Equal(volume, Platform.Preferences.GetFloat("sfxVol", -1));
    }

    [Fact]
    public void AStoredVolumeReachesTheMixerOnTheFirstFrameOfEveryScene()
    {
        Platform.Preferences.SetFloat("masterVol", 0.2f);
        Start();
        Assert.Equal(-13.975f, Mixer.Get("volumeMaster"), 0.001f);
        // Nothing is stored for the music, so its default of 0.5 applies, about -6.02 decibels.
        Assert.Equal(-6.02f, Mixer.Get("volumeMusic"), 0.01f);

        // Something turns the master down behind the settings' back; the next scene puts the setting back.
        Mixer.Set("volumeMaster", 0);
        Runtime.Open(1);
        Frames();
        Assert.Equal(-13.975f, Mixer.Get("volumeMaster"), 0.001f);
        Assert.Equal(0.2f, Platform.Preferences.GetFloat("masterVol", -1));
    }

    [Fact]
    public void SettingsSurviveARestart()
    {
        // Both runs share these files, so what the second run reads must have been written by the
        // first.
        var disk = new MemoryFiles();
        Platform.Preferences = new Preferences(disk);
        Start();
        Pause.UpdateMusicVolume(0.3f);
        Pause.UpdateFOV(1);
        Pause.UpdateSensitivity(0);

        // Closing the window writes the settings; the game then starts afresh over the same folder.
        Runtime.Stop();
        Restart();
        Platform.Preferences = new Preferences(disk);
        // Before the scene opens the statics are back at their defaults, which proves that the
        // values read after Start come from the files and not from memory.
        Assert.Equal((70f, 0.5f), (PauseSystem.FOV, PauseSystem.musicVol));
        Start();

        Assert.Equal((80f, 0.3f, 1f), (PauseSystem.FOV, PauseSystem.musicVol, PauseSystem.mouseSensitivity));
        Assert.Equal(PauseSystem.VolumeToDecibels(0.3f), Mixer.Get("volumeMusic"));
        Assert.Equal(0.5f, PauseSystem.masterVol);
    }

    /// <summary>
    /// The range is 40.1 to 80, so the middle is 40.1 + 0.5 * 39.9 = 60.05. Sliders outside 0 to 1,
    /// such as -3 and 7, give the nearest end.
    /// </summary>
    [Theory]
    [InlineData(0, 40.1f)]
    [InlineData(1, 80)]
    [InlineData(0.5f, 60.05f)]
    [InlineData(-3, 40.1f)]
    [InlineData(7, 80)]
    public void TheFieldOfViewSliderSpansItsRangeAndReachesTheCamera(float slider, float degrees)
    {
        Start();
        var camera = Scene.Named("Camera")!.Get<Camera>();
        // The start leaves the camera at 60 although the setting's default is 70; it is UpdateFOV
        // that brings the two together.
        Assert.Equal(60, camera.FieldOfView);

        Pause.UpdateFOV(slider);
        Assert.Equal(degrees, PauseSystem.FOV, 0.0001f);
        Assert.Equal(degrees, camera.FieldOfView, 0.0001f);
        Assert.Equal(degrees, Platform.Preferences.GetFloat("FOV", -1), 0.0001f);
    }

    [Fact]
    public void TheCameraTaggedAsMainTakesTheFieldOfViewBeforeAnyOther()
    {
        // Replaces the constructor's builder before scene 1 opens. The untagged camera stands
        // first, so the tag and not the order must decide.
        SceneBuilders[1] = root =>
        {
            SceneBasics.Add(root);
            root.AddChild("Screen camera").Add(new Camera());
            var truckCamera = root.AddChild("Truck camera");
            truckCamera.Tag = Tags.MainCamera;
            truckCamera.Add(new Camera());
        };
        Runtime.Open(1);
        Frames();
        Pause.UpdateFOV(1);
        Assert.Equal((60f, 80f), (Scene.Named("Screen camera")!.Get<Camera>().FieldOfView, Scene.Named("Truck camera")!.Get<Camera>().FieldOfView));
    }

    [Fact]
    public void ASecondPauseSystemUsesTheLimitsOfTheFirst()
    {
        Start();
        // Sets the two limits apart: the second system's own maximum would give 10, the first
        // one's gives 100.
        Pause.FOVmax = 100;
        var other = Scene.Add(new SceneObject("Other")).Add(new PauseSystem { FOVmin = 0, FOVmax = 10 });
        Frames();
        other.UpdateFOV(1);
        Assert.Equal(100, PauseSystem.FOV);
    }

    [Fact]
    public void SensitivityTakesTheSliderAndScalesTheMouse()
    {
        Start();
        Pause.UpdateSensitivity(0.5f);
        // The setting runs evenly from 1 to 7, so the middle of the slider is 1 + 0.5 * 6 = 4.
        Assert.Equal(4, PauseSystem.mouseSensitivity);
        Assert.Equal(10 * 0.1f, MouseXAfterMoving(10), 0.0001f);

        Pause.UpdateSensitivity(1);
        Assert.Equal(7, Platform.Preferences.GetFloat("mouseSensitivity", -1));
        // The axis is 0.1 per pixel at sensitivity 4 and grows in proportion, so at 7 the same ten
        // pixels give 1.75 instead of 1.
        Assert.Equal(10 * 0.1f * 7 / 4, MouseXAfterMoving(10), 0.0001f);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 0.5f)]
    public void PausingStopsTimeOnlyWhenTheTimeSwitchIsOn(bool pauseTime, float pausedScale)
    {
        Start();
        Pause.pauseTime = pauseTime;
        // Starting from 0.5 shows what unpausing does: with the switch on, time comes back at 1
        // and not at the earlier 0.5; with it off, the scale is left alone.
        Clock.Scale = 0.5f;

        Pause.TogglePaused();
        Assert.Equal((true, pausedScale), (PauseSystem.paused, Clock.Scale));
        Pause.TogglePaused();
        Assert.Equal((false, pauseTime ? 1 : 0.5f), (PauseSystem.paused, Clock.Scale));
    }

    [Fact]
    public void TheMixerIsSetUpOnceHoweverManyScenesStart()
    {
        Start();
        Runtime.Open(1);
        Frames();

        // A second set-up for scene 1 would have added another filter to the group.
        Assert.Single(Mixer.Group("SFX").Filters);
        Assert.Equal("Master/SFX/Engine", Mixer.Group("Engine").ToString());
        Mixer.Set("LowpassFilter", 1000);
        Assert.Equal(1000, Mixer.Get("LowpassFilter"));
        // Set as a plain 0 to 1 value, held by the group in decibels and turned back by Get,
        // unlike volumeMaster, which reads back in decibels.
        Mixer.Set("volumeOutside", 0.5f);
        Assert.Equal(-6.02f, Mixer.Group("Outside").Volume, 0.01f);
        Assert.Equal(0.5f, Mixer.Get("volumeOutside"), 0.0001f);
    }

    void Start()
    {
        Runtime.Open(0);
        Frames();
    }

    /// <summary>
    /// Moves from the present position, so each call gives the same step; a fixed target would give
    /// no movement the second time. The frame has to run before the axis is read.
    /// </summary>
    static float MouseXAfterMoving(float pixels)
    {
        Controls.Mouse.MoveTo(Controls.MousePosition + new Vector2(pixels, 0));
        Frames();
        return Controls.GetAxisRaw("Mouse X");
    }

}
