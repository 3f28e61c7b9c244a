namespace Engine.Physics;

/// <summary>Axes of the world along which, or about which, a body may not move.</summary>
[Flags]
public enum Frozen
{
    None = 0,
    PositionX = 2,
    PositionY = 4,
    PositionZ = 8,
    RotationX = 16,
    RotationY = 32,
    RotationZ = 64,
    Position = PositionX | PositionY | PositionZ,
    Rotation = RotationX | RotationY | RotationZ,
    All = Position | Rotation,
}
