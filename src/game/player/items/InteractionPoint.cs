namespace quenlowDrive.Player;

/// <summary>
/// A usable spot. The item manager picks the nearest enabled one in front of the walking player; using it sends
/// <see cref="callback"/> to every component of <see cref="listener"/>. The prompt is this object's own name.
/// </summary>
public sealed class InteractionPoint : Component
{
    /// <summary>Every enabled point, in the order in which they were enabled.</summary>
    public static readonly List<InteractionPoint> InteractionPoints = [];

    public SceneObject? listener;

    /// <summary>The method the use calls on the listener.</summary>
    public string callback = "";

    /// <summary>Called on the listener every frame the prompt shows, so that it can rename or switch off the point.</summary>
    public string? displayUpdateCallback;

    /// <summary>Accepts any held item as well as empty hands.</summary>
    public bool ignoreItems;

    /// <summary>Catalogue indices it accepts in the hands (-1: a carried object that is no item); empty: empty hands only.</summary>
    public List<int>? validItemInteractions;

    /// <summary>The prompt's picture, in pixels of the HUD sheet.</summary>
    public Rect icon;

    /// <summary>Draws <see cref="icon"/> as the prompt instead of the name.</summary>
    public bool useIcon;

    protected override void OnEnable() => InteractionPoints.Add(this);

    protected override void OnDisable() => InteractionPoints.Remove(this);

    /// <summary>Sends the use to the listener; a listener without the method is a fault of the scene.</summary>
    public void DoAction() => Deliver(null);

    /// <summary>Sends the use with the held item's catalogue index.</summary>
    public void DoAction(int itemIndex) => Deliver(itemIndex);

    /// <summary>Lets the listener update the prompt.</summary>
    public void UpdateDisplay()
    {
        if (!string.IsNullOrEmpty(displayUpdateCallback) && listener is not null) listener.Send(displayUpdateCallback);
    }

    /// <summary>Whether it takes a use with this held item (-1 for a carried object), or with empty hands.</summary>
    public bool Accepts(bool holding, int heldItemIndex)
    {
        bool forHands = validItemInteractions is null || validItemInteractions.Count == 0;
        if (!holding) return forHands;
        return ignoreItems || (!forHands && validItemInteractions!.Contains(heldItemIndex));
    }

    void Deliver(object? argument)
    {
        if (listener is null || !listener.Send(callback, argument))
        {
            Log.Error(string.Concat("InteractionPoint: '", Owner.Name, "' has no receiver for ", callback));
        }
    }
}
