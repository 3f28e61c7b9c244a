namespace quenlowDrive.World;

/// <summary>A marker some scenes carry beside their trees; it does nothing.</summary>
public sealed class TreeWind : Component
{
}
