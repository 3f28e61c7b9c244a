namespace quenlowDrive.World;

/// <summary>
/// Whatever keeps the current ending, which is the ending manager. The world only needs to know whether the dam has
/// been shut down: then the lamps go dark and the warmth of fixed sources is cut.
/// </summary>
public interface ICurrentEnding
{
    /// <summary>Whether the shutdown ending is the current one.</summary>
    bool ShutDown { get; }
}

/// <summary>The world's one question about the ending, answered by the first keeper of it in the scene.</summary>
public static class WorldEnding
{
    /// <summary>Whether the shutdown ending is current; false in a scene without an ending manager.</summary>
    public static bool ShutDown => Scene.FirstOrNull<ICurrentEnding>() is { ShutDown: true };
}
