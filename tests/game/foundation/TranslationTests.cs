/*
 * These tests load small comma-separated tables into a LocalizationDictionary and check what its
 * static Translate gives back. Start puts the component into the scene, and Translate then answers
 * from that instance with no reference passed to it. An entry is a list whose index is the
 * language: 0 is the source text, and translations follow in the order the tables supply them. The
 * key is a simplified form of the source, so case, spaces and punctuation do not matter to a
 * lookup.
 */
namespace quenlowDrive.Tests.Foundation;

public class TranslationTests : Stage
{
    /// <summary>
    /// The rows carry the edge cases: a quoted cell with line breaks, a row that stops after
    /// German, an empty German cell, and a source made only of punctuation.
    /// </summary>
    const string Simple = "id,source,German,French\n"
        + "1,Hello there!,Hallo!,Bonjour !\n"
        + "2,\"Two\r\n lines\",\"Zwei\r\n Zeilen\",Deux lignes\n"
        + "3,Fuel,Treibstoff\n"
        + "4,Tip,,Pourboire\n"
        + "5,!!!,Ausrufe,Exclamations\n"
        + "6,TITLE SCREEN,Titelbild,Écran titre\n";

    const string Multi = "language,source,translation,source,translation\n"
        + "de,Thank you,Danke,Fuel,Sprit\n"
        + "fr,Thank you,Merci,Fuel,Carburant\n";

    /// <summary>
    /// Language 0 gives the table's own source, so "hello there" comes back as "Hello there!". An
    /// empty cell or an index outside the entry (9, -1) falls back to the text itself.
    /// "title_screen" finds nothing because the underscore stays in its key, which therefore
    /// differs from "titlescreen".
    /// </summary>
    public static TheoryData<string, int, string> Lookups => new()
    {
        { "Hello there!", 1, "Hallo!" },
        { "hello, THERE", 2, "Bonjour !" },
        { "  hello...there  ", 1, "Hallo!" },
        { "Hello there!", 0, "Hello there!" },
        { "hello there", 0, "Hello there!" },
        { "Two lines", 0, "Two\nlines" },
        { "Two lines", 1, "Zwei\nZeilen" },
        { "Fuel", 2, "Sprit" },
        { "Fuel", 3, "Carburant" },
        { "Thank you!", 1, "Danke" },
        { "Thank you", 0, "Thank you" },
        { "Tip", 1, "Tip" },
        { "Tip", 2, "Pourboire" },
        { "Tip", 9, "Tip" },
        { "Tip", -1, "Tip" },
        { "Nothing like it", 1, "Nothing like it" },
        { "...", 1, "..." },
        { "", 1, "" },
        { "title_screen", 1, "title_screen" },
    };

    [Theory]
    [MemberData(nameof(Lookups))]
    public void LooksTextsUpByTheirSimplifiedKey(string input, int language, string expected)
    {
        Start().selectedLanguage = language;
        Assert.Equal(expected, LocalizationDictionary.Translate(input));
    }

    [Fact]
    public void AMultiTableAppendsToASimpleEntryAndEachRowIsALanguage()
    {
        var dictionary = Start();
        // The simple row fills indexes 0 and 1, then the de and fr rows append one translation
        // each, which puts Sprit at 2 and Carburant at 3.
        Assert.Equal(["Fuel", "Treibstoff", "Sprit", "Carburant"], dictionary.localizationDictionary["fuel"]);
        Assert.Equal(["Thank you", "Danke", "Merci"], dictionary.localizationDictionary["thankyou"]);
    }

    [Fact]
    public void KeysAreTheSameUnderATurkishLocale()
    {
        var dictionary = Start();
        dictionary.selectedLanguage = 1;
        Assert.Equal("Titelbild", InCulture("tr-TR", () => LocalizationDictionary.Translate("TITLE SCREEN")));
        Assert.Equal("titlescreen", InCulture("tr-TR", () => LocalizationDictionary.SimplifyString("TITLE SCREEN")));
    }

    [Fact]
    public void TheKeyBuiltOnTheStackMatchesTheRegularExpressionForEveryCharacter()
    {
        Span<char> key = stackalloc char[2];
        // The counter is an int because a char would wrap to 0 after its highest value and the
        // loop would not end.
        for (int c = 0; c <= char.MaxValue; c++)
        {
            string text = ((char)c).ToString();
            int length = LocalizationDictionary.SimplifyString(text, key);
            Assert.True(LocalizationDictionary.SimplifyString(text) == key[..length].ToString(), $"U+{c:X4}");
        }
    }

    [Fact]
    public void ShortRowsAreLoggedAndTheRestOfTheTableStands()
    {
        // The first line of each table counts as row 1, its heading, so both faults are in row 2.
        // The half pair still holds its place: Bridge reads as itself in language 1, and Pont
        // stays at 2.
        var dictionary = Start(
            simple: "1,Road,Straße\nlonely\n2,Snow,Schnee",
            multi: "head\nde,Ice,Eis,Bridge\nfr,Ice,Glace,Bridge,Pont");
        TakeError("row 2, has no source text");
        TakeError("row 2, ends in half a pair");

        dictionary.selectedLanguage = 1;
        Assert.Equal("Schnee", LocalizationDictionary.Translate("Snow"));
        Assert.Equal("Bridge", LocalizationDictionary.Translate("Bridge"));
        dictionary.selectedLanguage = 2;
        Assert.Equal("Glace", LocalizationDictionary.Translate("Ice"));
        Assert.Equal("Pont", LocalizationDictionary.Translate("Bridge"));
    }

    [Fact]
    public void TheLanguageIsAStoredSettingAndChangingItTellsTheListeners()
    {
        // The preferences must be written before Start, because the dictionary takes them up as it
        // starts.
        Platform.Preferences.SetInt("selectedLanguage", 2);
        Platform.Preferences.SetInt("oldFontUsage", 0);
        var dictionary = Start();
        Assert.Equal((2, false), (dictionary.selectedLanguage, dictionary.useOldFont));

        int told = 0;
        LocalizationDictionary.LanguageChanged += () => told++;
        LocalizationDictionary.SetLanguage(1);
        Assert.Equal((1, 1, 1), (told, dictionary.selectedLanguage, Platform.Preferences.GetInt("selectedLanguage")));
        Assert.Equal("Hallo!", LocalizationDictionary.Translate("Hello there"));

        var second = Scene.Add(new SceneObject("Translation")).Add(new LocalizationDictionary());
        // After one frame the second dictionary tests as false, and the first is still the one in
        // use.
        Frames(1);
        Assert.False(second);
        Assert.Same(dictionary, LocalizationDictionary.localization);
    }

    [Fact]
    public void WithoutADictionaryEveryTextStandsAsItIs()
    {
        Assert.Equal("Hello there!", LocalizationDictionary.Translate("Hello there!"));
    }

    static LocalizationDictionary Start(string simple = Simple, string multi = Multi) =>
        Scene.Add(new SceneObject("Translation")).Add(new LocalizationDictionary
        {
            simpleTables = [new TextAsset("simple", simple)],
            multiTables = [new TextAsset("multi", multi)],
        });
}
