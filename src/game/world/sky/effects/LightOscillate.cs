namespace quenlowDrive.World;

/// <summary>Turns steadily about its own up axis: a beacon, a lighthouse lamp.</summary>
public sealed class LightOscillate : Component
{
    /// <summary>Degrees per second of game time.</summary>
    public float frequency;

    protected override void OnFrame() => Owner.Turn(0, frequency * Clock.Delta, 0);
}
