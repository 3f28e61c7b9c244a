using GameSounds = quenlowDrive.Content.Sounds.Sounds;

namespace quenlowDrive.Content.Templates;

/// <summary>The living parts of a region as templates: its birds and deer, the storm's drifts, the timber train and flags.</summary>
public static class WorldLife
{
    /// <summary>A small ground bird with its wing beat and its calls; it faces its own -z.</summary>
    public static Template Bird()
    {
        var bird = ModelAssembly.Build(Wildlife.Bird());
        bird.Get<MeshRenderer>().CastsBlob = true;
        var source = bird.Add(new AudioSource { SpatialBlend = 1, MinDistance = 2, MaxDistance = 40, RollOff = RollOff.Inverse });
        bird.Add(new qBird { flap = GameSounds.Get("bird-flap"), caw = [GameSounds.Get("bird-call-1"), GameSounds.Get("bird-call-2"), GameSounds.Get("bird-call-3")], source = source });
        bird.Add(new BirdPose { body = bird });
        return new Template(bird);
    }

    /// <summary>A scatter of bird seed, as it lies in the snow.</summary>
    public static Template Seed()
    {
        var seed = new SceneObject("seed");
        var mesh = new MeshBuilder(5).Paint(Tints.Ochre).Box(new Vector3(0, 0.01f, 0), new Vector3(0.05f, 0.02f, 0.05f)).Build("Seed");
        seed.Add(new MeshRenderer { Mesh = mesh, SharedMaterial = ModelMaterials.Painted, CastsBlob = false });
        return new Template(seed);
    }

    /// <summary>A roe deer whose flip book of poses runs from grazing to the gallop.</summary>
    public static Template Deer(SceneObject spawnPoints)
    {
        var deer = new SceneObject("Deer");
        var poses = Wildlife.DeerPoses();
        deer.Add(new MeshRenderer { Mesh = poses[0], SharedMaterial = ModelMaterials.Painted });
        deer.Add(new FlipBookAnimate { poses = poses });
        deer.Add(new global::quenlowDrive.World.Deer { spawnpoints = spawnPoints });
        return new Template(deer);
    }

    /// <summary>A drift across a road: it blocks the truck, stands a few minutes, then sinks and bursts in a puff.</summary>
    public static Template SnowDrift()
    {
        var drift = ModelAssembly.Build(Hazards.SnowDrift());
        drift.Add(new BoxCollider { Center = new Vector3(0, 0.55f, 0.1f), Size = new Vector3(10.5f, 1.1f, 2.6f) });
        drift.Add(new SnowDriftMelt { lifeSpan = 6 });
        drift.Add(new ShrinkDestroy { threashold = 0.25f });
        drift.AddChild("Puff", new Vector3(0, 0.6f, 0)).Add(new ParticleSystem
        {
            RatePerSecond = 0,
            Emitting = false,
            Shape = EmitterShape.Box,
            BoxSize = new Vector3(10, 1, 2),
            StartSpeed = 0.5f,
            StartSpeedMax = 2.5f,
            StartSize = 0.25f,
            Lifetime = 0.9f,
            Gravity = 0.3f,
            StartColor = Tints.Snow,
            MaxParticles = 2000,
        });
        return new Template(drift);
    }

    /// <summary>The timber train: its engine and three wagons coupled behind it along +x, each jolting on its own.</summary>
    public static SceneObject Train(string name)
    {
        var train = new SceneObject(name);
        var engine = train.AddChild(ModelAssembly.Build(RollingStock.Engine()));
        engine.Add(new TrainShake { amplitude = 0.05f, frequency = 3, direction = new Vector3(0.2f, 1, 0.5f) });
        float x = RollingStock.EngineLength / 2 + 0.4f;
        for (int i = 0; i < 3; i++)
        {
            x += RollingStock.WagonLength / 2;
            var wagon = train.AddChild(ModelAssembly.Build(RollingStock.TimberWagon(i)));
            wagon.LocalPosition = new Vector3(x, 0, 0);
            wagon.Add(new TrainShake { amplitude = 0.06f, frequency = 2.5f + 0.4f * i, direction = new Vector3(0.2f, 1, 0.6f) });
            x += RollingStock.WagonLength / 2 + 0.4f;
        }

        return train;
    }

    /// <summary>A flag that stirs in a calm and whips in a storm.</summary>
    public static Template Flagpole(Color field, Color band)
    {
        var pole = ModelAssembly.Build(RollingStock.Flagpole(field, band));
        var strips = new SceneObject[4];
        for (int i = 0; i < strips.Length; i++)
        {
            strips[i] = pole.Find($"Flag {i}")!;
            if (i > 0) strips[i].SetParent(strips[i - 1], keepWorldPose: false);
        }

        pole.Add(new FlagWeatherMatch { cloth = strips });
        return new Template(pole);
    }
}
