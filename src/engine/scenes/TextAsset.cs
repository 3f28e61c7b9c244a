namespace Engine.Scenes;

/// <summary>A piece of authored text that components read, such as a table of translations.</summary>
public sealed class TextAsset(string name, string text) : IAsset
{
    public string Name { get; } = name;

    public string Text { get; } = text;

    public override string ToString() => Name;
}
