using System.Linq.Expressions;
using System.Reflection;

namespace Engine.Animation;

/// <summary>A public float field or property of one component, read and written without boxing.</summary>
internal sealed class FloatMember(Func<float> read, Action<float> write)
{
    public Func<float> Read { get; } = read;

    public Action<float> Write { get; } = write;

    /// <summary>Finds "member" on the first component that has it, or "Type.member" on a component of that type.</summary>
    public static FloatMember? Find(SceneObject target, string property)
    {
        int dot = property.LastIndexOf('.');
        string? typeName = dot < 0 ? null : property[..dot];
        string memberName = property[(dot + 1)..];
        foreach (var component in target.Components)
        {
            var type = component.GetType();
            if (typeName is not null && type.Name != typeName) continue;
            if (Member(type, memberName) is { } member) return Compile(component, member);
        }

        return null;
    }

    static MemberInfo? Member(Type type, string name)
    {
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public;
        if (type.GetField(name, flags) is { FieldType: var fieldType, IsInitOnly: false } field && fieldType == typeof(float)) return field;
        if (type.GetProperty(name, flags) is { CanRead: true, CanWrite: true } property && property.PropertyType == typeof(float)) return property;
        return null;
    }

    // Compiled once when the animator binds, so that each frame's write is a plain call.
    static FloatMember Compile(Component component, MemberInfo member)
    {
        var access = Expression.MakeMemberAccess(Expression.Constant(component), member);
        var value = Expression.Parameter(typeof(float));
        return new FloatMember(
            Expression.Lambda<Func<float>>(access).Compile(),
            Expression.Lambda<Action<float>>(Expression.Assign(access, value), value).Compile());
    }
}
