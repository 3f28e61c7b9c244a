namespace Engine.Platform;

/// <summary>What the store, the game service and the device offer beside files.</summary>
public interface IServices
{
    void UnlockAchievement(string id);

    bool IsAchievementUnlocked(string id);

    /// <summary>Asks the player to rate the game, or opens the store's page where no prompt is available.</summary>
    void RequestReview();

    /// <summary>A short buzz of the device, where it has one.</summary>
    void Buzz();

    /// <summary>Opens a web address in the system's browser. Only http and https addresses are opened.</summary>
    bool OpenLink(string address);
}

/// <summary>Remembers achievements in memory and does nothing else: for tests, and machines without the services.</summary>
public sealed class NoServices : IServices
{
    readonly HashSet<string> unlocked = [];

    public List<string> Opened { get; } = [];

    public int ReviewRequests { get; private set; }

    public void UnlockAchievement(string id) => unlocked.Add(id);

    public bool IsAchievementUnlocked(string id) => unlocked.Contains(id);

    public void RequestReview() => ReviewRequests++;

    public void Buzz() { }

    public bool OpenLink(string address)
    {
        if (!Links.IsWebAddress(address)) return false;
        Opened.Add(address);
        return true;
    }
}

public static class Links
{
    public static bool IsWebAddress(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttps || uri.Scheme == Uri.UriSchemeHttp);
}
