public sealed partial class qOptionsMenu
{
    /// <summary>A slider sweeps from end to end in two seconds of a held direction.</summary>
    const float SweepPerSecond = 0.5f;

    /// <summary>The slider's track: ten tiles, the knob moving over 80 px.</summary>
    const float Track = 80;

    const float LineSpacing = 13;

    // The slider that the button went down on, until it is let go.
    string? held;

    // Something changed this frame, or since the last write of the settings.
    bool changedThisFrame, unsaved;

    // The label of the hovered control with its pointer, made again only when another control is hovered.
    string? pointedSource;
    string pointedLabel = "";

    /// <summary>A title of a group, centred.</summary>
    void Heading(string text, float x, float y)
    {
        var options = R!.fontOptions;
        options.alignment = qFancyText.FontOptions.Alignment.center;
        R.fput(LocalizationDictionary.Translate(text), x, y, lineSpacing: LineSpacing);
        options.alignment = qFancyText.FontOptions.Alignment.left;
    }

    /// <summary>
    /// A slider from 0 to 1 with its label ending 4 px left of it; returns the value it now holds. Hovered, a held
    /// direction moves it; pressed, it follows the cursor, whose height stays put until the button is let go.
    /// </summary>
    float Slider(string name, float value, float x, float y)
    {
        // A slider being dragged keeps the cursor however far it goes to either side.
        bool dragged = held == name && M!.mouseButton;
        bool hovered = M!.MouseOver(MathF.Floor(x - 8), y, 96, 8) || dragged;
        Label(name, hovered, x - 4, y);
        for (int k = 0; k < 10; k++) R!.spr(ComputerSprites.SliderTrack, x + 4 + 8 * k, y);
        R!.spr(ComputerSprites.SliderKnob, x + Track * value, y);
        if (!hovered) return value;

        M.mouseIcon = ScreenProgram.HAND_POINTER;
        float lean = M.nav.menuInput.X, step = SweepPerSecond * Clock.RealDelta;
        float moved = value;
        if (lean < 0) moved = Math.Clamp(value - step, 0, 1);
        else if (lean > 0) moved = Math.Clamp(value + step, 0, 1);
        if (M.mouseButton)
        {
            M.mouseIcon = ScreenProgram.HAND_CLOSED;
            moved = Math.Clamp((M.mouse.X - (x + 4)) / Track, 0, 1);
            if (mouseYLock == 0) (mouseYLock, held) = (M.mouse.Y, name);
        }

        return Changed(value, moved);
    }

    /// <summary>"[" and a mark "]", its label to its left; a release on it gives the other state.</summary>
    bool Switch(string name, bool state, float x, float y, string on = "X", string off = " ")
    {
        string mark = state ? Marked(on) : Marked(off);
        R!.put(mark, x + 4, y);
        bool hovered = M!.MouseOver(MathF.Floor(x - 2), y, 8 * mark.Length + 4, 8);
        Label(name, hovered, x - 4, y);
        if (!hovered) return state;

        M.mouseIcon = M.mouseButton ? ScreenProgram.HAND_CLOSED : ScreenProgram.HAND_POINTER;
        if (!M.mouseButtonUp) return state;
        changedThisFrame = unsaved = true;
        return !state;
    }

    /// <summary>A centred label that steps right while hovered; a release on it runs the action by name.</summary>
    void LanguageButton(string label, float x, float y, string action)
    {
        string text = LocalizationDictionary.Translate(label);
        if (Button(text, x, y, x - 4 * text.Length, 8 * text.Length + 4)) Call(action);
    }

    /// <summary>The way back to the title, which saves first.</summary>
    void SimpleButton(string label, float x, float y)
    {
        if (Button(LocalizationDictionary.Translate(label), x, y, x - 32, 64)) pauseSystem?.GotoMainMenu();
    }

    bool Button(string text, float x, float y, float left, float width)
    {
        bool hovered = M!.MouseOver(left, y, width, 8);
        if (hovered) M.mouseIcon = M.mouseButton ? ScreenProgram.HAND_CLOSED : ScreenProgram.HAND_POINTER;
        var options = R!.fontOptions;
        options.alignment = qFancyText.FontOptions.Alignment.center;
        R.fput(text, hovered ? x + 4 : x, y, lineSpacing: LineSpacing);
        options.alignment = qFancyText.FontOptions.Alignment.left;
        return hovered && M.mouseButtonUp;
    }

    /// <summary>A control's translated label, its right end at x, with a "&gt;" before it while hovered.</summary>
    void Label(string name, bool hovered, float x, float y)
    {
        string text = LocalizationDictionary.Translate(name);
        if (hovered)
        {
            if (!ReferenceEquals(text, pointedSource)) (pointedSource, pointedLabel) = (text, ">" + text);
            text = pointedLabel;
        }

        var options = R!.fontOptions;
        options.alignment = qFancyText.FontOptions.Alignment.right;
        R.fput(text, x, y, lineSpacing: LineSpacing);
        options.alignment = qFancyText.FontOptions.Alignment.left;
    }

    float Changed(float before, float after)
    {
        if (after != before) changedThisFrame = unsaved = true;
        return after;
    }

    /// <summary>The settings reach the disk in the first frame after a change in which nothing changes.</summary>
    void KeepWhenLetGo()
    {
        if (!unsaved || changedThisFrame) return;
        unsaved = false;
        Platform.Preferences.Save();
    }

    static string Marked(string mark) => mark switch
    {
        "X" => "[X]",
        " " => "[ ]",
        "  " => "[  ]",
        _ => "[" + mark + "]",
    };
}
