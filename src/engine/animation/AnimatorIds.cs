namespace Engine.Animation;

/// <summary>Numbers for parameter names, the same for every animator in the process, so that a hot path need not pass strings.</summary>
internal static class AnimatorIds
{
    static readonly Dictionary<string, int> Ids = [];
    static readonly List<string> Names = [];

    public static int Of(string name)
    {
        lock (Ids)
        {
            if (Ids.TryGetValue(name, out int id)) return id;
            Ids[name] = Names.Count;
            Names.Add(name);
            return Names.Count - 1;
        }
    }

    public static string NameOf(int id)
    {
        lock (Ids) return (uint)id < (uint)Names.Count ? Names[id] : $"#{id}";
    }
}
