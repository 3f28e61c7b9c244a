namespace quenlowDrive.Tests.World;

/// <summary>A bare sky object, as a scene carries one: its look, the clock, the weather and a sun below them.</summary>
internal static class SkyFixtures
{
    public static (qDayNightCycle Cycle, qWeatherSystem Weather) Sky(SceneObject root, float time = 0.5f, bool randomWeather = false)
    {
        var sky = root.AddChild("Sky");
        sky.Add(new WorldLook { FogDensity = 0.005f, FogColor = Color.Hex(0x808080) });
        var cycle = sky.Add(new qDayNightCycle { time = time, randomWeather = randomWeather });
        var weather = sky.Add(new qWeatherSystem { maxFogDensity = 0.025f });
        sky.AddChild("Sun").Add(new Light { Kind = LightKind.Sun });
        return (cycle, weather);
    }

    /// <summary>Builds a scene and brings it to life.</summary>
    public static SceneObject Build(Action<SceneObject> build)
    {
        var root = new SceneObject("World");
        build(root);
        return Scene.Add(root);
    }
}

/// <summary>Stands in for the HUD's play time.</summary>
internal sealed class PlayClock : Component, IPlayClock
{
    public double played;

    public double TimePlayed => played;
}

/// <summary>Stands in for the ending manager.</summary>
internal sealed class Ending : Component, ICurrentEnding
{
    public bool ShutDown { get; set; }
}

/// <summary>Takes the warmth once a frame and clears it, as the HUD's temperature step does.</summary>
internal sealed class WarmthTaker : Component
{
    public qDayNightCycle sky = null!;

    public List<float> taken = [];

    protected override void OnFrame()
    {
        taken.Add(sky.temperatureBuff);
        sky.temperatureBuff = 0;
    }
}

/// <summary>Stands in for the player's body.</summary>
internal sealed class Body : Component, IPlayerBody
{
}
