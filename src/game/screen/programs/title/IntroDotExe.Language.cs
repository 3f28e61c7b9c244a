using System.Globalization;
using Localization;

public sealed partial class IntroDotExe
{
    const string LastLanguageKey = "PLAYER_PREFS_LAST_LANGUAGE_KEY";

    /// <summary>The two-letter name of the invariant culture, which names no language.</summary>
    const string NoLanguage = "iv";

    /// <summary>
    /// Picks the first language from the device, unless a language was found on an earlier start. The device's
    /// language is tried by name, then by the two letters of its culture; whatever is found is stored, none too, so
    /// that a device that names no language is asked again next time.
    /// </summary>
    public static void DetectDeviceLanguage()
    {
        var stored = Platform.Preferences;
        string last = stored.GetString(LastLanguageKey, "");
        if (last.Length > 0 && IsLanguageAvailable(GetLanguageEnum(last))) return;

        var code = LocalizationUtils.LanguageNameToCode(CultureInfo.CurrentUICulture.Name);
        if (code == LanguageCode.N)
        {
            string letters = CultureInfo.CurrentCulture.TwoLetterISOLanguageName;
            if (letters != NoLanguage) code = GetLanguageEnum(letters);
        }

        if (IsLanguageAvailable(code))
        {
            int index = LanguageFilter.IndexOf(code);
            LocalizationDictionary.localization?.selectedLanguage = index;
            stored.SetInt("selectedLanguage", index);
        }

        stored.SetString(LastLanguageKey, code.ToString());
    }

    public static bool IsLanguageAvailable(LanguageCode code) => LanguageFilter.Contains(code);

    /// <summary>The language whose code is the text in capitals; English for any other text.</summary>
    public static LanguageCode GetLanguageEnum(string text) =>
        Enum.TryParse<LanguageCode>(text.ToUpperInvariant(), ignoreCase: false, out var code) && Enum.IsDefined(code) && !int.TryParse(text, out _)
            ? code
            : LanguageCode.EN;
}
