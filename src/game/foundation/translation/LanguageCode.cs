namespace Localization;

/// <summary>The languages the game knows, by fixed numbers.</summary>
public enum LanguageCode
{
    N = 0,
    DE = 37,
    EN = 44,
    ES = 57,
    FR = 82,
    IT = 105,
    JA = 109,
    KO = 117,
    PL = 145,
    PT_BR = 148,
    RU = 154,
    TR = 184,
    UK = 189,
    ZH = 190,
}

public static class LocalizationUtils
{
    /// <summary>
    /// The code of the device's language, given as its English name ("English") or a language tag ("en", "en-GB"):
    /// English gives <see cref="LanguageCode.EN"/>, every other language <see cref="LanguageCode.N"/>.
    /// </summary>
    public static LanguageCode LanguageNameToCode(string systemLanguage)
    {
        bool english = systemLanguage.Equals("English", StringComparison.OrdinalIgnoreCase)
            || systemLanguage.Equals("en", StringComparison.OrdinalIgnoreCase)
            || systemLanguage.StartsWith("en-", StringComparison.OrdinalIgnoreCase);
        return english ? LanguageCode.EN : LanguageCode.N;
    }
}
