namespace quenlowDrive.Player;

/// <summary>A log lying loose in the world: bring a second log to it and the two become a fire ring.</summary>
public sealed class CombineItem : Component
{
    public InteractionPoint? actionPoint;

    /// <summary>What the two logs make: the campfire.</summary>
    public Template? outcomeTemplate;
    public AudioClip? combineSFX;
    public qItemManager? inventory;

    /// <summary>The catalogue's firewood, the only thing that combines with a log.</summary>
    public const int Firewood = 4;

    /// <summary>Seconds the held log lingers as it is laid down.</summary>
    const float LayDelay = 0.2f;

    protected override void OnFrame()
    {
        // Only a log that lies loose in the world, where it can be picked up, offers to build: not one in the hands or
        // the carousel, which carries no loose-item marker.
        if (actionPoint || !Owner.GetOrNull<ItemID>()) return;
        var point = new SceneObject("build fire");
        Owner.AddChild(point);
        actionPoint = point.Add(new InteractionPoint { listener = Owner, callback = nameof(Combine), validItemInteractions = [Firewood] });
    }

    /// <summary>The "build fire" interaction with a log in the hands.</summary>
    public void Combine(int itemIndex)
    {
        inventory = qItemManager.instance;
        CallLater(nameof(SpawnOutcome), LayDelay);
        if (!inventory || inventory.heldItem is not { } held) return;
        held.Remove(LayDelay);
        if (!held.Send("ButtonPressed", inventory)) Log.Error("CombineItem: the held log does not answer ButtonPressed");
    }

    /// <summary>The ring takes the log's place.</summary>
    public void SpawnOutcome()
    {
        if (outcomeTemplate is not null)
        {
            var made = outcomeTemplate.Spawn(Position, Quaternion.Identity);
            if (combineSFX is not null && made.GetOrNull<AudioSource>() is { } source) source.PlayOneShot(combineSFX);
        }

        Owner.Remove();
    }
}
