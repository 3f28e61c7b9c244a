/*
 * Draws the three screens that lead up to a race and handles their input in the same pass: the
 * player slots, the course list and the race settings. Draw calls one of them a frame, chosen by
 * phase, and the buttons change phase by running a method by name. Hover and clicks are worked out
 * afresh from the mouse while drawing, so no widget keeps state. The choices stay in fields such
 * as players, selectedRace and nLaps, which StartRace and the results read later, while time and
 * weather go to the scene at once.
 */
namespace quenlowDrive.Deliveries;

public sealed partial class RaceDotExe
{
    const int Tile = 8;

    int Width => R.width;

    int Height => R.height;

    /// <summary>Joined devices fill the slots in join order; computer drivers sit next to the humans.</summary>
    void DrawPlayerSetup()
    {
        var devices = playerManager.devices;
        // Devices are dealt out again from the join order on each pass, so when one drops out of
        // the list the later ones move down a slot.
        for (int i = 0; i < Slots; i++) players[i].device = null;
        for (int i = 0; i < Slots && i < devices.Count; i++)
        {
            players[i].device = devices[i];
            // A device pushes a computer driver on to the next slot, and on again if that slot
            // gets a device too: with a computer in slot 0 and two devices, it ends in slot 2.
            // Past the last slot, or onto another computer, it is lost.
            if (!players[i].isCOM) continue;
            if (i + 1 < Slots) players[i + 1].isCOM = true;
            players[i].isCOM = false;
        }

        // Closes gaps by one step a frame: behind a single human, a computer in slot 3 reaches
        // slot 1 after two frames. EndRace finds racers by slot index, so taken slots must run on
        // from 0 without holes.
        for (int i = 0; i < Slots - 1; i++)
        {
            if (players[i].TookPart || !players[i + 1].isCOM) continue;
            (players[i].isCOM, players[i + 1].isCOM) = (true, false);
            break;
        }

        for (int i = 0; i < Slots; i++) Slot(players[i], Width / 2 - 48 + 32 * i, Height / 2);
        Centred("Press button to join", Height / 2 - 48);
        if (players[0].IsHuman) Button("next", Width / 2 - 20, Height - 32, 40, 16, nameof(GoToRaceSelection));
        Button("quit", 28, Height - 32, 48, 16, nameof(GotoMainMenu));
    }

    void Slot(Player slot, float x, float y)
    {
        bool hovered = MathF.Abs(mouse.X - x) < 10 && MathF.Abs(mouse.Y - y) < 10;
        if (hovered)
        {
            mouseIcon = mouseButton ? HAND_CLOSED : HAND_POINTER;
            R.lset(1);
            R.put(slot.TookPart ? "remove" : "add com", Width / 2 - 64, Height / 2 + 48);
            R.lset(0);
            // Only the drawing rises; the hover test above used the resting y, so the lift cannot
            // make the slot flicker at its lower edge.
            y -= 4;
            if (mouseButtonUp)
            {
                if (slot.device is { } device)
                {
                    playerManager.Leave(device);
                    slot.isCOM = false;
                }
                else
                {
                    slot.isCOM = !slot.isCOM;
                }
            }
        }

        var sprite = slot.IsHuman ? RaceSprites.Human : slot.isCOM ? RaceSprites.Computer : RaceSprites.Empty;
        R.spr(sprite.X, sprite.Y, x - 8, y - 8, 16, 16);
        string label = slot.IsHuman ? SlotNames[slot.index] : slot.isCOM ? "COM" : " ";
        R.put(label, x - 4 * label.Length, y + 10);
    }

    static readonly string[] SlotNames = ["p1", "p2", "p3", "p4"];

