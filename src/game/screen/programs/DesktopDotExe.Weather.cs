using System.Globalization;
using quenlowDrive.Screen;

public sealed partial class DesktopDotExe
{
    // The panel's texts are made again only when what they show changes.
    readonly ClockText panelClock = ClockText.Desktop();
    string temperatureText = "";
    int shownDegrees = -1;

    /// <summary>A widget's callback: the sky's picture by weather, the temperature and the clock.</summary>
    public void DrawWeatherWidget(Widget widget)
    {
        if (altSpriteSheet is not null) R.spriteSheet = altSpriteSheet;
        var origin = new Vector2(MathF.Round(widget.position.X * 8 - 8), MathF.Round(widget.position.Y * 8 - 16));

        float intensity = weather ? weather.intensity : 0;
        int picture = (int)(Math.Min(intensity, 0.999f) * WeatherSprites.Icons.Length);
        R.spr(WeatherSprites.Icons[Math.Max(picture, 0)], origin.X + 12, origin.Y + 15);

        R.fontOptions.alignment = qFancyText.FontOptions.Alignment.center;
        // The air's temperature takes the weather into account, so it needs both halves of the sky.
        float degrees = dayNightCycle && weather ? dayNightCycle.Temperature() : 0;
        R.fput(TemperatureText(degrees), origin.X + 28, origin.Y + 48, lineSpacing: 13);
        R.fput(panelClock.GetTime(dayNightCycle ? dayNightCycle.time : 0), origin.X + 28, origin.Y + 60, lineSpacing: 10);
        R.spriteSheet = spriteSheetBackup;
    }

    /// <summary>Always below zero in the valley: a minus sign, at least two digits of the magnitude, and the degree sign.</summary>
    public string TemperatureText(float degrees)
    {
        int magnitude = Math.Abs((int)MathF.Round(degrees));
        if (magnitude == shownDegrees) return temperatureText;
        shownDegrees = magnitude;
        temperatureText = string.Concat("-", magnitude.ToString("00", CultureInfo.InvariantCulture), "\uFFFD");
        return temperatureText;
    }
}
