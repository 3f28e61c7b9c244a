using System.Collections.Concurrent;

namespace Engine.Scenes;

/// <summary>
/// Small whole numbers for names that are looked up often, such as shader properties and animator parameters. A name
/// keeps its number for the whole run, and numbers start at 1 so that 0 means none.
/// </summary>
public static class NameId
{
    static readonly ConcurrentDictionary<string, int> Ids = new(StringComparer.Ordinal);
    static readonly List<string> Names = [""];

    public static int Of(string name)
    {
        if (Ids.TryGetValue(name, out int id)) return id;
        lock (Names)
        {
            if (Ids.TryGetValue(name, out id)) return id;
            Names.Add(name);
            return Ids[name] = Names.Count - 1;
        }
    }

    /// <summary>The name behind a number, or "" for one never given out.</summary>
    public static string NameOf(int id)
    {
        lock (Names) return id > 0 && id < Names.Count ? Names[id] : "";
    }
}
