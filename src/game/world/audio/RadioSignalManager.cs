namespace quenlowDrive.World;

/// <summary>
/// The transmitters. A station whose mast is on air comes in clearly everywhere. Near a mast that is still off, the
/// radio is taken over and held on that mast's station, faint at the edge of its reach and clearer close by; leaving
/// gives the radio back as it was. Dead zones (a cutting, a tunnel mouth) cut such local signals.
/// </summary>
public sealed class RadioSignalManager : Component
{
    /// <summary>The beep's volume as the radio is taken over and given back.</summary>
    const float BeepVolume = 0.5f;

    public qRadioSystem? radio;

    /// <summary>How well a station comes in without a mast on air.</summary>
    public float lowSignal = 0.1f;

    /// <summary>One object a station, in the radio's order: active while that station's mast is on air.</summary>
    public SceneObject?[] signalActivators = [];

    public SceneObject?[] deadZones = [];

    /// <summary>One flag a station: that station has taken the radio over.</summary>
    public bool[] hasChangedChannels = [];

    public qCarController? car;

    /// <summary>In metres: the reach of a mast that is off, and of a dead zone.</summary>
    public float signalDistance = 150;

    /// <summary>The signal at a mast that is off, right beside it.</summary>
    public float maxSignal = 0.5f;

    /// <summary>The radio as it was when a station took it over.</summary>
    public bool radioWasOn;

    public int radioPreviousChannel;
    public float radioPreviousFrequency = 99.1f;
    public bool inDeadZone;

    protected override void OnFirstFrame()
    {
        radio ??= Scene.FirstOrNull<qRadioSystem>();
        car ??= Scene.FirstOrNull<qCarController>();
        if (!radio) return;
        hasChangedChannels = new bool[radio.channels.Count];
        foreach (var channel in radio.channels) channel.signal = lowSignal;
    }

    protected override void OnFrame()
    {
        if (!radio) return;
        var channels = radio.channels;
        if (WorldEnding.ShutDown)
        {
            foreach (var channel in channels) channel.signal = 0;
            return;
        }

        var truck = car ? car.MyTransform.Position : radio.Position;
        inDeadZone = false;
        foreach (var zone in deadZones)
        {
            if (zone is { ActiveInScene: true } && Vector3.Distance(zone.Position, truck) < signalDistance) inDeadZone = true;
        }

        for (int i = 0; i < channels.Count && i < hasChangedChannels.Length; i++) Examine(i, channels[i], truck);
    }

    void Examine(int i, RadioChannel channel, Vector3 truck)
    {
        var activator = i < signalActivators.Length ? signalActivators[i] : null;
        if (activator is null)
        {
            channel.signal = lowSignal;
            return;
        }

        if (activator.ActiveInScene)
        {
            channel.signal = 1;
            return;
        }

        float d = inDeadZone ? 2 * signalDistance : Vector3.Distance(truck, activator.Position);
        if (d < signalDistance)
        {
            TakeOver(i);
            float edge = lowSignal + 0.1f;
            channel.signal = edge + (maxSignal - edge) * (1 - d / signalDistance);
            return;
        }

        if (hasChangedChannels[i]) GiveBack();
        channel.signal = lowSignal;
        hasChangedChannels[i] = false;
    }

    void TakeOver(int i)
    {
        var radio = this.radio!;
        if (!hasChangedChannels[i])
        {
            hasChangedChannels[i] = true;
            Beep();
            (radioWasOn, radioPreviousChannel, radioPreviousFrequency) = (radio.isEnabled, radio.currentChannelIndex, radio.frequency);
        }

        radio.forcedRadio = true;
        if (radio.Owner.ActiveInScene && radio.source is { Enabled: false }) radio.ToggleRadio();
        radio.SetFrequency(i);
    }

    void GiveBack()
    {
        var radio = this.radio!;
        Beep();
        if (radioPreviousChannel >= 0) radio.SetFrequency(radioPreviousChannel);
        else radio.SetFrequency(-1, radioPreviousFrequency);
        if (!radioWasOn && radio.source is { Enabled: true }) radio.ToggleRadio();
    }

    void Beep()
    {
        var headlights = radio!.headlights;
        if (headlights) headlights.PlaySound(headlights.errorSound, BeepVolume);
    }
}
