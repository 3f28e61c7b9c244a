public sealed partial class IntroDotExe
{
    /// <summary>Seconds of the blinking cursor before the boot text, and of the boot text's scroll.</summary>
    const float CursorSeconds = 3, ScrollSeconds = 5;

    /// <summary>Seconds of the logo drawing itself.</summary>
    const float LogoSeconds = 2;

    /// <summary>The most boot lines on screen: the newest at the bottom.</summary>
    const int ScrollLines = 30;

    /// <summary>The status once the logo begins, which ends the status screen.</summary>
    const string StartupComplete = "startup complete";

    /// <summary>The low, slow start-up sound of the other title.</summary>
    const float AlternatePitch = 0.5f;

    enum Boot
    {
        Cursor,
        Scroll,
    }

    Boot boot;
    string[] bootLines = [];
    float scrollTime, logoTime;

    /// <summary>
    /// The boot, on real time: a blinking cursor, the boot text scrolling up, then the status lines, which wait for the
    /// cloud service before they report it. A click skips the cursor and the scroll.
    /// </summary>
    IEnumerator<Wait> IntroSequence()
    {
        boot = Boot.Cursor;
        float start = Clock.RealNow;
        while (Clock.RealNow - start < CursorSeconds && !Clicked()) yield return Wait.Frame;

        source?.Play();
        bootLines = introNonsenseText.Split('\n');
        (boot, scrollTime) = (Boot.Scroll, 0);
        while (scrollTime < ScrollSeconds)
        {
            yield return Wait.Frame;
            if (Clicked()) break;
            scrollTime += Clock.RealDelta;
        }

        introDone = true;
        yield return Wait.Frame;
        yield return Wait.RealSeconds(1);

        status += "\ncoreProcessingUnit: ";
        yield return Wait.RealSeconds(1);
        status += "active";
        yield return Wait.RealSeconds(1);
        status += "\nopticalSensors: ";
        yield return Wait.RealSeconds(0.5f);
        menuCamera?.Active = true;
        yield return Wait.RealSeconds(0.5f);
        status += "active";
        yield return Wait.RealSeconds(1);
        status += "\ncloudSave: ";
        yield return Wait.RealSeconds(0.5f);

        while (!CloudReady) yield return Wait.Frame;
        yield return Wait.RealSeconds(0.1f);
        status += CloudSaveManager.instance is { IsCloudSaveLoaded: true } ? "active" : "error";
        yield return Wait.RealSeconds(1);
        status += "\nstatus: ";
        yield return Wait.RealSeconds(1);
        status += "ready";
        yield return Wait.RealSeconds(1);
        StartRoutine(LogoSequence());
    }

    /// <summary>The start-up sound, and the logo drawing itself over two seconds; then the menu.</summary>
    IEnumerator<Wait> LogoSequence()
    {
        status = StartupComplete;
        if (source)
        {
            source.Stop();
            if (source.Owner.GetOrNull<LowPassFilter>() is { } muffle) muffle.Enabled = false;
            if (startupSound is not null) source.PlayOneShot(startupSound, 1);
            if (titleLogoOffset == AlternateLogoOffset) source.Pitch = AlternatePitch;
        }

        logoTime = 0;
        while (logoTime < LogoSeconds)
        {
            yield return Wait.Frame;
            logoTime += Clock.RealDelta;
        }

        drawTitle = true;
    }

    /// <summary>Skips the status screen once the cloud service is ready: straight to the logo, the pause kept.</summary>
    void SkipToLogo()
    {
        StopRoutines();
        StartRoutine(StayPaused(false));
        menuCamera?.Active = true;
        StartRoutine(LogoSequence());
    }

    static bool CloudReady => CloudSaveManager.instance is { IsCloudReady: true };

    /// <summary>A click is the primary button's release, seen only while the computer draws.</summary>
    bool Clicked() => PauseSystem.paused && mouseButtonUp;

    /// <summary>The blinking cursor, then the last thirty lines of the boot text scrolled so far.</summary>
    void DrawBoot()
    {
        var options = R.fontOptions;
        options.mono = false;
        if (boot == Boot.Cursor)
        {
            DrawCursor(16, 16);
            return;
        }

        int shown = (int)(Math.Clamp(scrollTime / ScrollSeconds, 0, 1) * bootLines.Length);
        int first = Math.Max(0, shown - ScrollLines);
        for (int i = first; i < shown; i++) R.fput(bootLines[i], 10, 16 + 12 * (i - first), lineSpacing: 13);
    }

    /// <summary>"_" in the 8 x 8 font, shown for the first half of every 0.4 s.</summary>
    void DrawCursor(float x, float y)
    {
        if (Clock.RealNow % 0.4f < 0.2f) R.put("_", x, y);
    }
}
