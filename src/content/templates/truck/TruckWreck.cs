using Clips = quenlowDrive.Content.Sounds.Sounds;

namespace quenlowDrive.Content.Templates;

/// <summary>
/// How the post truck takes knocks: a hit at 4 m/s starts to dent it, one at 18 m/s does a third of a wreck. The wreck
/// itself is a flash, a burst of flame and a column of black smoke over the body, hidden until the truck is wrecked.
/// </summary>
public static class TruckWreck
{
    public const float MinVelocity = 4, MaxVelocity = 18, DamagePerHit = 0.34f;

    static readonly Color Flame = new(1, 0.55f, 0.15f, 1), Smoke = new(0.08f, 0.07f, 0.07f, 0.85f);

    public static CarDamage Add(SceneObject car)
    {
        var wreck = car.AddChild("Wreck", new Vector3(0, 0.6f, 0.6f));
        wreck.Add(new AudioSource { SpatialBlend = 0.6f });
        wreck.AddChild("Flash").Add(new Light { Kind = LightKind.Point, Color = Flame, Intensity = 2, Range = 7 });
        wreck.AddChild("Flames").Add(new ParticleSystem
        {
            RatePerSecond = 50,
            Bursts = [new ParticleBurst(0, 30)],
            StartColor = Flame,
            StartSpeed = 1,
            StartSpeedMax = 2.5f,
            StartSize = 0.4f,
            Lifetime = 0.6f,
            Gravity = -2,
            Drag = 3,
            Spread = 60,
            Shape = EmitterShape.Sphere,
            Radius = 0.5f,
            ColorOverLife = new Gradient((0, Flame), (1, new Color(0.5f, 0.1f, 0, 0))),
            SizeOverLife = new Curve((0, 0.6f), (1, 1.4f)),
        });
        // The smoke rises: its emitter throws along its forward axis, turned to face the sky.
        var smoke = wreck.AddChild("Smoke");
        smoke.LocalAngles = new Vector3(-90, 0, 0);
        smoke.Add(new ParticleSystem
        {
            RatePerSecond = 25,
            StartColor = Smoke,
            StartSpeed = 2,
            StartSpeedMax = 4,
            StartSize = 1.1f,
            Lifetime = 2.5f,
            Gravity = -0.6f,
            Drag = 0.8f,
            Spread = 20,
            ColorOverLife = new Gradient((0, Smoke), (1, new Color(0.2f, 0.2f, 0.2f, 0))),
            SizeOverLife = new Curve((0, 0.5f), (1, 3)),
        });
        wreck.Active = false;

        return car.Add(new CarDamage
        {
            car = car.Get<qCarController>(),
            minVelocity = MinVelocity,
            maxVelocity = MaxVelocity,
            damagePerHit = DamagePerHit,
            model = car.Find(TruckParts.Body),
            panels = TruckModel.PaintSurfaces(car),
            destroyedView = wreck,
            camTarget = car.Find("Car Target"),
            explodeSound = Clips.Get("truck-explode"),
        });
    }
}
