public sealed partial class IntroDotExe
{
    /// <summary>The rows of the title's menu, left aligned: each 18 px below the last, the language at the foot.</summary>
    const float MenuTop = 130, MenuRow = 18, LanguageFromFoot = 32;

    /// <summary>How the text logo is set: its middle, its width and its line spacing.</summary>
    const float TextLogoY = 56, TextLogoWidth = 256, TextLogoLines = 10;

    /// <summary>The text logo appears in runs of this many characters: a line of it and its line end.</summary>
    const int LogoRun = 18;

    const float GlitchChance = 0.005f, LongestGlitch = 0.25f;

    const float LogoY = 48, LogoHalfWidth = 112, LogoHeight = 64;

    const float ButtonSpacing = 13;

    const float TopLineY = 32;

    /// <summary>The hints' numbers of the control that clicks and of the one that goes back.</summary>
    const int ChooseHint = 0, BackHint = 1;

    /// <summary>The label of the language button: the language's own name, by translation.</summary>
    const string LanguageLabel = "english";

    static readonly string[] WaitingForTrain = ["waiting for train   ", "waiting for train.  ", "waiting for train..."];

    /// <summary>This frame's line at the top, set by whatever is hovered; translated when drawn.</summary>
    string hint = "";

    char[] glitchBuffer = [];

    /// <summary>The status lines and their cursor; then the logo drawing itself; then the menu.</summary>
    void DrawTitle()
    {
        var options = R.fontOptions;
        options.mono = false;
        options.alignment = qFancyText.FontOptions.Alignment.left;
        if (status != StartupComplete)
        {
            R.fput(status, 32, 128, lineSpacing: 13);
            DrawCursor(32, 128 + 13 * LineCount(status));
            if (Clicked() && CloudReady) SkipToLogo();
            return;
        }

        if (!drawTitle)
        {
            float share = Math.Clamp(logoTime / LogoSeconds, 0, 1);
            if (useTextLogo) PrintLogo(share);
            else DrawLogo(share * 2 * LogoHeight);
            return;
        }

        if (useTextLogo) PrintLogo(1);
        else DrawLogo(2 * LogoHeight);

        float x = R.width / 2 - 96;
        Button("play", x, MenuTop, nameof(ToNextScreen));
        Button("options", x, MenuTop + MenuRow, nameof(OpenSettings));
        Button("discord", x, MenuTop + 2 * MenuRow, nameof(OpenDiscord));
        Button("race", x, MenuTop + 3 * MenuRow, nameof(LoadRacing));
        Button("quit", x, MenuTop + 4 * MenuRow, nameof(QuitGame));
        Button(LanguageLabel, x, R.height - LanguageFromFoot, nameof(ChangeLanguage));
        deleteConfirmation = false;
    }

    /// <summary>
    /// The two layers of the logo's picture, the first wiping down over the first 64 px of <paramref name="shown"/> and
    /// the second over the rest, both from the program's own sheet.
    /// </summary>
    void DrawLogo(float shown)
    {
        var (first, second) = (TitleSprites.LogoBack, TitleSprites.LogoFront);
        float x = R.width / 2 - LogoHalfWidth, back = MathF.Min(shown, LogoHeight), front = MathF.Max(shown - LogoHeight, 0);
        if (back > 0) R.spr(first.X, first.Y + titleLogoOffset, x, LogoY, first.Width, back);
        if (front > 0) R.spr(second.X, second.Y + titleLogoOffset, x, LogoY, second.Width, front);
    }

    /// <summary>The text logo in fixed-width capitals, a line at a time while it appears, now and then a little corrupted.</summary>
    void PrintLogo(float share)
    {
        if (glitchTimer < 0)
        {
            glitchTimer = Rng.Shared.Range(0, LongestGlitch);
            Glitch();
        }

        glitchTimer -= Clock.RealDelta;
        int visible = share >= 1 ? -1 : (int)(logo.Length * share) / LogoRun * LogoRun;
        if (visible == 0) return;

        var options = R.fontOptions;
        (options.mono, options.alignment) = (true, qFancyText.FontOptions.Alignment.center);
        R.fput(glitchedLogo, R.width / 2, TextLogoY, TextLogoWidth, TextLogoLines, TextLogoLines, visible);
        (options.mono, options.alignment) = (false, qFancyText.FontOptions.Alignment.left);
    }

