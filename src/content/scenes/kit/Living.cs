using GameSounds = quenlowDrive.Content.Sounds.Sounds;
using quenlowDrive.Content.Templates;

namespace quenlowDrive.Content.Scenes.Kit;

/// <summary>
/// What moves in a region: birds round the roads, deer in the woods, the storm's drifts, the timber train, thin ice
/// that cracks, flags that stir and fences that the truck can knock flying.
/// </summary>
internal static class Living
{
    /// <summary>Metres below the thin ice and below the lowest road at which the crack stands: the line for falling in.</summary>
    const float CrackBelowIce = 3, CrackBelowRoads = 1.5f;

    /// <summary>Metres of the split-rail fence's sections, each knocked loose on its own with its neighbour.</summary>
    const float FenceSection = 2.5f;

    public static void Build(BuiltRegion built)
    {
        var life = built.Group("Life");
        if (built.PathFinder is { } finder)
        {
            life.AddChild("Birds").Add(new qBirdSpawner { bird = WorldLife.Bird(), seedLook = WorldLife.Seed(), navigation = finder, numberOfBirds = built.Plan.BirdCount });
            life.AddChild("Snow drifts").Add(new qSnowDriftManager { snowDriftTemplate = WorldLife.SnowDrift(), count = 3, navigation = finder });
        }

        Deer(built, life);
        foreach (var (line, speed, hidden) in built.Plan.Trains) Train(built, line, speed, hidden);
        foreach (var thin in built.Plan.ThinIces) Crack(built, life, thin);
        foreach (var flag in built.Plan.Flags)
        {
            var pole = built.Group("Sights").AddChild(WorldLife.Flagpole(flag.Field, flag.Band).Build());
            pole.LocalPosition = new Vector3(flag.At.X, built.Ground.HeightAt(flag.At), flag.At.Y);
            pole.AddChild("Solid", new Vector3(0, 1, 0)).Add(new BoxCollider { Size = new Vector3(0.3f, 2, 0.3f) });
        }

        foreach (var fence in built.Plan.LooseFences) Fence(built, fence);
    }

    static void Deer(BuiltRegion built, SceneObject life)
    {
        var woods = built.Plan.DeerWoods;
        if (woods.Count == 0) return;
        var spawns = life.AddChild("Deer spawns");
        foreach (var wood in woods)
        {
            // On the verges of the road nearest the wood, where a deer is seen from the cab, a little back from the snow poles.
            var (road, at) = NearestRoad(built.Plan, wood);
            for (int k = 0; k < 4; k++)
            {
                float metres = Math.Clamp(at + (k - 1.5f) * 12, 0, road.Length);
                var edge = RoadSides.Edge(road, metres, k % 2 == 0 ? 1 : -1, road.Width / 2 + 6 + k % 3);
                var plan = new Vector2(edge.X, edge.Z);
                if (built.FromRoads(plan) < 4) continue;
                spawns.AddChild($"Deer spawn {spawns.Children.Count}", new Vector3(plan.X, built.Ground.HeightAt(plan), plan.Y));
            }
        }

        if (spawns.Children.Count == 0) return;
        var deer = WorldLife.Deer(spawns);
        for (int i = 0; i < built.Plan.DeerCount; i++)
        {
            var one = life.AddChild(deer.Build());
            one.Name = $"Deer {i}";
            one.LocalPosition = spawns.Children[i * 4 % spawns.Children.Count].LocalPosition;
        }
    }

    static (Road Road, float Metres) NearestRoad(Region plan, Vector2 point)
    {
        var (best, at, off) = (plan.Roads[0], 0f, float.PositiveInfinity);
        foreach (var road in plan.Roads)
        {
            float metres = road.Path.Nearest(point).Metres;
            float distance = Vector2.Distance(road.Path.At(metres), point);
            if (distance < off) (best, at, off) = (road, metres, distance);
        }

        return (best, at);
    }

