namespace quenlowDrive.Player;

/// <summary>
/// The counter character and the keeper a delivery sends are one person: while that keeper stands in the room, the
/// counter character is away, so that nobody is met twice.
/// </summary>
public sealed class GivesWayToKeeper : Component
{
    /// <summary>The counter character's object, switched off meanwhile.</summary>
    public SceneObject? counter;

    /// <summary>Metres from the counter character within which a keeper counts as in the room.</summary>
    public float reach = 8;

    protected override void OnFrame()
    {
        if (!counter) return;
        var keeper = Scene.FirstOrNull<qShopNPC>();
        bool away = keeper && Vector3.Distance(keeper.Position, counter.Position) < reach;
        if (counter.Active == away && counter.GetOrNull<qTransactionNPC>() is not { dialogStarted: true }) counter.Active = !away;
    }
}
