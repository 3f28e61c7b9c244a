using System.Globalization;

namespace quenlowDrive.Deliveries;

public sealed partial class RaceManager
{
    /// <summary>A race time as minutes, seconds and hundredths: 65.42 s is "1:05:42".</summary>
    public static string GetTime(float secconds) => GetMinutes(MathF.Floor(secconds)) + ":" + GetMillis(secconds);

    /// <summary>Whole minutes, then the seconds in two digits.</summary>
    public static string GetMinutes(float secconds)
    {
        int whole = (int)secconds;
        return (whole / 60).ToString(CultureInfo.InvariantCulture) + ":" + TwoDigits(whole % 60);
    }

    /// <summary>The hundredths of a second, in two digits.</summary>
    public static string GetMillis(float secconds) => TwoDigits((int)MathF.Floor(secconds * 100) % 100);

    static string TwoDigits(int value)
    {
        string text = value.ToString(CultureInfo.InvariantCulture);
        return text.Length == 1 ? "0" + text : text;
    }
}
