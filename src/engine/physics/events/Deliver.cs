/*
 * Runs a callback on the components of one side of a contact or trigger pair: first those on the
 * collider's own object, then those on its body's object if that is another one. The reports call
 * it once for each side.
 */
namespace Engine.Physics;

/// <summary>Hands physics callbacks to a collider's object and, when its body sits elsewhere, to the body's object.</summary>
internal static class Deliver
{
    public static void Contact(Collider side, PhysicsCallback callback, in Contact contact)
    {
        // A side that is not running hears nothing; the other side has its own call and its own
        // check.
        if (!side.Running) return;
        // Read before the first delivery, so the second target stays fixed whatever the first
        // callbacks do to the body.
        var bodyObject = side.Body?.Owner;
        To(side.Owner, callback, contact);
        if (bodyObject is not null && bodyObject != side.Owner) To(bodyObject, callback, contact);
    }

    public static void Trigger(Collider side, PhysicsCallback callback, Collider other)
    {
        if (!side.Running) return;
        var bodyObject = side.Body?.Owner;
        To(side.Owner, callback, other);
        if (bodyObject is not null && bodyObject != side.Owner) To(bodyObject, callback, other);
    }

    static void To(SceneObject target, PhysicsCallback callback, in Contact contact)
    {
        var components = target.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is { Running: true } component && component.Listens(callback)) component.Run(callback, contact);
        }
    }

    static void To(SceneObject target, PhysicsCallback callback, Collider other)
    {
        var components = target.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is { Running: true } component && component.Listens(callback)) component.Run(callback, other);
        }
    }
}