    /// <summary>The train stands with its last wagon at the buffers and runs out along the line toward the tunnel.</summary>
    static void Train(BuiltRegion built, Railway line, float speed, float hidden)
    {
        var bed = line.Bed;
        var rails = new List<Vector3>();
        for (float metres = 0; metres < bed.Length; metres += 3) rails.Add(bed.SurfaceAt(metres) + new Vector3(0, 0.3f, 0));
        rails.Add(bed.SurfaceAt(bed.Length) + new Vector3(0, 0.3f, 0));
        if (rails[0].X > rails[^1].X) rails.Reverse();

        var train = WorldLife.Train($"{line.Name} train");
        float length = RollingStock.EngineLength / 2 + 3 * (RollingStock.WagonLength + 0.4f) + 0.4f;
        var buffers = rails[^1];
        train.LocalPosition = new Vector3(buffers.X - length - 1, buffers.Y, buffers.Z);
        float run = rails[^1].X - rails[0].X;
        train.Add(new TrainPass { start = 0, end = run + hidden, speed = speed });
        Sounds.RailSounds.Add(train, hornAt: 3);
        var line3 = rails.ToArray();
        foreach (var carriage in train.Children) carriage.Add(new RailFollower { rails = line3 });
        built.Group("Railway").AddChild(train);
    }

    static void Crack(BuiltRegion built, SceneObject life, ThinIce thin)
    {
        var river = thin.River;
        float level = float.MaxValue;
        for (float metres = thin.From; metres <= thin.To; metres += 2) level = MathF.Min(level, Waters.IceLevel(river, metres));
        // Whatever is below the crack has fallen in, so it stands below every road as well as under the ice; the water
        // under thin ice is deeper still, so a truck that goes through passes it.
        float lowestRoad = float.MaxValue;
        foreach (var road in built.Plan.Roads)
        {
            foreach (float height in road.Heights) lowestRoad = MathF.Min(lowestRoad, height);
        }

        float crack = MathF.Min(level - CrackBelowIce, lowestRoad - CrackBelowRoads);
        var middle = river.Path.At((thin.From + thin.To) / 2);
        var item = life.AddChild($"{river.Name} thin ice", new Vector3(middle.X, crack, middle.Y));
        var surface = built.Root.Find(Waters.ThinSurface(river))?.GetOrNull<Collider>();
        item.AddChild("Splinters").Add(new ParticleSystem
        {
            RatePerSecond = 14,
            Emitting = false,
            Shape = EmitterShape.Sphere,
            Radius = 0.6f,
            StartSpeed = 0.6f,
            StartSpeedMax = 1.6f,
            StartSize = 0.08f,
            Lifetime = 0.8f,
            Gravity = 1,
            StartColor = Tints.Ice,
            MaxParticles = 60,
        });
        var cracking = item.Add(new AudioSource { Clip = GameSounds.Get("ice-crack"), Loop = true, Volume = 0, SpatialBlend = 1, MinDistance = 4, MaxDistance = 80, PlayOnEnable = true });
        var splash = item.AddChild("Splash").Add(new AudioSource { Clip = GameSounds.Get("splash"), SpatialBlend = 0 });
        item.Add(new IceCrack { iceCollider = surface, fallInSFX = splash, source = cracking, speed = 2.5f, maxDistance = 18, minDistance = 1.5f });
    }

    static void Fence(BuiltRegion built, LooseFence fence)
    {
        var group = built.Group("Sights").AddChild($"{fence.Along.Name} fence");
        var template = Props.Fence(FenceSection);
        Crashable? previous = null;
        int count = 0;
        for (float metres = fence.From; metres + FenceSection <= fence.To; metres += FenceSection)
        {
            float middle = metres + FenceSection / 2;
            var edge = RoadSides.Edge(fence.Along, middle, fence.Side, fence.Along.Width / 2 + fence.Setback);
            var plan = new Vector2(edge.X, edge.Z);
            if (built.FromRoads(plan) < fence.Setback - 0.5f) continue;
            var d = fence.Along.Path.DirectionAt(middle);
            var section = group.AddChild(template.Build());
            (section.Name, section.LocalPosition, section.LocalRotation) = ($"Fence {count++}", new Vector3(plan.X, built.Ground.HeightAt(plan), plan.Y), Quaternion.Facing(new Vector3(-d.Y, 0, d.X)));
            section.Add(new BoxCollider { Center = new Vector3(0, 0.6f, 0), Size = new Vector3(FenceSection, 1.2f, 0.25f) });
            var crashable = section.Add(new Crashable { requireBumper = false, maintainSpeed = true });

            // Sections break in pairs, as a rail spans two posts.
            if (previous is not null && count % 2 == 0) (previous.partners, crashable.partners) = ([crashable], [previous]);
            previous = crashable;
        }
    }
}
