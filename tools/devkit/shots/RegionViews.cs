namespace quenlowDrive.Devkit.Shots;

/// <summary>Named views of the game's own regions, each from a spot on the ground at an hour of the day.</summary>
internal static class RegionViews
{
    /// <summary>Where the eye stands and what it looks at: plan points and metres above the ground there.</summary>
    readonly record struct View(int Scene, Vector3 Eye, Vector3 Target, float Hour);

    // Hours of the sky's clock: 0.5 is noon.
    const float Noon = 0.5f, Sunset = 0.69f, Dusk = 0.725f, Night = 0.92f;

    static readonly Dictionary<string, View> Views = new()
    {
        ["road-day"] = new(1, new(-128, 3f, 8), new(-150, 2f, 90), Noon),
        ["road-dusk"] = new(1, new(38, 7, -318), new(64, 2, -276), Sunset),
        ["road-night"] = new(1, new(112, 2.6f, -270), new(200, 2, -262), Night),
        ["town-1-0"] = new(1, new(-192, 5.5f, -301), new(-400, 4, -314), Noon),
        ["town-1-1"] = new(1, new(28, 5, 244), new(8, 3, 335), Dusk),
        ["town-1-2"] = new(1, new(152, 3.5f, -271), new(262, 7, -246), Noon),
    };

    public static IEnumerable<string> Names => Views.Keys;

    public static bool Has(string name) => Views.ContainsKey(name);

    public static int SceneOf(string name) => Views[name].Scene;

    /// <summary>Puts a camera into the loaded scene and sets its hour.</summary>
    public static void Frame(string name)
    {
        var view = Views[name];
        var ground = Scene.First<Terrain>();
        var eye = ground.PointOnSurface(view.Eye with { Y = 0 }) + new Vector3(0, view.Eye.Y, 0);
        var target = ground.PointOnSurface(view.Target with { Y = 0 }) + new Vector3(0, view.Target.Y, 0);
        var camera = Scene.Add(new SceneObject("Camera") { Position = eye });
        camera.LookAt(target);
        camera.Add(new Camera { FieldOfView = 58, Far = 900 });
        Snowfall.Add(camera);

        // The land is seen bare, at its hour.
        StillSky.Hold(view.Hour);
    }
}
