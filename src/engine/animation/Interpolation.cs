namespace Engine.Animation;

/// <summary>How a track goes from one key to the next.</summary>
public enum Interpolation
{
    /// <summary>Eases through the keys without overshooting them; a loop runs on through its seam.</summary>
    Smooth,

    /// <summary>Straight lines, for turns at a steady speed: wheels, fans, the hands of a clock.</summary>
    Linear,

    /// <summary>Holds each key until the next one.</summary>
    Step,
}

/// <summary>What a track moves.</summary>
internal enum TrackTarget
{
    Position,
    Rotation,
    Scale,
    Active,
    Float,
}
