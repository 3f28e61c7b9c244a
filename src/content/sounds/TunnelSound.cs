namespace quenlowDrive.Content.Sounds;

/// <summary>The tunnels' mouths: one echo off the rock for every tunnel, on the effects' group, its lines only as long as its delay.</summary>
public static class TunnelSound
{
    static SEF_reverb? shared;

    /// <summary>The echo every scene shares; the mixer outlives scenes, and so does it.</summary>
    public static SEF_reverb Echo => shared ??= Make();

    /// <summary>Puts the echo on the effects' group once, and the part that brings it up near the <paramref name="mouths"/>.</summary>
    public static qTunnelEcho Add(SceneObject parent, SceneObject[] mouths)
    {
        GameMixer.Layout.SetUp();
        var sfx = Mixer.Group("SFX");
        bool held = false;
        foreach (var filter in sfx.Filters) held |= ReferenceEquals(filter, Echo);
        if (!held) sfx.Add(Echo);
        return parent.AddChild("Tunnels").Add(new qTunnelEcho { echo = Echo, mouths = mouths });
    }

    static SEF_reverb Make()
    {
        var echo = new SEF_reverb { filterOn = false };
        SoundFilters.TunnelEcho(echo);
        echo.Recompute();
        int length = Math.Max(echo.delaySamples, 1);
        (echo.delayBufferLeft, echo.delayBufferRight) = (new float[length], new float[length]);
        (echo.delayBufferLeft2, echo.delayBufferRight2) = (new float[length], new float[length]);
        (echo.delayBufferLeft3, echo.delayBufferRight3) = (new float[length], new float[length]);
        return echo;
    }
}
