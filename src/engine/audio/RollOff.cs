namespace Engine.Audio;

/// <summary>How a 3D source fades with distance beyond its minimum distance.</summary>
public enum RollOff
{
    /// <summary>As sound does in the open: half as loud at twice the distance, no quieter beyond the maximum.</summary>
    Inverse,

    /// <summary>In a straight line from full at the minimum distance to nothing at the maximum.</summary>
    Linear,
}
