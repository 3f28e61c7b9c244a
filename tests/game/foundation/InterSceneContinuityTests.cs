/*
 * Changes the view, the headlights or the radio in scene 0, loads scene 1 and reads the same
 * settings from that scene's own objects. Both scenes are built alike, so a load gives a new rig,
 * truck and radio, and each test calls Cab again after NextScene.
 */
namespace quenlowDrive.Tests.Foundation;

/// <summary>The cab as the player left it, carried by the notepad into the next scene's real truck and radio.</summary>
public sealed class InterSceneContinuityTests : Stage
{
    public InterSceneContinuityTests()
    {
        for (int number = 0; number < 2; number++)
        {
            SceneBuilders[number] = root =>
            {
                SceneBasics.Add(root);
                root.AddChild("Notepad").Add(new InterSceneData());
                root.AddChild(TruckTemplate.Build());
                SceneSounds.Add(root);
            };
        }
    }

    static (qCameraController Rig, Headlights Lights, qRadioSystem Radio) Cab() =>
        (Scene.First<qCameraController>(), Scene.First<qCarController>().headlights!, Scene.First<qRadioSystem>());

    static void NextScene()
    {
        Scene.Load(Scene.Number + 1);
        Frames();
    }

    [Fact]
    public void FirstPersonHeadlightsAndTheStationCarryIntoTheNextScene()
    {
        Runtime.Open(0);
        Frames(3);
        var (rig, lights, radio) = Cab();
        Assert.Equal((false, false, false), (rig.firstPersonMode, lights.headlightsOn, radio.isEnabled));
        rig.firstPersonMode = true;
        lights.Toggle();
        radio.ToggleRadio();
        radio.SetFrequency(3);
        Frames(2);

        NextScene();
        Assert.Equal(1, Scene.Number);
        (rig, lights, radio) = Cab();
        // Straight after the load the new cab still has its defaults. The carried values are there
        // two frames later, so reading them here would give false.
        Assert.Equal((false, false), (rig.firstPersonMode, lights.headlightsOn));
        Frames(2);
        Assert.Equal((true, true, true, true), (rig.firstPersonMode, rig.firstPerson, lights.headlightsOn, radio.isEnabled));
        Assert.Equal((3, "88.1"), (radio.currentChannelIndex, radio.Frequency()));
    }

    [Fact]
    public void ARadioLeftBetweenStationsComesOnWithItsOwnTuning()
    {
        Runtime.Open(0);
        Frames(3);
        var radio = Cab().Radio;
        radio.ToggleRadio();
        // Index -1 with 95.5 is a tuning that belongs to no station.
        radio.SetFrequency(-1, 95.5f);
        Frames(2);

        NextScene();
        Frames(3);
        radio = Cab().Radio;
        // The loose tuning is not restored: the radio comes on at index 0 with 99.1, although the
        // notepad still holds -1 for the channel.
        Assert.Equal((true, 0, "99.1"), (radio.isEnabled, radio.currentChannelIndex, radio.Frequency()));
        Assert.Equal(-1, InterSceneData.GetInt(InterSceneContinuity.ChannelKey, 1));
    }
}
