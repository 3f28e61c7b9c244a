namespace quenlowDrive.Devkit.Shots;

/// <summary>The gallery's valley under the game's own sky, at the hours and in the weather named.</summary>
internal static class SkyViews
{
    public static readonly string[] Names = ["sky-dawn", "sky-noon", "sky-dusk", "sky-night", "sky-storm"];

    public static bool Has(string name) => Array.IndexOf(Names, name) >= 0;

    /// <summary>Builds a view's scene into the running runtime.</summary>
    public static void Build(string name)
    {
        var (time, weather) = name switch
        {
            "sky-dawn" => (0.27f, 0.1f),
            "sky-noon" => (0.5f, 0.1f),
            "sky-dusk" => (0.725f, 0.15f),
            "sky-night" => (0.9f, 0.15f),
            _ => (0.42f, 1f),
        };

        var root = new SceneObject($"Sky {name}");
        var ground = GalleryGround.Build(root);
        GalleryProps.Build(root, ground, night: true);

        // The gallery's own snow makes way for the weather's.
        root.Find("Snowfall")!.Parent = null;

        var eye = root.AddChild("Camera", ground.PointOnSurface(new Vector3(GalleryGround.RoadX(-6) + 2, 0, -6)) + new Vector3(0, 3, 0));
        eye.LookAt(ground.PointOnSurface(new Vector3(16, 0, 40)) + new Vector3(0, 3, 0));
        eye.Add(new Camera { FieldOfView = 55, Far = 700 });

        var sky = SkyObject.Add(root, snowFollows: eye);
        var cycle = sky.Get<qDayNightCycle>();
        (cycle.time, cycle.randomWeather) = (time, false);
        sky.Get<qWeatherSystem>().intensity = weather;
        NightLights.Add(sky, NightSet(root));
        Scene.Add(root);
    }

    /// <summary>The lamps' and the hearth's lights and the cabin's glowing windows, which the gallery builds lit.</summary>
    internal static SceneObject[] NightSet(SceneObject root)
    {
        List<SceneObject> night = [];
        foreach (var item in root.Tree())
        {
            if (item.GetOrNull<Light>() is { Kind: not LightKind.Sun } || item.Name == "Windows") night.Add(item);
        }

        return [.. night];
    }
}
