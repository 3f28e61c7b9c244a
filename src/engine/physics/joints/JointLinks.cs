/*
 * Counts the joints on each unordered pair of bodies, so that a pair stays linked until its last
 * joint is gone.
 */
using Jitter2.Dynamics;

namespace Engine.Physics;

/// <summary>The pairs of bodies that a joint holds together, which therefore do not collide with each other.</summary>
internal static class JointLinks
{
    static readonly Dictionary<(ulong, ulong), int> Links = [];

    public static void Add(RigidBody a, RigidBody b)
    {
        var key = Key(a, b);
        Links[key] = Links.GetValueOrDefault(key) + 1;
    }

    public static void Remove(RigidBody a, RigidBody b)
    {
        var key = Key(a, b);
        // Two joints on a pair count 2, then 1, then the entry goes, because Linked looks only for
        // the key.
        if (Links.GetValueOrDefault(key) <= 1) Links.Remove(key);
        else Links[key]--;
    }

    public static bool Linked(RigidBody? a, RigidBody? b) => Links.Count > 0 && a is not null && b is not null && Links.ContainsKey(Key(a, b));

    public static void Clear() => Links.Clear();

    /// <summary>
    /// The lower id comes first, so 7 with 3 and 3 with 7 share a key.
    /// </summary>
    static (ulong, ulong) Key(RigidBody a, RigidBody b) =>
        a.RigidBodyId < b.RigidBodyId ? (a.RigidBodyId, b.RigidBodyId) : (b.RigidBodyId, a.RigidBodyId);
}
