namespace quenlowDrive.Playtest;

/// <summary>
/// Crates dropped at random on a hillside, a slope of road and each other: the engine's own proving ground, for
/// checking that a seed gives the same world in any process.
/// </summary>
public sealed class Tumble : Scenario
{
    const int Crates = 40;
    const float Seconds = 6;

    public override string Name => "tumble";

    public override string Summary => "crates tumble down a hillside onto a road; the same seed ends the same way";

    public override Session Boot(long seed) => Session.Boot(0, seed, scenes: new ProvingGround());

    public override void Play(Session session, int fps) => session.Seconds(Seconds, fps);

    sealed class ProvingGround : ISceneCatalog
    {
        public bool Has(int number) => number == 0;

        public void Build(int number, SceneObject root)
        {
            root.AddChild(Hillside());
            var road = root.AddChild("Road", new Vector3(0, 3, 0));
            road.LocalRotation = Quaternion.Euler(8, 0, 0);
            road.Add(new BoxCollider { Size = new Vector3(8, 0.4f, 40) });
            root.AddChild("Dropper").Add<Dropper>();
        }

        static SceneObject Hillside()
        {
            const int resolution = 65;
            const float size = 64;
            var heights = new float[resolution * resolution];
            for (int z = 0; z < resolution; z++)
            {
                for (int x = 0; x < resolution; x++) heights[z * resolution + x] = 4 * Noise.Layered(x * 0.08f, z * 0.08f, 3) + z * 0.1f;
            }

            var ground = new SceneObject("Hillside") { LocalPosition = new Vector3(-size / 2, 0, -size / 2) };
            ground.Add(new TerrainCollider { Field = new HeightField(resolution, size, heights) });
            return ground;
        }
    }

    /// <summary>Drops the crates on its first frame, each at a place, turn and size of the run's random numbers.</summary>
    sealed class Dropper : Component
    {
        protected override void OnFirstFrame()
        {
            var random = Rng.Shared;
            for (int i = 0; i < Crates; i++)
            {
                var crate = new SceneObject($"Crate {i}")
                {
                    LocalPosition = new Vector3(random.Range(-6f, 6f), random.Range(10f, 22f), random.Range(-10f, 14f)),
                    LocalRotation = random.Rotation(),
                };
                float size = random.Range(0.4f, 1.2f);
                crate.Add(new BoxCollider { Size = new Vector3(size) });
                crate.Add(new Body { Mass = size * size * size });
                Scene.Add(crate);
            }
        }
    }
}
