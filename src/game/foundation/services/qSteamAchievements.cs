using Source.UI.MobileServices;

/// <summary>
/// Earns achievements as their markers become active in the scene: a taped load, a first fish, a region reached. Each
/// is reported once a scene at most, and none in the first three seconds of real time, while the scene settles.
/// </summary>
public sealed class qSteamAchievements : Component
{
    public sealed class Achievement
    {
        /// <summary>One of <see cref="MobileSocialServices.AchievementIDs"/>.</summary>
        public string ID = "";

        /// <summary>The marker whose activity earns it.</summary>
        public SceneObject? enabler;
    }

    public List<Achievement> achievements = [];

    /// <summary>A developer's switch: forgets the achievements kept in the stored settings.</summary>
    public bool resetAchievements;

    public bool delayStart = true;

    /// <summary>Seconds of real time in which nothing is checked; nothing sets it.</summary>
    public float delayTimer;

    const float SettleSeconds = 3;

    protected override void OnFirstFrame()
    {
        achievements.RemoveAll(static entry => Array.IndexOf(MobileSocialServices.AchievementIDs, entry.ID) < 0);
        delayStart = true;
        StartRoutine(Settling());
    }

    protected override void OnFrame()
    {
        if (resetAchievements)
        {
            resetAchievements = false;
            foreach (string id in MobileSocialServices.AchievementIDs) Platform.Preferences.Delete(id);
        }

        if (delayTimer > 0)
        {
            delayTimer -= Clock.RealDelta;
            return;
        }

        if (delayStart) return;
        bool fired = false;
        for (int i = achievements.Count - 1; i >= 0; i--)
        {
            if (achievements[i].enabler is not { ActiveInScene: true }) continue;
            MobileSocialServices.SetAchievement(achievements[i].ID);
            achievements.RemoveAt(i);
            fired = true;
        }

        if (fired) Log.Info("Uploaded Steam Stats");
    }

    IEnumerator<Wait> Settling()
    {
        yield return Wait.RealSeconds(SettleSeconds);
        delayStart = false;
    }
}
