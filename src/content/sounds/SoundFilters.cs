namespace quenlowDrive.Content.Sounds;

/// <summary>
/// How places and voices colour what a source plays: the filters to put on its object, tuned here once. Delays and
/// reverb count in samples of the interleaved stereo stream, so their times in frames are half of what they say.
/// </summary>
public static class SoundFilters
{
    /// <summary>The truck radio's small speaker in the dashboard: no lows, no highs, a little ring in the middle.</summary>
    public static void RadioSpeaker(SceneObject item)
    {
        item.Add(new SEF_highpass { cutoffFrequency = 220, resonance = 1.1f });
        item.Add(new SEF_lowpass { cutoffFrequency = 4500, resonance = 1.2f });
    }

    /// <summary>A wireless on a shop's shelf: a wooden cabinet's boxy middle.</summary>
    public static void ShopRadio(SceneObject item)
    {
        item.Add(new SEF_Equalizer { lowFreq = 0.6f, midFreq = 1.3f, highFreq = 0.45f });
        item.Add(new SEF_highpass { cutoffFrequency = 150, resonance = 1.3f });
    }

    /// <summary>A tunnel through the rock: three repeats off the walls, some 35 ms apart.</summary>
    public static void Tunnel(SceneObject item) => TunnelEcho(item.Add(new SEF_reverb()));

    /// <summary>A tunnel's repeats, for a reverb made elsewhere; the mouths share one (<see cref="TunnelSound"/>).</summary>
    public static void TunnelEcho(SEF_reverb reverb) => (reverb.delaySeconds, reverb.decay, reverb.stages) = (0.07f, 0.45f, 3);

    /// <summary>A room indoors: one soft reflection close behind the sound, and the brightest air taken off.</summary>
    public static void Room(SceneObject item)
    {
        RoomReverb(item.Add(new SEF_reverb()));
        item.Add(new SEF_biquad { cutoffFrequency = 7000, resonance = 0 });
    }

    /// <summary>A room's reflections: two, close behind the sound and soft; the shops share one (<see cref="RoomSound"/>).</summary>
    public static void RoomReverb(SEF_reverb reverb) => (reverb.delaySeconds, reverb.decay, reverb.stages) = (0.025f, 0.3f, 2);

    /// <summary>A stopped unit speaking: coarse, as from a worn recording, and wavering.</summary>
    public static Component[] BrokenVoice(SceneObject item) =>
    [
        item.Add(new Bitcrusher { BitDepth = 6, BitRate = 8000 }),
        item.Add(new SEF_tremolo { depth = 0.35f, effectRate = 1800 }),
    ];

    /// <summary>The terminal in the choosing room: a telephone's band, with the slap of the tiles behind it.</summary>
    public static Component[] TerminalVoice(SceneObject item) =>
    [
        item.Add(new SEF_highpass { cutoffFrequency = 300, resonance = 1.2f }),
        item.Add(new SEF_lowpass { cutoffFrequency = 3200, resonance = 1.1f }),
        item.Add(new SEF_delay { sampesInDelay = 2400, delayBlend = 0.8f, delayVolume = 0.35f, feedbackVolume = 0.3f }),
    ];

    /// <summary>
    /// The dialog box's source, which speaks every voice: the stopped units' and the terminal's filters are put on it
    /// and run only while their own alphabet is speaking.
    /// </summary>
    public static qVoiceColour Voices(SceneObject item) => item.Add(new qVoiceColour
    {
        source = item.GetOrNull<AudioSource>(),
        broken = Sounds.Get("voice-broken"),
        brokenFilters = BrokenVoice(item),
        terminal = Sounds.Get("voice-terminal"),
        terminalFilters = TerminalVoice(item),
    });
}
