namespace Source.UI.MobileServices;

/// <summary>
/// Asks once for a rating in the store, when the snow tyres go on. Where the platform has no prompt, its store page
/// opens instead; on a computer without a store, nothing happens.
/// </summary>
public sealed class RateUs : MonoSingleton<RateUs>
{
    /// <summary>The stored setting that marks the question asked, 1 once it has been.</summary>
    public const string AskedKey = "rateus.alreadyAsked";

    /// <summary>Asks unless the player has already been asked.</summary>
    public void AskForReviewIfAppropriate()
    {
        if (Platform.Preferences.GetInt(AskedKey, 0) == 1) return;
        Platform.Services.RequestReview();
        Platform.Preferences.SetInt(AskedKey, 1);
        Platform.Preferences.Save();
    }

    /// <summary>The store's page of the game, where there is one.</summary>
    public void OpenStoreListing() => Platform.Services.RequestReview();
}
