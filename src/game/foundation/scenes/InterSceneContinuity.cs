namespace quenlowDrive.Foundation;

/// <summary>
/// Carries the cab as the player left it into the next scene: the camera in first person or not, the headlights, and
/// the radio on its station. It writes them into the notepad as its scene ends and puts them back two frames into
/// the next, once the truck, the camera rig and the radio have all started.
/// </summary>
public sealed class InterSceneContinuity : Component
{
    public const string FirstPersonKey = "FirstPersonCamera", HeadlightsKey = "Headlights", RadioOnKey = "RadioIsEnabled", ChannelKey = "RadioChannel";

    /// <summary>The station that a radio carried on between stations falls back to, were it ever asked for.</summary>
    const int DefaultChannel = 1;

    public qCarController? car;
    public qCameraController? cam;
    public qRadioSystem? radio;

    protected override void OnFirstFrame()
    {
        car ??= Scene.FirstOrNull<qCarController>();
        cam ??= Scene.FirstOrNull<qCameraController>();
        radio ??= Scene.FirstOrNull<qRadioSystem>();
        StartRoutine(Restore());
    }

    IEnumerator<Wait> Restore()
    {
        yield return Wait.Frame;
        if (cam && InterSceneData.GetBool(FirstPersonKey, cam.firstPersonMode)) (cam.firstPersonMode, cam.firstPerson) = (true, true);
        if (car && car.headlights && InterSceneData.GetBool(HeadlightsKey, false) && !car.headlights.headlightsOn) car.headlights.Toggle();
        int channel = InterSceneData.GetInt(ChannelKey, DefaultChannel);
        if (radio && InterSceneData.GetBool(RadioOnKey, false))
        {
            if (!radio.isEnabled && radio.source is { Enabled: false }) radio.ToggleRadio();
            if (channel >= 0 && channel < radio.channels.Count) radio.SetFrequency(channel);
        }

        yield return Wait.Frame;
        if (cam) cam.ResetFacing();
    }

    /// <summary>The scene ends. The others may be going in the same moment, so only their fields are read.</summary>
    protected override void OnRemove()
    {
        if (cam is not null) InterSceneData.SetBool(FirstPersonKey, cam.firstPersonMode);
        if (radio is not null)
        {
            InterSceneData.SetBool(RadioOnKey, radio.isEnabled);
            InterSceneData.SetInt(ChannelKey, radio.currentChannelIndex);
        }

        if (car?.headlights is { } lights) InterSceneData.SetBool(HeadlightsKey, lights.headlightsOn);
    }
}
