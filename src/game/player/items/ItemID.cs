namespace quenlowDrive.Player;

/// <summary>A loose item lying in the world; with empty hands the player picks it up as catalogue item <see cref="id"/>.</summary>
public sealed class ItemID : Component
{
    /// <summary>Every enabled loose item, in the order in which they were enabled.</summary>
    public static readonly List<ItemID> ItemIDs = [];

    public int id;

    protected override void OnEnable() => ItemIDs.Add(this);

    protected override void OnDisable() => ItemIDs.Remove(this);
}
