public sealed partial class qDevTools
{
    /// <summary>The slider's track: ten tiles, the knob moving over 80 px.</summary>
    const float Track = 80;

    // Each label in its brackets, made once.
    readonly Dictionary<string, string> bracketed = new(StringComparer.Ordinal);

    /// <summary>"[" and a mark "]"; a release on it gives the other state. A switch whose part is missing shows "none".</summary>
    bool Switch(string name, bool state, float x, float y, string on = "on", string off = "off", bool enabled = true)
    {
        bool released = Pressed(name, Bracketed(enabled ? state ? on : off : None[0]), x, y);
        return released && enabled ? !state : state;
    }

    /// <summary>The option chosen in brackets; a release on it moves to the next, round and round.</summary>
    int Chooser(string name, int value, string[] options, float x, float y, bool enabled = true)
    {
        int shown = Math.Clamp(value, 0, options.Length - 1);
        bool released = Pressed(name, Bracketed(enabled ? options[shown] : None[0]), x, y);
        return released && enabled ? (value + 1) % options.Length : value;
    }

    /// <summary>A chooser of one option, its label; whether it was released on.</summary>
    bool Button(string name, string label, float x, float y) => Pressed(name, Bracketed(label), x, y);

    /// <summary>"-", the value, "+": the step that was asked for this frame, or 0.</summary>
    float Stepper(string name, string value, float x, float y, float step)
    {
        float change = Button(name, "-", x, y) ? -step : 0;
        R!.put(value, x + 32, y);
        if (Button("", "+", x + 36 + 8 * value.Length, y)) change += step;
        return change;
    }

    /// <summary>Ten track tiles and a knob; held, it follows the cursor every frame. Returns the value it now holds.</summary>
    float Slider(string name, float value, float x, float y)
    {
        Name(name, x, y);
        for (int k = 0; k < 10; k++) R!.spr(ComputerSprites.SliderTrack, x + 4 + 8 * k, y);
        R!.spr(ComputerSprites.SliderKnob, x + Track * value, y);
        if (!M!.MouseOver(MathF.Floor(x - 4), MathF.Floor(y - 2), 84, 16)) return value;

        M.mouseIcon = ScreenProgram.HAND_POINTER;
        if (!M.mouseButton) return value;
        M.mouseIcon = ScreenProgram.HAND_CLOSED;
        return Math.Clamp((M.mouse.X - (x + 4)) / Track, 0, 1);
    }

    /// <summary>A control's name and its text in the 8 x 8 font; whether the button was let go over it.</summary>
    bool Pressed(string name, string text, float x, float y)
    {
        Name(name, x, y);
        R!.put(text, x + 4, y);
        if (!M!.MouseOver(MathF.Floor(x - 2), MathF.Floor(y - 2), 8 * text.Length + 4, 12)) return false;
        M.mouseIcon = M.mouseButton ? ScreenProgram.HAND_CLOSED : ScreenProgram.HAND_POINTER;
        return M.mouseButtonUp;
    }

    /// <summary>Untranslated, ending 4 px left of x.</summary>
    void Name(string name, float x, float y)
    {
        if (name.Length > 0) R!.put(name, x - 8 * name.Length - 4, y);
    }

    string Bracketed(string label)
    {
        if (!bracketed.TryGetValue(label, out var text)) bracketed[label] = text = "[" + label + "]";
        return text;
    }
}