    /// <summary>Makes the logo afresh, each character but the blanks swapped for a glitch character with a small chance.</summary>
    void Glitch()
    {
        if (glitchBuffer.Length != logo.Length) glitchBuffer = new char[logo.Length];
        for (int i = 0; i < logo.Length; i++)
        {
            char c = logo[i];
            bool swapped = c is not (' ' or '\r' or '\n') && glitchChars.Length > 0 && Rng.Shared.Chance(GlitchChance);
            glitchBuffer[i] = swapped ? glitchChars[Rng.Shared.Range(0, glitchChars.Length)] : c;
        }

        glitchedLogo = new string(glitchBuffer);
    }

    /// <summary>At the top: why the title could not go on, or what the hovered control does.</summary>
    void DrawTopLine()
    {
        string top = missingScene.Length > 0 ? missingScene : LocalizationDictionary.Translate(hint);
        if (top.Length == 0) return;
        var options = R.fontOptions;
        options.alignment = qFancyText.FontOptions.Alignment.center;
        R.fput(top, R.width / 2, TopLineY, lineSpacing: 13);
        options.alignment = qFancyText.FontOptions.Alignment.left;
    }

    /// <summary>
    /// With a pad, or with the cursor pushed by a stick, what chooses and what goes back, at the foot of the screen;
    /// the mouse needs no telling, and the touch controls tap.
    /// </summary>
    void DrawKeyHints()
    {
        if (controls is null || ComputerInput.TouchStyle) return;
        if (!controller && InputStyleSwitcher.inputPriority != ControllerKind.Joystick) return;
        controls.DrawControl(R, ChooseHint, "choose", R.width / 2 - 16, R.height - 24);
        if (phase > 0) controls.DrawControl(R, BackHint, "back", R.width / 2 + 72, R.height - 24);
    }

    /// <summary>The farewell of a new game: a picture and the slogan.</summary>
    void DrawFarewell()
    {
        R.spr(TitleSprites.Farewell, R.width / 2 - 24, R.height / 2 - 48);
        var options = R.fontOptions;
        (options.mono, options.alignment) = (false, qFancyText.FontOptions.Alignment.center);
        R.fput(LocalizationDictionary.Translate(slogan), R.width / 2, R.height / 2 + 16, lineSpacing: 13);
        if (waitingForTrain) R.fput(LocalizationDictionary.Translate(WaitingForTrain[(int)(Clock.RealNow * 2) % 3]), R.width / 2, R.height / 2 + 32, lineSpacing: 13);
        options.alignment = qFancyText.FontOptions.Alignment.left;
    }

    /// <summary>
    /// A menu button: its translated label at (x, y). Hovered, a "&gt;" points at it and the label steps right; held, it
    /// steps back; released over it, its action runs by name. Returns whether it is hovered.
    /// </summary>
    bool Button(string label, float x, float y, string callback)
    {
        string text = LocalizationDictionary.Translate(label);
        bool hovered = MouseOver(x - 32, y - 1, Math.Max(8 * text.Length, 160), 10);
        float at = x;
        if (hovered)
        {
            mouseIcon = HAND_POINTER;
            at += 2;
            bool left = R.fontOptions.alignment == qFancyText.FontOptions.Alignment.left;
            R.fput(">", left ? x - 8 : x - 24, y, lineSpacing: ButtonSpacing);
            if (mouseButton)
            {
                mouseIcon = HAND_CLOSED;
                at -= 4;
            }

            if (mouseButtonUp) RunButton(callback);
        }

        R.fput(text, at, y, lineSpacing: ButtonSpacing);
        return hovered;
    }

    /// <summary>A hover test in canvas pixels, strictly inside; the rectangle becomes a pad zone.</summary>
    public bool MouseOver(float x, float y, float w, float h)
    {
        nav.Add(x, y, w, h);
        return x < mouse.X && mouse.X < x + w && y < mouse.Y && mouse.Y < y + h;
    }

    static int LineCount(string text)
    {
        int lines = 1;
        foreach (char c in text)
        {
            if (c == '\n') lines++;
        }

        return lines;
    }
}
