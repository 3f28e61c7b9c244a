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
    static Vector3 heading;

    public static readonly DynamicTree.RayCastFilterPre RayPre = Accepts;

    // A cast that starts inside a collider meets it at once; such a hit is not news.
    public static readonly DynamicTree.RayCastFilterPost RayPost = static result => result.Lambda > 0;

    public static readonly DynamicTree.SweepCastFilterPre SweepPre = Accepts;

    public static readonly DynamicTree.SweepCastFilterPost SweepPost = static result => result.Lambda > 0;

    // The walker keeps clear of what it touches, but one pressing into something it already touches must stop.
    public static readonly DynamicTree.SweepCastFilterPost PressingPost = static result => result.Lambda > 0 || Vector3.Dot(result.Normal, heading) > 0;

    public static void Set(LayerMask mask, bool includeTriggers, Collider? ignore = null, Vector3 heading = default) =>
        (layers, triggers, ignored, QueryFilter.heading) = (mask, includeTriggers, ignore, heading);

    public static bool Accepts(IDynamicTreeProxy proxy) =>
        proxy is IColliderPart { Collider: var c } && c != ignored && layers.Contains(c.Owner.Layer) && (triggers || !c.Trigger);
}
