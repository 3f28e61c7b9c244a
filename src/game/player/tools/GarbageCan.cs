namespace quenlowDrive.Player;

/// <summary>A bin: the held item, if the bin takes that kind, goes in with a clatter and is gone.</summary>
public sealed class GarbageCan : Component
{
    public InteractionPoint? actionPoint;

    /// <summary>The catalogue indices it takes.</summary>
    public List<int> trashableItems = [];

    /// <summary>Seconds the thrown item stays in view as it drops in.</summary>
    const float Linger = 1;

    protected override void OnFirstFrame()
    {
        var point = new SceneObject("throw away") { LocalPosition = Vector3.Up };
        Owner.AddChild(point);
        actionPoint = point.Add(new InteractionPoint { listener = Owner, callback = nameof(ThrowOut), validItemInteractions = [.. trashableItems] });
    }

    /// <summary>The interaction: consumes the held item and shows it dropping in.</summary>
    public void ThrowOut(int itemIndex)
    {
        var manager = qItemManager.instance;
        if (!manager) return;
        manager.RemoveItem();
        if (itemIndex >= 0 && itemIndex < manager.itemInfo.Length && manager.itemInfo[itemIndex].itemTemplate is { } template)
        {
            var copy = template.Spawn(Owner);
            if (!copy.Send("PlaySound")) Log.Error(string.Concat("GarbageCan: '", template.Name, "' does not answer PlaySound"));
            copy.Remove(Linger);
        }

        if (Owner.GetOrNull<AudioSource>() is { } source) source.Play();
        if (Owner.GetOrNull<Animator>() is { States: not null } anim) anim.Play("ThrowOut");
    }
}
