/*
 * Checks how the title picks its language on a first start, that a later start leaves the choice
 * alone, and that the language button steps through the languages. The start tests seed the
 * preferences first and then run Start inside OnDevice, which lends the process a device culture
 * for that call. Results are read from the preferences, from LocalizationDictionary and from the
 * text on the screen.
 */
using System.Globalization;

namespace quenlowDrive.Tests.Screen.Programs;

/// <summary>The title's first language, from the device, and its language button.</summary>
public sealed class TitleLanguageTests : TitleStage
{
    const string LastLanguage = "PLAYER_PREFS_LAST_LANGUAGE_KEY";

    static readonly Vector2 LanguageButton = new(84, 228);

    /// <summary>
    /// The region does not count for fr-CA, and pt-PT ends at the same EN and 0 as en-GB.
    /// </summary>
    public static TheoryData<string, string, int> Devices => new()
    {
        // the device's culture, the code stored, and the language selected; -1 keeps the one chosen before
        { "de-DE", "DE", 4 },
        { "fr-CA", "FR", 5 },
        { "uk-UA", "UK", 9 },
        { "pt-PT", "EN", 0 },
        { "en-GB", "EN", 0 },
        { "", "N", -1 },
    };

    [Theory]
    [MemberData(nameof(Devices))]
    public void TheFirstStartTakesTheDevicesLanguageAndStoresWhatItFound(string culture, string code, int language)
    {
        // No case expects 7 as a found language, so it tells a selection that was overwritten from
        // one left alone.
        Platform.Preferences.SetInt("selectedLanguage", 7);
        OnDevice(culture, Start);

        Assert.Equal(code, Platform.Preferences.GetString(LastLanguage));
        int expected = language < 0 ? 7 : language;
        Assert.Equal(expected, Platform.Preferences.GetInt("selectedLanguage"));
        Assert.Equal(expected, LocalizationDictionary.localization!.selectedLanguage);
    }

    [Fact]
    public void ALanguageFoundOnAnEarlierStartStandsWhateverTheDeviceSays()
    {
        // By the cases above, de-DE would give "DE" and 4 on a first start; both seeded values
        // staying shows that the device was not asked to decide.
        Platform.Preferences.SetString(LastLanguage, "fr");
        Platform.Preferences.SetInt("selectedLanguage", 2);
        OnDevice("de-DE", Start);

        Assert.Equal("fr", Platform.Preferences.GetString(LastLanguage));
        Assert.Equal(2, LocalizationDictionary.localization!.selectedLanguage);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheLanguageButtonNamesEachOfTheTwelveAndComesRoundAgain(bool listened)
    {
        int told = 0;
        // Kept in a variable so that the very same delegate can be taken off at the end.
        Action count = () => told++;
        ToMenu();
        // Added only after the menu shows, so that changes during the start are not counted.
        if (listened) LocalizationDictionary.LanguageChanged += count;
        Assert.Contains("english", ShownText.Of(Machine.R));

        var names = new List<string>();
        for (int i = 0; i < 12; i++)
        {
            Click(LanguageButton);
            Frames(2, 60);
            // The key "english" translates to the current language's own name, which the button
            // must then show.
            names.Add(LocalizationDictionary.Translate("english"));
            Assert.Contains(names[^1], ShownText.Of(Machine.R));
        }

        Assert.Equal(["nihongo", "zhongwen", "hangugeo", "deutsch"], names[..4]);
        // Starting from english, the twelfth click is the one that comes back to it, with index 0
        // stored.
        Assert.Equal("english", names[^1]);
        Assert.Equal(0, Platform.Preferences.GetInt("selectedLanguage", -1));
        Assert.Equal(listened ? 12 : 0, told);
        LocalizationDictionary.LanguageChanged -= count;
    }

    /// <summary>Runs with the device's language and number format both of one culture; empty is the invariant one.</summary>
    static void OnDevice(string culture, Action run)
    {
        var (before, beforeUi) = (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture);
        var device = culture.Length == 0 ? CultureInfo.InvariantCulture : CultureInfo.GetCultureInfo(culture);
        (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture) = (device, device);
        // The cultures outlive the call, so they are put back even when the run throws, or later
        // tests could inherit them.
        try
        {
            run();
        }
        finally
        {
            (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture) = (before, beforeUi);
        }
    }
}
