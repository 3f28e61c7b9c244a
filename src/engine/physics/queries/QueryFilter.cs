using Jitter2.Collision;

namespace Engine.Physics;

/// <summary>
/// What the query under way may find. Queries run one at a time on the main thread, so the filters read these fields
/// instead of capturing them, and no query allocates a delegate.
/// </summary>
internal static class QueryFilter
{
    static LayerMask layers;
    static bool triggers;
    static Collider? ignored;

    public static readonly DynamicTree.RayCastFilterPre RayPre = Accepts;

    // A cast that starts inside a collider meets it at once; such a hit is not news.
    public static readonly DynamicTree.RayCastFilterPost RayPost = static result => result.Lambda > 0;

    public static readonly DynamicTree.SweepCastFilterPre SweepPre = Accepts;

    public static readonly DynamicTree.SweepCastFilterPost SweepPost = static result => result.Lambda > 0;

    public static void Set(LayerMask mask, bool includeTriggers, Collider? ignore = null) => (layers, triggers, ignored) = (mask, includeTriggers, ignore);

    public static bool Accepts(IDynamicTreeProxy proxy) =>
        proxy is IColliderPart { Collider: var c } && c != ignored && layers.Contains(c.Owner.Layer) && (triggers || !c.Trigger);
}
