namespace quenlowDrive.Playtest.Races;

/// <summary>
/// A player at the race computer: joins from devices, adds computer drivers and clicks through the menus with the
/// mouse, at the places the race program draws its slots and buttons.
/// </summary>
public static class RaceMenus
{
    const int Width = 320, Height = 256;

    public static RaceDotExe Program => Scene.First<RaceDotExe>();

    /// <summary>A tap of Enter: the keyboard joins.</summary>
    public static void JoinKeyboard(Session session)
    {
        Controls.Keyboard.Press(Key.Enter);
        session.Frames(1);
        Controls.Keyboard.Release(Key.Enter);
        session.Frames(2);
    }

    /// <summary>Plugs in a pad and taps its south button: the pad joins.</summary>
    public static Gamepad JoinPad(Session session, string name)
    {
        var pad = Controls.ConnectPad(name);
        pad.Press(PadButton.South);
        session.Frames(1);
        pad.Release(PadButton.South);
        session.Frames(2);
        return pad;
    }

    /// <summary>Clicks the empty slot <paramref name="slot"/>, which takes a computer driver.</summary>
    public static void AddComputer(Session session, int slot) => Click(session, new Vector2(Width / 2 - 48 + 32 * slot, Height / 2));

    public static void Next(Session session) => Click(session, new Vector2(Width / 2, Height - 24));

    public static void Start(Session session) => Click(session, new Vector2(Width / 2, Height - 24));

    /// <summary>The frame of course <paramref name="index"/> in the list.</summary>
    public static void ChooseCourse(Session session, int index) => Click(session, new Vector2(8 * 1 + 40, 8 * (4 + 4 * index) + 12));

    /// <summary>Clicks a setting's value until it shows <paramref name="value"/>, at most ten times.</summary>
    public static void Set(Session session, float rowY, Func<bool> done)
    {
        for (int i = 0; i < 10 && !done(); i++) Click(session, new Vector2(Width / 2 + 24, rowY + 4));
    }

    public static void Click(Session session, Vector2 canvas)
    {
        Controls.Mouse.MoveTo(Scene.First<ScreenSystem>().WindowPoint(canvas));
        session.Frames(2);
        Controls.Mouse.Press(MouseButton.Left);
        session.Frames(1);
        Controls.Mouse.Release(MouseButton.Left);
        session.Frames(3);
    }

    /// <summary>
    /// From the join screen to the start: the devices have joined already; <paramref name="computers"/> computer
    /// drivers fill slots after them, then course, laps, weather and balancing are set and the race begins.
    /// </summary>
    public static void SetUp(Session session, int computers, int course, int laps, int weather = 0, bool catchUp = true)
    {
        var program = Program;
        int humans = program.playerManager.devices.Count;
        for (int i = 0; i < computers; i++)
        {
            AddComputer(session, humans + i);
            session.Frames(4);
        }

        Next(session);
        ChooseCourse(session, course);
        Next(session);
        Set(session, 80, () => program.weatherIntensity == weather);
        Set(session, 104, () => program.hasCatchUp == catchUp);
        if (program.selectedRace is { IsLoop: true }) Set(session, 120, () => program.nLaps + 1 == laps);
        Start(session);
    }
}
