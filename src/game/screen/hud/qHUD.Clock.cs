using System.Globalization;

namespace quenlowDrive.Screen
{
    /// <summary>How a screen writes the clock: what comes between the time and the half of the day, and how that half reads.</summary>
    public enum ClockStyle
    {
        /// <summary>"07:30 am": the HUD's clock and its weather panel.</summary>
        Hud,

        /// <summary>"07:30", then "am" on a line of its own: the desktop and the job board.</summary>
        Desktop,

        /// <summary>"07:30", then "AM": the map.</summary>
        Map,

        /// <summary>"07:30", then "AM", or "PM" padded to the width of the race menu's column.</summary>
        Race,
    }

    /// <summary>The clock text of one screen, made again only when the minute changes, so that it can be asked every frame.</summary>
    public sealed class ClockReadout(ClockStyle style)
    {
        string text = "";
        int shown = -1;

        public string For(float timeOfDay)
        {
            var (hour, minute, afternoon) = qHUD.ClockHands(timeOfDay);
            int key = (hour * 60 + minute) * 2 + (afternoon ? 1 : 0);
            if (key != shown) (shown, text) = (key, qHUD.GetTime(timeOfDay, style));
            return text;
        }
    }
}

public sealed partial class qHUD
{
    /// <summary>The HUD's clock over the sky's time of day: "07:30 am".</summary>
    public string GetTime() => hudClock.For(dayNightCycle?.TimeOfDay ?? 0);

    /// <summary>
    /// The one clock text of the game, over a time of day from 0 (midnight) to 1: the hour of a 12-hour clock in two
    /// digits with "00" shown as "12", ":", the minutes in two digits, then the screen's separator and half of the day.
    /// </summary>
    public static string GetTime(float timeOfDay, ClockStyle style)
    {
        var (hour, minute, afternoon) = ClockHands(timeOfDay);
        var culture = CultureInfo.InvariantCulture;
        string hours = hour % 12 == 0 ? "12" : (hour % 12).ToString("00", culture);
        string half = style switch
        {
            ClockStyle.Map => afternoon ? "PM" : "AM",
            ClockStyle.Race => afternoon ? "PM   " : "AM",
            _ => afternoon ? "pm" : "am",
        };
        return string.Concat(hours, ":", minute.ToString("00", culture), style == ClockStyle.Hud ? " " : "\n", half);
    }

    /// <summary>The whole hour of 24, the whole minute, and whether it is past noon.</summary>
    public static (int Hour, int Minute, bool Afternoon) ClockHands(float timeOfDay)
    {
        float h = timeOfDay * 24;
        int whole = (int)MathF.Floor(h);
        return (whole, (int)MathF.Floor((h - whole) * 60), timeOfDay >= 0.5f);
    }
}
