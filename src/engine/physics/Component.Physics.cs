using System.Reflection;

namespace Engine.Scenes;

/// <summary>
/// The physics callbacks. They reach the running components of a collider's object and, when it belongs to a body on
/// another object, of the body's object too. They run after a physics step, in which <see cref="Clock.Delta"/> is the step.
/// </summary>
public abstract partial class Component
{
    static readonly Dictionary<Type, int> PhysicsOverrides = [];

    int physicsCallbacks = -1;

    /// <summary>When a collider of this object, or of its body, starts touching another.</summary>
    protected virtual void OnContactBegin(in Contact contact) { }

    /// <summary>After each step in which the touch goes on.</summary>
    protected virtual void OnContactStay(in Contact contact) { }

    /// <summary>When they part; the figures are those of the last step they touched.</summary>
    protected virtual void OnContactEnd(in Contact contact) { }

    /// <summary>When another collider enters a trigger of this object, or this object's collider enters a trigger.</summary>
    protected virtual void OnTriggerEnter(Collider other) { }

    protected virtual void OnTriggerStay(Collider other) { }

    protected virtual void OnTriggerExit(Collider other) { }

    /// <summary>When a joint of this object breaks, with the force that broke it; the joint is then removed.</summary>
    protected virtual void OnJointBreak(Joint joint, float force) { }

    /// <summary>Whether the component overrides the physics callback of that bit.</summary>
    internal bool Listens(PhysicsCallback callback)
    {
        if (physicsCallbacks < 0)
        {
            var type = GetType();
            if (!PhysicsOverrides.TryGetValue(type, out physicsCallbacks)) PhysicsOverrides[type] = physicsCallbacks = FindPhysicsOverrides(type);
        }

        return (physicsCallbacks & (1 << (int)callback)) != 0;
    }

    internal void Run(PhysicsCallback callback, in Contact contact)
    {
        try
        {
            switch (callback)
            {
                case PhysicsCallback.ContactBegin: OnContactBegin(contact); break;
                case PhysicsCallback.ContactStay: OnContactStay(contact); break;
                default: OnContactEnd(contact); break;
            }
        }
        catch (Exception fault)
        {
            Report(fault);
        }
    }

    internal void Run(PhysicsCallback callback, Collider other)
    {
        try
        {
            switch (callback)
            {
                case PhysicsCallback.TriggerEnter: OnTriggerEnter(other); break;
                case PhysicsCallback.TriggerStay: OnTriggerStay(other); break;
                default: OnTriggerExit(other); break;
            }
        }
        catch (Exception fault)
        {
            Report(fault);
        }
    }

    internal void RunJointBreak(Joint joint, float force)
    {
        try
        {
            OnJointBreak(joint, force);
        }
        catch (Exception fault)
        {
            Report(fault);
        }
    }

    static int FindPhysicsOverrides(Type type)
    {
        int bits = 0;
        foreach (var callback in Enum.GetValues<PhysicsCallback>())
        {
            var method = type.GetMethod("On" + callback, BindingFlags.Instance | BindingFlags.NonPublic);
            if (method is not null && method.DeclaringType != typeof(Component)) bits |= 1 << (int)callback;
        }

        return bits;
    }
}

/// <summary>Named after the physics methods of <see cref="Component"/>, without their "On".</summary>
internal enum PhysicsCallback
{
    ContactBegin,
    ContactStay,
    ContactEnd,
    TriggerEnter,
    TriggerStay,
    TriggerExit,
    JointBreak,
}
