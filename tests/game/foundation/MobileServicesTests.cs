/*
 * Runs the achievement watcher and the rating question against a NoServices object, which records
 * what was unlocked or asked. The constructor puts it into the platform before a scene opens, and
 * each test then adds the component it needs to a bare scene 0.
 */
using Source.UI.MobileServices;

namespace quenlowDrive.Tests.Foundation;

/// <summary>The store's rating question, achievements earned by their markers, and the haptic tick, through the platform.</summary>
public sealed class MobileServicesTests : Stage
{
    readonly NoServices services = new();

    public MobileServicesTests()
    {
        Platform.Services = services;
        SceneBuilders[0] = root => root.AddChild("Scene");
    }

    [Fact]
    public void An_enabler_active_from_the_start_earns_its_achievement_after_three_seconds_once_and_unknown_ids_are_dropped()
    {
        Runtime.Open(0);
        var tape = Scene.Add(new SceneObject("Taped"));
        var later = Scene.Add(new SceneObject("Fish"));
        // Inactive at first, so its entry has to wait in the list until the marker is switched on.
        later.Active = false;
        var watcher = Scene.Add(new SceneObject("Achievements")).Add(new qSteamAchievements
        {
            achievements =
            [
                new() { ID = "ACH_TAPE", enabler = tape },
                new() { ID = "ACH_FISH", enabler = later },
                new() { ID = "ACH_MADE_UP", enabler = tape },
            ],
        });
        Seconds(2.9f);
        Assert.False(services.IsAchievementUnlocked("ACH_TAPE"));
        // Three entries went in; the unknown one is dropped before the wait ends, while the other
        // two stay until earned.
        Assert.Equal(2, watcher.achievements.Count);
        Seconds(0.2f);
        Assert.True(services.IsAchievementUnlocked("ACH_TAPE"));
        Assert.Contains("Uploaded Steam Stats", Infos);
        Assert.False(services.IsAchievementUnlocked("ACH_MADE_UP"));

        later.Active = true;
        // Two frames are enough because the three seconds count from the start, not from when this
        // marker turned active.
        Frames(2);
        Assert.True(MobileSocialServices.GetAchievement("ACH_FISH"));
        Assert.Empty(watcher.achievements);
    }

    [Fact]
    public void The_rating_question_is_asked_only_once()
    {
        Runtime.Open(0);
        var rate = Scene.Add(new SceneObject("Rate")).Add(new RateUs());
        rate.AskForReviewIfAppropriate();
        // The second call must find the flag the first one stored.
        rate.AskForReviewIfAppropriate();
        Assert.Equal(1, services.ReviewRequests);
        Assert.Equal(1, Platform.Preferences.GetInt(RateUs.AskedKey));
    }
}
