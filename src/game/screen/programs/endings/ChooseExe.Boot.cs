using quenlowDrive.Screen;

public sealed partial class ChooseExe
{
    /// <summary>Real seconds of the blinking cursor, the boot text's scroll, the pause after it and the logo's reveal.</summary>
    const float CursorSeconds = 3, ScrollSeconds = 5, AfterScrollSeconds = 1, LogoSeconds = 2;

    /// <summary>The boot text's line pitch, and how many of its newest lines stand between the title bar and the bottom edge.</summary>
    const int BootLinePitch = 12, BootLinesShown = 19;

    /// <summary>Where the boot text starts: clear of the frame's edge, under the blinking cursor.</summary>
    const float BootX = 16, BootY = 16;

    /// <summary>Where the logo stands, from the canvas's middle, and the pitch of the start-up chime.</summary>
    const float LogoLeft = -138, LogoTop = 48, LogoPitch = 0.5f;

    /// <summary>One period of the blinking cursor, and how much of it the cursor shows.</summary>
    const float BlinkPeriod = 0.4f, BlinkShown = 0.2f;

    const string StartupComplete = "startup complete";

    /// <summary>
    /// The boot, all on real time: a blinking cursor, the scrolling log, then the logo drawing itself. It draws only
    /// while paused, for the computer shows and clears its picture only then.
    /// </summary>
    IEnumerator<Wait> Booting()
    {
        for (float start = Clock.RealNow; Clock.RealNow - start < CursorSeconds;)
        {
            if (PauseSystem.paused) BlinkingCursor(BootX, BootY);
            yield return Wait.Frame;
        }

        source?.Play();
        var lines = introNonsenseText.Split('\n');
        for (float start = Clock.RealNow, t = 0; t < ScrollSeconds; t = Clock.RealNow - start)
        {
            int n = (int)(Math.Clamp(t / ScrollSeconds, 0, 1) * lines.Length);
            int shown = PauseSystem.paused ? Math.Min(n, BootLinesShown) : 0;
            for (int i = 0; i < shown; i++) R.put(lines[n - shown + i], BootX, BootY + BootLinePitch * i);
            yield return Wait.Frame;
        }

        source?.Stop();
        introDone = true;
        yield return Wait.RealSeconds(AfterScrollSeconds);

        status = StartupComplete;
        if (source)
        {
            source.Stop();
            if (Owner.GetOrNull<LowPassFilter>() is { } muffle) muffle.Enabled = false;
            if (startupSound is not null) source.PlayOneShot(startupSound, 1);
            source.Pitch = LogoPitch;
        }

        for (float start = Clock.RealNow, t = 0; t < LogoSeconds; t = Clock.RealNow - start)
        {
            if (PauseSystem.paused) DrawLogo(Math.Clamp(t / LogoSeconds, 0, 1) * EndingsSprites.LogoHeight * 2);
            yield return Wait.Frame;
        }

        drawTitle = true;
    }

    /// <summary>The logo's base, then its overlay, each revealed from the top down as <paramref name="height"/> passes them.</summary>
    void DrawLogo(float height)
    {
        float x = R.width / 2 + LogoLeft, top = Math.Min(height, EndingsSprites.LogoHeight), over = Math.Max(height - EndingsSprites.LogoHeight, 0);
        R.spr(spriteSheet, 0, titleLogoOffset + 32, x, LogoTop, EndingsSprites.LogoWidth, top, false, EndingsSprites.LogoWidth, top);
        R.spr(spriteSheet, 0, titleLogoOffset + 96, x, LogoTop, EndingsSprites.LogoWidth, over, false, EndingsSprites.LogoWidth, over);
    }

    /// <summary>"_" in the 8 x 8 font for the first half of every 0.4 s of real time.</summary>
    void BlinkingCursor(float x, float y)
    {
        if (Clock.RealNow % BlinkPeriod < BlinkShown) R.put("_", x, y);
    }

    /// <summary>Adds to the boot's status and waits that long on real time.</summary>
    public IEnumerator<Wait> AddStatus(string s, float delay)
    {
        status += s;
        yield return Wait.RealSeconds(delay);
    }

    /// <summary>Lets the game run: unpauses whenever it finds the game paused.</summary>
    public IEnumerator<Wait> StayUnpaused()
    {
        while (true)
        {
            if (PauseSystem.paused) PauseSystem.pauseSystem?.TogglePaused();
            yield return Wait.Frame;
        }
    }
}
