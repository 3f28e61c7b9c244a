namespace quenlowDrive.World;

/// <summary>
/// What the truck radio and the world's radios share: how a received signal is heard, and how the scheduled clip is
/// put on. A weak signal thins and dulls the music and brings up the static under it.
/// </summary>
internal static class RadioSound
{
    /// <summary>In Hz: the music's low-pass opens from here with the signal, and the static's high-pass by as much at most.</summary>
    const float DullestMusic = 400, OpenRange = 21600, ThinnestStatic = 2000;

    /// <summary>
    /// The received share from the station's signal, with the flutter of <paramref name="modulation"/> on what is
    /// missing, and the volumes and filters that follow from it. <paramref name="tone"/> sets the music's low-pass too.
    /// </summary>
    public static void Hear(float signalStrength, RadioChannel? station, float modulation, float radioVolume,
        Curve? musicFade, Curve? noiseFade, AudioSource? music, AudioSource? noise, HighPassFilter? highPass,
        LowPassFilter? lowPass, bool tone)
    {
        float s = signalStrength;
        if (s > 0 && station is not null) s *= station.signal;
        s -= Noise.Perlin(Clock.Now * modulation) * (1 - signalStrength);
        float t = Calc.Clamp01(s);
        float hiss = At(noiseFade, 1 - t);
        if (highPass) highPass.Cutoff = MathF.Max(hiss * ThinnestStatic, 1);
        if (noise) noise.Volume = hiss * radioVolume;
        if (music) music.Volume = At(musicFade, t) * radioVolume;
        if (!tone || !lowPass) return;
        lowPass.Cutoff = t * OpenRange + DullestMusic;
        lowPass.Resonance = 4 - 3 * Calc.Clamp01(At(noiseFade, t));
    }

    /// <summary>
    /// Puts the scheduled clip on the source: with <paramref name="syncTime"/> the play position follows the schedule;
    /// with <paramref name="ignoreSameTrack"/> a clip already on is left alone. True when a clip was newly started.
    /// </summary>
    public static bool PutOn(AudioSource source, float start, AudioClip clip, bool ignoreSameTrack, bool syncTime)
    {
        if (syncTime && source.Clip == clip) source.Time = start;
        if (ignoreSameTrack && source.Clip == clip) return false;
        source.Clip = clip;
        source.Time = start;
        source.Play();
        return true;
    }

    public static float At(Curve? curve, float x) => curve?.At(x) ?? Calc.Clamp01(x);
}
