using quenlowDrive.Playtest.Races;

namespace quenlowDrive.Devkit.Shots;

/// <summary>
/// The race scene: "race-join" with the keyboard and two pads in and a computer beside them, "race-select" with the
/// Rime Ring chosen on its map, "race-settings" its settings, "race-1", "race-2" and "race-4" a race under way on one,
/// two and four screens, and "race-results" the list after a race of four.
/// </summary>
internal static class RaceViews
{
    public static readonly string[] Names = ["race-join", "race-select", "race-settings", "race-1", "race-2", "race-4", "race-results"];

    public static bool Has(string name) => Array.IndexOf(Names, name) >= 0;

    public static int Scene => RaceScene.Number;

    /// <summary>Frames of a tenth of a second before the picture: a race is four seconds past its GO.</summary>
    public static int Warmup(string name) => name is "race-1" or "race-2" or "race-4" ? 150 : 20;

    public static void Frame(string name)
    {
        Runtime.Frame(0.1f);
        var program = RaceMenus.Program;
        var devices = program.playerManager.devices;
        int humans = name switch { "race-1" => 1, "race-2" => 2, "race-4" or "race-results" => 4, _ => 3 };
        devices.Add(Controls.Keyboard);
        for (int i = 1; i < humans; i++) devices.Add(Controls.ConnectPad($"Pad {i}"));
        Runtime.Frame(0.1f);
        program.selectedRace = program.races[0];
        switch (name)
        {
            case "race-join":
                program.players[3].isCOM = true;
                Point(program, new Vector2(160 + 48, 128));
                break;
            case "race-select":
                program.phase = 1;
                Point(program, new Vector2(48, 44));
                break;
            case "race-settings":
                (program.phase, program.nLaps, program.hasCatchUp, program.weatherIntensity) = (2, 2, true, 1);
                Point(program, new Vector2(200, 84));
                break;
            case "race-results":
                Results(program);
                break;
            default:
                program.nLaps = 2;
                program.StartRace();
                break;
        }
    }

    /// <summary>Four racers home in the order 2, 1, 4, 3, the first a new record.</summary>
    static void Results(RaceDotExe program)
    {
        float[] times = [83.41f, 81.07f, 95.66f, 88.2f];
        int[] ranks = [1, 0, 3, 2];
        for (int i = 0; i < 4; i++) (program.players[i].lastFinishTime, program.players[i].lastRank, program.players[i].score) = (times[i], ranks[i], 20 - 5 * ranks[i]);
        program.players[1].bestFinishTimes[0] = times[1];
        program.selectedRace!.bestTime = times[1];
        (program.phase, program.nLaps, program.timeAtEndOfRace) = (3, 2, Clock.RealNow - 10);
    }

    static void Point(RaceDotExe program, Vector2 canvas) => Controls.Mouse.MoveTo(Engine.Scenes.Scene.First<ScreenSystem>().WindowPoint(canvas));
}
