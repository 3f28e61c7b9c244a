namespace quenlowDrive.Deliveries;

/// <summary>
/// Runs one race on split screens once the race program has chosen a course and made a rig per racer: places and
/// paints the trucks, flies the opening round with its countdown and rocket start, follows each racer through the
/// checkpoints and laps, ranks them, eases the trailing trucks' top speed up, refills a truck bed that was emptied,
/// and pauses the game once everyone is home so that the program can show the results.
/// </summary>
public sealed partial class RaceManager : Component, IMiniRenderable
{
    public const int MaxRacers = 4;

    /// <summary>Impulse of a perfect rocket start, in mass units times metres a second.</summary>
    public float boostForce = 100;

    /// <summary>The paint strip of each racer's truck body.</summary>
    public Texture[] playerColors = [];

    /// <summary>Top speed added by place, 0 the leader, in metres a second.</summary>
    public float[] catchUp = [];

    public bool hasCatchUp = true;

    public int totalLaps;

    /// <summary>The puff shown where new cargo appears.</summary>
    public Template? poofTemplate;

    [NotCopied]
    public List<Player> players = [];

    public Race? race;

    /// <summary>The finish marker, set at the last checkpoint.</summary>
    public Template? checkpointPrafab;

    public List<SceneObject> checkpointVisuals = [];

    [NotCopied]
    public MiniRenderer? R;

    public bool raceStarted, raceFinished;

    /// <summary>Racer 0's top speed at the start, which catch-up adds to.</summary>
    public float maxSpeed;

    [NotCopied]
    public List<Particle> particles = [];

    /// <summary>Game time at GO.</summary>
    public float raceTimer;

    /// <summary>Metres a camera sees on a screen split in two, and in quarters.</summary>
    public float halfSight = 400, quarterSight = 170;

    /// <summary>The layers that each racer's own snow falls on, so that no camera sees another's.</summary>
    public static readonly Layer[] SnowLayers = [Layer.Named("Racer 1 snow"), Layer.Named("Racer 2 snow"), Layer.Named("Racer 3 snow"), Layer.Named("Racer 4 snow")];

    public void Init(MiniRenderer renderer)
    {
        R = renderer;
        particles = [];
    }

    /// <summary>Starts a race on a course with the racers' objects, humans first.</summary>
    public void StartRace(Race course, List<SceneObject> playerObjects)
    {
        race = course;
        for (int i = 0; i < playerObjects.Count && i < MaxRacers; i++)
        {
            var player = CreatePlayer(i, playerObjects[i], course);
            players.Add(player);
            StartRoutine(MonitorPackages(player));
        }

        if (players.Count == 0) return;
        maxSpeed = players[0].car.maxSpeed;
        if (Scene.FirstOrNull<qRadioSystem>() is { } radio) radio.car = players[0].car;

        var finish = course.checkpoints[^1];
        if (checkpointPrafab is not null)
        {
            var look = finish.connections.Count > 1 ? finish.connections[1].Position : finish.Position + Vector3.Forward;
            var marker = checkpointPrafab.Spawn(finish.Position, Quaternion.Facing((look - finish.Position).Flat), Owner);
            checkpointVisuals.Add(marker);
        }

        StartRoutine(StartingCutScene(players[0]));
    }

    /// <summary>Back to no race: the markers and the rigs go.</summary>
    public void ResetRace()
    {
        StopRoutines();
        foreach (var marker in checkpointVisuals)
        {
            if (marker) marker.Remove();
        }

        checkpointVisuals.Clear();
        foreach (var player in players)
        {
            if (player.navigation && player.navigation.Owner.Parent is { } rig) rig.Remove();
        }

        particles.Clear();
        (raceStarted, raceFinished) = (false, false);
        players = [];
    }

    Player CreatePlayer(int index, SceneObject rig, Race course)
    {
        var navigation = rig.InChildren<qPathFinder>(includeInactive: true)!;
        var car = navigation.car!;
        var camController = rig.InChildren<qCameraController>(includeInactive: true)!;
        var player = new Player
        {
            index = index,
            navigation = navigation,
            car = car,
            camController = camController,
            cam = car.carCamera!,
            autopilot = rig.InChildren<qAutopilot>(includeInactive: true)!,
            input = rig.InChildren<RacerInput>(includeInactive: true)!,
        };

        // Each racer sees its own snow and nobody else's.
        var snow = SnowLayers[index];
        foreach (var part in camController.Owner.Tree())
        {
            if (part.GetOrNull<ParticleSystem>() is not null) part.Layer = snow;
        }

        var mask = player.cam.CullingMask;
        foreach (var other in SnowLayers) mask &= ~other;
        player.cam.CullingMask = mask | snow;

        player.checkpoint = 0;
        navigation.SetDestination(course.checkpoints[1]);
        navigation.currentClosestNode = navigation.previousClosestNode = course.checkpoints[0];
        navigation.PathTowardsDestination();

        var start = index < course.startLocations.Length ? course.startLocations[index] : course.Owner;
        car.MyTransform = car.Owner;
        car.Owner.Position = start.Position;
        car.Owner.Rotation = Quaternion.Facing(course.Owner.Forward.Flat);
        car.FlipCar();
        if (index < playerColors.Length) Paint(car, playerColors[index]);
        return player;
    }

    /// <summary>Every part painted like the body takes the racer's paint strip.</summary>
    static void Paint(qCarController car, Texture paint)
    {
        foreach (var part in car.Owner.Tree())
        {
            if (part.GetOrNull<MeshRenderer>() is not { SharedMaterial: { } shared } renderer) continue;
            if (!shared.Name.StartsWith("Truck body", StringComparison.Ordinal)) continue;
            renderer.Material!.Texture = paint;
        }
    }
}
