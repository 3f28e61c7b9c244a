namespace Source.UI.MobileServices;

/// <summary>The game service's achievements, through the platform: on a computer, a file in the data folder.</summary>
public static class MobileSocialServices
{
    /// <summary>The game's eleven achievements, in their order.</summary>
    public static readonly string[] AchievementIDs =
    [
        "ACH_SHUTDOWN", "ACH_REBOOT", "ACH_RESTORE", "ACH_FISHINGTOWN", "ACH_SNOWYPEAKS", "ACH_SNOWCATS", "ACH_RADIOTOWERS",
        "ACH_TEA", "ACH_BIRDS", "ACH_TAPE", "ACH_FISH",
    ];

    /// <summary>Reports an achievement as earned in full.</summary>
    public static void SetAchievement(string id)
    {
        Log.Info("Try set Achievement" + id);
        Platform.Services.UnlockAchievement(id);
        Log.Info($"Set Achievement {id} {Platform.Services.IsAchievementUnlocked(id)}");
    }

    /// <summary>Whether one of the eleven is earned; other ids are not the game's.</summary>
    public static bool GetAchievement(string id) => Array.IndexOf(AchievementIDs, id) >= 0 && Platform.Services.IsAchievementUnlocked(id);
}
