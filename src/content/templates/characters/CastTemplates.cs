namespace quenlowDrive.Content.Templates;

/// <summary>The people and dogs as templates, made once and copied into scenes.</summary>
public static class CastTemplates
{
    static readonly Dictionary<string, Template> Made = [];

    /// <summary>A townsperson by roster index, standing at its origin and facing +z.</summary>
    public static Template Townsperson(int rosterIndex) => Once(Cast.Roster[rosterIndex].Name, () => new Template(PersonRig.Build(Cast.Roster[rosterIndex])));

    static Template Once(string key, Func<Template> make)
    {
        lock (Made)
        {
            if (!Made.TryGetValue(key, out var template)) Made[key] = template = make();
            return template;
        }
    }
}
