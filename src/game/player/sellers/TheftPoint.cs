namespace quenlowDrive.Player;

/// <summary>The "leave" point a checkout puts over the shop's way out while goods are unpaid.</summary>
static class TheftPoint
{
    public const string Name = "leave";

    /// <summary>A disabled point at the way out, told to <paramref name="listener"/>, accepting what the hands may hold there.</summary>
    public static InteractionPoint Make(SceneObject listener, SceneObject? exit, List<int>? accepts)
    {
        var point = listener.AddChild(Name);
        if (exit) point.Position = exit.Position;
        var use = point.Add(new InteractionPoint { callback = GenericItemCheckout.TheftCallback, listener = listener, validItemInteractions = accepts });
        point.Active = false;
        return use;
    }
}
