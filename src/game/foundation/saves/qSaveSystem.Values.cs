using System.Globalization;

namespace quenlowDrive.Foundation;

/// <summary>
/// Typed access to the save. Numbers are stored in the invariant culture, booleans as "True"/"False", a vector as three
/// keys with "_X", "_Y" and "_Z". A getter adds a missing key with its default, so that defaults reach the file; a
/// stored text that does not read as the type gives the default and is left as it is.
/// </summary>
public sealed partial class qSaveSystem
{
    public static void SetString(string key, string value)
    {
        if (instance is not { } save) return;

        // Either would change what the file reads back as: a ':' in a key moves the split, a line end starts an entry.
        if (key.Contains(':') || key.Contains('\n') || value.Contains('\n'))
        {
            Log.Error($"The save cannot hold the key '{key.ReplaceLineEndings("\\n")}' with that value: keys have no ':' or line end, values no line end.");
            return;
        }

        save.data[key] = value;
    }

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetFloat(string key, float value)
    {
        if (!float.IsFinite(value))
        {
            Log.Error($"The save was given {value} for '{key}', which is not a number it can keep.");
            return;
        }

        SetString(key, value.ToString(CultureInfo.InvariantCulture));
    }

    public static void SetBool(string key, bool value) => SetString(key, value ? "True" : "False");

    public static void SetVector3(string key, Vector3 v)
    {
        SetFloat(key + "_X", v.X);
        SetFloat(key + "_Y", v.Y);
        SetFloat(key + "_Z", v.Z);
    }

    public static string GetString(string key, string defaultValue = "")
    {
        if (instance is not { } save) return defaultValue;
        if (save.data.TryGetValue(key, out var text)) return text;
        SetString(key, defaultValue);
        return defaultValue;
    }

    public static int GetInt(string key, int defaultValue = 0) =>
        ParseInt(GetString(key, defaultValue.ToString(CultureInfo.InvariantCulture))) ?? defaultValue;

    /// <summary>Reads "," and "/" as the decimal point too, as other cultures and older saves wrote them.</summary>
    public static float GetFloat(string key, float defaultValue = 0) =>
        ParseFloat(GetString(key, defaultValue.ToString(CultureInfo.InvariantCulture))) ?? defaultValue;

    public static bool GetBool(string key, bool defaultValue = false) =>
        bool.TryParse(GetString(key, defaultValue ? "True" : "False"), out bool value) ? value : defaultValue;

    public static Vector3 GetVector3(string key, Vector3 defaultValue = default) =>
        new(GetFloat(key + "_X", defaultValue.X), GetFloat(key + "_Y", defaultValue.Y), GetFloat(key + "_Z", defaultValue.Z));

    /// <summary>The one test that leaves the save as it is.</summary>
    public static bool HasKey(string key) => instance is { } save && save.data.ContainsKey(key);

    public static void DeleteKey(string key) => instance?.data.Remove(key);

    internal static int? ParseInt(string text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int value) ? value : null;

    internal static float? ParseFloat(string text) =>
        float.TryParse(text.Replace(',', '.').Replace('/', '.'), NumberStyles.Float, CultureInfo.InvariantCulture, out float value) && float.IsFinite(value)
            ? value
            : null;
}