    void DrawRaceSelect()
    {
        Button("back", 28, Height - 32, 48, 16, nameof(GoToPlayerSetup));
        put("Select a race", 2, 1.5f);
        for (int i = 0; i < races.Count; i++)
        {
            var course = races[i];
            bool selected = course == selectedRace;
            float column = selected ? 2 : 1, row = 4 + 4 * i;
            drawBox(column, row, 10, 3, true, "Race " + (i + 1));
            put(Math.Round(course.distance, 2, MidpointRounding.ToEven).ToString("0.00") + "km", column + 1, row + 1);
            put((int)(course.mass / 1.5f * 350) + "kg", column + 1, row + 2);
            // The hit area is four rows high, like the spacing of the entries, and moves right
            // with a selected one. Its edges are exclusive, so two neighbours are never hovered
            // together.
            if (!InTiles(column, row, 10, 4)) continue;
            mouseIcon = mouseButton ? HAND_CLOSED : HAND_POINTER;
            if (selectedRace is null)
            {
                R.lset(1);
                put(course.Owner.Name, 13, 3);
                R.lset(0);
            }

            // A second click on the chosen course clears it. The pan is zeroed either way, so that
            // a new map opens centred on its own start.
            if (mouseButtonDown) (selectedRace, offset) = (selected ? null : course, 0);
        }

        // Without a course there is no next button, so the settings cannot be reached from here
        // with nothing to race on.
        if (selectedRace is null)
        {
            drawBox(12, 3, 26, 25);
            return;
        }

        DrawMap(104, 32, 200, selectedRace, selectedRace.Owner.Name);
        drawBox(13, 6, 10, 2, true, "best time");
        put(" " + (selectedRace.bestTime == 0 ? "not set" : RaceManager.GetTime(selectedRace.bestTime)), 14, 7);
        Button("next", Width / 2 - 20, Height - 32, 40, 16, nameof(GoToRaceSetup));
    }

    static readonly string[] Times = ["morning", "day", "night"];
    static readonly float[] TimeValues = [0.26f, 0.6f, 0];
    static readonly string[] Weathers = ["clear", "moderate", "instense", "variable"];
    /// <summary>
    /// One value fewer than there are names: index 3, variable, has no fixed intensity and must not
    /// be looked up here.
    /// </summary>
    static readonly float[] WeatherValues = [0.1f, 0.33f, 1];

    void DrawRaceSettings()
    {
        R.put("Race Settings", Width / 2 - 52, 32);
        // Set on every pass, so the scene behind previews the choice and the time holds still
        // while this screen is open.
        if (dayNightCycle) dayNightCycle.time = TimeValues[timeOfDay];
        if (Setting("time of day", Times[timeOfDay], 64)) timeOfDay = (timeOfDay + 1) % Times.Length;
        if (Setting("weather", Weathers[weatherIntensity], 80)) weatherIntensity = (weatherIntensity + 1) % Weathers.Length;
        if (dayNightCycle) dayNightCycle.randomWeather = weatherIntensity == 3;
        if (weatherIntensity < 3 && qWeatherSystem.instance) qWeatherSystem.instance.intensity = WeatherValues[weatherIntensity];
        if (Setting("race balancing", hasCatchUp ? "on" : "off", 104)) hasCatchUp = !hasCatchUp;
        if (selectedRace is { IsLoop: true })
        {
            // The field counts from 0 and the label from 1, so clicks go through 1 to 5 laps and
            // back to 1.
            if (Setting("laps", (nLaps + 1).ToString(), 120)) nLaps = (nLaps + 1) % 5;
        }
        else
        {
            // Drops a lap count left over from a loop chosen earlier; StartRace would otherwise
            // pass it on for a course that cannot be lapped.
            nLaps = 0;
        }

        Button("back", 28, Height - 32, 48, 16, nameof(GoToRaceSelection));
        Button("start", Width / 2 - 24, Height - 32, 48, 16, nameof(StartRace));
    }

    /// <summary>A setting's row: its label ending at the middle, its value in brackets after. True when pressed.</summary>
    bool Setting(string label, string value, float y)
    {
        float x = Width / 2;
        R.put(label, x - 8 * label.Length, y);
        string shown = "[ " + value + " ]";
        // The hit area is at least eight characters, 64 px, wide, so a short value such as "[ on
        // ]" is still easy to hit.
        bool hovered = mouse.Y > y && mouse.Y < y + 8 && mouse.X > x + 8 && mouse.X < x + 8 + 8 * Math.Max(shown.Length, 8);
        if (hovered)
        {
            mouseIcon = mouseButton ? HAND_CLOSED : HAND_POINTER;
            // Leaves before the value is drawn, so the old one is not shown again; the next pass
            // draws the new one.
            if (mouseButtonDown) return true;
        }

        R.put(shown, x + 8 + (hovered ? 4 : 0), y);
        return false;
    }
}
