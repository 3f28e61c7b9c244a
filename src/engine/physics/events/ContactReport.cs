using System.Runtime.InteropServices;
using Jitter2.Dynamics;

namespace Engine.Physics;

/// <summary>
/// Turns the world's contacts into begin, stay and end callbacks, one pair of bodies at a time; a static collider counts
/// as a body of its own. A truck of several boxes landing on a road of many triangles touches with many shapes and
/// points; the pair hears of it once, with the velocity that the step began with.
/// </summary>
internal static class ContactReport
{
    // A separation that still counts as touching, in metres; farther points are only predictions.
    const float Reach = 0.01f;

    static readonly Dictionary<(long, long), Touch> Touching = [];
    static readonly List<(long, long)> Gone = [];
    static List<(long, long)> now = [], before = [];

    public static void Run()
    {
        int step = Simulation.StepCount;
        now.Clear();
        var data = Simulation.World.RawData;
        foreach (ref var contact in data.ActiveContacts) Add(ref contact, step, quiet: false);
        foreach (ref var contact in data.InactiveContacts) Add(ref contact, step, quiet: true);

        Gone.Clear();
        foreach (var key in before)
        {
            if (Touching[key].Step != step) Gone.Add(key);
        }

        var current = now;
        (now, before) = (before, now);
        foreach (var key in Gone)
        {
            var touch = Touching[key];
            Touching.Remove(key);
            Report(touch, PhysicsCallback.ContactEnd);
        }

        foreach (var key in current)
        {
            if (!Touching.TryGetValue(key, out var touch) || touch.Quiet) continue;
            Report(touch, touch.Old ? PhysicsCallback.ContactStay : PhysicsCallback.ContactBegin);
            CollectionsMarshal.GetValueRefOrNullRef(Touching, key).Old = true;
        }
    }

    public static void Clear()
    {
        Touching.Clear();
        now.Clear();
        before.Clear();
    }

    static void Add(ref ContactData contact, int step, bool quiet)
    {
        if (!Measure(ref contact, out var point, out var normal, out float impulse)) return;
        if (Simulation.ColliderOf(contact.Key.Key1) is not { } first || Simulation.ColliderOf(contact.Key.Key2) is not { } second) return;

        long one = Actor(first), other = Actor(second);
        bool ordered = one <= other;
        var key = ordered ? (one, other) : (other, one);
        ref var touch = ref CollectionsMarshal.GetValueRefOrAddDefault(Touching, key, out bool known);
        if (!known) touch = new Touch { A = ordered ? first : second, B = ordered ? second : first };
        if (touch.Step != step)
        {
            touch.Step = step;
            (touch.PointSum, touch.NormalSum, touch.Points, touch.Impulse, touch.Quiet) = (default, default, 0, 0, true);
            touch.RelativeVelocity = VelocityOf(touch.A) - VelocityOf(touch.B);
            now.Add(key);
        }

        // The normal runs from the first body to the second; each side is told the way it is pushed.
        touch.PointSum += point;
        touch.NormalSum += ordered ? -normal : normal;
        touch.Points++;
        touch.Impulse += impulse;
        touch.Quiet &= quiet;
    }

    /// <summary>Whether any point of the contact touches, and their middle, normal and summed impulse.</summary>
    static bool Measure(ref ContactData contact, out Vector3 point, out Vector3 normal, out float impulse)
    {
        (point, normal, impulse) = (default, default, 0);
        var (first, second) = (contact.Body1.Data.Position, contact.Body2.Data.Position);
        int touching = 0;
        for (int i = 0; i < 4; i++)
        {
            if ((contact.UsageMask & (ContactData.MaskContact0 << i)) == 0) continue;
            ref var c = ref i == 0 ? ref contact.Contact0 : ref i == 1 ? ref contact.Contact1 : ref i == 2 ? ref contact.Contact2 : ref contact.Contact3;
            Vector3 a = first + c.RelativePosition1, b = second + c.RelativePosition2, n = c.Normal;
            if (c.Impulse <= 0 && Vector3.Dot(a - b, n) < -Reach) continue;
            (point, normal, impulse, touching) = (point + (a + b) / 2, normal + n, impulse + c.Impulse, touching + 1);
        }

        if (touching == 0) return false;
        (point, normal) = (point / touching, normal.Normalized);
        return true;
    }

    static Vector3 VelocityOf(Collider collider) => collider.Body?.VelocityBefore ?? Vector3.Zero;

    /// <summary>What touches: the collider's body, or the collider itself when static.</summary>
    static long Actor(Collider collider) => collider.Body?.Serial ?? collider.Serial;

    static void Report(in Touch touch, PhysicsCallback callback)
    {
        var point = touch.PointSum / Math.Max(1, touch.Points);
        var normal = touch.NormalSum.Normalized;
        Deliver.Contact(touch.A, callback, new Contact(touch.B, point, normal, touch.RelativeVelocity, touch.Impulse));
        Deliver.Contact(touch.B, callback, new Contact(touch.A, point, -normal, -touch.RelativeVelocity, touch.Impulse));
    }

    struct Touch
    {
        public Collider A, B;
        public int Step, Points;
        public bool Old, Quiet;
        public Vector3 PointSum, NormalSum, RelativeVelocity;
        public float Impulse;
    }
}
