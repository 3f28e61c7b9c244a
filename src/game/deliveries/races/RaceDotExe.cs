namespace quenlowDrive.Deliveries;

/// <summary>
/// The race program, program 1 of the race scene's computer: players join from their own devices, computer drivers
/// fill empty slots, a course is chosen on its map, the time of day, weather, balancing and laps are set, and after
/// the race the results are listed with times, records and points. Nothing here reads or writes a save slot.
/// </summary>
public sealed partial class RaceDotExe : ScreenProgram
{
    public const int Slots = 4;

    /// <summary>Points for first to fourth place.</summary>
    static readonly float[] Points = [20, 15, 10, 5];

    [NotCopied]
    public PlayerManager playerManager = null!;

    public RaceManager? raceManager;

    /// <summary>The view shown while no race runs.</summary>
    public SceneObject? ambientCam;

    public List<Race> races = [];

    /// <summary>0 players, 1 course, 2 settings, 3 results.</summary>
    public int phase;

    public bool raceStarted;

    [NotCopied]
    public Player[] players = [];

    public qDayNightCycle? dayNightCycle;

    public Race? selectedRace;

    /// <summary>Real time when the last race ended.</summary>
    public float timeAtEndOfRace;

    /// <summary>Laps minus one, 0 to 4.</summary>
    public int nLaps;

    /// <summary>0 morning, 1 day, 2 night.</summary>
    public int timeOfDay;

    /// <summary>0 clear, 1 moderate, 2 intense, 3 variable.</summary>
    public int weatherIntensity;

    public bool hasCatchUp;

    /// <summary>The course map's pan, in pixels, and where the grab began.</summary>
    public float offset, mouseStart;

    /// <summary>The map of the race ground, 256 px square with x mirrored.</summary>
    public Texture? mapTexture;

    public override void Setup()
    {
        players = new Player[Slots];
        for (int i = 0; i < Slots; i++) players[i] = new Player(i, races.Count);
    }

    public override void Resume()
    {
    }

    protected override void OnFirstFrame()
    {
        playerManager = Owner.Get<PlayerManager>();
        dayNightCycle = Scene.FirstOrNull<qDayNightCycle>();
        screenSystem.Resume(1);
        if (!PauseSystem.paused) PauseSystem.pauseSystem?.TogglePaused();
        StartRoutine(StayPaused(false));
    }

    protected override void OnFrame()
    {
        if (raceStarted && raceManager && raceManager.raceFinished) EndRace();
        if (ambientCam) ambientCam.Active = !raceStarted;
    }

    public override void Draw()
    {
        mouseIcon = ARROW;
        if (raceStarted)
        {
            DrawRaceScreen();
            return;
        }

        switch (phase)
        {
            case 0: DrawPlayerSetup(); break;
            case 1: DrawRaceSelect(); break;
            case 2: DrawRaceSettings(); break;
            default: DrawResults(); break;
        }

        if (backButtonDown && phase > 0) phase--;
    }

    public void GoToPlayerSetup() => phase = 0;

    public void GoToRaceSelection() => phase = 1;

    public void GoToRaceSetup() => phase = 2;

    /// <summary>To the title, without a word to any save: no slot is open in a race.</summary>
    public void GotoMainMenu()
    {
        StopRoutines();
        PauseSystem.Unpause();
        SceneTransition.LoadScene(0);
    }

    public void StartRace()
    {
        if (selectedRace is null || !raceManager) return;
        StopRoutines();
        PauseSystem.Unpause();
        raceStarted = true;
        int computers = 0;
        foreach (var slot in players)
        {
            if (slot.isCOM && slot.device is null) computers++;
        }

        var rigs = playerManager.StartPlayers(computers);
        raceManager.ResetRace();
        raceManager.totalLaps = nLaps + 1;
        raceManager.StartRace(selectedRace, rigs);
        raceManager.hasCatchUp = hasCatchUp;
    }

    public void CancelRace()
    {
        StartRoutine(StayPaused(false));
        raceStarted = false;
        phase = 2;
        raceManager?.ResetRace();
        playerManager.RemovePlayers();
    }

    public void ResetRace()
    {
        raceManager?.ResetRace();
        StartRace();
    }

    /// <summary>The race manager reports everyone home: times, records and points, then the results.</summary>
    void EndRace()
    {
        screenSystem.Resume(1);
        StartRoutine(StayPaused(false));
        int course = races.IndexOf(selectedRace!);
        foreach (var slot in players)
        {
            if (!slot.TookPart || slot.index >= raceManager!.players.Count) continue;
            var racer = raceManager.players[slot.index];
            slot.lastFinishTime = racer.finishTime;
            slot.lastRank = racer.placment;
            if (course >= 0 && racer.finishTime < slot.bestFinishTimes[course]) slot.bestFinishTimes[course] = racer.finishTime;
            float best = course >= 0 ? slot.bestFinishTimes[course] : racer.finishTime;
            if (selectedRace!.bestTime == 0 || selectedRace.bestTime > best) selectedRace.bestTime = best;
            slot.score += Points[Math.Min(racer.placment, Points.Length - 1)];
        }

        selectedRace!.StoreBestTime();
        raceStarted = false;
        phase = 3;
        raceManager!.ResetRace();
        timeAtEndOfRace = Clock.RealNow;
    }

    /// <summary>One of the four places in the race.</summary>
    public sealed class Player(int index, int courses)
    {
        public int index = index;
        public Controller? device;
        public bool isCOM;
        public float lastFinishTime;
        public float[] bestFinishTimes = Filled(courses);
        public float lastRank;
        public float score;

        public bool IsHuman => device is not null;

        public bool TookPart => device is not null || isCOM;

        static float[] Filled(int count)
        {
            var times = new float[count];
            Array.Fill(times, float.PositiveInfinity);
            return times;
        }
    }
}
