using System.Diagnostics.CodeAnalysis;

namespace Engine.Scenes;

/// <summary>An object or a component. Once removed it counts as none: <c>if (target)</c> tests for both.</summary>
public abstract class SceneMember
{
    private protected SceneMember()
    {
    }

    internal bool Removed { get; set; }

    /// <summary>Its place in the order of creation.</summary>
    internal long Serial { get; set; }

    public static implicit operator bool([NotNullWhen(true)] SceneMember? member) => member is { Removed: false };

    /// <summary>Removes it at the end of this frame, or of the frame in which that much game time has passed.</summary>
    public void Remove(float afterSeconds = 0) => Lifecycle.QueueRemoval(this, afterSeconds);
}
