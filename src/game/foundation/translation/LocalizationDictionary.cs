using System.Buffers;
using System.Globalization;
using System.Text.RegularExpressions;

namespace quenlowDrive.Foundation;

/// <summary>
/// Translates every text just before it is shown. The text itself is the key, lower-cased with everything but letters,
/// digits, marks and underscores taken out, so that texts differing only in case, blanks and punctuation share one
/// entry. An entry holds the source text and then one text per language; a text without an entry is shown unchanged.
/// </summary>
public sealed partial class LocalizationDictionary : Component
{
    /// <summary>The live instance, kept across scene loads.</summary>
    public static LocalizationDictionary? localization;

    /// <summary>The element of each entry shown: 0 the source text, 1 and up the languages in table order.</summary>
    public int selectedLanguage = 1;

    /// <summary>The font choice kept for the options window.</summary>
    public bool useOldFont = true;

    /// <summary>Tables of one row a text: an unread cell, the source text, then a cell a language.</summary>
    public TextAsset[] simpleTables = [];

    /// <summary>Tables of a header and then one row a language, of (source text, translation) pairs after an unread cell.</summary>
    public TextAsset[] multiTables = [];

    [NotCopied]
    public Dictionary<string, List<string>> localizationDictionary = new(StringComparer.Ordinal);

    /// <summary>What <see cref="SimplifyString(string)"/> takes out: every character that is not a word character.</summary>
    public static readonly Regex qWhitespaceAndPunctuation = new("[^\\w]", RegexOptions.Compiled);

    const int LongestKeyOnStack = 256;

    Dictionary<string, List<string>>.AlternateLookup<ReadOnlySpan<char>> bySpan;

    /// <summary>Raised after the language changes, so that texts kept by others are made again.</summary>
    public static event Action? LanguageChanged;

    /// <summary>The text in the selected language; a text without an entry, or an entry without that language, as it stands.</summary>
    public static string Translate(string input)
    {
        if (!localization) return input;

        // Texts are translated every frame, so the key is built on the stack and looked up without a string.
        char[]? rented = input.Length > LongestKeyOnStack ? ArrayPool<char>.Shared.Rent(input.Length) : null;
        Span<char> buffer = rented ?? stackalloc char[LongestKeyOnStack];
        int length = SimplifyString(input, buffer);
        List<string>? entry = null;
        if (length > 0) localization.bySpan.TryGetValue(buffer[..length], out entry);
        if (rented is not null) ArrayPool<char>.Shared.Return(rented);
        if (entry is null) return input;

        int language = localization.selectedLanguage;
        return language > 0 && language < entry.Count && !string.IsNullOrWhiteSpace(entry[language]) ? entry[language] : entry[0];
    }

    /// <summary>The key of a text: lower-cased in the invariant culture, every non-word character removed.</summary>
    public static string SimplifyString(string input) => qWhitespaceAndPunctuation.Replace(input.ToLowerInvariant(), "");

    /// <summary>The small 8 x 8 font is never used for translated text, whatever the option says.</summary>
    public static bool LegacyFont() => false;

    /// <summary>Selects a language, stores it as a setting and tells the listeners.</summary>
    public static void SetLanguage(int language)
    {
        if (localization) localization.selectedLanguage = language;
        Platform.Preferences.SetInt("selectedLanguage", language);
        RaiseLanguageChanged();
    }

    /// <summary>Tells the listeners that the language has changed.</summary>
    public static void RaiseLanguageChanged() => LanguageChanged?.Invoke();

    internal static void ResetStatics()
    {
        localization = null;
        LanguageChanged = null;
    }

    protected override void OnCreate()
    {
        if (localization && localization != this)
        {
            Owner.Remove();
            return;
        }

        localization = this;
        Scene.Keep(Owner);
        localizationDictionary = new(StringComparer.Ordinal);
        bySpan = localizationDictionary.GetAlternateLookup<ReadOnlySpan<char>>();
        foreach (var table in simpleTables) LoadSimpleTable(table);
        foreach (var table in multiTables) LoadMultiTable(table);

        selectedLanguage = Platform.Preferences.GetInt("selectedLanguage", 0);
        useOldFont = Platform.Preferences.GetInt("oldFontUsage", 1) == 1;
    }

    protected override void OnRemove()
    {
        if (localization == this) localization = null;
    }

    /// <summary>The same key as <see cref="SimplifyString(string)"/>, written into a buffer at least as long as the input; returns its length.</summary>
    public static int SimplifyString(ReadOnlySpan<char> input, Span<char> into)
    {
        int length = 0;
        foreach (char c in input)
        {
            char lower = char.ToLowerInvariant(c);
            if (IsWordCharacter(lower)) into[length++] = lower;
        }

        return length;
    }

    static bool IsWordCharacter(char c) => char.GetUnicodeCategory(c) is UnicodeCategory.UppercaseLetter or UnicodeCategory.LowercaseLetter
        or UnicodeCategory.TitlecaseLetter or UnicodeCategory.ModifierLetter or UnicodeCategory.OtherLetter or UnicodeCategory.NonSpacingMark
        or UnicodeCategory.DecimalDigitNumber or UnicodeCategory.ConnectorPunctuation;
}
