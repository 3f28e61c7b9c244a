using System.Globalization;
using quenlowDrive.Playtest.Driving;

namespace quenlowDrive.Playtest.Races;

/// <summary>
/// A race day at the flats: the keyboard and three pads join, the players pick the Rime Ring over two laps and race
/// it, each on their own device. At the GO only the second pad squeezes its trigger, and only its truck may move; then
/// all four drive their lines to the finish. Countdown, laps, places, results and the course record must come out.
/// </summary>
public sealed class RaceDay : Scenario
{
    /// <summary>Game seconds the race may take before it counts as lost.</summary>
    const float Longest = 12 * 60;

    const int Laps = 2;

    string result = "";

    public override string Name => "race";

    public override string Summary => "the keyboard and three pads race two laps of the Rime Ring, each driving only its own truck";

    public override string Result => result;

    public override Session Boot(long seed) => Session.Boot(2, seed);

    public override void Play(Session session, int fps)
    {
        session.Frames(30, fps);
        RaceMenus.JoinKeyboard(session);
        var pads = new Gamepad[3];
        for (int i = 0; i < pads.Length; i++) pads[i] = RaceMenus.JoinPad(session, $"Scripted pad {i + 1}");
        RaceMenus.SetUp(session, computers: 0, course: 0, laps: Laps);

        var program = RaceMenus.Program;
        var manager = program.raceManager!;
        if (manager.players.Count != 4) Log.Error($"{manager.players.Count} trucks came to the line, not 4.");
        while (!manager.raceStarted && Clock.Now < Longest) session.Frames(1, fps);

        // Only the second pad's trigger goes down: only its truck, the third racer's after the keyboard's and the
        // first pad's, may want to move.
        pads[1].SetAxis(PadAxis.RightTrigger, 1);
        session.Frames(20, fps);
        var wanting = new List<int>();
        foreach (var racer in manager.players)
        {
            if (racer.car.targetInput.Y > 0.1f) wanting.Add(racer.index);
        }

        if (wanting.Count != 1 || wanting[0] != 2) Log.Error($"With only the second pad pushing, the trucks of racers {string.Join(", ", wanting)} were driven.");
        pads[1].SetAxis(PadAxis.RightTrigger, 0);

        var course = program.selectedRace!;
        var keyDriver = new KeyDriver(manager.players[0].car, Route(course, manager.players[0].car));
        var padDrivers = new PadDriver[3];
        for (int i = 0; i < 3; i++) padDrivers[i] = new PadDriver(pads[i], manager.players[i + 1].car, Route(course, manager.players[i + 1].car));
        float frame = 1f / fps;
        var stuck = new float[4];
        while (!manager.raceFinished && Clock.Now < Longest)
        {
            keyDriver.Steer();
            foreach (var driver in padDrivers) driver.Steer(frame);
            for (int i = 0; i < 4; i++) stuck[i] = HoldResetWhenStuck(manager.players[i], i == 0 ? null : pads[i - 1], stuck[i], frame);
            session.Frames(1, fps);
        }

        foreach (var racer in manager.players)
        {
            string doing = racer.index == 0 ? keyDriver.Status : padDrivers[racer.index - 1].Status;
            if (!racer.finished) Log.Error($"Racer {racer.index + 1} was not home after {Longest:0} s: lap {racer.lapsCompleted + 1}, {racer.distanceLeft:0} m left, at {racer.car.Owner.Position}, {doing}.");
        }

        KeyDriver.Release(Controls.Keyboard);
        foreach (var pad in pads) pad.SetAxis(PadAxis.RightTrigger, 0);
        session.Frames(30, fps);
        Report(program, course);
    }

    void Report(RaceDotExe program, Race course)
    {
        var rows = new List<string>();
        foreach (var slot in program.players)
        {
            if (!slot.TookPart) continue;
            rows.Add(string.Create(CultureInfo.InvariantCulture, $"p{slot.index + 1} ({slot.device?.Name}) place {slot.lastRank + 1:0} in {RaceManager.GetTime(slot.lastFinishTime)}, {slot.score:0} points"));
        }

        float stored = Platform.Preferences.GetFloat(Race.BestTimeKey + course.Owner.Name);
        result = $"{course.Owner.Name}, {Laps} laps: {string.Join("; ", rows)}; record {RaceManager.GetTime(course.bestTime)}, stored {RaceManager.GetTime(stored)}";
        if (program.phase != 3) Log.Error($"The race did not end on the results but in phase {program.phase}.");
        if (course.bestTime <= 0 || stored != course.bestTime) Log.Error("The course record was not kept.");
    }

    /// <summary>Seconds barely moving after which a player holds the reset, and how long the hold lasts.</summary>
    const float StuckSeconds = 5, HoldSeconds = 1.5f;

    /// <summary>A player whose truck has barely moved for a while holds its reset, R or the right stick's click.</summary>
    static float HoldResetWhenStuck(RaceManager.Player racer, Gamepad? pad, float stuckFor, float frame)
    {
        bool slow = !racer.finished && racer.car.rb.Velocity.Length() < 1;
        stuckFor = slow ? stuckFor + frame : 0;
        bool hold = stuckFor > StuckSeconds && stuckFor < StuckSeconds + HoldSeconds;
        if (pad is null)
        {
            if (hold) Controls.Keyboard.Press(Key.R);
            else Controls.Keyboard.Release(Key.R);
        }
        else if (hold)
        {
            pad.Press(PadButton.RightStick);
        }
        else
        {
            pad.Release(PadButton.RightStick);
        }

        return stuckFor > StuckSeconds + HoldSeconds + 2 ? 0 : stuckFor;
    }

    /// <summary>The course's nodes for each lap, from where the truck stands.</summary>
    static List<Vector3> Route(Race course, qCarController car)
    {
        var points = new List<Vector3> { car.Owner.Position };
        for (int lap = 0; lap < Laps; lap++)
        {
            foreach (var link in course.racePath)
            {
                if (link.to) points.Add(link.to.Position);
            }

            if (!course.IsLoop) break;
        }

        return points;
    }
}
