using quenlowDrive.Screen;

/// <summary>The map program of the desktop: the whole region with the truck and where it is heading, the weather and the clock.</summary>
public sealed class MapDotExe : ScreenProgram
{
    /// <summary>The map picture's corner and size in the program's sheet; the truck and destination icons above it.</summary>
    public static readonly SpriteRect Picture = new("map program picture", 0, 64, 256, 192);
    public static readonly SpriteRect Truck = new("map program truck", 0, 32, 16, 16);
    public static readonly SpriteRect Destination = new("map program destination", 16, 32, 11, 12);
    public static readonly SpriteRect Degree = new("map program degree", 48, 32, 16, 16);
    public static readonly SpriteRect RouteDot = new("map program route", 32, 32, 16, 16);

    public qPathFinder? navigation;
    public SceneObject? sky;
    public qWeatherSystem? weather;
    public qDayNightCycle? dayNightCycle;

    /// <summary>The map's corner on the canvas.</summary>
    public Vector2 mapPosition;

    /// <summary>The weather's pictures, from the desk's own sheet.</summary>
    public Texture? weatherSheet;

    readonly ClockText clock = ClockText.Map();
    string temperatureText = "";
    int shownDegrees = -1;

    public override void Setup()
    {
        mouseIcon = HAND_OPEN;
        mapPosition = new Vector2(R.width - 268, 16);
        if (!sky) return;
        weather = sky.InChildren<qWeatherSystem>(includeInactive: true);
        dayNightCycle = sky.InChildren<qDayNightCycle>(includeInactive: true);
    }

    public override void Resume()
    {
    }

    public override void Draw()
    {
        if (backButtonDown) screenSystem.Resume(1);
        R.spr(Picture.X, Picture.Y, mapPosition.X, mapPosition.Y, Picture.Width, Picture.Height);
        if (navigation && navigation.car is { } car)
        {
            var p = WorldToMapPoint(car.Position) - new Vector2(8, 7);
            float bob = 0.5f * MathF.Sin(Clock.RealNow * 32);
            R.spr(Truck.X, Truck.Y, MathF.Truncate(p.X), MathF.Truncate(p.Y - bob), Truck.Width, Truck.Height, car.Owner.Forward.X < 0);
        }

        if (navigation && navigation.dest is { } dest)
        {
            var p = WorldToMapPoint(dest.Position) - new Vector2(6, 12 - 2 * MathF.Sin(Clock.RealNow * -4));
            R.spr(Destination.X, Destination.Y, MathF.Truncate(p.X), MathF.Truncate(p.Y), Destination.Width, Destination.Height);
        }

        DrawWeather();
        R.put(GetTime(), 10, 60);
    }

    /// <summary>The weather's picture and the temperature in the 8 x 8 font, top left.</summary>
    public void DrawWeather()
    {
        float intensity = weather ? weather.intensity : 0;
        var icon = WeatherSprites.Icons[Math.Max((int)(Math.Min(intensity, 0.999f) * WeatherSprites.Icons.Length), 0)];
        R.spr(weatherSheet ?? R.spriteSheet, icon.X, icon.Y, 14, 15, icon.Width, icon.Height, false, icon.Width, icon.Height);
        int magnitude = Math.Abs((int)MathF.Round(dayNightCycle && weather ? dayNightCycle.Temperature() : 0, MidpointRounding.ToEven));
        if (magnitude != shownDegrees)
        {
            shownDegrees = magnitude;
            temperatureText = "-" + magnitude.ToString("00", System.Globalization.CultureInfo.InvariantCulture);
        }

        R.put(temperatureText, 18, 48);
        R.spr(Degree.X, Degree.Y, 42, 48, Degree.Width, Degree.Height);
    }

    public string GetTime() => clock.GetTime(dayNightCycle ? dayNightCycle.time : 0);

    /// <summary>A world point on the map as this program draws it.</summary>
    public Vector2 WorldToMapPoint(Vector3 point) => jobBoard.WorldToMapPoint(point) + mapPosition;

    /// <summary>A dot at each step of the route.</summary>
    public void DrawPath()
    {
        if (!navigation) return;
        foreach (var link in navigation.currentPath)
        {
            if (link.from is null) continue;
            var p = WorldToMapPoint(link.from.Position) - new Vector2(4, 4);
            R.spr(RouteDot.X, RouteDot.Y, p.X, p.Y, 16, 16);
        }
    }
}
