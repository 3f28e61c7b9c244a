using System.Globalization;

namespace quenlowDrive.Foundation;

/// <summary>
/// The notepad that carries values from one scene to the next: a running delivery, the results, the exit taken, the
/// view and the radio. It lives in memory only, across scene loads, until the title or a new game removes it. Numbers
/// are written and read in the device's culture; nothing outside the running game ever reads them.
/// </summary>
public sealed class InterSceneData : Component
{
    public static InterSceneData? instance;

    [NotCopied]
    public Dictionary<string, string> data = [];

    public static void SetString(string key, string value)
    {
        if (instance) instance.data[key] = value;
    }

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.CurrentCulture));

    public static void SetFloat(string key, float value) => SetString(key, value.ToString(CultureInfo.CurrentCulture));

    public static void SetBool(string key, bool value) => SetString(key, value ? "True" : "False");

    public static void SetVector3(string key, Vector3 v)
    {
        SetFloat(key + "_X", v.X);
        SetFloat(key + "_Y", v.Y);
        SetFloat(key + "_Z", v.Z);
    }

    /// <summary>The text; a missing key is added with the default first.</summary>
    public static string GetString(string key, string defaultValue)
    {
        if (!instance) return defaultValue;
        if (instance.data.TryGetValue(key, out var text)) return text;
        instance.data[key] = defaultValue;
        return defaultValue;
    }

    /// <summary>The text, or "0" for a missing key, which is not added.</summary>
    public static string GetString(string key) => instance && instance.data.TryGetValue(key, out var text) ? text : "0";

    public static int GetInt(string key, int defaultValue) =>
        int.TryParse(GetString(key, defaultValue.ToString(CultureInfo.CurrentCulture)), NumberStyles.Integer, CultureInfo.CurrentCulture, out int value) ? value : defaultValue;

    public static float GetFloat(string key, float defaultValue) =>
        ParseFloat(GetString(key, defaultValue.ToString(CultureInfo.CurrentCulture))) ?? defaultValue;

    /// <summary>A missing key reads 0 and is not added.</summary>
    public static float GetFloat(string key) => ParseFloat(GetString(key)) ?? 0;

    public static bool GetBool(string key, bool defaultValue) =>
        bool.TryParse(GetString(key, defaultValue ? "True" : "False"), out bool value) ? value : defaultValue;

    public static Vector3 GetVector3(string key, Vector3 defaultValue) =>
        new(GetFloat(key + "_X", defaultValue.X), GetFloat(key + "_Y", defaultValue.Y), GetFloat(key + "_Z", defaultValue.Z));

    /// <summary>Missing components read 0.</summary>
    public static Vector3 GetVector3(string key) => new(GetFloat(key + "_X"), GetFloat(key + "_Y"), GetFloat(key + "_Z"));

    internal static void ResetStatics() => instance = null;

    protected override void OnCreate()
    {
        if (instance && instance != this)
        {
            Owner.Remove();
            return;
        }

        instance = this;
        data = [];
        Scene.Keep(Owner);
    }

    protected override void OnRemove()
    {
        if (instance == this) instance = null;
    }

    static float? ParseFloat(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.CurrentCulture, out float value) && float.IsFinite(value) ? value : null;
}
