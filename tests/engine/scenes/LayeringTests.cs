namespace Engine.Tests.Scenes;

public sealed class LayeringTests
{
    /// <summary>The engine runs without a window and knows nothing of this game.</summary>
    [Fact]
    public void TheEngineReferencesNoNativeLibraryAndNoGame()
    {
        string[] forbidden = ["SDL3-CS", "Silk.NET", "SkiaSharp", "Game", "Content", "quenlow-drive"];
        foreach (var reference in typeof(Runtime).Assembly.GetReferencedAssemblies())
        {
            foreach (var name in forbidden) Assert.False(reference.Name!.StartsWith(name, StringComparison.Ordinal), $"The engine references {reference.Name}.");
        }
    }
}
