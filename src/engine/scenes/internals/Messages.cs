/*
 * Calls a method on a component by its string name, passing at most one argument. Deliver looks in
 * Known under receiver type, name and argument type; at the first meeting Choose picks among what
 * Candidates yields, and the answer is kept, a miss included. Answers asks Candidates alone, so it
 * takes no account of arguments.
 */
using System.Reflection;

namespace Engine.Scenes;

/// <summary>Finds and calls components' methods by name.</summary>
internal static class Messages
{
    static readonly Dictionary<(Type Receiver, string Name, Type? Argument), (MethodInvoker? Invoker, bool TakesArgument)> Known = [];

    public static bool Deliver(Component receiver, string name, object? argument)
    {
        var key = (receiver.GetType(), name, argument?.GetType());
        if (!Known.TryGetValue(key, out var method)) Known[key] = method = Choose(key.Item1, name, key.Item3);
        if (method.Invoker is null) return false;

        try
        {
            _ = method.TakesArgument ? method.Invoker.Invoke(receiver, argument) : method.Invoker.Invoke(receiver);
        }
        catch (Exception fault)
        {
            // A fault ends here and Deliver still returns true: the result says that a method was
            // found, not that it succeeded.
            receiver.Report(fault);
        }

        return true;
    }

    public static bool Answers(Type receiver, string name) => Candidates(receiver, name).Any();

    static (MethodInvoker?, bool) Choose(Type receiver, string name, Type? argument)
    {
        var candidates = Candidates(receiver, name).Select(m => (Method: m, Takes: m.GetParameters().FirstOrDefault()?.ParameterType)).ToList();
        // For a string argument the order is M(string), M(object), M(). A null argument has no
        // type, so it can only reach M().
        var chosen = candidates.Where(c => c.Takes == argument)
            .Concat(candidates.Where(c => c.Takes?.IsAssignableFrom(argument) == true))
            .Concat(candidates.Where(c => c.Takes is null))
            .FirstOrDefault();
        return chosen.Method is null ? (null, false) : (MethodInvoker.Create(chosen.Method), chosen.Takes is not null);
    }

    // The engine's own methods are left out, so that a message named like one of them does nothing unexpected.
    static IEnumerable<MethodInfo> Candidates(Type receiver, string name)
    {
        const BindingFlags declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        // DeclaredOnly reports one level at a time, so the walk also reaches private methods of
        // base classes, and a derived class's method comes first.
        for (var type = receiver; type.Assembly != typeof(Component).Assembly; type = type.BaseType!)
        {
            foreach (var method in type.GetMethods(declared))
            {
                if (method.Name == name && method.GetParameters().Length <= 1) yield return method;
            }
        }
    }
}
