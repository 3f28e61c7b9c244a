using quenlowDrive.Screen;

public sealed partial class ChooseExe
{
    /// <summary>Where the menu's texts and buttons stand, in canvas pixels.</summary>
    const float Left = 32, StatusTop = 128, DiscLine = 154, OfflineLine = 166, FirstButton = 178, SecondButton = 190, MenuCursor = 220;

    /// <summary>Where an information screen's text, question and buttons stand.</summary>
    const float InfoTop = 16, Question = 186, UpperButton = 210, LowerButton = 222;

    /// <summary>The pitch of the terminal's lines, and how many lines of an information screen appear each second.</summary>
    const float LinePitch = 10, LinesPerSecond = 4;

    /// <summary>A button's hit box: 10 px high, one pixel above its label, and at least this wide.</summary>
    const float ButtonHeight = 10, ButtonMinWidth = 160, HoverShift = 4;

    /// <summary>The disc drive's clip holds this many whole seconds to start a tick from.</summary>
    const int FloppySeconds = 12;

    // The labels as hovered, made once each rather than every frame.
    readonly Dictionary<string, string> hovered = new(StringComparer.Ordinal);

    // Every text shown, split into its lines once.
    readonly Dictionary<string, string[]> split = new(StringComparer.Ordinal);

    void DrawPhase()
    {
        switch (phase)
        {
            case 1:
                DrawInfo(SDUnitScreenText, "Reboot SD Units", "Reboot?\nSome personality may be lost.", "Reboot", nameof(DoRebootEnding));
                break;
            case 2:
                DrawInfo(HydroDamScreenText, "Shutdown Hydro Dam", "Shutdown?\nAll shopkeepers will shut down.", "Shutdown", nameof(DoShutdownEnding));
                break;
            case 3:
                DrawRecovery();
                break;
            default:
                DrawMenu();
                break;
        }
    }

    /// <summary>The status until the logo starts; then the logo and the choices that the disc and the ending allow.</summary>
    void DrawMenu()
    {
        if (status != StartupComplete)
        {
            int count = Say(status, Left, StatusTop);
            BlinkingCursor(Left, StatusTop + LinePitch * count);
            return;
        }

        if (!drawTitle) return;
        DrawLogo(EndingsSprites.LogoHeight * 2);
        if (hasBackupDisc)
        {
            Say("Recovery Disc: Detected", Left, DiscLine);
            Button("SD Unit Recovery", Left, FirstButton, nameof(ToRecoveryScreen));
        }
        else if (EndingManager.instance is { currentEnding: EndingManager.Ending.shutdown })
        {
            Say("Recovery Disc: Unavailable", Left, DiscLine);
            Say("Services Offline\nRunning on backup power", Left, OfflineLine);
            Button("Leave", Left, SecondButton, nameof(DoShutdownEnding));
        }
        else
        {
            Say("Recovery Disc: Unavailable", Left, DiscLine);
            Button("SD Units", Left, FirstButton, nameof(ToSDScreen));
            Button("Hydro Power", Left, SecondButton, nameof(ToHydroScreen));
        }

        // Coming back here starts the next information screen from its first line, with no question open.
        infoTimer = 0;
        nlines = 0;
        BlinkingCursor(Left, MenuCursor);
        confirmation = false;
    }

    /// <summary>An information screen whose action must be confirmed: the choice, then its question.</summary>
    void DrawInfo(string text, string choice, string question, string confirm, string ending)
    {
        if (!RevealLines(text)) return;
        if (!confirmation)
        {
            Button(choice, Left, UpperButton, nameof(startConfirmation));
            Button("Back", Left, LowerButton, nameof(ToMenuScreen));
        }
        else
        {
            Say(question, Left, Question);
            Button("Cancel", Left, UpperButton, nameof(stopConfirmation));
            Button(confirm, Left, LowerButton, ending);
        }
    }

    void DrawRecovery()
    {
        if (!RevealLines(RecoveryScreenText)) return;
        Button("Repair and Restore SD Units", Left, UpperButton, nameof(DoRecoveryEnding));
        Button("Back", Left, LowerButton, nameof(ToMenuScreen));
    }

    /// <summary>
    /// The translated text's lines, four a second on real time, ticking the disc drive for each line that appears and
    /// falling quiet at a blank one. Returns whether every line shows.
    /// </summary>
    bool RevealLines(string text)
    {
        infoTimer += Clock.RealDelta;
        var lines = Lines(LocalizationDictionary.Translate(text));
        int n = (int)(infoTimer * LinesPerSecond), shown = Math.Min(n, lines.Length);
        for (int i = 0; i < shown; i++) Line(lines[i], Left, InfoTop + LinePitch * i);
        if (n >= lines.Length) return true;

        if (n != nlines)
        {
            if (lines[Math.Min((int)nlines, lines.Length - 1)].Length > 0) TickDisc();
            else source?.Stop();
            nlines = n;
        }

        return false;
    }

    /// <summary>The drive steps from a whole second of its clip chosen at random.</summary>
    void TickDisc()
    {
        if (!source) return;
        source.Clip = floppy;
        if (!source.IsPlaying) source.Play();
        source.Time = Rng.Shared.Range(0, FloppySeconds + 1);
    }

    /// <summary>
    /// A text's label, drawn with the letter font; hovered it steps right behind a "&gt;", held it steps back, and
    /// released over it runs its callback at once. Its hit box is also a pad zone.
    /// </summary>
    void Button(string label, float x, float y, string callback)
    {
        string text = LocalizationDictionary.Translate(label);
        var box = new Rect(x, y - 1, Math.Max(8 * text.Length, ButtonMinWidth), ButtonHeight);
        nav.Add(box.X, box.Y, box.Width, box.Height);
        if (!MouseOver(box))
        {
            R.fput(text, x, y);
            return;
        }

        mouseIcon = mouseButton ? HAND_CLOSED : HAND_POINTER;
        R.fput(Hovered(text), mouseButton ? x : x + HoverShift, y);
        if (mouseButtonUp) Call(callback);
    }

    /// <summary>A translated text, a line every 10 px; returns how many lines it took.</summary>
    int Say(string text, float x, float y)
    {
        var lines = Lines(LocalizationDictionary.Translate(text));
        for (int i = 0; i < lines.Length; i++) Line(lines[i], x, y + LinePitch * i);
        return lines.Length;
    }

    /// <summary>A line in the terminal's own 8 x 8 font when it can show every letter, else in the letter font.</summary>
    void Line(string line, float x, float y)
    {
        foreach (char c in line)
        {
            if (c is >= ' ' and <= '~') continue;
            R.fput(line, x, y);
            return;
        }

        R.put(line, x, y);
    }

    string[] Lines(string text)
    {
        if (!split.TryGetValue(text, out var lines)) split[text] = lines = text.Split('\n');
        return lines;
    }

    string Hovered(string text)
    {
        if (!hovered.TryGetValue(text, out var shown)) hovered[text] = shown = ">" + text;
        return shown;
    }
}
