namespace quenlowDrive.Content.Scenes;

/// <summary>
/// Snow that falls around whatever it follows, usually the camera, and keeps the wind's heading while that turns: a
/// few lazy flakes on a clear day, snow driven sideways in a storm, and spindrift blown along the ground.
/// </summary>
public static class Snowfall
{
    /// <summary>Degrees below the horizon along which the weather throws the falling snow.</summary>
    const float WindDip = 24;

    public static SceneObject Add(SceneObject follows)
    {
        var snow = follows.AddChild("Snowfall", new Vector3(0, 10, 0));
        snow.Add(new LockRotation());
        Falling(snow);
        Drifting(snow);
        return snow;
    }

    /// <summary>Born anywhere in a wide box about the eye, so that a moving camera never outruns the snow.</summary>
    static void Falling(SceneObject snow)
    {
        var falling = snow.AddChild("Precipitation");
        falling.LocalAngles = new Vector3(WindDip, 0, 0);
        falling.Add(new ParticleSystem
        {
            Shape = EmitterShape.Box,
            BoxSize = new Vector3(90, 34, 90),
            RatePerSecond = 1100,
            Lifetime = 7,
            MaxParticles = 7000,
            StartSpeed = 0,
            StartSize = 0.13f,
            Gravity = 0.06f,
            Drag = 0.35f,
            StartColor = new Color(1, 1, 1, 0.95f),
            ColorOverLife = FadeInAndOut(),
        });
        falling.Add(new setSnowIntensity());
    }

    /// <summary>Low over the ground, blown along the wind's heading, and only once the wind is up.</summary>
    static void Drifting(SceneObject snow)
    {
        var drift = snow.AddChild("Blowing snow", new Vector3(0, -11.5f, 0));
        drift.LocalAngles = new Vector3(3, 0, 0);
        drift.Add(new ParticleSystem
        {
            Shape = EmitterShape.Box,
            BoxSize = new Vector3(70, 2.5f, 70),
            RatePerSecond = 1400,
            Lifetime = 3,
            MaxParticles = 4200,
            StartSpeed = 9,
            StartSpeedMax = 14,
            StartSize = 0.09f,
            Gravity = 0.02f,
            Drag = 0.15f,
            StartColor = new Color(1, 1, 1, 0.6f),
            ColorOverLife = FadeInAndOut(),
        });
        drift.Add(new BlowingSnow { intensityCurve = new Curve((0.35f, 0), (1, 1)) });
    }

    static Gradient FadeInAndOut() => new((0, new Color(1, 1, 1, 0)), (0.12f, Color.White), (0.8f, Color.White), (1, new Color(1, 1, 1, 0)));
}
