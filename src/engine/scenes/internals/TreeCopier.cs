/*
 * Copies a scene object with its descendants and components in two passes. CopyTree builds the
 * objects and blank components and records each pair in copies; CopyMembers then fills the blanks.
 * The order matters: a component may refer to an object anywhere in the tree, and its copy must
 * exist by then. CopyValue shares, remaps or copies each value, recursing through the array,
 * dictionary and plain-object methods. The copies map lasts for one call of Copy, while the
 * reflection caches are static.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Engine.Scenes;

/// <summary>The one deep copy behind templates and copies of live objects; <see cref="Template"/> states its rules.</summary>
internal sealed class TreeCopier
{
    const BindingFlags Public = BindingFlags.Instance | BindingFlags.Public;
    const BindingFlags Declared = Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly ConcurrentDictionary<Type, (FieldInfo[] Fields, PropertyInfo[] Properties)> Authored = [];
    static readonly ConcurrentDictionary<Type, FieldInfo[]> ReferenceFields = [];
    static readonly Func<object, object> ShallowClone =
        typeof(object).GetMethod(nameof(MemberwiseClone), Declared)!.CreateDelegate<Func<object, object>>();

    /// <summary>
    /// Compared by identity, so objects that are equal but distinct get separate copies.
    /// </summary>
    readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    readonly List<(Component From, Component To)> components = [];

    public static SceneObject Copy(SceneObject root)
    {
        var copier = new TreeCopier();
        var copy = copier.CopyTree(root);
        foreach (var (from, to) in copier.components) copier.CopyMembers(from, to);
        return copy;
    }

    static (FieldInfo[], PropertyInfo[]) FindAuthored(Type type) =>
    (
        [.. type.GetFields(Public).Where(IsCopied)],
        [.. type.GetProperties(Public).Where(p => p is { GetMethod.IsPublic: true, SetMethod.IsPublic: true } && IsCopied(p))]
    );

    static bool IsCopied(MemberInfo member) => !Attribute.IsDefined(member, typeof(NotCopiedAttribute));

    /// <summary>
    /// Climbs the base types itself, because reflection on a derived type leaves out the private
    /// fields of its bases.
    /// </summary>
    static FieldInfo[] FindReferenceFields(Type? type) =>
        type is null ? [] : [.. type.GetFields(Declared).Where(field => HoldsReferences(field.FieldType)), .. FindReferenceFields(type.BaseType)];

    /// <summary>
    /// A struct counts only if a field of it does, at any depth. The primitive test also ends the
    /// recursion, since an int's own field is an int. Strings and assets don't count, so copies
    /// share them.
    /// </summary>
    static bool HoldsReferences(Type type) =>
        type.IsValueType
            ? !type.IsPrimitive && ReferenceFields.GetOrAdd(type, FindReferenceFields).Length > 0
            : type != typeof(string) && !type.IsAssignableTo(typeof(IAsset));

    SceneObject CopyTree(SceneObject from)
    {
        var to = new SceneObject(from.Name)
        {
            Tag = from.Tag,
            Layer = from.Layer,
            Active = from.Active,
            LocalPosition = from.LocalPosition,
            LocalRotation = from.LocalRotation,
            LocalScale = from.LocalScale,
        };
        copies[from] = to;

        foreach (var component in from.Components)
        {
            var blank = to.Add((Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!);
            copies[component] = blank;
            components.Add((component, blank));
        }

        foreach (var child in from.Children) to.AddChild(CopyTree(child));
        return to;
    }

    void CopyMembers(Component from, Component to)
    {
        var (fields, properties) = Authored.GetOrAdd(from.GetType(), FindAuthored);
        foreach (var field in fields) field.SetValue(to, CopyValue(field.GetValue(from)));
        // Runs the getter on the source and the setter on the copy, whose public fields are
        // already filled by then.
        foreach (var property in properties) property.SetValue(to, CopyValue(property.GetValue(from)));
    }

    object? CopyValue(object? value)
    {
        if (value is null || !HoldsReferences(value.GetType())) return value;
        // Must come before the switch: it turns members of the tree into their copies, copies an
        // object met twice only once, and ends cycles. A SceneMember that gets past it has no
        // copy, so the reference stays on the original.
        if (copies.TryGetValue(value, out var known)) return known;

        return value switch
        {
            SceneMember or MemberInfo or Routine => value,
            Delegate callback => Rebind(callback),
            Array array => CopyArray(array),
            IDictionary dictionary => CopyDictionary(dictionary),
            _ => CopyPlain(value),
        };
    }

    /// <summary>
    /// Only a delegate with a single, copied target is bound anew; a static method, a closure over
    /// locals or a multicast delegate is shared as it stands.
    /// </summary>
    Delegate Rebind(Delegate callback) =>
        callback is { HasSingleTarget: true, Target: SceneMember target } && copies.TryGetValue(target, out var copy)
            ? Delegate.CreateDelegate(callback.GetType(), copy, callback.Method)
            : callback;

    Array CopyArray(Array array)
    {
        var copy = (Array)array.Clone();
        copies[array] = copy;
        // The clone is enough for ints or strings. An array of several dimensions also stops here,
        // so objects in it stay shared.
        if (array.Rank > 1 || !HoldsReferences(array.GetType().GetElementType()!)) return copy;
        for (int i = 0; i < copy.Length; i++) copy.SetValue(CopyValue(array.GetValue(i)), i);
        return copy;
    }

    // Filled afresh, because remapped keys hash differently.
    IDictionary CopyDictionary(IDictionary dictionary)
    {
        // The dictionary's type needs a public parameterless constructor.
        var copy = (IDictionary)Activator.CreateInstance(dictionary.GetType())!;
        copies[dictionary] = copy;
        foreach (DictionaryEntry entry in dictionary) copy[CopyValue(entry.Key)!] = CopyValue(entry.Value);
        return copy;
    }

    object CopyPlain(object value)
    {
        // Recorded before the fields are visited, so an object that refers to itself gets this
        // copy back instead of recursing forever. No constructor runs, and private fields are
        // followed too: a List gets a backing array of its own through CopyArray.
        var copy = copies[value] = ShallowClone(value);
        foreach (var field in ReferenceFields.GetOrAdd(value.GetType(), FindReferenceFields))
        {
            field.SetValue(copy, CopyValue(field.GetValue(value)));
        }

        return copy;
    }
}
