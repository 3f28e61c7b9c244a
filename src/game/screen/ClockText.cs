using System.Globalization;

namespace quenlowDrive.Screen;

/// <summary>
/// The clock as a screen shows it, over the time of day (0 midnight, 0.5 noon): a 12-hour clock with "00" shown as
/// "12", two-digit minutes, then the screen's separator and its morning or afternoon text. The text is made again only
/// when the minute changes, so that a screen can ask for it every frame.
/// </summary>
public sealed class ClockText(string separator, string morning, string afternoon)
{
    readonly string separatorText = separator, morningText = morning, afternoonText = afternoon;
    string text = "";
    int shown = -1;

    /// <summary>The HUD's clock and the weather panel of the HUD: "07:30 am".</summary>
    public static ClockText Hud() => new(" ", "am", "pm");

    /// <summary>The desktop and the job board: the half of the day on a line of its own.</summary>
    public static ClockText Desktop() => new("\n", "am", "pm");

    /// <summary>The map: as the desktop, in capitals.</summary>
    public static ClockText Map() => new("\n", "AM", "PM");

    /// <summary>The race program: as the map, the afternoon padded to the width of the menu's column.</summary>
    public static ClockText Race() => new("\n", "AM", "PM   ");

    public string GetTime(float timeOfDay)
    {
        float h = timeOfDay * 24;
        int whole = (int)MathF.Floor(h);
        int hour = whole % 12, minute = (int)MathF.Floor((h - whole) * 60);
        bool afternoon = timeOfDay >= 0.5f;
        int key = (whole * 60 + minute) * 2 + (afternoon ? 1 : 0);
        if (key == shown) return text;

        shown = key;
        var culture = CultureInfo.InvariantCulture;
        string hours = hour == 0 ? "12" : hour.ToString("00", culture);
        text = string.Concat(hours, ":", minute.ToString("00", culture), separatorText, afternoon ? afternoonText : morningText);
        return text;
    }
}
