using System.Globalization;

namespace quenlowDrive.World;

public sealed partial class qRadioSystem
{
    /// <summary>In MHz: the least a scan moves in a frame.</summary>
    const float LeastScanStep = 0.1f;

    /// <summary>The dial's texts by hundredths of a MHz from the bottom of the FM band, made once each as a scan first shows them.</summary>
    static readonly string?[] DialTexts = new string?[10800 - 8700];

    float shownFrequency = float.NaN;
    string shownText = "";

    /// <summary>The first station on the tuned frequency, to a hundredth of a MHz; -1 when none is.</summary>
    public int GetCurrentChannel()
    {
        double tuned = Math.Round(frequency * 100.0, MidpointRounding.ToEven);
        for (int i = 0; i < channels.Count; i++)
        {
            if (Math.Round(channels[i].frequency * 100.0, MidpointRounding.ToEven) == tuned) return i;
        }

        return -1;
    }

    /// <summary>The tuned frequency as the dial shows it: "99.1", "100.0". The same text while it stays.</summary>
    public string Frequency()
    {
        if (frequency == shownFrequency) return shownText;
        long slot = Hundredths(frequency) - 8700;
        string? text = slot >= 0 && slot < DialTexts.Length ? DialTexts[slot] : null;
        if (text is null)
        {
            text = Math.Round((double)frequency, 2, MidpointRounding.ToEven).ToString(CultureInfo.InvariantCulture);
            if (!text.Contains('.')) text += ".0";
            if (slot >= 0 && slot < DialTexts.Length) DialTexts[slot] = text;
        }

        (shownFrequency, shownText) = (frequency, text);
        return shownText;
    }

    /// <summary>Tunes to a station, or with a negative index to a frequency between stations; a scan stops.</summary>
    public void SetFrequency(int index, float between = float.NaN)
    {
        if (index >= 0 && index < channels.Count) (currentChannelIndex, frequency) = (index, channels[index].frequency);
        else if (float.IsFinite(between)) (frequency, currentChannelIndex) = (between, -1);
        EndScan();
    }

    /// <summary>Wraps the frequency into the band as a scan does.</summary>
    public void WrapFrequency()
    {
        if (frequency > frequencyMax) frequency = frequencyMin;
        else if (frequency < frequencyMin) frequency = frequencyMax;
    }

    /// <summary>True while a scan runs or rests at a station; a seek does not count.</summary>
    public bool IsScanning() => !stopScanningAtChannel && (scanning || scanningPaused);

    /// <summary>Called by name when a scan has rested at a station long enough.</summary>
    public void ResumeScan() => (scanning, scanningPaused) = (true, false);

    /// <summary>Switches the radio over; the static follows, a scan stops and the sound fades in from nothing.</summary>
    public void ToggleRadio()
    {
        if (source is null) return;
        source.Enabled = !source.Enabled;
        if (noise) noise.Enabled = source.Enabled;
        isEnabled = source.Enabled;
        EndScan();
        radioVolume = 0;
    }

    /// <summary>
    /// Moves the station by <paramref name="delta"/> and puts on what it plays now. The truck radio stops when the
    /// station has nothing; see <see cref="RadioSound.PutOn"/> for the two flags. Nothing happens while it is off.
    /// </summary>
    public void ChangeChannel(int delta, bool ignoreSameTrack, bool syncTime)
    {
        if (source is null || !source.Enabled || channels.Count == 0) return;
        currentChannelIndex = Calc.Wrap(currentChannelIndex + delta, channels.Count);
        var (start, clip) = GetStartTimeAndClip(currentChannelIndex);
        if (clip is null)
        {
            source.Stop();
            return;
        }

        if (RadioSound.PutOn(source, start, clip, ignoreSameTrack, syncTime)) radioVolume = 0;
    }

    /// <summary>The live schedule: where in which clip the station is now.</summary>
    public (float Start, AudioClip? Clip) GetStartTimeAndClip(int channel) =>
        channel >= 0 && channel < channels.Count ? channels[channel].Scheduled(Clock.RealNow, endExclusive: false) : (-1, null);

    /// <summary>
    /// Moves a running scan along the band. It stops at the first station that it reaches or passes in this frame's
    /// stride, which at a low frame rate can be wider than the space between two stations.
    /// </summary>
    void ScanStep()
    {
        if (!scanning) return;
        bool up = scanDirection > 0;
        float stride = MathF.Max(Clock.Delta * channelsPerSecond, LeastScanStep), from = frequency;
        int passed;
        if (up)
        {
            float to = from + stride;
            passed = Passed(Hundredths(from), Hundredths(MathF.Min(to, frequencyMax)), up: true);
            if (passed < 0 && to > frequencyMax) passed = Passed(Hundredths(frequencyMin) - 1, Hundredths(frequencyMin), up: true);
            frequency = to;
        }
        else
        {
            float to = from - stride;
            passed = Passed(Hundredths(from), Hundredths(MathF.Max(to, frequencyMin)), up: false);
            if (passed < 0 && to < frequencyMin) passed = Passed(Hundredths(frequencyMax) + 1, Hundredths(frequencyMax), up: false);
            frequency = to;
        }

        WrapFrequency();
        if (passed >= 0) frequency = channels[passed].frequency;
        currentChannelIndex = GetCurrentChannel();
        if (currentChannelIndex < 0) return;

        (scanning, scanDirection) = (false, 1);
        if (stopScanningAtChannel)
        {
            stopScanningAtChannel = false;
            return;
        }

        scanningPaused = true;
        CallLater(nameof(ResumeScan), scanPauseDuration);
    }

    /// <summary>The nearest station beyond <paramref name="start"/> and up to <paramref name="end"/>, in hundredths of a MHz, in the scan's direction; -1 for none.</summary>
    int Passed(long start, long end, bool up)
    {
        int best = -1;
        for (int i = 0; i < channels.Count; i++)
        {
            long at = Hundredths(channels[i].frequency);
            bool within = up ? at > start && at <= end : at < start && at >= end;
            if (within && (best < 0 || (up ? at < Hundredths(channels[best].frequency) : at > Hundredths(channels[best].frequency)))) best = i;
        }

        return best;
    }

    static long Hundredths(float mhz) => (long)Math.Round(mhz * 100.0, MidpointRounding.ToEven);

    void EndScan()
    {
        (scanning, scanningPaused, stopScanningAtChannel) = (false, false, false);
        CancelCalls(nameof(ResumeScan));
    }
}
