using System.Globalization;
using quenlowDrive.Screen;

public sealed partial class jobBoard
{
    // The weather panel's texts are made again only when what they show changes.
    readonly ClockText boardClock = ClockText.Desktop();
    string temperatureText = "";
    int shownDegrees = -1;

    /// <summary>The sky's picture by weather, the temperature and the clock, at (x, y).</summary>
    public void DrawWeather(float x, float y)
    {
        float intensity = weather ? weather.intensity : 0;
        int picture = Math.Max((int)(Math.Min(intensity, 0.999f) * WeatherSprites.Icons.Length), 0);
        var icon = WeatherSprites.Icons[picture];
        R.spr(weatherSheet ?? R.spriteSheet, icon.X, icon.Y, x, y, icon.Width, icon.Height, false, icon.Width, icon.Height);

        var options = R.fontOptions;
        options.alignment = qFancyText.FontOptions.Alignment.center;
        float degrees = dayNightCycle && weather ? dayNightCycle.Temperature() : 0;
        int magnitude = Math.Abs((int)MathF.Round(degrees, MidpointRounding.ToEven));
        if (magnitude != shownDegrees)
        {
            shownDegrees = magnitude;
            temperatureText = string.Concat("-", magnitude.ToString("00", CultureInfo.InvariantCulture), "\uFFFD");
        }

        R.fput(temperatureText, x + 14, y + 32, 64, 13);
        R.fput(GetTime(), x + 14, y + 44, 0, 10);
        options.alignment = qFancyText.FontOptions.Alignment.left;
    }

    /// <summary>The clock over the sky's time of day, with "am" or "pm" on a line of its own.</summary>
    public string GetTime() => boardClock.GetTime(dayNightCycle ? dayNightCycle.time : 0);

    public static string ToMoney(float amount) => qHUD.ToMoney(amount);

    /// <summary>"m:ss" of a number of seconds: whole minutes, then the seconds left with a leading zero when single.</summary>
    public static string GetMinutes(float seconds)
    {
        int minutes = (int)(seconds / 60);
        string rest = (seconds % 60).ToString(CultureInfo.InvariantCulture);
        return string.Concat(minutes.ToString(CultureInfo.InvariantCulture), ":", rest.Length == 1 ? "0" + rest : rest);
    }
}
