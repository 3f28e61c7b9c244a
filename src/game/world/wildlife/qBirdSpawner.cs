namespace quenlowDrive.World;

/// <summary>
/// The small ground birds of a region. They live round points taken from the road graph, and thrown bird seed brings
/// more, one for every few seeds, which fly in, eat the seeds one by one and leave a coin or two when none is left.
/// </summary>
public sealed partial class qBirdSpawner : Component
{
    /// <summary>The bird copied for each bird.</summary>
    public Template? bird;

    public qPathFinder? navigation;

    public int numberOfBirds = 50;

    /// <summary>Seeds lying for each extra bird that comes.</summary>
    public int seedsPerBird = 5;

    /// <summary>Thrown seeds that no bird has claimed yet.</summary>
    public SceneObject seeds = null!;

    /// <summary>Seeds a bird has claimed and is going for.</summary>
    public SceneObject takenSeeds = null!;

    public SceneObject birds = null!;
    public SceneObject seedBirds = null!;

    /// <summary>The birds that came for seed.</summary>
    public List<qBird> birdList = [];

    public qHUD? hud;

    /// <summary>Where the ground birds live.</summary>
    public List<SceneObject> pois = [];

    protected override void OnCreate()
    {
        seeds = Owner.AddChild("seeds");
        takenSeeds = Owner.AddChild("takenSeeds");
        birds = Owner.AddChild("birds");
        seedBirds = Owner.AddChild("seedBirds");
    }

    protected override void OnFirstFrame()
    {
        hud = qHUD.instance;
        navigation ??= Scene.FirstOrNull<qPathFinder>();
        CollectPoints();
        if (bird is null || pois.Count == 0) return;
        for (int i = 0; i < numberOfBirds; i++) MakeBird(birds, false);
    }

    /// <summary>Every third road node of the scene that is a junction or a bend of the graph and no drop-off.</summary>
    void CollectPoints()
    {
        pois.Clear();
        if (!navigation) return;
        var nodes = Scene.All<qMapNode>();
        for (int i = 0; i < nodes.Count; i += 3)
        {
            var node = nodes[i];
            if (node.connections.Count > 1 && !navigation.destinationNodes.Contains(node)) pois.Add(node.Owner);
        }
    }

    qBird MakeBird(SceneObject under, bool forSeed)
    {
        var made = bird!.Spawn(under);
        var one = made.Get<qBird>();
        (one.navigation, one.hud, one.pois, one.seedBird) = (navigation, hud, pois, forSeed);
        return one;
    }

    protected override void OnPhysicsStep()
    {
        if (bird is not null && seeds.Children.Count > 0 && seeds.Children.Count / Math.Max(1, seedsPerBird) > birdList.Count) CallSeedBird();
        for (int i = birdList.Count - 1; i >= 0; i--)
        {
            var one = birdList[i];
            if (one.targetSeed) continue;
            if (seeds.Children.Count > 0)
            {
                one.targetSeed = Claim();
                continue;
            }

            one.Die();
            birdList.RemoveAt(i);
        }
    }

    void CallSeedBird()
    {
        var seed = Claim();
        var from = Rng.Shared.InCircle().Normalized * 20;
        var one = MakeBird(seedBirds, true);
        one.Owner.Position = GroundLevel.On(seed.Position + new Vector3(from.X, 0, from.Y));
        (one.height, one.targetSeed) = (8, seed);
        birdList.Add(one);
    }

    /// <summary>A random lying seed, moved to the claimed ones.</summary>
    SceneObject Claim()
    {
        var seed = seeds.Children[Rng.Shared.Range(0, seeds.Children.Count)];
        seed.SetParent(takenSeeds, keepWorldPose: true);
        return seed;
    }
}
